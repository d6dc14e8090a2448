/*
 * Pops up a praise message, holds it, then lifts and fades it. Initialize must run first, as it
 * fetches the components and leaves the object inactive at scale 0. Play ends by starting the
 * fade, and OnComplete restores that resting state for the next message.
 */
using Engine;
using Game.Enums;
using Tev.Extensions;
using Tev.Extensions.Engine;
using Tev.Utility;

namespace Game.UI;

/// <summary>The praise that pops up, rises and fades after some found words.</summary>
public sealed class PlayerMessages : Component
{
    const float moveDistance = 100;
    const float HoldTime = 0.4f;

    public required CurvedRichText text;

    CanvasGroup canvasGroup = null!;
    Image image = null!;

    /// <summary>
    /// Stays true after Play's task has ended, until OnComplete; with a time of 0.3 and no delay
    /// that is about one second in all.
    /// </summary>
    public bool IsAnimating { get; private set; }

    public void Initialize()
    {
        canvasGroup = Get<CanvasGroup>();
        image = Get<Image>();
        Object.SetActive(false);
        Transform.SetScale(0);
    }

    public async Task Play(string msg, float time, float delay)
    {
        IsAnimating = true;
        text.SetCurvedText(msg);
        Object.SetActive(true);
        References.Sound.Play(AudioClips.UpBeat, SoundSources.PlayerMessages);
        if (delay > 0)
            await Wait.Milliseconds(delay.AsMilliseconds(), Lifetime);

        Transform.ScaleTo(1, time).Eased(Ease.OutExpo);
        await Wait.Milliseconds((time + HoldTime).AsMilliseconds(), Lifetime);

        Transform.SlideYTo(Transform.AnchoredPosition.Y + moveDistance, time);
        canvasGroup.FadeTo(0, time).Then(OnComplete);
    }

    public void SetColor(Color color) => image.Color = color;

    void OnComplete()
    {
        // Undoes the rise, or each message would start 100 higher than the last.
        Transform.AddAnchoredY(-moveDistance);
        Object.SetActive(false);
        canvasGroup.Alpha = 1;
        Transform.SetScale(0);
        IsAnimating = false;
    }
}
