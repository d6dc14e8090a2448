/*
 * Builds a pool of 31 day cells once and refills it for each month shown, so changing the month
 * creates no cells. InitializeCalendarElements must run before InitMonth, which notes today's
 * date, takes as many cells from the pool as the month has days, gives each its date and status,
 * hides the others, and then selects and places the cells. The selection frame is a single image
 * that moves from cell to cell.
 */
using System.Numerics;
using Engine;
using Game.Serialized;

namespace Game.Elements;

/// <summary>One month of daily puzzles as a page of day cells, Monday first.</summary>
public sealed class Calendar : Component
{
    const int LongestMonth = 31;
    const int Columns = 7;
    const float Gap = 10;
    const float FrameOverhang = 4;
    const float FlipAngle = 60;
    const float FlipTime = 0.25f;
    const float FlipStagger = 0.007f;

    public required Transform daysOfMonthRectTransform;
    public required Transform dayTextsContainer;
    public required Label monthText;
    public required Button previousButton;
    public required Button nextButton;
    public required Template<CalendarDay> dayTemplate;
    public required Template<Image> selectionTemplate;

    CalendarDay[] dayInstancePool = [];
    Image selectedImage = null!;
    /// <summary>
    /// Set at the start of InitMonth and read by GetStatus, so a page built before midnight keeps
    /// its statuses until InitMonth runs again.
    /// </summary>
    DateTime today;

    /// <summary>Every cell, those beyond the end of the shown month included.</summary>
    public IReadOnlyList<CalendarDay> DayInstancePool => dayInstancePool;

    public CalendarDay[] Days { get; private set; } = [];

    public CalendarDay SelectedCalendarDay { get; private set; } = null!;

    /// <summary>True when midnight has passed since the page was built.</summary>
    public bool IsOutdated => today != Clock.Today;

    public static IEnumerable<DateTime> AllDaysInAMonth(int month, int year) =>
        Enumerable.Range(1, DateTime.DaysInMonth(year, month)).Select(day => new DateTime(year, month, day));

    public void InitializeCalendarElements()
    {
        dayInstancePool = [.. Enumerable.Range(1, LongestMonth).Select(CreateDay)];
        selectedImage = selectionTemplate.Instantiate(daysOfMonthRectTransform);
    }

    /// <summary>Shows the month of a date, or of today, with that day selected.</summary>
    public void InitMonth(CommonData commonData, CalendarDate? startDate = null)
    {
        today = Clock.Today;
        var start = startDate ?? CalendarDate.FromDateTime(today);
        var dates = AllDaysInAMonth(start.month, start.year).ToList();
        // DayOfWeek counts from Sunday as 0, so adding 7 before taking the remainder keeps the
        // result within 0 to 6. A month that begins on a Wednesday gives (3 - 1 + 7) % 7 = 2 blank
        // places, and one that begins on a Sunday gives 6.
        var emptyDays = (dates[0].DayOfWeek - DayOfWeek.Monday + Columns) % Columns;
        WriteHeadings(commonData.SelectedLocale, dates[0], monday: dates[0].AddDays(-emptyDays));

        Days = dayInstancePool[..dates.Count];
        foreach (var (cell, date) in Days.Zip(dates))
            cell.Initialize(date, GetStatus(date, commonData.LastSavedLevelData));
        foreach (var (i, cell) in dayInstancePool.Index())
            cell.Object.SetActive(i < dates.Count);

        SetSelectedDay(Days[start.day - 1]);
        DoLayout(emptyDays, Days, daysOfMonthRectTransform.Rect);
    }

    /// <summary>The shown cell with the date's day of the month, whatever the date's month.</summary>
    public CalendarDay? GetCalendarDay(CalendarDate date) => Days.ElementAtOrDefault(date.day - 1);

    public void SetSelectedDay(CalendarDay day)
    {
        SelectedCalendarDay = day;
        selectedImage.Transform.SetParent(day.Transform, keepWorld: false);
        selectedImage.Object.Stretched(-FrameOverhang);
    }

    public void DoLayout(int emptyDays, IEnumerable<CalendarDay> allDays, Rect daysRect)
    {
        var size = dayTemplate.Prototype.backgroundImage.Transform.Size;
        // Half of the width that seven cells and their six gaps leave over, which centres the
        // grid. With cells 100 wide in an area of 780 it is (780 - 700 - 60) / 2 = 10, so the
        // first column is centred at 60 and the second at 170.
        var margin = (daysRect.Width - Columns * size.X - (Columns - 1) * Gap) / 2;
        foreach (var (i, day) in allDays.Index())
        {
            // With 2 blank places, the sixth day (i = 5) has place 7, which is row 1, column 0. Y
            // is negated below because rows run downwards.
            var (row, column) = Math.DivRem(emptyDays + i, Columns);
            day.Transform.AnchoredPosition =
                new Vector2(margin + size.X / 2 + (size.X + Gap) * column, -size.Y / 2 - (size.Y + Gap) * row);
        }
    }

    public void AnimateLayout()
    {
        foreach (var (i, day) in Days.Index())
        {
            // Cells start at scale 0 and one after another, so the 31st sets off 30 * 0.007 = 0.21
            // seconds after the first.
            var cell = day.Object.Scaled(0).Turned(FlipAngle).Transform;
            cell.ScaleTo(1, FlipTime).Replacing().After(i * FlipStagger).Eased(Ease.OutBack);
            cell.RotateTo(Vector3.Zero, FlipTime).Replacing().After(i * FlipStagger).Eased(Ease.OutBack);
        }
    }

    public void SetThemeColor(Color c)
    {
        selectedImage.Color = monthText.Color = c;
        // Colours the whole pool and not only Days, so that a cell hidden in a short month is
        // right when a longer month shows it.
        foreach (var day in dayInstancePool)
            day.availableImage.Color = c;
    }

    CalendarDay CreateDay(int number)
    {
        var day = dayTemplate.Instantiate(daysOfMonthRectTransform);
        day.Object.Name = $"Day{number}";
        return day;
    }

    void WriteHeadings(Localization locale, DateTime month, DateTime monday)
    {
        monthText.Text = locale.GetLocalizedMonthName(month, upperCase: true);
        foreach (var (i, weekday) in dayTextsContainer.GetAllInChildren<Label>().Index())
            weekday.Text = locale.GetLocalizedDayName(monday.AddDays(i), upperCase: true);
    }

    /// <summary>
    /// The order of the tests matters. A completed day is recognised before the check of the year,
    /// so it keeps its tick even when it belongs to last year. Any record that is not completed
    /// makes a past day of this year playable, and today is playable without a record.
    /// </summary>
    Status GetStatus(DateTime date, LevelData saved)
    {
        var record = saved.dailyPuzzleData.GetValueOrDefault(CalendarDate.FromDateTime(date));
        if (date > today)
            return Status.Unplayable;
        if (record is { isCompleted: true })
            return Status.Completed;
        // Last year's records are about to be dropped, so its days are no longer for sale.
        if (date.Year < today.Year)
            return Status.Unplayable;
        return record != null || date == today ? Status.Playable : Status.PlayableButLocked;
    }
}
