/*
 * Builds the daily tasks' window, which starts at header height and grows as the DailyTaskWindow
 * adds rows from its template. The close button is made by a separate call, once the window
 * exists.
 */
using App.Prefabs;
using Engine;
using Game.Elements;
using Game.UI;

namespace App.Scenes;

/// <summary>The daily tasks' window, as tall as its rows.</summary>
static class TaskPanel
{
    public static DailyTaskWindow Build(SceneObject parent)
    {
        var window = Window.Build(parent, "DailyTasks", Style.HeaderHeight);
        // The layout stacks the root's own children, so the header is taken out of it and the body
        // is destroyed.
        window.Root.Add(new VerticalLayout
        {
            Padding = new Insets(0, Style.HeaderHeight + Style.Padding, 0, Style.Padding + 10),
            Spacing = 22,
            FitHeight = true,
        });
        window.Header.Object.Add<OutsideLayout>();
        window.Body.Destroy();

        return window.Root.Hidden().Add(new DailyTaskWindow
        {
            ribbonImage = window.Header,
            canvasGroup = window.Root.Add<CanvasGroup>(),
            rowTemplate = TaskRow.Template,
        });
    }

    public static GameButtonBase CloseButton(DailyTaskWindow tasks)
    {
        var close = Window.CloseButton(tasks.Object, "TasksCloseButton");
        // Without this the layout would place the button among the rows.
        close.Object.Add<OutsideLayout>();
        return close;
    }
}
