/*
 * Walks the player through a set of steps by laying copies of real buttons, letters and cells over
 * a darkened level screen. ShowTutorials takes the steps in turn; CompleteStep picks a teaching
 * method, and TeachInTurn holds it back until the screen is free. A teaching method sets the stage
 * with OnStepBegin, waits for the player, whose press or found word sets stepCompleted, and cleans
 * up in OnStepEnd, which also saves the step as done. Initialize must come first, as it finds the
 * components that the steps use.
 */
using System.Numerics;
using Engine;
using Game.Elements;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Tev.Extensions.Engine;

namespace Game.Controllers;

/// <summary>Teaches the level screen, one step after another, over a dark overlay.</summary>
public sealed class TutorialController : Component
{
    /// <summary>The pause between two steps.</summary>
    const int delayMilliseconds = 900;

    const int ClosingPause = 250;
    const int ReadingPause = 500;
    const int PopPause = 200;
    const int TrailPause = 300;
    const int HandPause = 700;

    const int SmallText = 48;
    const int MediumText = 52;
    const int ShuffleText = 54;
    const int LargeText = 60;
    const float TextRise = 2.5f;
    const float TextDrop = 1.5f;
    const float TextFadeTime = 0.3f;

    const float OverlayAlpha = 0.85f;
    const float OverlayFadeTime = 0.2f;
    const float PopTime = 0.1f;
    const float HighlightTime = 0.25f;
    const float LeaveDelay = 0.18f;

    const float HandFadeTime = 0.35f;
    const float HandDelay = 0.3f;
    const float HandTimePerLetter = 0.7f;

    const float UnlockTime = 0.6f;
    const float PulseScale = 1.2f;
    const float PulseTime = 0.8f;

    public required CanvasGroup canvasGroup;
    public required Image dimmerImage;
    public required Transform copiesRectTransform;
    public required Button blockerButton;
    public required CanvasGroup hand;
    public required CanvasGroup infoCanvasGroup;
    public required Label infoText;
    public required Image prizeImage;

    /// <summary>Marks the button that a step is about, from above unless it is turned over.</summary>
    public required Transform spotlight;

    /// <summary>Twinkle about the button that the spotlight marks, over it.</summary>
    public required Transform twinkles;

    /// <summary>How much lighter than the theme's colour the hand's trail is.</summary>
    public required float trailLightness;

    /// <summary>The alpha of the wheel's letters that are not in the word being traced.</summary>
    public required float spareLetterAlpha;

    public required Template<Transform> tutorialLettersRectTransform;
    public required Template<Transform> shuffleTemplate;
    public required Template<GameButtonProgress> wordBucketButtonTemplate;

    /// <summary>
    /// The steps still to be taught. OnStepBegin takes a step out, so one that was skipped stays
    /// in.
    /// </summary>
    HashSet<TutorialSteps> steps = [];
    Word? bonusWord;
    LevelController levelController = null!;
    Button dimmerButton = null!;
    Button copiesContainerButton = null!;
    Trail handTrail = null!;
    float fontSize;
    /// <summary>
    /// Lies one and a half times the grid's half height below its position: with the grid at y = 2
    /// and a half height of 2, at y = -1. Text is placed here, and PointAt uses it to choose the
    /// spotlight's side.
    /// </summary>
    Vector3 middleOfTop;

    TutorialSteps currentStep;
    SettingsPopup? currentCopy;
    bool firstLetterTouched;
    /// <summary>
    /// The signal that the waits poll. OnStepBegin clears it, so it must be set after that call to
    /// count for the step.
    /// </summary>
    bool stepCompleted;
    bool bankAnimDone;

    /// <summary>True while a step covers the screen.</summary>
    public bool IsShowing { get; private set; }

    static Tutorial Texts => References.Common.SelectedLocale.tutorial;
    static Vector3 Centre => ApplicationController.Instance.Bounds.Center;

    UIController Frame => levelController.uiController;
    GameController Puzzle => levelController.gameController;
    LettersController Wheel => Puzzle.lettersController;
    WordsController Grid => Puzzle.wordsController;
    HintsController HintBar => levelController.hintsController;

    bool IsPlayerIdle => References.Common.IsGameRunning
        && Wheel.SelectedLetters.Count == 0
        && !Frame.dimmerImage.Object.IsActive
        && !HintBar.IsBusy;

    public static void DestroyDuplicates(List<SceneObject> duplicates)
    {
        // Called as a static method because List has a Reverse of its own, which turns the list
        // round in place and returns nothing.
        foreach (var duplicate in Enumerable.Reverse(duplicates))
            duplicate.Destroy();
    }

    public static void SetTrue(ref bool flag) => flag = true;

    public static void SetFalse(ref bool flag) => flag = false;

    public void Initialize(HashSet<TutorialSteps> steps, Word? bonusWord)
    {
        (this.steps, this.bonusWord) = (steps, bonusWord);
        levelController = GetInParents<LevelController>();
        dimmerButton = dimmerImage.Get<Button>();
        copiesContainerButton = copiesRectTransform.Get<Button>();
        handTrail = hand.GetInChildren<Trail>();
        fontSize = infoText.FontSize;
        dimmerButton.Clickable = blockerButton.Clickable = false;
        blockerButton.Object.SetActive(false);
        middleOfTop = Grid.Transform.Position.AddY(-TextDrop * Grid.Transform.GetWorldSpaceBounds().Extents.Y);
    }

    public async Task ShowTutorials(int delayAsMilliseconds)
    {
        Object.SetActive(true);
        if (delayAsMilliseconds > 0)
            await Pause(delayAsMilliseconds);

        // Goes through a copy, since OnStepBegin removes steps from the set during the loop.
        foreach (var step in steps.ToList())
        {
            if (!await CompleteStep(step))
                return;
            if (steps.Count > 0)
                await Pause(delayMilliseconds);
        }

        await Pause(ClosingPause);
        Object.SetActive(false);
    }

    /// <summary>Plays one step, and answers false when the scene ended during it.</summary>
    public async Task<bool> CompleteStep(TutorialSteps step)
    {
        // A step without a teaching method, such as BonusWord when there is no bonus word, is
        // passed over and still counts as a success, so the steps after it go on.
        Func<Task>? teach = step switch
        {
            TutorialSteps.FindWord => TeachFindWord,
            TutorialSteps.Settings => TeachSettings,
            TutorialSteps.Shuffle => TeachShuffle,
            TutorialSteps.RandomLetterHint => () => TeachHint(Hints.UnlockRandomLetter, Texts.revealRandom),
            TutorialSteps.SelectedLetterHint => () => TeachHint(Hints.UnlockDesiredLetter, Texts.revealDesired),
            TutorialSteps.BucketWord => TeachBucket,
            TutorialSteps.BonusWord when bonusWord is { } word => () => TeachBonusWord(word),
            TutorialSteps.DailyTaskClaim => TeachDailyTaskClaim,
            _ => null,
        };

        try
        {
            if (teach != null)
                await TeachInTurn(step, teach);
            return true;
        }
        catch (OperationCanceledException)
        {
            // The waits are bound to Lifetime and throw when it ends, so the exception is the
            // normal way out here and not an error.
            return false;
        }
    }

    public bool IsStepCompleted() => stepCompleted;

    public void OnBlockerClicked()
    {
        if (stepCompleted)
            return;

        // Does what belongs to the step besides ending it. TeachShuffle gives its copy of the
        // button no listener, for example, so the shuffle itself is started here.
        switch (currentStep)
        {
            case TutorialSteps.Settings:
                References.Sound.Play(AudioClips.Slide, SoundSources.Self);
                break;
            case TutorialSteps.Shuffle:
                Puzzle.Shuffle(Wheel.shuffleButton);
                break;
            case TutorialSteps.DailyTaskClaim:
                References.Sound.PlayClick();
                prizeImage.Object.SetActive(false);
                // The delay of 0.18 s leaves WaitForTap time to see stepCompleted, and OnStepEnd
                // time to save the step, before the scene changes.
                ApplicationController.Instance.LoadSceneDelayed(Scenes.Homepage, LeaveDelay);
                break;
        }

        blockerButton.Clickable = false;
        stepCompleted = true;
    }

    public void OnCopiesRtClicked()
    {
        copiesContainerButton.Clickable = false;
        if (currentStep == TutorialSteps.FindWord)
            StopHandAnimation();
    }

    public void OnTouchBegin() => StopHandAnimation();

    public void UpdateAlpha(float alpha) => infoCanvasGroup.Alpha = alpha;

    public void SetHandCanvasAlpha(float value) => hand.Alpha = value;

    protected override void OnUpdate()
    {
        if (currentStep != TutorialSteps.FindWord)
            return;

        // Latched, since the player may lift the finger again before TeachFindWord looks.
        firstLetterTouched |= Wheel.SelectedLetters.Count > 0;

        // This step lets the pointer through, so it makes way for a window that the player opens under it.
        var isInTheWay = Frame.dimmerImage.Object.IsActive || HintBar.IsBusy;
        // A full fade takes 0.2 s: a frame of 0.05 s moves the alpha by 0.25.
        canvasGroup.Alpha = Maths.MoveTowards(canvasGroup.Alpha, isInTheWay ? 0 : 1, Clock.DeltaTime / OverlayFadeTime);
    }

    /// <summary>Lets a step interrupt nothing: no stroke, window, hint, prize or other tutorial.</summary>
    async Task TeachInTurn(TutorialSteps step, Func<Task> teach)
    {
        if (step == TutorialSteps.BucketWord)
            await WaitForLanding();

        var needsPuzzle = step != TutorialSteps.DailyTaskClaim;
        // A step can lose its point while it waits, for example when the player completes the
        // grid, so the wait ends for that too, and the test is repeated to tell the two outcomes
        // apart.
        await Wait.Until(() => IsMoot() || IsScreenFree(), Lifetime);
        if (IsMoot())
            return;

        (currentStep, IsShowing, canvasGroup.Alpha) = (step, true, 1);
        await teach();

        // The daily task's step does not concern the puzzle, so a complete grid does not cancel
        // it.
        bool IsMoot() => (needsPuzzle && Grid.IsComplete) || References.Common.SaveData.IsTutorialCompleted(step);

        bool IsScreenFree() => (!needsPuzzle || IsPlayerIdle)
            && References.Prize.IsClaimed
            && !InGameTutorialController.Instance.IsAnyShowing;
    }

    async Task WaitForLanding()
    {
        Frame.wordBucketController.BucketAnimationDoneEvent += BucketAnimDone;
        await Wait.Until(() => bankAnimDone, Lifetime);
        Frame.wordBucketController.BucketAnimationDoneEvent -= BucketAnimDone;
    }

    void BucketAnimDone() => bankAnimDone = true;

    async Task TeachFindWord()
    {
        // TeachInTurn has just found the grid incomplete, so a word should be left for First,
        // which throws when there is none.
        var word = Grid.wordsToFind.First(each => !Grid.IsFoundAlready(each));
        Letter[] letters = [.. Wheel.GetLettersOf(word).OfType<Letter>()];
        OnStepBegin(TutorialSteps.FindWord);
        CopyWheel(letters);
        PlayHandAnimation(letters).Forget();
        var stressedWord = $"<color={Frame.CurrentTheme.color.ToHex()}>{word}</color>";
        ShowInfoText(Localization.GetReplacable(Texts.findXWord, stressedWord), middleOfTop, LargeText);
        Puzzle.OnWordFound += OnFirstWordFound;

        // The step ends in two stages. The first touch clears the hand, the text and the overlay,
        // so that the player can trace the word in full view; then a found word, whichever it is,
        // completes the step. A grid completed by other means ends both waits.
        await Wait.Until(() => firstLetterTouched || stepCompleted || Grid.IsComplete, Lifetime);
        CompleteFirstWordAnimation();
        await Wait.Until(() => stepCompleted || Grid.IsComplete, Lifetime);
        PlayUpBeat();
        OnStepEnd(TutorialSteps.FindWord);
    }

    async Task TeachSettings()
    {
        currentCopy = Frame.settingsPopup.Copy(copiesRectTransform, keepWorld: true);
        currentCopy.Initialize();
        currentCopy.OnCloseButtonClicked();
        OnStepBegin(TutorialSteps.Settings);
        var button = Frame.settingsButton.Copy(blockerButton.Transform, keepWorld: true);
        button.Object.Name = "TutorialSettingsButton";
        Present(button);
        ShowInfoText(Texts.settings, Centre, SmallText);

        await Pause(ReadingPause);
        await WaitForTap();
        button.Object.SetActive(false);
        OnStepEnd(TutorialSteps.Settings);
        await Pause(ReadingPause);
    }

    async Task TeachShuffle()
    {
        OnStepBegin(TutorialSteps.Shuffle);
        PlayUpBeat();
        var copy = shuffleTemplate.Instantiate(copiesRectTransform);
        (copy.Size, copy.Position) = (Wheel.shuffleButton.Transform.Size, Wheel.shuffleButton.Transform.Position);
        copy.SetScale(0);
        PointAt(copy);
        ShowInfoText(Texts.shuffle, copy.Position.AddY(TextRise), ShuffleText);

        await Pop(copy);
        await WaitForTap();
        copy.SetScale(0);
        OnStepEnd(TutorialSteps.Shuffle);
    }

    async Task TeachHint(Hints kind, string explanation)
    {
        // Two steps share this method, so the step is read from currentStep. The wait does without
        // WaitForTap, because PlayHintAnimation removes the blocker and OnHintClicked gives the
        // signal.
        OnStepBegin(currentStep);
        ShowInfoText(explanation, middleOfTop, MediumText);
        await PlayHintAnimation(kind);
        await Wait.Until(IsStepCompleted, Lifetime);
        OnStepEnd(currentStep);
    }

    async Task TeachBucket()
    {
        OnStepBegin(TutorialSteps.BucketWord);
        PlayUpBeat();
        var copy = Frame.wordBucketController.GetTutorialPrototype(blockerButton.Transform, wordBucketButtonTemplate);
        Present(copy);
        ShowInfoText(Texts.extraWords, copy.Transform.Position.AddY(TextRise).SetX(0), MediumText);

        await Pop(copy.Transform);
        await WaitForTap();
        copy.Object.SetActive(false);
        OnStepEnd(TutorialSteps.BucketWord);
    }

    async Task TeachBonusWord(Word word)
    {
        // The blocker goes up before the pause and not with the overlay, so that it covers the
        // puzzle for these 900 ms as well.
        blockerButton.Object.SetActive(true);
        await Pause(delayMilliseconds);
        OnStepBegin(TutorialSteps.BonusWord);
        foreach (var cell in word.Cells)
            cell.Copy(copiesRectTransform, keepWorld: true).button.Clickable = false;
        ShowInfoText(Texts.bonusWord, Wheel.shuffleButton.Transform.Position, LargeText);
        PlayUpBeat();

        await WaitForTap();
        OnStepEnd(TutorialSteps.BonusWord);
        Grid.PlayHighlight(word, foundWord: false, HighlightTime, delay: 0);
    }

    async Task TeachDailyTaskClaim()
    {
        prizeImage.Object.SetActive(true);
        OnStepBegin(TutorialSteps.DailyTaskClaim);
        ShowInfoText(Texts.dailyTaskAccept, Centre, SmallText);

        await WaitForTap();
        OnStepEnd(TutorialSteps.DailyTaskClaim);
        await Pause(ReadingPause);
    }

    void OnStepBegin(TutorialSteps current)
    {
        ShowTintBg(true);
        // FindWord lets the pointer through, because the player traces the word on the real wheel.
        // In the other steps the overlay catches it.
        var blocksPointer = current != TutorialSteps.FindWord;
        dimmerImage.CatchesPointer = copiesContainerButton.Clickable = blocksPointer;
        blockerButton.Object.SetActive(blocksPointer);
        // The blocker stays deaf until WaitForTap, so a tap during a step's introduction is not
        // taken for its end.
        blockerButton.Clickable = stepCompleted = false;
        steps.Remove(current);
    }

    /// <summary>
    /// The step is recorded and saved first. FindWord needs no fade here, as
    /// CompleteFirstWordAnimation has already set the overlay's alpha to zero.
    /// </summary>
    void OnStepEnd(TutorialSteps current)
    {
        OnStepCompleted(current);
        if (current != TutorialSteps.FindWord)
            ShowTintBg(false);
        HideInfoText();
        if (current == TutorialSteps.Settings)
            currentCopy?.OnCloseButtonClicked();
        ClearCopies();
        IsShowing = false;
    }

    void OnStepCompleted(TutorialSteps step)
    {
        blockerButton.Object.SetActive(false);
        References.Common.SaveData.AddToCompletedTutorials(step);
        CommonData.Save();
    }

    void OnFirstWordFound(string word)
    {
        stepCompleted = true;
        // The handler detaches itself, so words found later cannot complete another step.
        Puzzle.OnWordFound -= OnFirstWordFound;
    }

    void CompleteFirstWordAnimation()
    {
        StopHandAnimation();
        // The fade begun by OnStepBegin may still run and would raise the alpha again, so it is
        // stopped before the alpha is set.
        dimmerImage.KillTweens();
        dimmerImage.SetAlpha(0);
        HideInfoText();
        ClearCopies();
        IsShowing = false;
    }

    void CopyWheel(Letter[] wordLetters)
    {
        var wheel = tutorialLettersRectTransform.Instantiate(copiesRectTransform);
        var area = Wheel.lettersRectTransform;
        (wheel.Pivot, wheel.Size, wheel.Position) = (area.Pivot, area.Size, area.Position);
        foreach (var letter in Wheel.AllLetters)
            letter.text.Copy(wheel, keepWorld: true).SetAlpha(wordLetters.Contains(letter) ? 1 : spareLetterAlpha);
    }

    async Task PlayHandAnimation(Letter[] letters)
    {
        Vector3[] path = [.. letters.Select(letter => letter.UniquePosition.worldPosition)];
        hand.Transform.Position = path[0];
        handTrail.Color = Frame.CurrentTheme.color.Whiten(trailLightness);
        handTrail.Enabled = handTrail.Emitting = true;
        hand.Object.SetActive(true);
        hand.FadeTo(1, HandFadeTime).Eased(Ease.InOutSine);
        // The hand already stands on the first letter, so the path holds the rest. The time grows
        // with the word: four letters take 0.7 * 4 = 2.8 s per round. The loop has no end of its
        // own and runs until StopHandAnimation.
        hand.Transform.FollowPath(path[1..], HandTimePerLetter * letters.Length, PathShape.Smooth)
            .Eased(Ease.InOutSine).After(HandDelay).Looping(Tween.Forever)
            .EachLoop(() => OnHandArrivedDestination().Forget());

        await Pause(HandPause);
        blockerButton.Clickable = true;
    }

    // Otherwise the jump back to the first letter would leave a streak of its own.
    async Task OnHandArrivedDestination()
    {
        handTrail.Emitting = false;
        handTrail.Clear();
        await Pause(TrailPause);
        handTrail.Emitting = !stepCompleted;
    }

    void StopHandAnimation()
    {
        // The fade runs on the canvas group and the movement on its transform, so both are
        // stopped. Touch and the end of the first stage can each call this; a second call finds
        // nothing left to stop.
        hand.KillTweens();
        hand.Transform.KillTweens();
        hand.Object.SetActive(false);
    }

    async Task PlayHintAnimation(Hints selectedHint)
    {
        HintBar.ShowImmediate(selectedHint);
        var original = HintBar.Hints[selectedHint];
        var copy = original.Copy(copiesRectTransform, keepWorld: true);
        copy.Object.Name = "TutorialHintButton";
        copy.Initialize(original.StoredData);
        copy.SetInteractable(false, alpha: 1);
        PointAt(copy.Transform);
        References.Sound.Play(AudioClips.Notification, SoundSources.Hints);
        await copy.PlayUnlockAnimation(UnlockTime, delay: 0);

        // The listeners are added after the unlock animation, so a press cannot cut it short. A
        // press on the overlay ends the step without using the hint, while one on the copy is also
        // passed to the hint bar.
        dimmerButton.Clicked.AddListener(() => OnHintClicked(copy));
        dimmerButton.Clickable = true;
        copy.Button.Clicked.AddListener(() => HintBar.OnPressed(copy));
        copy.Button.Clicked.AddListener(() => OnHintClicked(copy));
        copy.Transform.ScaleTo(PulseScale, PulseTime).Eased(Ease.InOutSine)
            .Looping(Tween.Forever, LoopMode.BackAndForth);
        copy.SetInteractable(true, alpha: 1);

        // The blocker goes last, once the copy and the overlay have their listeners, and lets
        // presses through to them.
        await Wait.EndOfFrame(Lifetime);
        blockerButton.Object.SetActive(false);
    }

    void OnHintClicked(Hint hint)
    {
        hint.Transform.KillTweens();
        // The overlay's button serves both hint steps, so this copy's listener must go, or a press
        // in the next one would act on the old copy too.
        dimmerButton.Clicked.RemoveAllListeners();
        dimmerButton.Clickable = false;
        hint.SetInteractable(false, alpha: 0);
        hint.StoredData.field2 = true;
        CommonData.Save();
        stepCompleted = true;
    }

    void ShowInfoText(string info, Vector3 position, int size)
    {
        (infoText.Text, infoText.FontSize) = (info, size);
        infoCanvasGroup.Transform.Position = position;
        infoCanvasGroup.Object.SetActive(true);
        // Takes the place of a fade-out still running, whose end would hide the new text.
        infoCanvasGroup.FadeTo(1, TextFadeTime).Replacing();
    }

    void HideInfoText() => infoCanvasGroup.FadeTo(0, TextFadeTime).Replacing().Then(OnCanvasBecomeInvisible);

    void OnCanvasBecomeInvisible()
    {
        infoCanvasGroup.Object.SetActive(false);
        // Restored when the text can no longer be seen, or it would jump in size during the fade.
        infoText.FontSize = fontSize;
    }

    void ShowTintBg(bool show)
    {
        if (show)
            dimmerImage.SetAlpha(0);
        dimmerImage.Object.SetActive(true);
        var fade = dimmerImage.FadeTo(show ? OverlayAlpha : 0, OverlayFadeTime).Replacing();

        // The next step may be waiting for the player to finish something that lies under the overlay.
        if (!show)
            fade.Then(() => dimmerImage.CatchesPointer = false);
    }

    /// <summary>
    /// The copies are hidden and not destroyed. Those placed under the blocker are outside this
    /// loop, so TeachSettings and TeachBucket hide theirs themselves.
    /// </summary>
    void ClearCopies()
    {
        spotlight.Object.SetActive(false);
        twinkles.Object.SetActive(false);
        foreach (var copy in copiesRectTransform.Children)
            copy.Object.SetActive(false);
    }

    /// <summary>Points at the copy of a button, a press on which does its usual work and also ends the step.</summary>
    void Present(Button copy)
    {
        copy.Clicked.AddListener(OnBlockerClicked);
        PointAt(copy.Transform);
    }

    void PointAt(Transform target)
    {
        (spotlight.Position, spotlight.Size) = (target.Position, target.Size);
        spotlight.Object.Turned(target.Position.Y > middleOfTop.Y ? 180 : 0).SetActive(true);
        twinkles.Position = target.Position;
        twinkles.Object.SetActive(true);
    }

    void PlayUpBeat() => References.Sound.Play(AudioClips.UpBeat, Get<AudioSource>());

    /// <summary>
    /// The pause of 200 ms outlasts the 0.1 s of growth, so the copy stands at full size when the
    /// caller goes on.
    /// </summary>
    Wait Pop(Transform copy)
    {
        copy.ScaleTo(1, PopTime).Eased(Ease.OutElastic);
        return Pause(PopPause);
    }

    Wait WaitForTap()
    {
        blockerButton.Clickable = true;
        return Wait.Until(IsStepCompleted, Lifetime);
    }

    Wait Pause(int milliseconds) => Wait.Milliseconds(milliseconds, Lifetime);
}
