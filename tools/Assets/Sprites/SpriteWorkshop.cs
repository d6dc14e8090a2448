/*
 * Runs the whole sprite build: it loads the shared definitions, bakes each drawing with them, and
 * writes the PNGs, the border table and a contact sheet. The executable's icon comes last, from
 * the same definitions but rendered afresh at each size. SvgFiles fixes the order of the work and
 * Save writes each PNG.
 */
using System.Text.Json;
using System.Xml.Linq;
using SkiaSharp;

namespace Assets.Sprites;

/// <summary>Bakes the SVG drawings into the PNG sprites and the nine-slice table that the game loads.</summary>
static class SpriteWorkshop
{
    /// <summary>
    /// Relative to the working directory, so the tool must be started from the folder that holds
    /// tools.
    /// </summary>
    static readonly string Drawings = Path.Combine("tools", "Assets", "Sprites", "Svg");
    static readonly string SharedDrawings = Path.Combine(Drawings, "Shared");
    static readonly JsonSerializerOptions Json =
        new(JsonSerializerDefaults.Web) { WriteIndented = true, NewLine = "\n" };

    public static void Build(string content, string review)
    {
        // These elements keep their parents, so adding them to a drawing copies them and the list
        // can serve each drawing in turn.
        var definitions = SvgFiles(SharedDrawings).SelectMany(file => XElement.Load(file).Elements()).ToList();
        var sprites = SvgFiles(Drawings).Select(file => Sprite.Bake(file, definitions)).ToList();

        var folder = Directory.CreateDirectory(Path.Combine(content, "Sprites")).FullName;
        foreach (var sprite in sprites)
            Save(sprite.Image, Path.Combine(folder, sprite.Name + ".png"));

        var borders = sprites.Where(sprite => sprite.Border is not null).ToDictionary(s => s.Name, s => s.Border);
        File.WriteAllText(Path.Combine(folder, "Borders.json"), JsonSerializer.Serialize(borders, Json) + "\n");

        using var sheet = SpriteSheet.Draw(sprites);
        Save(sheet, Path.Combine(review, "sprites.png"));
        Console.WriteLine($"{sprites.Count} sprites, {borders.Count} of them nine-sliced.");
        // The contact sheet draws from these images, so they can be released only after it is
        // done.
        sprites.ForEach(sprite => sprite.Image.Dispose());

        BuildExecutableIcon(definitions, Path.Combine(content, "..", "App", "Letterloom.ico"), review);
    }

    // The sizes that Windows looks for to show a program in its lists, its taskbar and its folders.
    static readonly int[] IconSizes = [16, 24, 32, 48, 64, 128, 256];

    static void BuildExecutableIcon(List<XElement> definitions, string path, string review)
    {
        var images = Sprite.BakeSquares(Path.Combine(Drawings, "AppIcon.svg"), definitions, IconSizes);
        File.WriteAllBytes(path, IconFile.Encode(images));
        using var strip = SpriteSheet.DrawSizes(images);
        Save(strip, Path.Combine(review, "icon.png"));
        Console.WriteLine($"{Path.GetFileName(path)} at {string.Join(", ", IconSizes)} pixels.");
        Array.ForEach(images, image => image.Dispose());
    }

    /// <summary>
    /// The file system promises no order, so sorting keeps the sheet and the border table the same
    /// between runs. Subfolders are not searched, which keeps the shared definitions from being
    /// baked as sprites.
    /// </summary>
    static IEnumerable<string> SvgFiles(string folder) =>
        Directory.EnumerateFiles(folder, "*.svg").Order(StringComparer.Ordinal);

    /// <summary>
    /// Replaces an existing file but creates no folder, so the target folder must already exist.
    /// </summary>
    static void Save(SKImage image, string path)
    {
        using var png = image.Encode();
        using var file = File.Create(path);
        png.SaveTo(file);
    }
}
