namespace Engine;

/// <summary>A tapering streak that follows its object and fades behind it.</summary>
public sealed class Trail : Graphic
{
    readonly List<(Vector2 Point, double Time)> marks = new(64);

    public bool Emitting { get; set; } = true;

    /// <summary>Seconds for which a point of the streak stays.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>The width at the head, in layout units.</summary>
    public float Width { get; set; } = 20;

    /// <summary>Multiplies the colour, from the head at 0 to the tail at 1.</summary>
    public Gradient Gradient { get; set; } = new(Color.White, Color.White);

    public void Clear() => marks.Clear();

    protected override void OnDisable() => Clear();

    protected internal override void OnLateUpdate()
    {
        while (marks.Count > 0 && Clock.Time - marks[0].Time > Duration)
            marks.RemoveAt(0);
        var head = Transform.Position.AsVector2();
        if (Emitting && (marks.Count == 0 || marks[^1].Point != head))
            marks.Add((head, Clock.Time));
    }

    internal override void Draw(Painter painter)
    {
        painter.PlaceInWorld();
        for (var i = 1; i < marks.Count; i++)
        {
            var age = Math.Min(0.99f, (float)(Clock.Time - marks[i].Time) / Duration);
            painter.DrawLine(
                marks[i - 1].Point, marks[i].Point, Width / Camera.Zoom * (1 - age), Color * Gradient.Evaluate(age));
        }
    }
}
