namespace Engine;

/// <summary>A component that is drawn: on top of its parent, and below its children.</summary>
public abstract class Graphic : Component
{
    readonly long bornFrame = Clock.Frame;
    long recoloredFrame = -2;

    public Color Color
    {
        get;
        set
        {
            if (field.WithAlpha(0) != value.WithAlpha(0) && Clock.Frame != bornFrame)
                recoloredFrame = Clock.Frame;
            field = value;
        }
    } = Color.White;

    /// <summary>Whether the pointer stops here, even at alpha 0, or passes through.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Widens the area in which the pointer is caught; a negative margin narrows it.</summary>
    public float PointerMargin { get; set; }

    private protected Stillness Stillness =>
        Clock.Frame - recoloredFrame <= 1 ? Stillness.None : Transform.IsAtRest ? Stillness.HueAndPlace : Stillness.Hue;

    internal virtual bool Contains(Vector2 point) => Transform.Rect.Inset(-PointerMargin).Contains(point);

    internal abstract void Draw(Painter painter);
}
