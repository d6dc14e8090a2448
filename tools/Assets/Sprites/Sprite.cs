using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Assets.Sprites;

/// <summary>One drawing turned into pixels, with what its root element says about its use.</summary>
sealed record Sprite(string Name, SKImage Image, bool IsTintable, SpriteBorder? Border)
{
    /// <summary>Renders an SVG file at its own width and height, with the shared definitions in reach.</summary>
    public static Sprite Bake(string file, IEnumerable<XElement> definitions)
    {
        var drawing = Read(file, definitions);
        var isTintable = (bool?)drawing.Attribute("data-tintable") ?? false;
        var name = Path.GetFileNameWithoutExtension(file);
        return new Sprite(name, Render(drawing, file, [1])[0], isTintable, SpriteBorder.Of(drawing));
    }

    /// <summary>Renders a square SVG file at each of the widths, each from the drawing rather than from a larger
    /// picture, so that the small ones stay sharp.</summary>
    public static SKImage[] BakeSquares(string file, IEnumerable<XElement> definitions, IReadOnlyList<int> widths)
    {
        var drawing = Read(file, definitions);
        var width = float.Parse(drawing.Attribute("width")!.Value, CultureInfo.InvariantCulture);
        return Render(drawing, file, [.. widths.Select(pixels => pixels / width)]);
    }

    static XElement Read(string file, IEnumerable<XElement> definitions)
    {
        var drawing = XElement.Load(file);
        drawing.AddFirst(definitions);
        CheckReferences(drawing, file);
        return drawing;
    }

    static SKImage[] Render(XElement drawing, string file, float[] scales)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(drawing.ToString()) ?? throw new InvalidDataException($"{file} draws nothing.");
        return Array.ConvertAll(scales, scale =>
        {
            var size = new SKSize(picture.CullRect.Width * scale, picture.CullRect.Height * scale).ToSizeI();
            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            surface.Canvas.Scale(scale);
            surface.Canvas.DrawPicture(picture);
            return surface.Snapshot();
        });
    }

    // The renderer silently skips a misspelt reference, and lets a repeated id shadow a shared one.
    static void CheckReferences(XElement drawing, string file)
    {
        var ids = new HashSet<string>();
        if (drawing.Descendants().Attributes("id").FirstOrDefault(id => !ids.Add(id.Value)) is { } repeated)
            throw new InvalidDataException($"{file} defines #{repeated.Value} twice.");

        foreach (var attribute in drawing.Descendants().Attributes())
        {
            var isReference = attribute.Name == "href" || attribute.Value.StartsWith("url(#", StringComparison.Ordinal);
            if (isReference && !ids.Contains(attribute.Value.Split('#', ')')[1]))
                throw new InvalidDataException($"{file} refers to {attribute.Value}, which nothing defines.");
        }
    }
}
