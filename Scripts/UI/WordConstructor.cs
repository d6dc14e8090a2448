/*
 * Fades a word bubble in or out by one step for each call of ShowWord. Initialize finds the label,
 * so it must come before SetText. PlayShakeFeedback sets a hold that freezes the alpha, and
 * SetText clears it so that the fade resumes for the new word.
 */
using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>The bubble that shows the word being spelled.</summary>
public sealed class WordConstructor : Component
{
    const float FadeSpeed = 4;
    const float HoldSpeed = 2;
    const int ShakeVibrato = 20;

    public required CanvasGroup feedbackCanvasGroup;

    Label text = null!;
    float fadeoutTime;

    public void Initialize()
    {
        fadeoutTime = 0;
        feedbackCanvasGroup.BlocksPointer = false;
        feedbackCanvasGroup.Alpha = 0;
        text = feedbackCanvasGroup.GetInChildren<Label>();
    }

    public void SetColor(Color themeColor) => feedbackCanvasGroup.Get<Image>().Color = themeColor;

    public void SetText(string word)
    {
        fadeoutTime = 0;
        text.Text = word;
    }

    public Label GetText() => text;

    /// <summary>One frame of the fade: out while no word is being spelled, in while one is.</summary>
    public void ShowWord(bool isWordEmpty)
    {
        var bubble = feedbackCanvasGroup;
        if (fadeoutTime > 0)
            fadeoutTime -= HoldSpeed * Clock.DeltaTime;
        else
            bubble.Alpha = Maths.MoveTowards(bubble.Alpha, isWordEmpty ? 0 : 1, FadeSpeed * Clock.DeltaTime);
    }

    public void PlayShakeFeedback(float extent, float time)
    {
        // The hold drains at 2 per second and so lasts half the shake: a time of 0.5 holds the
        // alpha for 0.25 seconds, and a full fade then takes 1 / 4 = 0.25 more.
        fadeoutTime = time;
        feedbackCanvasGroup.Transform.ShakePosition(new Vector3(extent, 0, 0), time, ShakeVibrato);
    }
}
