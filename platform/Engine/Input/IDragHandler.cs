namespace Engine;

/// <summary>Follows a press that began on its object or on a child, in steps too small to skip anything.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
