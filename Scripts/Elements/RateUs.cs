/*
 * Fades the prompt in, takes one press on a star and closes. Initialize must come first, since it
 * collects the stars that OnStarPressed lights up. Fewer than four stars close the prompt
 * directly, while four or five shrink it and then start the store's review; both ways raise
 * OnCloseWindow.
 */
using System.Numerics;
using Engine;
using Game.SDK;

namespace Game.Elements;

/// <summary>Asks for one to five stars, and passes a pleased player on to the store's review flow.</summary>
public sealed class RateUs : Component
{
    const int LowestRateForReview = 4;
    const float EntranceDrop = 100;
    const float EntranceTime = 0.5f;
    const float ReviewDelay = 0.25f;
    const float ShrinkTime = 0.35f;

    public required CanvasGroup window;
    public required SceneObject starButtonsContainer;
    public required Sprite selectedSprite;
    public readonly RateScreenEvent OnCloseWindow = new();

    List<Button> starButtons = [];

    public int Rate { get; private set; }

    public void Initialize(string title)
    {
        GetInChildren<Label>().Text = title;
        starButtons = starButtonsContainer.GetAllInChildren<Button>();
    }

    public void Show()
    {
        Object.SetActive(true);
        var lowered = Transform.AnchoredPosition - Vector2.UnitY * EntranceDrop;
        // Rises from 100 units below its present place, but ends at the anchored position zero
        // wherever it began.
        Routine.Over(EntranceTime, progress =>
        {
            window.Alpha = progress;
            Transform.AnchoredPosition = Vector2.Lerp(lowered, Vector2.Zero, progress);
        }, Lifetime).Forget();
    }

    /// <summary>
    /// The index is the number of stars, counted from 1, so a press on the third lights the first
    /// three.
    /// </summary>
    public void OnStarPressed(int index)
    {
        Rate = index;
        // Blocks a second press while the prompt is closing.
        window.Interactable = false;
        foreach (var star in starButtons.Take(index))
            star.Image.Sprite = selectedSprite;

        if (index < LowestRateForReview)
            OnClose();
        else
            Transform.ScaleTo(0, ShrinkTime).After(ReviewDelay).Eased(Ease.InOutCubic).Then(CloseForReview);
    }

    public void OnContinueStore() => OnClose();

    public void OnClose()
    {
        window.Interactable = false;
        OnCloseWindow.Raise();
        Transform.ScaleTo(0, ShrinkTime).Eased(Ease.InOutCirc).Then(() => Object.SetActive(false));
    }

    void CloseForReview()
    {
        // Not awaited, so listeners hear of the closing without waiting for the store.
        Review().Forget();
        OnCloseWindow.Raise();
    }

    async Task Review()
    {
        // The prompt may be destroyed during the wait, and without review information there is
        // nothing to launch.
        if (await Outside.Store.RequestReviewAsync() is not { } playReviewInfo || IsDestroyed)
            return;
        if (await Outside.Store.LaunchReviewAsync(playReviewInfo))
            Object.SetActive(false);
    }

    /// <summary>Raised once as the prompt closes.</summary>
    public sealed class RateScreenEvent : Signal;
}
