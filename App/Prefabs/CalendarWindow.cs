/*
 * Builds the hidden calendar and wires it to two components: a Calendar on the window's body,
 * which gets the title, arrows, weekday row and day templates, and a CalendarController on the
 * root, which gets the start and close buttons, icons and sounds. The helpers each add one part
 * and return the piece that a component holds.
 */
using Engine;
using Game.Controllers;
using Game.Data;
using Game.Elements;
using Game.Enums;
using Game.UI;

namespace App.Prefabs;

/// <summary>The calendar: the month between its arrows, its bar, its days and the start button.</summary>
static class CalendarWindow
{
    public const float Height = 1390;

    /// <summary>
    /// BarLine and WeekdayLine are offsets from the body's top edge, negative downwards, but
    /// DaysTop is a positive gap from it: the days fill 362 to 976.
    /// </summary>
    const float BarLine = -160;
    const float WeekdayLine = -330;
    const float DaysTop = 362;
    const float DaysHeight = 614;

    public static CalendarController Build(SceneObject parent)
    {
        var root = parent.AddChild("Calendar").Hidden();
        var window = Window.Build(root, "CalendarWindow", Height);
        window.Root.Add<CanvasGroup>();
        window.Title.Object.Stretched(new Insets(224, 20));
        MonthlyBar.Build(window.Body).Object.At(Anchor.Top, 0, BarLine);

        window.Body.Add(new Calendar
        {
            monthText = window.Title,
            previousButton = Arrow(window, "PreviousMonthButton", Sprites.IconChevronLeft, x: -310),
            nextButton = Arrow(window, "NextMonthButton", Sprites.IconChevronRight, x: 310),
            dayTextsContainer = Weekdays(window.Body),
            daysOfMonthRectTransform = window.Body.AddChild("Days").AlongTop(DaysHeight, DaysTop).Transform,
            dayTemplate = DayCell.Template,
            selectionTemplate = DayCell.SelectionFrame,
        });
        var calendar = root.Add(new CalendarController
        {
            rootRectTransform = window.Root.Transform,
            startButton = StartButton(window.Root),
            closeButton = Window.CloseButton(window.Root, "CalendarCloseButton"),
            requirementIcon = Sprites.Token,
            completedIcon = Sprites.IconTick,
            source = root.Add<AudioSource>(),
            calendarFlip = SoundTable.Instance.audioClips[AudioClips.CalendarFlip],
        });
        // Bound only now, as the handler needs the finished controller; nothing waits for the
        // hiding to end.
        calendar.closeButton.Clicked.Bind(() => calendar.Hide().Forget());
        return calendar;
    }

    static GameButtonBase Arrow(Window window, string name, Sprite chevron, float x)
    {
        var root = window.Header.Object.AddChild(name).Sized(96).At(x, 0);
        root.AddImage(Sprites.Disc, Style.Paper).Solid().PointerMargin = 18;
        root.AddChild("Chevron").Sized(62).At(0, 2).AddImage(chevron, Style.Violet);
        return root.AddButton();
    }

    static Transform Weekdays(SceneObject body)
    {
        var row = body.AddChild("Weekdays").At(Anchor.Top, 0, WeekdayLine);
        row.Add(new HorizontalLayout { Spacing = 10 });
        // Only the count of the days matters: seven labels without text, each as wide as a day
        // cell, make a row of 7 * 114 + 6 * 10 = 858.
        foreach (var _ in Enum.GetValues<DayOfWeek>())
            row.AddChild("Weekday").Sized(DayCell.Size.X, 44).AddLabel(Style.Note with { Size = 32 });
        return row.Transform;
    }

    static GameButtonPrice StartButton(SceneObject panel)
    {
        // Added before the pill, so that it lies behind it, with the same size and place.
        var backing = panel.AddChild("StartBacking").Sized(Style.WindowButton).At(Anchor.Bottom, 0, Window.ButtonLine)
            .AddImage(Sprites.PillButton, Style.Ink);
        var pill = PillButton.Draw(panel, "StartDayButton", Style.Green, Style.WindowButton);
        pill.Root.At(Anchor.Bottom, 0, Window.ButtonLine);
        pill.Root.Add(new DisabledBacking { backing = backing });
        var price = pill.AddIcon(Sprites.Token);
        // AddIcon has put the token before the caption. Moved to the front it comes after it, and
        // the amount added next ends the row: caption, token, amount. The caption's limit from
        // AddIcon leaves no room for an amount, so it is replaced below.
        price.Transform.BringToFront();
        var amount = pill.Face.AddChild("Amount").Sized(pill.Face.Transform.Size)
            .AddLabel(Style.Caption with { Size = 50 });
        (pill.Caption.GrowsUpTo, amount.GrowsUpTo) = (300, 125);

        return pill.Root.Add(new GameButtonPrice
        {
            canvasGroup = pill.Group,
            text = pill.Caption,
            animationFrame = pill.Frame,
            priceImage = price,
            amountText = amount,
        });
    }

    /// <summary>Darkens the paper behind a disabled, translucent button, whose white caption would be lost.</summary>
    sealed class DisabledBacking : Component
    {
        public required Image backing;

        /// <summary>
        /// At alpha 1 the button covers the backing, and at 0 it is invisible, so the backing shows
        /// only in between, as at 0.5. The CanvasGroup is the one that PillButton.Draw puts on the
        /// same object.
        /// </summary>
        protected override void OnLateUpdate() => backing.Enabled = Get<CanvasGroup>().Alpha is > 0 and < 1;
    }
}
