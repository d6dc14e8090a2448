/*
 * Fades a question in and out and passes the answer on. Initialize binds one action to each
 * button, so it should run once; with a null action a press only records that a decision was made.
 */
using Engine;

namespace Game.UI;

/// <summary>A question that calls an action for each answer; closing it is left to that action.</summary>
public sealed class Popup : Question
{
    public required CanvasGroup canvasGroup;

    public void Initialize(string yes, string no, string title, string content, Action? yesAction, Action? noAction)
    {
        SetTexts(yes, no, title, content);
        canvasGroup.Alpha = 0;
        yesButton.Clicked.AddListener(() => Decide(yesAction));
        noButton.Clicked.AddListener(() => Decide(noAction));
    }

    public void Show()
    {
        canvasGroup.Alpha = 0;
        Object.SetActive(true);
        canvasGroup.FadeTo(1, AnimationTime).Replacing();
    }

    public void Hide() => canvasGroup.FadeTo(0, AnimationTime).Replacing().Then(Close);

    public void Close() => Object.SetActive(false);

    void Decide(Action? action)
    {
        // The action runs first, so whoever waits on IsDecisionMade sees it set only after the
        // action has returned.
        action?.Invoke();
        IsDecisionMade = true;
    }
}
