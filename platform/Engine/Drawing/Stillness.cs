namespace Engine;

/// <summary>What about a graphic has not changed lately, and so is worth keeping a picture of.</summary>
enum Stillness
{
    None,
    Hue,
    HueAndPlace,
}
