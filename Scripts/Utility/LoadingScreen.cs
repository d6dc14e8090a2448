/*
 * Showing and hiding both reset the indicator's rotation and then switch the whole object on or
 * off, so each appearance starts from the same angle. Scaling by the frame time keeps the spin
 * independent of the frame rate.
 */
using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>A label under an indicator that spins clockwise.</summary>
public sealed class LoadingScreen : Component
{
    const float DegreesPerSecond = 500;

    public required Transform loadingIndicator;
    public required Label loadingText;

    public void Initialize(string text) => loadingText.Text = text;

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    protected override void OnUpdate() => loadingIndicator.Rotate(-Vector3.UnitZ * DegreesPerSecond * Clock.DeltaTime);

    void SetShown(bool shown)
    {
        loadingIndicator.LocalAngles = Vector3.Zero;
        Object.SetActive(shown);
    }
}
