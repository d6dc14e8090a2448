/*
 * Floats an amount upward while it fades in, then shrinks it away. Show stops the flight under
 * way, resets the look and starts MoveAndFade without waiting for it. The flight field holds the
 * token source that links the two: cancelling it ends the old sequence at its wait, before it can
 * shrink the label or destroy the object during the new flight.
 */
using System.Numerics;
using Engine;
using Tev.Extensions;

namespace Game.Elements;

/// <summary>An amount with an icon that floats up from where something was won or paid.</summary>
public sealed class QuantityIndicator : Component
{
    const int HoldMilliseconds = 500;

    public required CanvasGroup infoCanvas;
    public required Label infoText;
    public required Image infoImage;
    public required Sprite defaultSprite;

    CancellationTokenSource? flight;

    AudioSource AudioSource => Get<AudioSource>();

    /// <summary>Starts a flight, in place of one that is still under way.</summary>
    public void Show(Vector3 start, string content, float time, float distance, float scale, float delay = 0,
        Sprite? sprite = null, bool isLocal = false, bool destroyOnComplete = false, AudioClip? clip = null)
    {
        StopFlight();
        infoCanvas.Alpha = 0;
        infoCanvas.Transform.SetScale(scale);
        infoText.Text = content;
        infoImage.Sprite = sprite ?? defaultSprite;
        AudioSource.Clip = clip;
        MoveAndFade(start, time, delay, distance, isLocal, destroyOnComplete).Forget();
    }

    public async Task MoveAndFade(
        Vector3 start, float time, float delay, float distance, bool isLocal, bool destroyOnComplete)
    {
        // Show has just cleared the field, so a new source is made, linked to Lifetime so that the
        // flight also ends with the component.
        var token = (flight ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime)).Token;
        if (delay > 0)
            await Wait.Milliseconds(delay.AsMilliseconds(), token);
        References.Sound.Play(AudioSource.Clip, AudioSource);

        var label = infoCanvas.Transform;
        label.Position = start;
        // Setting the world position first lets the local one be read back, so the rise is
        // measured in the space it is animated in.
        var (from, space) = isLocal ? (label.LocalPosition, Space.Local) : (start, Space.World);
        label.MoveYTo(from.Y + distance, time, space).Eased(Ease.OutExpo);
        infoCanvas.FadeTo(1, time / 2).Eased(Ease.OutExpo);
        // With a time of 0.8, the fade takes 0.4 seconds, this wait 1.3 and the shrinking another
        // 0.4.
        await Wait.Milliseconds(time.AsMilliseconds() + HoldMilliseconds, token);

        label.ScaleTo(0, time / 2).Eased(Ease.InExpo);
        await Wait.Milliseconds((time / 2).AsMilliseconds(), token);
        if (destroyOnComplete)
            Object.Destroy();
    }

    void StopFlight()
    {
        flight?.Cancel();
        flight?.Dispose();
        flight = null;
        infoCanvas.KillTweens();
        infoCanvas.Transform.KillTweens();
    }
}
