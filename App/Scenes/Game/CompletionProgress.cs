/*
 * Builds the progress card and returns its parts as a record, for the holder to fill and animate.
 * BuildRow makes two alike rows of count, bar and tick; BuildThumbnail and BuildGift then add a
 * goal to one row each. Goal and tick share the place GoalX, and the goal, as the later child,
 * lies over the tick. The card and both rows have a CanvasGroup of their own, so each can be faded
 * alone.
 */
using System.Numerics;
using App.Prefabs;
using Engine;
using Game.UI;
using Tev.Utility;

namespace App.Scenes;

/// <summary>The completion screen's card, with one bar to the next wallpaper and one to the next gift.</summary>
sealed record CompletionProgress(
    CanvasGroup Card, Label Title, CompletionProgress.Row Wallpaper, Image Thumbnail, CompletionProgress.Row Gifts,
    AnimatedGift Gift)
{
    const float GoalX = 296;
    const float GoalSize = 124;

    public static CompletionProgress Build(SceneObject parent, float y)
    {
        var card = Window.Panel(parent, "Progress", height: 490, width: 800).At(0, y);
        var title = card.AddChild("SubCategory").Sized(720, 84).Pivoted(Anchor.Bottom).AddLabel(Style.Heading);
        var wallpaper = BuildRow(card, "WallpaperRow", 8);
        var gifts = BuildRow(card, "GiftRow", -136);
        return new(card.Add<CanvasGroup>(), title, wallpaper, BuildThumbnail(wallpaper.Group.Object), gifts,
            BuildGift(gifts.Group.Object));
    }

    static Row BuildRow(SceneObject card, string name, float y)
    {
        // Across a row 760 wide, the count ends at -228, the bar runs from -212 to 212, and the
        // 124-wide thumbnail starts at 234.
        var row = card.AddChild(name).Sized(760, 136).At(0, y);
        var count = row.AddChild("Count").Sized(140, 70).At(-298, 0).AddLabel(Style.Heading with { Size = 46 });
        count.Color = Style.Violet;
        var bar = Meter.Build(row, "Meter", new Vector2(424, 56), Style.Rose, Style.Lilac);
        var tick = row.AddChild("Tick").Sized(100).At(GoalX, 0).AddImage(Sprites.TickBadge);
        return new Row(row.Add<CanvasGroup>(), bar, tick);
    }

    /// <summary>
    /// Starts without a picture; the returned image is the one to fill. The mask rounds its corners
    /// and the frame, a child, lies over it.
    /// </summary>
    static Image BuildThumbnail(SceneObject row)
    {
        var picture = row.AddChild("NextWallpaper").Sized(GoalSize).At(GoalX, 0);
        picture.Add(new Mask { CornerRadius = 28 });
        picture.AddChild("Frame").Stretched().AddShape(Style.Violet, 28, outline: 6);
        return picture.AddImage(null);
    }

    static AnimatedGift BuildGift(SceneObject row)
    {
        var root = row.AddChild("Gift").Sized(160).At(GoalX, -6);
        // Made first, so the sparks rise from behind the box and the lid.
        var sparks = BuildSparks(root);
        var box = root.AddChild("Box").Stretched();
        box.AddImage(Sprites.GiftPurpleBox);
        return root.Add(new AnimatedGift
        {
            giftContainer = box,
            coverImage = root.AddChild("Lid").Pivoted(new Vector2(0.5f, 0.72f)).Stretched()
                .AddImage(Sprites.GiftPurpleLid),
            giftParticles = sparks,
            initialScale = 0.5f,
        });
    }

    static Particles BuildSparks(SceneObject gift)
    {
        var mouth = gift.AddChild("Sparks").Sized(120, 10);
        // A spark shot straight up at 380 turns after 380 / 700 = 0.54 seconds and falls within
        // its life; one at 720 dies still rising.
        return mouth.Add(new Particles
        {
            Sprite = Sprites.StarParticle,
            Emitting = false,
            Burst = 14,
            Rate = 16,
            StartColor = (Style.Gold, Color.White),
            StartSize = (30, 58),
            Direction = (50, 130),
            Speed = (380, 720),
            Gravity = 700,
            Spin = (-200, 200),
            LifeSpan = (0.6f, 1),
            SubEmitter = mouth.AddChild("Glints").Add(new Particles
            {
                Sprite = Sprites.Sparkle,
                Emitting = false,
                Burst = 2,
                StartSize = (24, 48),
                LifeSpan = 0.4f,
            }),
        });
    }

    /// <summary>A count, its bar, and the tick that takes the goal's place once that is reached.</summary>
    public sealed record Row(CanvasGroup Group, MaskedProgressBar Bar, Image Tick);
}
