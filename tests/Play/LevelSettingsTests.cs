/*
 * Checks the settings popup inside a level, where a switch is saved at once and needs no closing
 * of the window. The first test taps one switch and reads the disk; the second presses raw screen
 * points to find out which of them close the popup.
 */
using System.Numerics;
using Engine;
using Playtest;

namespace Tests.Play;

public class LevelSettingsTests
{
    /// <summary>
    /// A screen point outside the popup's area.
    /// </summary>
    static readonly Vector2 BesideThePopup = new(540, 1700);

    [Theory]
    [InlineData("SoundToggle", false, true, true)]
    [InlineData("MusicToggle", true, false, true)]
    [InlineData("NotificationToggle", true, true, false)]
    public void Each_switch_is_saved_at_once(string toggle, bool sound, bool music, bool notifications)
    {
        using var player = Player.AtLevel(20);
        player.Tap("SettingsButton");

        player.Tap(toggle);

        var saved = player.SaveOnDisk.settings;
        Assert.Equal((sound, music, notifications), (saved.soundOn, saved.musicOn, saved.notificationsOn));
        // The last looping sound is taken as the music; it must be audible exactly when the music
        // switch is on.
        Assert.Equal(music, player.Host.Sounds.Last(each => each.Loop).Volume > 0);
    }

    [Fact]
    public void Only_a_press_beside_the_fully_open_popup_closes_it()
    {
        using var player = Player.AtLevel(20);
        player.Tap("SettingsButton");

        // Comes right after the popup was asked for, before it is fully open, so it must have no
        // effect.
        player.Host.Tap(BesideThePopup);
        player.Wait(0.4f);
        // Lands on the popup itself, a little off the middle of the screen, and must not close it
        // either.
        player.Host.Tap(Screen.Size / 2 + new Vector2(0, 200));
        player.Wait(0.4f);
        Assert.NotNull(player.Find("SettingsPopup"));

        player.Host.Tap(BesideThePopup);
        player.Wait(0.4f);
        Assert.Null(player.Find("SettingsPopup"));
        player.Solve();
    }
}
