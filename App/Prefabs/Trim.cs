using Engine;
using Game.UI;

namespace App.Prefabs;

/// <summary>The finishing touches that many widgets share.</summary>
static class Trim
{
    const float RimWidth = 4;

    extension(SceneObject target)
    {
        /// <summary>Adds a flat capsule with a rim, and returns its face.</summary>
        public Image AddCapsule(Color face, Color rim)
        {
            var capsule = target.AddShape(face, Image.Round);
            target.AddShape(rim, Image.Round, RimWidth);
            return capsule;
        }

        /// <summary>Keeps the object as wide as its children, which stand in a row.</summary>
        public SceneObject Hugging(float padding, float spacing = 0) => target
            .Add(new HorizontalLayout { Padding = new Insets(padding, 0), Spacing = spacing, FitWidth = true }).Object;

        /// <summary>Makes a solid picture click and give way when it is pressed.</summary>
        public GameButtonBase AddButton() => target.Add(new GameButtonBase { canvasGroup = target.Add<CanvasGroup>() });
    }

    /// <summary>Plays a tween gently to and fro, for ever.</summary>
    public static void Sway(this Tween tween) =>
        tween.Eased(Ease.InOutSine).Looping(Tween.Forever, LoopMode.BackAndForth);
}
