/*
 * Turns the list of places into three JSON files, for level themes, homepages and category
 * colours. Write is the way in; LevelThemes and Homepage shape anonymous objects whose property
 * names become the JSON keys as they stand, so renaming one changes the output.
 */
using System.Text.Json;
using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers;

/// <summary>Writes the tables that tell the game which picture and colours go with which levels.</summary>
static class ThemeTables
{
    const int LevelImageAlpha = 90;

    // Short runs first, so that a new player soon sees the scenery change. Together they cover every level.
    static readonly int[] LevelsPerTheme =
        [5, 8, 10, 12, 15, .. Enumerable.Repeat(20, 5), .. Enumerable.Repeat(25, 30), .. Enumerable.Repeat(30, 20)];

    /// <summary>
    /// The fixed line ending keeps the files the same on every system.
    /// </summary>
    static readonly JsonSerializerOptions Layout = new() { WriteIndented = true, NewLine = "\n" };

    /// <summary>
    /// The folder has to exist already, as WriteAllText does not create it.
    /// </summary>
    public static void Write(Place[] places, string folder)
    {
        Save("GameThemes", new { list = LevelThemes(places) });
        Save("HomepageThemes", new { list = places.Select(Homepage), levelImgAlpha = LevelImageAlpha });
        Save("CategoryColors", new { colorData = places.Index().ToDictionary(p => p.Index, p => p.Item.Colour.Hex) });

        void Save(string name, object table) =>
            File.WriteAllText(Path.Combine(folder, name + ".json"), JsonSerializer.Serialize(table, Layout) + "\n");
    }

    /// <summary>
    /// The id counts on from place to place and picks the entry in LevelsPerTheme, which holds 60.
    /// A 61st theme would throw while the table is serialised, before its file is written.
    /// </summary>
    static IEnumerable<object> LevelThemes(Place[] places) => places
        .SelectMany((place, group) => place.Themes.Select(theme => (place, group, theme)))
        .Select((entry, id) => new
        {
            id,
            color = entry.theme.Colour.Hex,
            name = entry.theme.Name,
            amount = LevelsPerTheme[id],
            wallpaperSpriteName = entry.place.FileNameOf(entry.theme),
            groupId = entry.group,
        });

    static object Homepage(Place place) => new
    {
        spriteName = place.FileName,
        groupAmount = place.Themes.Length,
        buttonsColor = place.Homepage.Buttons.Hex,
        labelColor = Ink.White.Hex,
        levelImgColor = place.Colour.Mix(0x0C1030, 0.75).Hex,
        effectColor1 = place.Homepage.Glow.Hex,
        effectColor2 = place.Homepage.Afterglow.Hex,
        effectType = place.Homepage.Effect.ToString(),
    };
}
