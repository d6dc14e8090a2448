namespace Engine;

/// <summary>
/// Takes the host's input, in screen units, and hands it to the game in order at the start of a frame.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<Report> reports = new();
    readonly Gesture gesture = new();

    enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Scroll,
        Back,
    }

    internal Vector2? PressThisFrame { get; private set; }

    internal bool BackThisFrame { get; private set; }

    public void Press(Vector2 point) => reports.Enqueue(new Report(Kind.Press, point));

    public void Move(Vector2 point) => reports.Enqueue(new Report(Kind.Move, point));

    public void Release(Vector2 point) => reports.Enqueue(new Report(Kind.Release, point));

    /// <summary>Ends a press without a click, as when the pointer leaves the window.</summary>
    public void Cancel() => reports.Enqueue(new Report(Kind.Cancel));

    /// <inheritdoc cref="IScrollHandler.OnScroll"/>
    public void Scroll(Vector2 point, float notches) => reports.Enqueue(new Report(Kind.Scroll, point, notches));

    public void Back() => reports.Enqueue(new Report(Kind.Back));

    internal void Dispatch()
    {
        (PressThisFrame, BackThisFrame) = (null, false);
        while (reports.TryDequeue(out var report))
            Log.Guard(static job => job.queue.Deliver(job.report), (queue: this, report));
    }

    static bool IsHeldByModal() => Canvas.BackToFront.Exists(static canvas => canvas.IsModal);

    void Deliver(Report report)
    {
        switch (report.Kind)
        {
            // A window that is still opening lets the press go nowhere, neither to itself nor to what lies beneath.
            case Kind.Press when Overlay.HoldsPresses:
                gesture.End(mayClick: false);
                break;
            case Kind.Press:
                PressThisFrame = IsHeldByModal() ? null : report.Point;
                gesture.Press(report.Point);
                break;
            case Kind.Move:
                gesture.MoveTo(report.Point);
                break;
            case Kind.Release:
                gesture.MoveTo(report.Point);
                gesture.End(mayClick: !Overlay.HoldsPresses);
                break;
            case Kind.Cancel:
                gesture.End(mayClick: false);
                break;
            case Kind.Scroll:
                HitTest.HandlerFor<IScrollHandler>(HitTest.At(report.Point))?.OnScroll(report.Notches);
                break;
            // The front window answers first; the game hears the key only when none is open.
            case Kind.Back:
                BackThisFrame = !Overlay.TakeBack() && !IsHeldByModal();
                break;
        }
    }

    readonly record struct Report(Kind Kind, Vector2 Point = default, float Notches = 0);
}
