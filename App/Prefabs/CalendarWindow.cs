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

    const float WeekdayLine = -322;
    const float DaysTop = 352;
    const float DaysHeight = 650;

    public static CalendarController Build(SceneObject parent)
    {
        var root = parent.AddChild("Calendar").Hidden();
        var window = Window.Build(root, "CalendarWindow", Height);
        window.Root.Add<CanvasGroup>();
        window.Title.Object.Stretched(new Insets(230, 20));
        MonthlyBar.Build(window.Body).Object.At(Anchor.Top, 0, -184);

        window.Body.Add(new Calendar
        {
            monthText = window.Title,
            previousButton = Arrow(window, "PreviousMonthButton", Sprites.IconChevronLeft, x: -300),
            nextButton = Arrow(window, "NextMonthButton", Sprites.IconChevronRight, x: 300),
            dayTextsContainer = Weekdays(window.Body),
            daysOfMonthRectTransform = window.Body.AddChild("Days").AlongTop(DaysHeight, DaysTop).Transform,
            dayTemplate = DayCell.Template,
            selectionTemplate = DayCell.SelectionFrame,
        });
        var calendar = root.Add(new CalendarController
        {
            rootRectTransform = window.Root.Transform,
            startButton = StartButton(window.Body),
            closeButton = Window.CloseButton(window.Root, "CalendarCloseButton"),
            requirementIcon = Sprites.Token,
            completedIcon = Sprites.IconTick,
            source = root.Add<AudioSource>(),
            calendarFlip = SoundTable.Instance.audioClips[AudioClips.CalendarFlip],
        });
        calendar.closeButton.Clicked.Bind(() => calendar.Hide().Forget());
        return calendar;
    }

    static GameButtonBase Arrow(Window window, string name, Sprite chevron, float x)
    {
        var root = window.Header.Object.AddChild(name).Sized(100).At(x, 0);
        root.AddShape(Color.White.WithAlpha(0.16f), Image.Round).Solid().PointerMargin = 16;
        root.AddChild("Chevron").Sized(64).AddImage(chevron);
        return root.Add(new GameButtonBase { canvasGroup = root.Add<CanvasGroup>() });
    }

    static Transform Weekdays(SceneObject body)
    {
        var row = body.AddChild("Weekdays").At(Anchor.Top, 0, WeekdayLine);
        row.Add(new HorizontalLayout { Spacing = 10 });
        foreach (var _ in Enum.GetValues<DayOfWeek>())
            row.AddChild("Weekday").Sized(DayCell.Size.X, 44).AddLabel(Style.Note with { Size = 30 });
        return row.Transform;
    }

    static GameButtonPrice StartButton(SceneObject body)
    {
        var pill = PillButton.Draw(body, "StartDayButton", Style.Green, Style.MediumButton with { X = 640 });
        pill.Root.At(Anchor.Bottom, 0, 102);
        var price = pill.AddIcon(Sprites.Token);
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
}
