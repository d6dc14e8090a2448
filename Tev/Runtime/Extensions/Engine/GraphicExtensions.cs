/*
 * Applies the colour blends to a graphic and stores the result in it. Each call starts from the
 * current colour, so whitening by 0.5 twice leaves a quarter of the first colour.
 */
using Engine;

namespace Tev.Extensions.Engine;

/// <summary>Recolours pictures and texts.</summary>
public static class GraphicExtensions
{
    public static void SetColor(this Graphic graphic, Color color) => graphic.Color = color;

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    public static Color Whiten(this Graphic graphic, float ratio) => graphic.Color = graphic.Color.Whiten(ratio);

    public static Color Blacken(this Graphic graphic, float ratio) => graphic.Color = graphic.Color.Blacken(ratio);
}
