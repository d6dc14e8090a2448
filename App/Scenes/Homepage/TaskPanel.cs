using App.Prefabs;
using Engine;
using Game.Elements;
using Game.UI;

namespace App.Scenes;

/// <summary>The daily tasks' window, as tall as its rows.</summary>
sealed record TaskPanel(DailyTaskWindow Tasks, GameButtonBase Close)
{
    public static TaskPanel Build(SceneObject parent)
    {
        var window = Window.Build(parent, "DailyTasks", Style.HeaderHeight);
        window.Root.Add(new VerticalLayout
        {
            Padding = new Insets(0, Style.HeaderHeight + Style.Padding, 0, Style.Padding + 10),
            Spacing = 22,
            FitHeight = true,
        });
        var close = Window.CloseButton(window.Root, "TasksCloseButton");
        foreach (var part in window.Root.Transform.Children)
            part.Object.Add<OutsideLayout>();

        var tasks = window.Root.Hidden().Add(new DailyTaskWindow
        {
            ribbonImage = window.Header,
            canvasGroup = window.Root.Add<CanvasGroup>(),
            rowTemplate = TaskRow.Template,
        });
        return new TaskPanel(tasks, close);
    }
}
