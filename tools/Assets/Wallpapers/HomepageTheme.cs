using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers;

/// <summary>A homepage wallpaper, the colour of the buttons on it, and the effect that plays over it.</summary>
sealed record HomepageTheme(Action<Easel> Paint, Ink Buttons, HomepageEffect Effect, Ink Glow, Ink Afterglow);
