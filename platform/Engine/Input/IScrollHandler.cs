namespace Engine;

/// <summary>Hears the mouse wheel over its object or a child.</summary>
public interface IScrollHandler
{
    /// <param name="notches">Positive when the wheel is turned away from the player.</param>
    void OnScroll(float notches);
}
