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
}
