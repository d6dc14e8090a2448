/*
 * Turns a pair of buttons into an awaited yes or no. Initialize comes first, as it wires the
 * buttons and makes the token that both waits share. Show then polls IsDecisionMade until a click
 * or ApplyDecisionMade sets it, and Hide, which the caller starts separately, shrinks the window
 * and switches it off.
 */
using Engine;

namespace Game.UI;

/// <summary>A question whose answer the caller awaits.</summary>
public sealed class AsyncPopup : Question
{
    const float OpeningScale = 0.6f;

    CancellationTokenSource _customCancellationTokenSource = new();
    bool _finalDecision;
    bool _isHideFinished;

    public void Initialize(string yes, string no, string title, string content)
    {
        _customCancellationTokenSource = new CancellationTokenSource();
        SetTexts(yes, no, title, content);
        yesButton.Clicked.AddListener(OnYesClicked);
        noButton.Clicked.AddListener(OnNoClicked);
    }

    /// <summary>Opens the question and answers whether the player said yes. It stays open.</summary>
    public async Task<bool> Show()
    {
        Transform.SetScale(OpeningScale);
        Object.SetActive(true);
        Transform.ScaleTo(1, AnimationTime).Replacing();
        await Wait.Until(() => IsDecisionMade, GetCustomToken()).OrCancelled();
        return _finalDecision;
    }

    public async Task Hide()
    {
        var closing = Transform.ScaleTo(0, AnimationTime).Replacing().Then(Close);
        // A closing tween that is replaced or killed may never reach Close, so the wait also ends
        // once that tween is no longer alive.
        await Wait.Until(() => IsHiddenCompletely() || !closing.IsAlive, GetCustomToken()).OrCancelled();
    }

    /// <summary>
    /// The answer is assigned before the flag, so Show cannot wake to a stale one.
    /// </summary>
    public void OnYesClicked() => (_finalDecision, IsDecisionMade) = (true, true);

    public void OnNoClicked() => (_finalDecision, IsDecisionMade) = (false, true);

    /// <summary>Ends a pending <see cref="Show"/> with the decision as it stands.</summary>
    public void ApplyDecisionMade() => IsDecisionMade = true;

    public bool IsHiddenCompletely() => _isHideFinished;

    public CancellationToken GetCustomToken() => _customCancellationTokenSource.Token;

    public void CancelCustomSource() => _customCancellationTokenSource.Cancel();

    void Close()
    {
        Object.SetActive(false);
        _isHideFinished = true;
    }
}
