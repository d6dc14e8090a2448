using System.Numerics;
using Game.Controllers;

namespace Playtest;

/// <summary>A player's finger on the wheel, for strokes that are watched while they last.</summary>
public static class Strokes
{
    extension(Player player)
    {
        public LettersController Wheel => player.Get<LettersController>();

        public WordsController Grid => player.Get<WordsController>();

        public Vector2 PointOf(char letter) => Reach.CenterOf(player.Wheel.GetLettersOf($"{letter}")[0]!.Transform);

        /// <summary>Draws straight from letter to letter, and keeps the finger down on the last.</summary>
        public void Hold(string letters)
        {
            var points = player.Wheel.GetLettersOf(letters).Select(each => Reach.CenterOf(each!.Transform)).ToList();
            player.Host.Runtime.Input.Press(points[0]);
            points.ForEach(player.MoveTo);
        }

        public void MoveTo(Vector2 point)
        {
            player.Host.Runtime.Input.Move(point);
            player.Host.Step();
        }

        /// <summary>Lets go wherever the finger is.</summary>
        public void Lift()
        {
            player.Host.Runtime.Input.Cancel();
            player.Host.Step();
        }
    }
}
