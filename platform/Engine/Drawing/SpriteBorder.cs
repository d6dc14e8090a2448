namespace Engine;

/// <summary>The edges of a nine-sliced sprite that keep their size, in its pixels.</summary>
sealed record SpriteBorder(Insets Pixels, float PixelsPerUnit)
{
    /// <summary>Layout units for one pixel of the border; less than usual in a box too small for the corners.</summary>
    public float ScaleIn(Vector2 box) =>
        Math.Min(1 / PixelsPerUnit, Math.Min(box.X / Pixels.Total.X, box.Y / Pixels.Total.Y));
}
