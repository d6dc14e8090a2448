/*
 * Builds the bonus word bucket beside the wheel, with its gift picture and tooltip, and the panel
 * that a press on it opens. Button is separate from Build because the tutorial draws its own copy
 * of the bucket with it.
 */
using App.Prefabs;
using Engine;
using Game.Controllers;
using Game.UI;

namespace App.Scenes;

/// <summary>The bucket at the wheel's lower left, in a golden ring that closes as it fills.</summary>
static class WordBucket
{
    const float TooltipHeight = 76;

    public static WordBucketController Build(SceneObject besideWheel, SceneObject windows)
    {
        // Half the button's size is added to the margin because the position is that of its
        // centre, which leaves exactly Style.Margin free at the left.
        var root = besideWheel.AddChild("WordBucket").Sized(Style.RoundButton)
            .At(Anchor.BottomLeft, Style.Margin + Style.RoundButton / 2, 76);
        var button = Button(root, "BucketButton");
        var panel = BucketPanel.Build(windows);
        button.Clicked.Bind(panel.Show);
        // The bucket's picture is taken as the button's first child, so this depends on the order
        // in which GlassButton.Draw adds its children.
        return root.Add(new WordBucketController
        {
            progressButton = button,
            bonusWords = panel,
            bucketImage = button.Transform.Children[0].Get<Image>(),
            prizeImage = root.AddChild("Gift").Sized(110).At(Anchor.TopRight, -14, -10).Turned(-12)
                .AddImage(Sprites.GiftRed),
            tooltipRectTransform = Tooltip(root),
        });
    }

    public static GameButtonProgress Button(SceneObject parent, string name)
    {
        var root = GlassButton.Draw(parent, name, Sprites.IconBucket);
        var ring = root.AddChild("Ring").Stretched().AddShape(Style.Gold, Image.Round, outline: 10);
        ring.FillMode = FillMode.Clockwise;
        return root.Add(new GameButtonProgress { canvasGroup = root.Add<CanvasGroup>(), progressImage = ring });
    }

    // The capsule grows to the right with its word, so that it never leaves the screen.
    static Transform Tooltip(SceneObject bucket)
    {
        // The tooltip has no size of its own: it is a point above the bucket from which the tail
        // and the capsule are placed.
        var root = bucket.AddChild("BucketTooltip").Sized(0).At(Anchor.Top, 0, 8);
        root.AddChild("Tail").Sized(48, 24).At(0, 13).AddImage(Sprites.BubbleTail);
        var capsule = root.AddChild("Capsule").Sized(TooltipHeight).Pivoted(Anchor.BottomLeft).At(-70, 24);
        capsule.Hugging(padding: 30).AddShape(Color.White, Image.Round);
        capsule.AddChild("Word").Sized(TooltipHeight).AddLabel(Style.Caption).GrowsUpTo = 360;
        return root.Transform;
    }
}
