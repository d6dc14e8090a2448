/*
 * Builds the video offer's tab, with its picture, amount and countdown badge, and returns the
 * VideoButton that drives it.
 */
using App.Prefabs;
using Engine;
using Game.Ads;
using Game.UI;

namespace App.Scenes;

/// <summary>The tab at the level's lower right edge that offers tokens for a video, with its countdown.</summary>
static class VideoOffer
{
    const float Width = 200;

    public static VideoButton Build(SceneObject parent)
    {
        // With its right edge as pivot and an offset of its full width, the tab starts just beyond
        // the screen: its left edge lies at 0 and its right edge 200 outside.
        var root = parent.AddChild("VideoButton").Sized(Width, 150).Pivoted(Anchor.Right)
            .At(Anchor.BottomRight, Width, 70).Hidden();
        // An invisible shape makes the whole 200 by 150 area pressable, including the margins
        // beside the narrower card.
        root.AddShape(Color.Clear).Solid();
        root.AddButton();

        var card = root.AddChild("Card").Stretched(new Insets(26, 0, 24, 0));
        card.AddImage(Sprites.Card, Style.Paper);
        card.AddChild("Film").Sized(92).At(0, 24).AddImage(Sprites.Video);
        var timer = Badge.Build(card, "VideoTimer");
        timer.Object.At(Anchor.TopLeft, 14, -2);
        return root.Add(new VideoButton
        {
            amountText = card.AddChild("Amount").AlongBottom(48, gap: 12, sideInset: 14)
                .AddLabel(Style.Heading with { Size = 38 }),
            timerText = timer.GetInChildren<Label>(),
        });
    }
}
