/*
 * Runs the hint buttons from press to reveal. OnPressed refuses a press, offers tokens, or lets
 * AnimatePressed start the hint. The random-letter hint reveals a cell at once and is then paid
 * for in Accept, while the chosen-letter hint dims the grid and is paid for only when
 * SelectedLetterHintCallback receives a cell. Both end in AnimateIndicate, which shows the cells,
 * saves them and checks whether the grid is complete. Apart from this, OnUpdate counts down to a
 * reminder, which ResetTimer postpones. Initialize must run first, as it fills Hints and finds the
 * other controllers.
 */
using System.Numerics;
using Engine;
using Game.Data;
using Game.Elements;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Tev.Extensions;
using Tev.Extensions.Engine;
using static Game.Enums.Hints;

namespace Game.Controllers;

/// <summary>The bar of hints: takes their price, reveals their cells, and nudges a player who seems stuck.</summary>
public sealed class HintsController : Component
{
    const float animTime = 0.2f;
    /// <summary>
    /// About 0.133 seconds, less than animTime, so each button starts moving before the previous
    /// one has finished.
    /// </summary>
    const float Stagger = animTime * 2 / 3;
    const int HideMarginMilliseconds = 20;
    const float OverlayFadeTime = 0.3f;
    const float RevealTime = 0.4f;

    const float FlightFontSize = 160;
    const float FlightTime = 0.5f;
    /// <summary>
    /// Shorter than FlightTime, so the letter begins to vanish while still moving. At three
    /// quarters of the time the OutCirc easing has covered about 97 percent of the way.
    /// </summary>
    const int FlightMilliseconds = 375;
    const float FlightVanishTime = 0.25f;

    const float CostRise = 0.15f;
    const float CostTime = 0.7f;
    const float CostDistance = 180;
    const float CostScale = 0.7f;

    const float LockedShakeTime = 0.2f;
    const float ShakeTime = 0.4f;
    const int RefusalVibrato = 8;
    static readonly Vector3 RefusalShake = new(0, 0, 20);
    static readonly Vector3 ReminderShake = new(0.3f, 0, 0);

    public required CanvasGroup canvasGroup;
    public required CanvasGroup dimmerCanvasGroup;

    /// <summary>Holds the cells to choose from. It lies on the overlay, but does not fade with it.</summary>
    public required Transform selectablesContainer;

    public required Label selectedLetterText;
    public required Label desiredLetter;
    public float reminderTime = 20;
    public float reminderThreshold = 2;

    UIController uiController = null!;
    WordsController wordsController = null!;
    GameController gameController = null!;
    float reminderCounter;
    /// <summary>
    /// Read once in Initialize, so tutorials finished later do not start the reminders until
    /// Initialize runs again.
    /// </summary>
    bool isTutorialsCompleted;

    /// <summary>The buttons, from the cheapest up.</summary>
    public OrderedDictionary<Hints, Hint> Hints { get; } = [];

    /// <summary>True from a press on the chosen-letter hint until a cell has been chosen.</summary>
    public bool IsWaitingForLetter { get; private set; }

    /// <summary>True while a cell is being chosen, or its letter is on the way.</summary>
    public bool IsBusy => IsWaitingForLetter || !canvasGroup.Interactable;

    List<Hint> ActiveHints => [.. Hints.Values.Where(hint => hint.Object.IsActive)];

    public void Initialize(UserAssets data, Localization selectedLocale)
    {
        uiController = GetInParents<UIController>();
        wordsController = uiController.GetInChildren<WordsController>();
        gameController = uiController.GetInChildren<GameController>();
        SetTintInactive();
        dimmerCanvasGroup.Alpha = 0;
        selectedLetterText.Text = selectedLocale.tutorial.selectLetter;

        var save = References.Common.SaveData;
        isTutorialsCompleted = save.IsTutorialCompleted(TutorialSteps.RandomLetterHint)
            && save.IsTutorialCompleted(TutorialSteps.SelectedLetterHint);
        reminderCounter = reminderTime;

        // OrderedDictionary keeps the order of insertion, so sorting here fixes the order in which
        // the buttons appear and disappear.
        foreach (var hint in GetAllInChildren<Hint>().Order())
            Add(hint, data);

        var prompt = selectedLetterText.Transform.Parent!;
        // Puts the prompt at the height of the chosen-letter button. It needs the loop above to
        // have added that button, otherwise the lookup throws.
        prompt.Position = prompt.Position.SetY(Hints[UnlockDesiredLetter].Transform.Position.Y);
    }

    public void Show() => ScaleInTurn(ActiveHints, 1, Ease.InOutQuart);

    public void ShowImmediate(Hints hintType) => Hints[hintType].Object.Scaled(1).SetActive(true);

    public void Hide() => AnimateHide().Forget();

    public async Task AnimateHide()
    {
        var shown = ActiveHints;
        ScaleInTurn(shown, 0, Ease.InOutQuad);
        // Waits a full animTime for each button although they overlap: three buttons give 600 + 20
        // milliseconds, while the last one is done after about 467.
        await Wait.Milliseconds((animTime * shown.Count).AsMilliseconds() + HideMarginMilliseconds, Lifetime);
        Object.SetActive(false);
    }

    public void OnPressed(Hint sender)
    {
        // The order matters: a lock outweighs everything, an owned hint makes the price
        // irrelevant, and AnimatePressed comes last because it already starts the effect.
        if (sender.Locked)
            RefuseLocked(sender);
        else if (sender.Amount <= 0 && !References.Token.IsAffordable(sender.Price))
            OfferTokens();
        else if (AnimatePressed(sender))
            Accept(sender);
        else
            RefuseUseless();
    }

    /// <summary>Starts what this kind of hint does, and answers false when there is nothing for it to do.</summary>
    public bool AnimatePressed(Hint sender)
    {
        switch (sender.type)
        {
            case UnlockDesiredLetter:
                WaitForSelectedLetter();
                References.Sound.Play(AudioClips.Hint, SoundSources.Hints);
                return true;
            case UnlockRandomLetter when wordsController.GetRandomUnfoundCell() is { } cell:
                // Runs up to its first wait within this call, so the cell is recorded and the grid
                // checked before Accept takes the price.
                AnimateIndicate(sender, RevealTime, [cell]).Forget();
                return true;
            // Also reached by the random-letter hint when no hidden cell is left. Nothing has been
            // paid at this point.
            default:
                sender.SetInteractable(true);
                return false;
        }
    }

    /// <summary>Pays for one use: with an owned hint if there is one, else with tokens.</summary>
    public void Spend(Hint sender)
    {
        if (sender.Amount > 0)
        {
            ShowCost(sender, 1, PrizeIcons.Instance.GetPrizeIcon(sender.type));
            sender.AddToAmount(-1);

            // The sender may be a tutorial's copy of the button.
            Hints[sender.type].Refresh();
        }
        else
        {
            ShowCost(sender, sender.Price, icon: null);
            // Not persisted here, because the save at the end of the method covers both ways of
            // paying.
            References.Token.Add(-sender.Price, persist: false);
        }

        CommonData.Save();
    }

    public async Task AnimateIndicate(Hint sender, float time, GridCell[] cells)
    {
        References.Sound.Play(AudioClips.Reveal, SoundSources.Hints);
        if (sender.type == UnlockDesiredLetter)
            await FlyLetter(sender, cells[0]);

        References.Sound.Play(AudioClips.Reveal, SoundSources.Hints);
        foreach (var cell in cells)
            cell.PlayFoundAnim(time, letter: null, delay: 0, byHint: true);
        // Comes before CheckEntireGrid, which can end the level. For a chosen cell this repeats
        // the record made before the flight.
        PersistFoundLetters(cells);
        wordsController.CheckEntireGrid();

        await Wait.FixedTick(Lifetime);
        sender.SetInteractable(true);
    }

    /// <summary>
    /// Takes no payment, so leaving the choice through CancelRevealSelectedHint costs nothing.
    /// </summary>
    public void WaitForSelectedLetter()
    {
        IsWaitingForLetter = true;
        wordsController.MoveSelectablesInto(selectablesContainer);
        ShowTintBg();
    }

    public void SelectedLetterHintCallback(GridCell selectedCell)
    {
        var hint = Hints[UnlockDesiredLetter];
        // Used on success too: it ends the choice and returns the cells before the flight aims at
        // one. It also enables the button again, but FlyLetter blocks the whole bar within this
        // same call.
        CancelRevealSelectedHint();

        // The cell goes into the same save as its payment, so that leaving during the flight loses nothing.
        Record([selectedCell]);
        Spend(hint);
        AnimateIndicate(hint, RevealTime, [selectedCell]).Forget();
    }

    public void CancelRevealSelectedHint()
    {
        IsWaitingForLetter = false;
        HideDimmer();
        Hints[UnlockDesiredLetter].SetInteractable(true);
        wordsController.ReleaseSelectablesBack();
    }

    public void ShowTintBg()
    {
        // The overlay must be active before it fades in, since HideDimmer switches it off after
        // fading out.
        dimmerCanvasGroup.Object.SetActive(true);
        dimmerCanvasGroup.FadeTo(1, OverlayFadeTime).Replacing();
    }

    public void HideDimmer() => dimmerCanvasGroup.FadeTo(0, OverlayFadeTime).Replacing().Then(SetTintInactive);

    public void SetTintInactive() => dimmerCanvasGroup.Object.SetActive(false);

    public void PersistFoundLetters(GridCell[] foundLetters)
    {
        Record(foundLetters);
        CommonData.Save();
    }

    /// <summary>
    /// With the default values this gives between 18 and 22 seconds. Only the first countdown, set
    /// in Initialize, is exactly reminderTime.
    /// </summary>
    public void ResetTimer() =>
        reminderCounter = Chance.Range(reminderTime - reminderThreshold, reminderTime + reminderThreshold);

    protected override void OnEnable() => PrizeLedger.Credited += OnPrizeCredited;

    /// <summary>
    /// The event is static and would otherwise keep calling, and holding on to, a disabled bar.
    /// </summary>
    protected override void OnDisable() => PrizeLedger.Credited -= OnPrizeCredited;

    protected override void OnUpdate()
    {
        if (!References.Common.IsGameRunning || !isTutorialsCompleted)
            return;

        reminderCounter -= Clock.DeltaTime;
        if (reminderCounter >= 0)
            return;

        ResetTimer();
        Remind();
    }

    static void ScaleInTurn(List<Hint> hints, float scale, Ease ease)
    {
        // Turn 0 starts at once, turn 1 after about 0.133 seconds and turn 2 after about 0.267.
        foreach (var (turn, hint) in hints.Index())
            hint.Transform.ScaleTo(scale, animTime).After(Stagger * turn).Eased(ease).Replacing();
    }

    static void RefuseLocked(Hint sender)
    {
        sender.Transform.ShakeRotation(RefusalShake, LockedShakeTime);
        References.Sound.Play(AudioClips.Insufficient, SoundSources.Hints);
    }

    static void OfferTokens()
    {
        References.Token.PlayInsufficient();
        AdsController.Instance.ui.videoAdPopup.Show(GameConfiguration.Root.Rewards.InsufficientTokenAdReward);
    }

    static void ShowCost(Hint sender, int amount, Sprite? icon) => References.Token.quantityIndicator.Show(
        sender.Transform.Position.AddY(CostRise), $"-{amount}", CostTime, CostDistance, CostScale,
        sprite: icon, isLocal: true);

    void Add(Hint hint, UserAssets data)
    {
        hint.Initialize(data.GetHintData(hint.type));
        hint.priceText.Text = $"{hint.Price}";
        hint.IsDisplayed = data.IsHintShowcased(hint.type);
        // Every button starts at scale 0 for Show to enlarge. Those not yet showcased stay
        // inactive, which also keeps them out of ActiveHints.
        hint.Object.Scaled(0).SetActive(hint.IsDisplayed);
        hint.Button.Clicked.AddListener(() => OnPressed(hint));
        Hints[hint.type] = hint;
    }

    void Accept(Hint sender)
    {
        ResetTimer();
        sender.SetInteractable(false);
        // The chosen-letter hint is not charged here, as its cell is still to be picked.
        if (sender.type == UnlockRandomLetter)
            Spend(sender);

        // A hint that has just ended the level is already shrinking away.
        if (!wordsController.IsComplete)
            sender.AnimatePress();
    }

    /// <summary>
    /// Shakes the whole bar, whereas a locked hint shakes only its own button.
    /// </summary>
    void RefuseUseless()
    {
        Transform.ShakeRotation(RefusalShake, ShakeTime, RefusalVibrato, randomness: 0);
        References.Sound.Play(AudioClips.Insufficient, SoundSources.TokensController);
    }

    async Task FlyLetter(Hint sender, GridCell cell)
    {
        // Until the letter lands its cell still looks hidden, and another hint could be spent on it.
        canvasGroup.Interactable = false;

        var (flyer, trail) = (desiredLetter.Transform, desiredLetter.GetInChildren<Trail>());
        trail.Color = desiredLetter.Color = uiController.CurrentTheme.color;
        (desiredLetter.FontSize, desiredLetter.Text) = (FlightFontSize, cell.Value);
        flyer.Position = sender.Transform.Position;
        trail.Enabled = true;
        flyer.MoveTo(cell.Transform.Position, FlightTime).Eased(Ease.OutCirc).Replacing();
        flyer.ScaleTo(1, FlightTime).Eased(Ease.OutCirc).Replacing();
        desiredLetter.FontSizeTo(cell.letterText.FontSize, FlightTime).Replacing();
        References.Sound.Play(AudioClips.Target, SoundSources.Hints);
        await Wait.Milliseconds(FlightMilliseconds, Lifetime);

        // Replaces the growth to full size, which is still running at this moment.
        flyer.ScaleTo(0, FlightVanishTime).Eased(Ease.Linear).Replacing();
        trail.Enabled = false;
        canvasGroup.Interactable = true;
    }

    void Record(GridCell[] cells) =>
        gameController.savedData.AddToFoundLetters(cells);

    void Remind()
    {
        // Only the random-letter hint is used as a reminder, and not while it is locked.
        if (Hints[UnlockRandomLetter] is { Locked: false } hint)
            hint.Transform.ShakePosition(ReminderShake, ShakeTime, space: Space.World);
    }

    /// <summary>
    /// The cast relies on hint prizes having the same numbers in both enums. A prize without a
    /// button here finds nothing and is ignored.
    /// </summary>
    void OnPrizeCredited(PrizeType type) => Hints.GetValueOrDefault((Hints)type)?.Refresh();
}
