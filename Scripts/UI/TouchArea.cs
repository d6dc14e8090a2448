using Engine;

namespace Game.UI;

/// <summary>Tells of each press that begins on its rectangle, and leaves the press to whatever lies there.</summary>
public sealed class TouchArea : Component
{
    public readonly Signal TouchBegan = new();

    protected override void OnUpdate()
    {
        if (Input.PressBegan is { } point && Camera.Main is { } camera
            && Transform.Rect.Contains(Transform.ToLocal(camera.ScreenToWorld(point))))
            TouchBegan.Raise();
    }
}
