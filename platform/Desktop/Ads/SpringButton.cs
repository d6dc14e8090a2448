using Engine;

namespace Desktop;

/// <summary>A button that gives way under the pointer and springs back.</summary>
sealed class SpringButton : Button
{
    const float PressedScale = 0.94f;
    const float Seconds = 0.1f;

    public override void OnPointerDown(PointerEvent pointer) => SpringTo(PressedScale);

    public override void OnPointerUp(PointerEvent pointer) => SpringTo(1);

    public override void OnPointerExit(PointerEvent pointer) => SpringTo(1);

    void SpringTo(float scale) => Transform.ScaleTo(scale, Seconds).Eased(Ease.OutQuad).Replacing();
}
