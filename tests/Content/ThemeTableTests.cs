/*
 * Checks the shipped theme, homepage and category-colour tables against each other and against the
 * wallpaper files. The three tables are loaded once into static fields that the tests only read,
 * so a missing table fails them all. The order of entries matters, because groups are matched by
 * position.
 */
using System.Text.Json.Nodes;
using Playtest;
using SkiaSharp;

namespace Tests.Content;

/// <summary>Holds the theme tables to the levels they cover and the pictures they name.</summary>
public class ThemeTableTests
{
    static readonly JsonNode[] Themes = [.. ShippedContent.Json("Configs/GameThemes")["list"]!.AsArray()!];
    static readonly JsonNode[] Homepages = [.. ShippedContent.Json("Configs/HomepageThemes")["list"]!.AsArray()!];
    static readonly JsonObject CategoryColours =
        ShippedContent.Json("Configs/CategoryColors")["colorData"]!.AsObject();

    [Fact]
    public void Themes_cover_every_level_and_every_category()
    {
        var amounts = Themes.Select(theme => (int)theme["amount"]!).ToArray();
        Assert.Equal(1500, amounts.Sum());
        // The first theme must end before level ten; the InRange bounds are inclusive.
        Assert.InRange(amounts[0], 1, 9);
        Assert.All(amounts, amount => Assert.InRange(amount, 1, 30));

        // A homepage's position is its group number: group amounts 2 and 3 expand to 0, 0, 1, 1,
        // 1, which the themes' groupId values must match in order.
        var groups = Homepages.SelectMany((page, group) => Enumerable.Repeat(group, (int)page["groupAmount"]!));
        Assert.Equal(groups, Themes.Select(theme => (int)theme["groupId"]!));
        Assert.Equal(groups.Distinct(), CategoryColours.Select(entry => int.Parse(entry.Key)));
    }

    [Fact]
    public void White_letters_read_on_every_colour()
    {
        var colours = Themes.Select(theme => theme["color"])
            .Concat(Homepages.Select(page => page["buttonsColor"]))
            .Concat(CategoryColours.Select(entry => entry.Value));
        // White on white gives 1.05 / 1.05 = 1 and fails; black gives 1.05 / 0.05 = 21, the upper
        // bound.
        Assert.All(colours, colour => Assert.InRange(ContrastWithWhite(SKColor.Parse((string)colour!)), 3, 21));
    }

    [Fact]
    public void Every_named_picture_is_there_at_its_size()
    {
        Assert.All(Themes, theme =>
        {
            Assert.Equal(new SKSizeI(1080, 1920), SizeOf("Game", theme["wallpaperSpriteName"]));
            Assert.Equal(new SKSizeI(360, 360), SizeOf("Thumbnails", theme["wallpaperSpriteName"]));
        });
        Assert.All(Homepages, page => Assert.Equal(new SKSizeI(1080, 1920), SizeOf("Homepage", page["spriteName"])));
    }

    static double ContrastWithWhite(SKColor colour)
    {
        static double Linear(byte level) =>
            level <= 10 ? level / 3294.6 : Math.Pow((level / 255.0 + 0.055) / 1.055, 2.4);
        return 1.05 / (0.2126 * Linear(colour.Red) + 0.7152 * Linear(colour.Green) + 0.0722 * Linear(colour.Blue)
            + 0.05);
    }

    /// <summary>
    /// Reads only the picture's header. A missing file yields an empty size, so the comparison
    /// fails.
    /// </summary>
    static SKSizeI SizeOf(string folder, JsonNode? name) =>
        SKBitmap.DecodeBounds(Path.Combine(Repository.Content, "Wallpapers", folder, $"{name}.jpg")).Size;
}
