using System.Numerics;
using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The daily tasks' tutorial: a hand that taps its subject, above the card that explains it.</summary>
static class TasksOverlay
{
    public static Template<DailyTasksTutorialScreen> Template => new(Build);

    static DailyTasksTutorialScreen Build(SceneObject parent)
    {
        var root = parent.AddChild("DailyTasksTutorial").Stretched().Hidden();
        root.Add<Overlay>();
        var background = Veil.Shade(root, "TasksTutorialBackground").Object.Add<Button>();
        var button = GlassButton.Build(root, "PromotedTasksButton", Sprites.IconTasks);
        button.Object.AddChild("Ring").Stretched(-10).AddShape(Style.Gold, Image.Round, outline: 8);

        var guide = root.AddChild("Guide");
        // Close enough to stay on the screen under the window's last row.
        var text = Callout.Build(guide, height: 220);
        text.Transform.Parent!.Object.At(0, -365);

        return root.Add(new DailyTasksTutorialScreen
        {
            backgroundButton = background,
            taskButton = button,
            tutorialText = text,
            guide = guide.Transform,
            hand = Hand(guide),
        });
    }

    static Transform Hand(SceneObject guide)
    {
        var spot = guide.AddChild("Spot");
        Pointers.Bob(Pointers.Hand(spot, height: 180).At(0, -75));
        return spot.Transform;
    }
}
