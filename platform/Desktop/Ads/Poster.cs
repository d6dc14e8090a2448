/*
 * Holds the house ads as fixed data.
 */
namespace Desktop;

/// <summary>What one house ad shows.</summary>
sealed record Poster(int Headline, string Wallpaper, (string Sprite, float Scale)[] Pictures)
{
    /// <summary>
    /// The headline numbers run from 0 in the order of the array, so a poster's index equals its
    /// Headline.
    /// </summary>
    public static readonly Poster[] All =
    [
        new(Headline: 0, "lake", [("Calendar", 1)]),
        new(Headline: 1, "glacier", [("Laurel", 1.1f)]),
        new(Headline: 2, "coast", [("Wheel", 1.1f), ("WheelRim", 1.1f), ("WheelHub", 0.28f)]),
        new(Headline: 3, "jungle", [("Bucket", 1)]),
    ];
}
