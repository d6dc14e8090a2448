/*
 * Draws the coloured pill and gathers its parts in a record, from which Build makes an ordinary
 * button. Callers that need another kind of button call Draw, then perhaps AddIcon, and add their
 * own component to Root with the record's parts.
 */
using System.Numerics;
using Engine;
using Game.UI;

namespace App.Prefabs;

/// <summary>The raised, coloured button with a caption.</summary>
sealed record PillButton(SceneObject Root, CanvasGroup Group, SceneObject Face, Label Caption, Image Frame)
{
    const float LipShare = 0.12f;
    const float CaptionShare = 0.39f;

    public static GameButton Build(SceneObject parent, string name, Color colour, Vector2 size, Sprite? icon = null)
    {
        var pill = Draw(parent, name, colour, size);
        if (icon != null)
            pill.AddIcon(icon);
        return pill.Root.Add(
            new GameButton { canvasGroup = pill.Group, text = pill.Caption, animationFrame = pill.Frame });
    }

    /// <summary>The look alone, for a special kind of button to be added to.</summary>
    public static PillButton Draw(SceneObject parent, string name, Color colour, Vector2 size)
    {
        var root = parent.AddChild(name).Sized(size);
        root.AddImage(Sprites.PillButton, colour).Solid();
        root.AddImage(Sprites.PillGloss);

        // The frame stays off until something enables it through the button's animationFrame.
        var frame = root.AddChild("Frame").Stretched().AddShape(Color.White.WithAlpha(0.7f), Image.Round, outline: 7);
        frame.Enabled = false;

        // The bottom inset leaves out the lip, so that the caption is centred on the raised face.
        // A height of 100 gives a lip of 12 and a text size of 39.
        var face = root.AddChild("Face").Stretched(new Insets(size.Y / 3, 0, size.Y / 3, size.Y * LipShare));
        var caption = face.AddChild("Caption").Stretched()
            .AddLabel(Style.ButtonText with { Size = size.Y * CaptionShare });
        return new PillButton(root, root.Add<CanvasGroup>(), face, caption, frame);
    }

    /// <summary>Puts a picture before the caption, and keeps the two centred together.</summary>
    public Image AddIcon(Sprite sprite)
    {
        // Call it once for a pill, as each call adds another layout. The caption may take what the
        // icon and gap leave: on a face of 300 by 100, 300 - 60 - 18 = 222.
        const float gap = 18;
        var room = Face.Transform.Size;
        var icon = Face.AddChild("Icon").Sized(room.Y * 0.6f).AddImage(sprite);
        // The row follows the order of the children, so this puts the icon before the caption.
        icon.Transform.SendToBack();
        Caption.Object.At(0, 0).Sized(room);
        Caption.GrowsUpTo = room.X - icon.Transform.Size.X - gap;
        Face.Add(new HorizontalLayout { Spacing = gap });
        return icon;
    }

    public GameButtonVideo AddVideoButton() =>
        Root.Add(new GameButtonVideo { canvasGroup = Group, text = Caption, animationFrame = Frame });
}
