/*
 * Plays the language and settings windows of the homepage through a simulated player and checks
 * what ends up in the save on disk. Each test starts its own player, taps controls by name and
 * then compares screen texts or SaveOnDisk with what it expects. A language takes effect only with
 * the OK button, and the switches are written only when the settings window closes. ChangeLanguage
 * holds the tap sequence for a confirmed change and needs the homepage with its settings closed.
 */
using Game.Enums;
using Game.UI;
using Playtest;

namespace Tests.Homepage;

public class SettingsTests
{
    [Fact]
    public void Each_language_keeps_its_own_progress()
    {
        using var player = Player.AtLevel(42);
        player.Spell(player.Level.GetAllWords().First());
        player.Tap("HomeButton");
        player.UntilScene(Scenes.Homepage);
        // Copied to a list before the switch, so that it can be compared with the English record
        // after a Russian level and a restart.
        var found = player.Save.GetLevelData(AvailableLanguages.EN).foundLetters.ToList();
        Assert.NotEmpty(found);

        ChangeLanguage(player, AvailableLanguages.RU);
        Assert.Equal("Уровень 1", player.Read("StartButton"));
        Assert.Null(player.Find("DailyPuzzleButton"));
        Assert.True(player.CanTap("CalendarButton"));
        player.Tap("StartButton");
        player.Solve();
        // The restart must wait until level 2 is on disk, or the Russian progress checked at the
        // end might not be there yet.
        player.Until(() => player.SaveOnDisk.GetLevelData(AvailableLanguages.RU).no == 2);
        player.Restart();

        ChangeLanguage(player, AvailableLanguages.EN);
        Assert.Equal("Level 42", player.Read("StartButton"));
        Assert.Equal(found, player.SaveOnDisk.GetLevelData(AvailableLanguages.EN).foundLetters);

        ChangeLanguage(player, AvailableLanguages.RU);
        Assert.Equal("Уровень 2", player.Read("StartButton"));
    }

    [Fact]
    public void A_language_that_is_not_confirmed_is_forgotten()
    {
        using var player = Player.OnHomepage(5);
        var list = player.Get<LanguagesMenu>();
        player.Tap("SettingsButton");
        player.Tap("LanguagesButton");
        player.Tap("LanguageDE");
        // The header changes as soon as a language is tapped, before any confirmation, so it shows
        // which choice the window holds.
        Assert.Equal("Sprache", list.headerText.Text);

        player.Tap("LanguagesCloseButton");
        player.Tap("LanguagesButton");
        Assert.Equal("Language", list.headerText.Text);
        player.Tap("LanguageOkButton");
        player.Tap("SettingsCloseButton");

        Assert.False(list.IsDestroyed);
        Assert.Equal(AvailableLanguages.EN, player.SaveOnDisk.settings.language);
    }

    [Fact]
    public void The_switches_are_saved_when_the_window_closes()
    {
        using var player = Player.OnHomepage(5);
        player.Tap("SettingsButton");
        // The music switch is tapped twice and ends on again, while the other two end off, hence
        // (false, true, false) below.
        foreach (var name in (string[])["SoundSwitch", "MusicSwitch", "NotificationsSwitch", "MusicSwitch"])
            player.Tap(name);
        // Sound is already switched off on screen, but the disk must still hold the old value
        // until the window closes.
        Assert.True(player.SaveOnDisk.settings.soundOn);

        player.Tap("SettingsCloseButton");

        var saved = player.SaveOnDisk.settings;
        Assert.Equal((false, true, false), (saved.soundOn, saved.musicOn, saved.notificationsOn));
    }

    internal static void ChangeLanguage(Player player, AvailableLanguages language)
    {
        player.Tap("SettingsButton");
        player.Tap("LanguagesButton");
        player.Tap($"Language{language}");
        player.Tap("LanguageOkButton");
        Assert.False(player.CanTap("LanguagesCloseButton"));
        player.UntilScene(Scenes.Homepage);
        player.UntilTappable("StartButton");
    }
}
