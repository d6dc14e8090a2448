namespace Engine;

/// <summary>Hears a press that lands on its object, or on a child that does not handle it itself.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press has ended, wherever the pointer is by now.</summary>
    void OnPointerUp(PointerEvent pointer);

    /// <summary>The pointer has slid off during the press, which then makes no click.</summary>
    void OnPointerExit(PointerEvent pointer)
    {
    }

    void OnPointerClick(PointerEvent pointer)
    {
    }
}
