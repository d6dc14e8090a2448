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
        var background = Veil.Shade(root, "TasksTutorialBackground").Object.Add<Button>();
        var button = GlassButton.Build(root, "PromotedTasksButton", Sprites.IconTasks);
        button.Object.AddChild("Ring").Stretched(-10).AddShape(Style.Gold, Image.Round, outline: 8);

        var guide = root.AddChild("Guide");
        var text = Callout.Build(guide);
        text.Transform.Parent!.Object.At(0, -430);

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
        var hand = spot.AddChild("Hand").Sized(160, 200).Pivoted(new Vector2(0.38f, 0.96f)).At(0, -85);
        hand.AddImage(Sprites.Hand).Transform.SlideYTo(-40, 0.5f)
            .Eased(Ease.InOutSine).Looping(Tween.Forever, LoopMode.BackAndForth);
        return spot.Transform;
    }
}
