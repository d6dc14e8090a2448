namespace Engine;

/// <summary>Follows the pointer from a press to its release and tells the components concerned.</summary>
sealed class Gesture
{
    // Far smaller than anything that a stroke is meant to touch.
    const float LongestStep = 12;

    // A press on a button inside a list becomes a drag of the list only beyond this distance.
    const float DragThreshold = 20;

    IPressHandler? pressed;
    IDragHandler? dragged;
    Vector2 origin;
    bool isDown;
    bool isDragging;
    bool hasLeft;

    public Vector2 Position { get; private set; }

    public void Press(Vector2 point)
    {
        End(mayClick: false);
        var pointer = new PointerEvent(Position = origin = point, HitTest.At(point));
        pressed = HitTest.HandlerFor<IPressHandler>(pointer.Hit);
        dragged = HitTest.HandlerFor<IDragHandler>(pointer.Hit);
        (isDown, hasLeft, isDragging) = (true, false, pressed == null || ReferenceEquals(pressed, dragged));
        pressed?.OnPointerDown(pointer);
    }

    public void MoveTo(Vector2 point)
    {
        var from = Position;
        var steps = isDown ? (int)MathF.Ceiling(Vector2.Distance(from, point) / LongestStep) : 0;
        for (var step = 1; step <= steps; step++)
            Step(Vector2.Lerp(from, point, (float)step / steps));
        Position = point;
    }

    public void End(bool mayClick)
    {
        if (!isDown)
            return;
        var pointer = new PointerEvent(Position, HitTest.At(Position));
        var (press, drag) = (pressed, isDragging ? dragged : null);
        (isDown, pressed, dragged) = (false, null, null);

        // What is on top counts as it is now: a window that opened meanwhile takes the click away.
        var clicks = mayClick && !hasLeft && HitTest.HandlerFor<IPressHandler>(pointer.Hit) == press;
        Live(press)?.OnPointerUp(pointer);
        if (clicks)
            Live(press)?.OnPointerClick(pointer);
        Live(drag)?.OnDragEnd(pointer);
    }

    static T? Live<T>(T? handler) where T : class => handler is Component { IsLive: true } ? handler : null;

    void Step(Vector2 point)
    {
        var pointer = new PointerEvent(point, HitTest.At(point), point - Position);
        Position = point;

        var dragTakesOver = !isDragging && dragged != null && Vector2.Distance(origin, point) > DragThreshold;
        isDragging |= dragTakesOver;
        if (!hasLeft && (dragTakesOver || HitTest.HandlerFor<IPressHandler>(pointer.Hit) != pressed))
        {
            hasLeft = true;
            Live(pressed)?.OnPointerExit(pointer);
        }
        if (isDragging)
            Live(dragged)?.OnDrag(pointer);
    }
}
