namespace Desktop;

/// <summary>What one house ad shows.</summary>
sealed record Poster(int Headline, string Wallpaper, string[] Pictures)
{
    public static readonly Poster[] All =
    [
        new(Headline: 0, "lake", ["Calendar"]),
        new(Headline: 1, "savanna", ["TaskCompleteNewRegularLevel"]),
        new(Headline: 2, "coast", ["Wheel", "WheelRim"]),
        new(Headline: 3, "jungle", ["Bucket"]),
    ];
}
