namespace Engine;

/// <summary>
/// Raises a click when a press begins and ends on a graphic of its object, or of a child, that catches the pointer.
/// </summary>
public class Button : Component, IPressHandler
{
    public readonly Signal Clicked = new();

    /// <summary>The button's own switch. One that is off still stops the pointer.</summary>
    public bool Clickable { get; set; } = true;

    /// <summary>True when both the button and all groups around it allow a click.</summary>
    public bool AcceptsClicks => Clickable && IsLive && CanvasGroup.Combined(Transform).Interactable;

    /// <summary>The image on the button's own object.</summary>
    public Image Image => Get<Image>();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    public virtual void OnPointerExit(PointerEvent pointer)
    {
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (AcceptsClicks)
            Clicked.Raise();
    }

    /// <summary>Goes down and up under a finger that is not there, with all that a real press does.</summary>
    public void Press()
    {
        if (!AcceptsClicks)
            return;
        var middle = Transform.GetInParents<Canvas>().WorldToScreen(Transform.ToWorld(Transform.Rect.Center));
        var pointer = new PointerEvent(middle, Object);
        OnPointerDown(pointer);
        OnPointerUp(pointer);
        OnPointerClick(pointer);
    }
}
