/*
 * Shows a day's number, tick, playable mark or price according to the status it is given. Cells
 * are reused from month to month, so Initialize first undoes what an earlier status left behind.
 */
using Engine;
using Tev.Extensions.Engine;

namespace Game.Elements;

/// <summary>One day's cell of the calendar.</summary>
public sealed class CalendarDay : Component
{
    const float UnplayableAlpha = 0.5f;

    public required Image backgroundImage;
    public required Image completedImage;
    public required Image availableImage;
    public required Image priceImage;
    public required Label text;
    public required Button button;

    public DateTime Date { get; private set; }

    public Status Status { get; private set; }

    public void Initialize(DateTime date, Status status)
    {
        // An unplayable day leaves the cell faded and not clickable, and the other statuses never
        // restore that themselves, so it has to be reset before each use.
        ResetComponents();
        (Date, Status) = (date, status);
        text.Text = $"{date.Day}";
        text.Object.SetActive(status != Status.Completed);
        completedImage.Object.SetActive(status == Status.Completed);
        availableImage.Object.SetActive(status == Status.Playable);
        priceImage.Object.SetActive(status == Status.PlayableButLocked);
        // The other three statuses keep the button clickable, a completed day included.
        if (status != Status.Unplayable)
            return;

        button.Clickable = false;
        SetAlpha(UnplayableAlpha);
    }

    public void ResetComponents()
    {
        button.Clickable = true;
        completedImage.Object.SetActive(false);
        SetAlpha(1);
    }

    void SetAlpha(float alpha)
    {
        text.SetAlpha(alpha);
        backgroundImage.SetAlpha(alpha);
    }
}
