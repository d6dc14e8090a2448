namespace Game.Enums;

/// <summary>The scenes of the game, numbered by their build index.</summary>
public enum Scenes
{
    Intro = 0,
    Homepage = 1,
    Game = 2,
}
