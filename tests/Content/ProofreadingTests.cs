/*
 * Proofreads the game's screens through Album, which takes a picture of a screen and notes a
 * complaint for each label that is hard to read. The first test walks all tours in each language
 * and expects no complaint. The others spoil a caption on purpose to show that the album notices
 * what it should and lets pass what is allowed.
 */
using Engine;
using Game.Enums;
using Playtest;
using Playtest.Tours;

namespace Tests.Content;

public sealed class ProofreadingTests
{
    [Theory]
    [MemberData(nameof(ShippedContent.Languages), MemberType = typeof(ShippedContent))]
    public void Every_screen_can_be_read(AvailableLanguages language)
    {
        var album = new Album(new Setup { Language = language }, folder: null);

        foreach (var tour in Album.AllTours)
            tour.Walk(album);

        // Tours that took no picture would have nothing to complain of, so an empty album must
        // fail.
        Assert.NotEqual(0, album.Pictures);
        Assert.True(album.Complaints.Count == 0, string.Join('\n', album.Complaints));
    }

    [Theory]
    [InlineData("A caption that is far too long for its button", "shrank")]
    [InlineData("開始", "lacks a glyph")]
    public void An_unreadable_label_is_complained_of(string caption, string complaint)
    {
        var album = new Album(new Setup(), folder: null);
        using var player = Player.OnHomepage(3);
        player.Find("StartButton")!.GetInChildren<Label>().Text = caption;

        album.Snap(player, "home", after: 0.1f);

        Assert.Contains(complaint, Assert.Single(album.Complaints));
    }

    [Theory]
    [InlineData("PrivacyButton", "in a column with")]
    [InlineData("QuitNoButton", "beside")]
    public void Buttons_in_a_line_of_a_window_show_their_captions_at_one_size_or_are_complained_of(
        string shrunk, string place)
    {
        var album = new Album(new Setup(), folder: null);
        using var player = Player.OnHomepage(3);
        if (shrunk == "PrivacyButton")
            player.Tap("SettingsButton");
        else
            player.PressBack();
        var caption = player.Find(shrunk)!.GetInChildren<Label>();
        // This caption is too long for either button and has to shrink.
        caption.Text = "Confidențialitate";

        album.Snap(player, "shared", after: 1);
        Assert.Empty(album.Complaints);
        // The caption must really have shrunk, or the lack of complaints would say nothing about a
        // shared size.
        Assert.InRange(caption.FitScale, 0.5f, 0.95f);

        // SharedTextSize holds the labels of a line to one scale. It is switched off first, and
        // then each label's limit goes back to 1, so that each fits its caption by itself and the
        // sizes drift apart.
        var shared = caption.Object.GetInParents<SharedTextSize>();
        shared.Enabled = false;
        foreach (var label in shared.Labels)
            label.ScaleLimit = 1;
        album.Snap(player, "apart", after: 0.1f);
        // The size in the complaint is the font size times the scale, in whole numbers: 40 at 0.8
        // would show at 32.
        Assert.Contains($"shows at {caption.FontSize * caption.FitScale:0} {place}", Assert.Single(album.Complaints));
    }

    [Fact]
    public void Buttons_stacked_outside_a_window_may_differ()
    {
        var album = new Album(new Setup(), folder: null);
        using var player = Player.OnHomepage(20);
        // Only this button gets a longer caption, so its size may differ from that of its
        // neighbours.
        player.Find("DailyPuzzleButton")!.GetInChildren<Label>().Text = "Dagens krydsord";

        album.Snap(player, "home", after: 0.1f);

        Assert.Empty(album.Complaints);
    }
}
