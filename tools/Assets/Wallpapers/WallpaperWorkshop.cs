/*
 * Builds all the wallpaper output in one call: Build writes the theme tables, then paints the
 * places in pairs, saving each picture, a thumbnail for each level theme and one contact sheet per
 * pair.
 */
using Assets.Wallpapers.Places;
using SkiaSharp;

namespace Assets.Wallpapers;

/// <summary>Paints every wallpaper and writes the theme tables that go with them.</summary>
static class WallpaperWorkshop
{
    const int PlacesPerSheet = 2;

    /// <summary>
    /// A place's position becomes its group id and its key in the category colours, so reordering
    /// renumbers them and regroups the sheets.
    /// </summary>
    static readonly Place[] Journey =
    [
        Highlands.Place, Forest.Place, Coast.Place, Meadow.Place, Desert.Place, Lake.Place,
        Canyon.Place, Jungle.Place, Glacier.Place, Savanna.Place, Volcano.Place, NightSky.Place,
    ];

    public static void Build(string content, string review)
    {
        ThemeTables.Write(Journey, Path.Combine(content, "Configs"));
        // Pairs are painted in parallel, so scenes must not share changing state.
        Parallel.ForEach(Journey.Chunk(PlacesPerSheet), places =>
        {
            var rows = places.Select(place => Paint(place, Path.Combine(content, "Wallpapers"))).ToArray();
            using var sheet = Darkroom.ContactSheet(rows);
            Darkroom.Save(sheet, review, $"wallpapers-{places[0].FileName}");
            foreach (var picture in rows.SelectMany(row => row))
                picture.Dispose();
        });
    }

    static SKImage[] Paint(Place place, string folder)
    {
        var homepage = Darkroom.Develop(place.FileName, place.Homepage.Paint);
        Darkroom.Save(homepage, Path.Combine(folder, "Homepage"), place.FileName);
        return [homepage, .. place.Themes.Select(theme => Paint(theme, place.FileNameOf(theme), folder))];
    }

    /// <summary>
    /// The returned picture belongs to the caller: Build still needs it for the contact sheet and
    /// disposes it afterwards. The thumbnail ends here.
    /// </summary>
    static SKImage Paint(LevelTheme theme, string name, string folder)
    {
        var picture = Darkroom.Develop(name, theme.Paint);
        using var thumbnail = Darkroom.Thumbnail(picture);
        Darkroom.Save(picture, Path.Combine(folder, "Game"), name);
        Darkroom.Save(thumbnail, Path.Combine(folder, "Thumbnails"), name);
        return picture;
    }
}
