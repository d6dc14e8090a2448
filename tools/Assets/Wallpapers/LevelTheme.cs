using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers;

/// <summary>A level wallpaper and the colour that found words take on it.</summary>
sealed record LevelTheme(string Name, Ink Colour, Action<Easel> Paint);
