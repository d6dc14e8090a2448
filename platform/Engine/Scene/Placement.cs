namespace Engine;

/// <summary>The words in which a scene says where its objects stand.</summary>
public static class Placement
{
    extension(SceneObject target)
    {
        public SceneObject Sized(float width, float height) => target.Sized(new Vector2(width, height));

        public SceneObject Sized(float side) => target.Sized(new Vector2(side));

        public SceneObject Sized(Vector2 size)
        {
            target.Transform.SizeDelta = size;
            return target;
        }

        /// <summary>Puts the pivot at an offset from the parent's centre.</summary>
        public SceneObject At(float x, float y) => target.At(Anchor.Center, x, y);

        /// <summary>Puts the pivot at an offset from a point of the parent.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            target.Transform.AnchorMin = target.Transform.AnchorMax = anchor;
            target.Transform.AnchoredPosition = new Vector2(x, y);
            return target;
        }

        public SceneObject Pivoted(Vector2 pivot)
        {
            target.Transform.Pivot = pivot;
            return target;
        }

        /// <summary>Fills the parent, less a margin.</summary>
        public SceneObject Stretched(float inset = 0) => target.Stretched(new Insets(inset));

        public SceneObject Stretched(Insets insets)
        {
            var transform = target.Transform;
            (transform.AnchorMin, transform.AnchorMax) = (Vector2.Zero, Vector2.One);
            transform.OffsetMin = new Vector2(insets.Left, insets.Bottom);
            transform.OffsetMax = new Vector2(-insets.Right, -insets.Top);
            return target;
        }

        /// <summary>A band as wide as the parent that hangs from its top edge, with its pivot at the top.</summary>
        public SceneObject AlongTop(float height, float gap = 0, float sideInset = 0) =>
            target.Band(edge: 1, height, -gap, sideInset);

        /// <summary>
        /// A band as wide as the parent that stands on its bottom edge, with its pivot at the bottom.
        /// </summary>
        public SceneObject AlongBottom(float height, float gap = 0, float sideInset = 0) =>
            target.Band(edge: 0, height, gap, sideInset);

        public SceneObject Scaled(float scale)
        {
            target.Transform.SetScale(scale);
            return target;
        }

        /// <summary>Turns it counter-clockwise.</summary>
        public SceneObject Turned(float degrees)
        {
            target.Transform.LocalAngles = new Vector3(0, 0, degrees);
            return target;
        }

        public SceneObject Hidden()
        {
            target.SetActive(false);
            return target;
        }

        /// <summary>Adds a picture that the pointer passes through.</summary>
        public Image AddImage(Sprite? sprite, Color? tint = null) =>
            target.Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

        /// <summary>Adds a flat shape that the pointer passes through; a large radius makes a pill or a disc.</summary>
        public Image AddShape(Color color, float cornerRadius = 0, float outline = 0) =>
            target.Add(new Image { Color = color, CornerRadius = cornerRadius, Outline = outline });

        public Label AddLabel(TextStyle style, string text = "") => target.Add(new Label(style) { Text = text });

        SceneObject Band(float edge, float height, float y, float sideInset)
        {
            target.Pivoted(new Vector2(0.5f, edge)).At(0, y).Sized(-2 * sideInset, height);
            (target.Transform.AnchorMin, target.Transform.AnchorMax) = (new Vector2(0, edge), new Vector2(1, edge));
            return target;
        }
    }

    /// <summary>Makes a graphic stop the pointer, for a button, a panel or a blocker.</summary>
    public static T Solid<T>(this T graphic) where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }
}
