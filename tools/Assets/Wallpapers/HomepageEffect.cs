namespace Assets.Wallpapers;

/// <summary>The moving lights of the homepage, named as the game names them.</summary>
enum HomepageEffect
{
    LightRay,
    NorthLights,
    Stars,
}
