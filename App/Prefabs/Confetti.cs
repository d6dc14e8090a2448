/*
 * Builds a hidden object that holds a pair of particle cannons for each festive colour, one at
 * either side of the screen.
 */
using System.Numerics;
using Engine;

namespace App.Prefabs;

/// <summary>Two cannons at the screen's sides that fire paper in the game's colours when switched on.</summary>
static class Confetti
{
    public static SceneObject Build(SceneObject parent)
    {
        var root = parent.AddChild("Confetti").Stretched().Hidden();
        foreach (var colour in Style.Festive)
        {
            // White paper gets the curled picture, the other colours the plain one.
            var paper = colour == Color.White ? Sprites.ConfettiCurl : Sprites.Confetti;
            Cannon(root, Anchor.Left, aim: 66, paper, colour);
            Cannon(root, Anchor.Right, aim: 114, paper, colour);
        }
        return root;
    }

    /// <summary>
    /// The aim is the middle of a fan of 44 degrees: 66 gives 44 to 88 and 114 gives 92 to 136,
    /// mirror images about 90.
    /// </summary>
    static void Cannon(SceneObject root, Vector2 side, float aim, Sprite paper, Color colour) =>
        root.AddChild("Cannon").At(side, 0, -100).Add(new Particles
        {
            Sprite = paper,
            Burst = 9,
            StartColor = colour,
            StartSize = (28, 50),
            Direction = (aim - 22, aim + 22),
            Speed = (1100, 3000),
            Gravity = 900,
            Drag = 2.4f,
            StartAngle = (0, 360),
            Spin = (-320, 320),
            LifeSpan = (2, 3.2f),
            AlphaOverLife = new(new(0, 1), new(0.75f, 1), new(1, 0)),
        });
}
