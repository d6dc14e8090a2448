using System.Globalization;
using System.Xml.Linq;

namespace Assets.Sprites;

/// <summary>The edges of a nine-sliced sprite that do not stretch, in pixels.</summary>
sealed record SpriteBorder(int Left, int Top, int Right, int Bottom, float PixelsPerUnit)
{
    /// <summary>Reads <c>data-border="left top right bottom"</c>, given in the view box's layout units.</summary>
    public static SpriteBorder? Of(XElement drawing)
    {
        if (drawing.Attribute("data-border") is null)
            return null;

        var pixelsPerUnit = Numbers("width")[0] / Numbers("viewBox")[2];
        var edges = Array.ConvertAll(Numbers("data-border"), units => (int)MathF.Round(units * pixelsPerUnit));
        return new SpriteBorder(edges[0], edges[1], edges[2], edges[3], pixelsPerUnit);

        float[] Numbers(string name) =>
            [.. drawing.Attribute(name)!.Value.Split(' ').Select(n => float.Parse(n, CultureInfo.InvariantCulture))];
    }
}
