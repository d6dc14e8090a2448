/*
 * Holds the palette and sizes of the house ads and the consent dialog, and extends SceneObject
 * with the widgets they are built from. The widget methods add parts to the object they are called
 * on. Each hands back an object or image, so that callers can go on placing or adjusting it in the
 * same expression.
 */
using System.Numerics;
using Engine;

namespace Desktop;

/// <summary>The colours, type and small widgets that the ads and the consent dialog share.</summary>
static class AdLook
{
    public const float WindowWidth = 940;

    const float TagHeight = 42;

    /// <summary>
    /// In a window 940 wide, a centred button leaves 150 on either side.
    /// </summary>
    public static readonly Vector2 ButtonSize = new(640, 150);

    public static readonly Color Night = Color.Hex(0x0A0C26);
    public static readonly Color Paper = Color.Hex(0xF7F4FF);
    public static readonly Color Lilac = Color.Hex(0xE4DFF7);
    public static readonly Color Ink = Color.Hex(0x2B2960);
    public static readonly Color Violet = Color.Hex(0x6A53C4);
    public static readonly Color Green = Color.Hex(0x38C468);
    public static readonly Color Gold = Color.Hex(0xFFCF3D);

    public static readonly TextStyle Caption = new(58, Color.White) { Shadow = Color.Black.WithAlpha(0.22f) };

    extension(SceneObject target)
    {
        public Image AddSprite(string name, Color? tint = null) =>
            target.AddImage(Resources.LoadSprite($"Sprites/{name}"), tint);

        // Lays each picture over the whole target, then resizes it by its own scale from the
        // poster, with its proportions kept.
        public SceneObject AddPictures(Poster poster)
        {
            foreach (var (name, scale) in poster.Pictures)
                target.AddChild(name).Stretched().Scaled(scale).AddSprite(name).PreserveAspect = true;
            return target;
        }

        public SceneObject AddPillButton(Color color, string caption, Action onClick)
        {
            target.AddSprite("PillButton", color).Solid();
            target.AddChild("Gloss").Stretched().AddSprite("PillGloss");
            target.AddChild("Caption").Stretched(new Insets(56, 12, 56, 30)).AddLabel(Caption, caption);
            target.Add<SpringButton>().Clicked.AddListener(onClick);
            return target;
        }

        /// <summary>Adds the mark that tells an ad from the game, to be placed by its left end.</summary>
        public SceneObject AddAdTag(string text)
        {
            // The new child is returned, not the target, because callers place the tag itself.
            // With the pivot at its left end, the tag widens to the right as the text needs and
            // its start stays put.
            var tag = target.AddChild("Tag").Sized(TagHeight).Pivoted(Anchor.Left);
            tag.AddShape(Gold, cornerRadius: 14);
            tag.Add(new HorizontalLayout { Padding = new Insets(16, 0), FitWidth = true });
            tag.AddChild("Text").Sized(TagHeight).AddLabel(new TextStyle(28, Ink), text).GrowsUpTo = 240;
            return tag;
        }
    }
}
