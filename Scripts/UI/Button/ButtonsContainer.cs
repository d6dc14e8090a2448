/*
 * Works on two levels: interactable switches one shared canvas group, while the Set methods switch
 * each button's own state and its dimming. The shared switch leaves the buttons' own states as
 * they are, so they hold again when it is switched back on.
 */
using Engine;

/// <summary>Switches a row of submit, reset and shuffle buttons, singly or together.</summary>
public sealed class ButtonsContainer : Component
{
    public required CanvasGroup cg;
    public required CanvasGroupButton submitBtn;
    public required CanvasGroupButton resetBtn;
    public required CanvasGroupButton shuffleBtn;

    public bool interactable
    {
        get => cg.Interactable;
        set => cg.Interactable = value;
    }

    public void SetSubmitInteractable(bool submit) => submitBtn.interactable = submit;

    public void SetResetInteractable(bool reset) => resetBtn.interactable = reset;

    public void SetShuffleInteractable(bool shuffle) => shuffleBtn.interactable = shuffle;

    public void SetButtonsInteractable(bool submit, bool reset, bool shuffle) =>
        (submitBtn.interactable, resetBtn.interactable, shuffleBtn.interactable) = (submit, reset, shuffle);
}
