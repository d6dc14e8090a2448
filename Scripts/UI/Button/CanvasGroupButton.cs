using Engine;

/// <summary>A button that dims through its canvas group while it cannot be pressed.</summary>
public sealed class CanvasGroupButton : Component
{
    const float FadeSpeed = 6;

    public required CanvasGroup canvasGroup;
    public required Button button;
    public required float disabledAlpha;

    float targetAlpha = 1;

    public bool interactable
    {
        get;
        set
        {
            canvasGroup.Interactable = field = value;
            targetAlpha = value ? 1 : disabledAlpha;
        }
    } = true;

    protected override void OnUpdate() =>
        canvasGroup.Alpha = Maths.MoveTowards(canvasGroup.Alpha, targetAlpha, FadeSpeed * Clock.DeltaTime);
}
