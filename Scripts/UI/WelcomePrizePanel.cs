/*
 * Fades in a panel with a collect button, hands out the configured gift and then removes itself.
 * Initialize must run before Show, because the fade starts from the zero alpha it sets. OnCollect
 * starts a timed chain: OnComplete follows after CollectTime, Hide shrinks the panel, and
 * OnHideComplete destroys the object.
 */
using System.Numerics;
using Engine;
using Game.Data;
using Game.Serialized;

namespace Game.UI;

/// <summary>The one-time gift that greets a new player before one of the first levels.</summary>
public sealed class WelcomePrizePanel : Component
{
    const float TransitionTime = 0.3f;
    const float CollectTime = 2.8f;

    public required Label collectButtonText;
    public required Label contentText;
    public required Label headerText;
    public required CanvasGroup canvasGroup;

    public bool CollectCompleted { get; private set; }

    public void Initialize(Color currentThemeColor)
    {
        CollectCompleted = false;
        canvasGroup.Alpha = 0;
        canvasGroup.Interactable = false;
    }

    public void SetLocale(Localization locale)
    {
        collectButtonText.Text = locale.buttons.collect;
        contentText.Text = locale.messages.welcomePrizeContent;
        headerText.Text = locale.labels.welcomePrize;
    }

    public void Show()
    {
        Object.SetActive(true);
        canvasGroup.FadeTo(1, TransitionTime).Then(OnShowComplete);
    }

    public void OnCollect(Button sender)
    {
        // Both are switched off first, so that a second press cannot grant the gift again during
        // the 2.8 seconds of waiting.
        canvasGroup.Interactable = sender.Clickable = false;
        var (type, amount) = GameConfiguration.Root.Rewards.WelcomePrizeAmount;
        var prize = PrizeLedger.Promise(type, amount);
        References.Common.Assets.isWelcomePrizeTaken = true;
        References.Prize.GivePrize(prize, sender.Transform.Position + Vector3.UnitY, GrantOptions.Direct);
        CallAfter(CollectTime, OnComplete);
    }

    public void OnComplete()
    {
        // Set before the shrink, so it turns true about 0.3 seconds before the object is
        // destroyed.
        CollectCompleted = true;
        Hide();
    }

    public void Hide() => Transform.ScaleTo(0, TransitionTime).Then(OnHideComplete);

    void OnShowComplete() => canvasGroup.Interactable = true;

    void OnHideComplete() => Object.Destroy();
}
