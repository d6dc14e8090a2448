/*
 * Builds the bar of the month's progress and hands its movable parts to a PrizeProgressController
 * on the track. The gifts, their targets and the bubble all start at the track's left end, at x 0.
 */
using Engine;
using Game.Controllers;

namespace App.Prefabs;

/// <summary>The month's words as a golden bar, with its gifts above it and a bubble that follows it below.</summary>
static class MonthlyBar
{
    const float Length = 720;
    const float Thickness = 36;
    const float GiftGap = 10;

    public static PrizeProgressController Build(SceneObject parent)
    {
        var track = parent.AddChild("MonthlyBar").Sized(Length, Thickness);
        track.AddImage(Sprites.BarTrack, Style.Lilac);
        var fill = track.AddChild("Fill").Stretched().AddImage(Sprites.BarFill, Style.Orange);

        Sprite[] pictures = [Sprites.GiftGreen, Sprites.GiftBlue, Sprites.GiftRed, Sprites.GiftPurple];
        // The array is needed because the gifts are read twice below: a lazy query would build a
        // second set for the ticks. It also keeps each tick at the index of its gift. The sizes
        // run 92, 100, 108, 116.
        var gifts = pictures.Select((picture, i) => Gift(track, picture, size: 92 + 8 * i)).ToArray();
        var (bubble, words) = Bubble(track);
        return track.Add(new PrizeProgressController
        {
            progressFillImage = fill,
            progressIndicator = bubble,
            progressIndicatorText = words,
            Gifts = gifts,
            earnedMarks = [.. gifts.Select(Tick)],
        });
    }

    static Image Gift(SceneObject track, Sprite picture, float size)
    {
        // Half the size is added to the gap so that gifts of different sizes all stand 10 above
        // the bar.
        var gift = track.AddChild("Gift").Sized(size).At(Anchor.TopLeft, 0, GiftGap + size / 2);
        // From the gift's bottom edge, the gap of 10 and half the bar's 36 lead down 28 to the
        // middle of the bar, where the target sits.
        var target = gift.AddChild("Target").Sized(88, 50).At(Anchor.Bottom, 0, -GiftGap - Thickness / 2);
        target.AddCapsule(Color.White, rim: Style.Mist);
        target.AddChild("Text").Stretched(new Insets(10, 0)).AddLabel(Style.Heading with { Size = 32 });
        gift.Add<AudioSource>();
        return gift.AddImage(picture);
    }

    static SceneObject Tick(Image gift) =>
        gift.Object.AddChild("Earned").Sized(46).At(Anchor.BottomRight, -10, 30).AddImage(Sprites.TickBadge).Object;

    static (Transform Bubble, Label Words) Bubble(SceneObject track)
    {
        var bubble = track.AddChild("MonthWords").Sized(160, 88).At(Anchor.BottomLeft, 0, -66);
        bubble.AddShape(Style.Violet, cornerRadius: 24);
        // Turned over to point up at the bar.
        bubble.AddChild("Tail").Sized(30, 15).At(Anchor.Top, 0, 6).Turned(180)
            .AddImage(Sprites.BubbleTail, Style.Violet);
        var words = bubble.AddChild("Text").Stretched(new Insets(10, 2))
            .AddLabel(Style.BadgeText with { LineSpacing = 1.05f });
        return (bubble.Transform, words);
    }
}
