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
        var drawing = XElement.Load(file);
        drawing.AddFirst(definitions);
        CheckReferences(drawing, file);

        using var svg = new SKSvg();
        var picture = svg.FromSvg(drawing.ToString()) ?? throw new InvalidDataException($"{file} draws nothing.");
        var size = picture.CullRect.Size.ToSizeI();
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.DrawPicture(picture);

        var isTintable = (bool?)drawing.Attribute("data-tintable") ?? false;
        var name = Path.GetFileNameWithoutExtension(file);
        return new Sprite(name, surface.Snapshot(), isTintable, SpriteBorder.Of(drawing));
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
