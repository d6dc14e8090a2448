/*
 * Runs the chosen tours one after another into a single album, then reports its complaints and the
 * number of pictures.
 */
using Game.Enums;

namespace Playtest.Tours;

/// <summary>The command that writes a picture of every screen.</summary>
static class Screens
{
    public static bool Run(string folder, AvailableLanguages language, string tourName)
    {
        var album = new Album(new Setup { Language = language }, folder);
        // The match is by prefix and case-sensitive: "Save" picks SaveTour, "save" does not.
        var tours = Album.AllTours.Where(each => each.GetType().Name.StartsWith(tourName, StringComparison.Ordinal));
        foreach (var tour in tours)
            tour.Walk(album);

        foreach (var complaint in album.Complaints)
            Console.Error.WriteLine(complaint);
        Console.WriteLine($"{album.Pictures} pictures in {folder}");
        // A name that matches no tour yields no pictures and so counts as failure.
        return album is { Pictures: > 0, Complaints.Count: 0 };
    }
}
