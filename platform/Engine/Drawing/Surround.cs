namespace Engine;

/// <summary>What a wide window continues beside the screen, as the last frame drawn left it.</summary>
/// <param name="Wallpaper">The backdrop, while it fills the screen; the ground shows beside a smaller one.</param>
/// <param name="Ground">The camera's colour, which shows wherever the screen has nothing drawn.</param>
/// <param name="Veil">What the flat sheets that hide the whole screen over its backdrop add up to.</param>
public readonly record struct Surround(Sprite? Wallpaper, Color Ground, Color Veil);
