/*
 * Draws one letter whose background is invisible until it is selected, and moves it about the
 * wheel. Select and Deselect both go through Paint, which keeps IsSelected and the look in step;
 * the movement methods start tweens and return at once, without changing UniquePosition.
 */
using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>A letter of the wheel.</summary>
public sealed class Letter : BaseLetter
{
    /// <summary>The tag by which a letter is recognised under the pointer.</summary>
    public const string Tag = "Letter";

    const float LargestDetour = 0.25f;

    /// <summary>The slot on which the letter stands, or to which it is on its way.</summary>
    public LetterPosition UniquePosition { get; set; }

    public bool IsSelected { get; private set; }

    public static int GetFontSize(int amount) => amount < 10 ? 60 : 48;

    public override void Initialize(string letterTxt, byte id, Color themeColor, float scaleFactor)
    {
        base.Initialize(letterTxt, id, themeColor, scaleFactor);
        // Takes the hue but stays transparent until Paint raises the alpha.
        backgroundImage.Color = themeColor.WithAlpha(0);
    }

    public void Select(Color color, Color textColor) => Paint(true, color, textColor);

    public void Deselect(Color color, Color textColor) => Paint(false, color, textColor);

    public void MoveToCurved(Vector3 targetPosition, float time)
    {
        var start = UniquePosition.worldPosition;
        var detour = Chance.Range(-LargestDetour, LargestDetour);
        // The bend lies halfway across but near the starting height: from (0, 2) to (1, 1) with a
        // detour of 0.1 it is at (0.5, 2.1). The start is read from UniquePosition, not from where
        // the letter is drawn.
        var bend = new Vector3((start.X + targetPosition.X) / 2, start.Y + detour, start.Z);
        Transform.FollowPath([bend, targetPosition], time).Eased(Ease.InOutSine).Replacing();
    }

    public void PlayAlphaTo(float alpha, float time, float delay) => canvasGroup.FadeTo(alpha, time).After(delay);

    public void MoveTo(Vector2 targetPosition, float time) =>
        Transform.MoveTo(new Vector3(targetPosition, 0), time).Eased(Ease.InOutQuint);

    public void SetInteractable(bool b) => canvasGroup.Interactable = b;

    void Paint(bool selected, Color color, Color textColor)
    {
        IsSelected = selected;
        backgroundImage.Color = color.WithAlpha(selected ? 1 : 0);
        text.Color = textColor;
    }
}
