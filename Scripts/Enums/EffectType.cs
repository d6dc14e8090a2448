namespace Game.Enums;

/// <summary>The effect that plays over the homepage's wallpaper.</summary>
public enum EffectType
{
    LightRay = 0,
    NorthLights = 1,
    Stars = 2,
}
