using Engine;

namespace Game.UI;

/// <summary>A button with a caption and a highlight that asks for attention.</summary>
public class GameButton : GameButtonBase
{
    const float HighlightStart = 1;
    const float HighlightTime = 1.5f;
    const float HighlightScale = 1.3f;

    public required Image animationFrame;
    public required Label text;

    public void SetText(string? buttonText) => text.Text = buttonText;

    public void SetBackgroundColor(Color newColor) => Image.Color = newColor;

    /// <param name="loopAmount">How often the frame ripples outwards; -1 is for ever.</param>
    public void PlayHighlight(int loopAmount)
    {
        animationFrame.Enabled = true;
        Tween.Sequence(this)
            .Insert(HighlightStart, animationFrame.Transform.ScaleTo(HighlightScale, HighlightTime))
            .Insert(HighlightStart, animationFrame.FadeTo(0, HighlightTime))
            .Eased(Ease.OutExpo)
            .Looping(loopAmount);
    }

    public void FadeIn(float time, bool enableOnVisible)
    {
        var fade = canvasGroup.FadeTo(1, time);
        if (enableOnVisible)
            fade.Then(EnableButton);
    }

    public void CancelAllTweens() => this.KillTweens();
}
