/*
 * Keeps the wheel's letters, the slots they occupy and the word being spelled. Initialize creates
 * the letters and measures one; DoLayout then places them, records each place as a slot and
 * derives the stroke reach, so both must run in that order before a shuffle or an aim test.
 * Selecting and deselecting rebuild the word from the list of selected letters. A shuffle permutes
 * only the slots, then sends each letter to the slot that shares its index.
 */
using System.Numerics;
using Engine;
using Game.Serialized;
using Game.UI;
using Tev.Extensions;
using Tev.Extensions.Engine;
using Tev.Utility;

namespace Game.Controllers;

/// <summary>The wheel: its letters on their circle, the current selection and the shuffle.</summary>
public sealed class LettersController : Component
{
    const float RadiusShare = 0.86f;
    const float ReachShare = 0.75f;
    const float IntroDistance = 100;
    const float IntroStagger = 0.05f;
    const float SamePointDistance = 1e-5f;
    const float FailShake = 0.5f;

    public required Transform lettersRectTransform;
    public required Template<Letter> letterTemplate;
    public required Image backgroundImage;
    public required CanvasGroupButton shuffleButton;

    /// <summary>Entry i is the slot of letter i.</summary>
    readonly List<LetterPosition> shuffledPositions = [];

    Color currentThemeColor;
    /// <summary>
    /// World-space distance within which a point counts as aimed at a letter; it is 0 until
    /// DoLayout has run.
    /// </summary>
    float strokeReach;

    public Bounds LetterWorldBounds { get; private set; }

    public List<Letter> AllLetters { get; } = [];

    public List<Letter> SelectedLetters { get; } = [];

    public string SelectedWord { get; private set; } = "";

    /// <summary>The colour of a letter that is not selected.</summary>
    public Color NormalColor => letterTemplate.Prototype.text.Color;

    public void Initialize(char[] letters, Color themeColor, float scaleFactor)
    {
        currentThemeColor = themeColor;
        foreach (var (i, character) in letters.Index())
        {
            var letter = letterTemplate.Instantiate(lettersRectTransform);
            letter.Initialize(character.ToString(), (byte)i, themeColor, scaleFactor);
            AllLetters.Add(letter);
        }
        // The first letter is measured on behalf of all of them, so the wheel needs at least one.
        LetterWorldBounds = AllLetters[0].Transform.GetWorldSpaceBounds();
    }

    /// <summary>
    /// Appends one slot per letter, so it belongs to a fresh wheel: a second run would leave extra
    /// slots and break the pairing by index.
    /// </summary>
    public void DoLayout(List<Letter> letters)
    {
        // With a container extent of 300, a letter extent of 40 and a scale of 1, the inset is 20
        // and the radius (300 - 20) * 0.86 = 240.8.
        var inset = 0.5f * LetterWorldBounds.Extents.Y * letters[0].Transform.LocalScale.Y;
        var radius = (lettersRectTransform.GetWorldSpaceBounds().Extents.Y - inset) * RadiusShare;
        UIAlignment.DistributeCircular2D(lettersRectTransform.Position, radius, letters);
        foreach (var (i, letter) in letters.Index())
        {
            letter.UniquePosition = new(letter.Transform.AnchoredPosition, letter.Transform.Position, i);
            letter.canvasGroup.Alpha = 0;
            shuffledPositions.Add(letter.UniquePosition);
        }

        // The closest that an innocent stroke comes to a letter is the straight one between its two neighbours.
        var clearance = radius * (1 - MathF.Cos(MathF.Tau / Math.Max(letters.Count, 2)));
        // Six letters give 1 - cos 60° = 0.5, so a reach of 0.375 radii; four give 0.75 radii. A
        // single letter is counted as two, because a full turn would make the clearance 0.
        strokeReach = clearance * ReachShare;
    }

    /// <summary>Whether a stroke at a world point means the letter, rather than passing it on its way.</summary>
    public bool IsAimedAt(Letter letter, Vector3 point) =>
        Vector3.Distance(letter.UniquePosition.worldPosition, point) <= strokeReach;

    public string SelectLetterAndAppendToSelection(Letter letter)
    {
        letter.Select(currentThemeColor, Color.White);
        // The order of this list is the spelling order, as SetSelectedWord joins it from front to
        // back.
        SelectedLetters.Add(letter);
        return SetSelectedWord(SelectedLetters);
    }

    public string DeselectLetterAndRemoveFromSelection(Letter letter)
    {
        letter.Deselect(Color.White, NormalColor);
        SelectedLetters.Remove(letter);
        return SetSelectedWord(SelectedLetters);
    }

    /// <summary>
    /// Needs a non-empty selection; indexing from the end of an empty list throws.
    /// </summary>
    public Letter GetLastSelectedLetter() => SelectedLetters[^1];

    /// <summary>Empties the selection and leaves the letters' looks as they are.</summary>
    public void ResetSelectedLetters()
    {
        SelectedLetters.Clear();
        SelectedWord = "";
    }

    public string SetSelectedWord(List<Letter> selected) =>
        SelectedWord = string.Concat(selected.Select(letter => letter.text.Text));

    /// <summary>The letters that spell a word, each used once; an entry is empty where the wheel has none.</summary>
    public Letter?[] GetLettersOf(string word)
    {
        // Letters already placed are excluded from each search, so a repeated character needs a
        // second letter. For "ANNA" on a wheel of A, N, N the first three entries are filled and
        // the last stays null.
        var letters = new Letter?[word.Length];
        foreach (var (i, character) in word.Index())
            letters[i] = AllLetters.Except(letters).FirstOrDefault(letter => letter!.text.Text[0] == character);
        return letters;
    }

    public void ShuffleLetters(LevelBaseData? ld, float time, CanvasGroupButton sender) =>
        AnimateShuffle(ld, time, sender).Forget();

    public async Task AnimateShuffle(LevelBaseData? ld, float time, CanvasGroupButton sender)
    {
        sender.interactable = false;
        ShufflePositions();
        foreach (var (letter, slot) in AllLetters.Zip(shuffledPositions))
        {
            if (!letter.UniquePosition.IsAnchoredAt(slot.anchoredPosition))
                letter.MoveToCurved(slot.worldPosition, time);
            // The letter owns its new slot at once, while it is still moving, so IsAimedAt and the
            // save below already use the new arrangement.
            letter.UniquePosition = slot;
        }
        if (ld != null)
        {
            ld.UpdateLetterStates(AllLetters);
            CommonData.Save();
        }

        await Wait.Milliseconds(time.AsMilliseconds(), Lifetime);
        await Wait.EndOfFrame(Lifetime);
        // A selection may have begun during the movement; the button then stays disabled.
        sender.interactable = SelectedLetters.Count == 0;
    }

    /// <summary>Draws a new arrangement of the slots, in which at least two letters move.</summary>
    public void ShufflePositions()
    {
        shuffledPositions.SimpleShuffle();
        var count = shuffledPositions.Count;
        // A swap is forced only if the shuffle gave back the order the letters already have.
        if (count < 2 || !AllLetters.Select(letter => letter.UniquePosition).SequenceEqual(shuffledPositions))
            return;

        // The chosen slot trades places with a neighbour. With two letters it is slot 1 and the
        // step must be -1; with three it is slot 1 again, swapping with 0 or 2.
        var first = count < 4 ? 1 : Chance.Range(1, count - 1);
        var step = Tev.Utility.Utility.RandomBool() && count > 2 ? 1 : -1;
        shuffledPositions.Swap(first, first + step);
    }

    public void PlayLayoutAnimation(Vector3 centerPoint, float time, bool show) =>
        AnimateLayout(centerPoint, time, show).Forget();

    /// <summary>Sends the letters in from outside, and ends a frame later.</summary>
    public async Task AnimateShowLayout(float time, Vector3 centerPoint)
    {
        foreach (var (i, letter) in AllLetters.Index())
        {
            var offset = (letter.Transform.Position - centerPoint).AsVector2();
            // A letter lying on the centre has no direction to come from, and normalizing a zero
            // vector would give NaN coordinates.
            if (offset.Length() > SamePointDistance)
                letter.Transform.AnchoredPosition += Vector2.Normalize(offset) * IntroDistance;
            Glide(letter, letter.UniquePosition.anchoredPosition, alpha: 1, time, i);
        }
        await Wait.NextFrame(Lifetime);
    }

    public void AnimateHideLayout(float time, Vector3 centerPoint)
    {
        // Reverses the list itself, not a copy, so that the letter laid out last leaves first.
        AllLetters.Reverse();
        foreach (var (i, letter) in AllLetters.Index())
            Glide(letter, Vector2.Zero, alpha: 0, time, i);
    }

    public void PlayFail(float time, float delay) => AnimateFail(time, delay).Forget();

    public async Task AnimateFail(float time, float delay)
    {
        if (delay > 0)
            await Wait.Milliseconds(delay.AsMilliseconds(), Lifetime);
        // The selection is read after the delay, so letters deselected in the meantime do not
        // shake.
        foreach (var letter in SelectedLetters)
            letter.Transform.ShakePosition(new Vector3(FailShake, 0, 0), time, space: Space.World);
    }

    async Task AnimateLayout(Vector3 centerPoint, float time, bool show)
    {
        // Awaiting the show makes the background start growing a frame after the letters set off;
        // when hiding, both start together.
        if (show)
            await AnimateShowLayout(time, centerPoint);
        else
            AnimateHideLayout(time, centerPoint);
        backgroundImage.Transform.ScaleTo(show ? 1 : 0, time).Eased(Ease.OutSine);
    }

    static void Glide(Letter letter, Vector2 to, float alpha, float time, int turn)
    {
        // The slide and the fade share one delay, so they stay in step: the letter with turn 4
        // starts both after 0.2 seconds.
        letter.Transform.SlideTo(to, time).After(IntroStagger * turn).Eased(Ease.OutBack);
        letter.PlayAlphaTo(alpha, time, IntroStagger * turn);
    }
}
