using System.Numerics;
using Engine;
using Tev.Extensions;

namespace Game.UI;

/// <summary>One tile of the crossword: hidden, shown by a hint, or found.</summary>
public sealed class GridCell : Component
{
    const float PulseScale = 0.85f;

    public required Image backgroundImage;
    public required Image shadowImage;
    public required Image indicatorImage;
    public required Image bonusImage;
    public required Label letterText;
    public required Button button;

    bool foundByHint;
    Color themeColor;

    public bool IsFound { get; private set; }

    /// <summary>The column and the row, counted from the top left.</summary>
    public Vector2Int PositionInGrid { get; private set; }

    public string Value => letterText.Text;

    /// <summary>Gives the cell another size and keeps its proportions.</summary>
    public void Resize(float side)
    {
        var ratio = side / Transform.Size.X;
        foreach (var part in (Component[])[this, backgroundImage, shadowImage, indicatorImage, bonusImage, letterText])
            part.Transform.SizeDelta *= ratio;
        letterText.FontSize *= ratio;
        indicatorImage.CornerRadius *= ratio;
        indicatorImage.Outline *= ratio;
    }

    public void Initialize(string letterTxt, Color color, Vector2Int positionInGrid, bool isSpecial, bool isFound)
    {
        (letterText.Text, themeColor, PositionInGrid, IsFound) = (letterTxt, color, positionInGrid, isFound);
        indicatorImage.Color = color.WithAlpha(0);
        indicatorImage.Enabled = false;
        button.Enabled = false;
        bonusImage.Object.SetActive(isSpecial && !isFound);
        letterText.Color = Color.White.WithAlpha(isFound ? 1 : 0);
        if (isFound)
            backgroundImage.Color = color;
    }

    /// <summary>Reveals the cell. One that a hint revealed plays again, to take the colours of its word.</summary>
    public void PlayFoundAnim(float time, Letter? letter, float delay, bool byHint)
    {
        if (IsFound && !foundByHint)
            return;
        foundByHint = byHint;
        IsFound = true;
        AnimateFound(time, delay, letter).Forget();
    }

    public void AnimateHighlight(float time, bool isFoundWord, float delay)
    {
        if (isFoundWord)
        {
            backgroundImage.Color = Color.White.WithAlpha(backgroundImage.Color.A);
            backgroundImage.ColorTo(themeColor, time).After(delay).Replacing();
        }
        else
        {
            indicatorImage.Enabled = true;
            indicatorImage.ColorTo(themeColor, time).After(delay);
        }

        // A pulse returns to where it began, so it must not begin in the middle of another.
        Transform.SetScale(1);
        Transform.ScaleTo(PulseScale, time).After(delay).Looping(2, LoopMode.BackAndForth).Eased(Ease.InOutSine)
            .Replacing();
    }

    public void MarkAsFound()
    {
        letterText.Transform.AnchoredPosition = Vector2.Zero;
        letterText.Color = backgroundImage.Color = themeColor;
    }

    async Task AnimateFound(float time, float delay, Letter? letter)
    {
        if (delay > 0)
            await Wait.Milliseconds(delay.AsMilliseconds(), Lifetime);

        if (letter == null)
            PopLetter(time, delay);
        else
            FlyLetterIn(letter, time, delay);

        // A hint that completes a word starts both reveals at once, and the hint's is the longer one.
        var tileColor = foundByHint ? Color.White.WithAlpha(backgroundImage.Color.A) : themeColor;
        backgroundImage.ColorTo(tileColor, time).After(delay).Replacing();
        bonusImage.Transform.ScaleTo(0, time / 3).After(delay);
    }

    void PopLetter(float time, float delay)
    {
        letterText.Transform.SetScale(0);
        letterText.Transform.ScaleTo(1, time).Eased(Ease.OutBack).Replacing();
        letterText.Color = foundByHint ? themeColor : Color.White;
        letterText.FadeTo(1, time).After(delay).Replacing();
    }

    void FlyLetterIn(Letter letter, float time, float delay)
    {
        var flyer = letter.text.Copy(Transform.Parent);
        flyer.CatchesPointer = false;
        flyer.Transform.Position = letter.Transform.Position;
        flyer.FontSizeTo(letterText.FontSize, time);
        flyer.ColorTo(Color.White, time).After(delay);
        flyer.Transform.MoveTo(letterText.Transform.Position, time).Eased(Ease.OutCirc).After(delay).Then(() =>
        {
            letterText.Color = Color.White;
            flyer.Object.Destroy();
        });
    }
}
