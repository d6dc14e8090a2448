/*
 * Checks a spelled word against a fixed set, counts each new one towards a target, and animates
 * the result. Initialize must run first, because it sets the data, colour and tooltip label that
 * the other methods read. ProcessWord updates the counts at once through Count, then starts
 * AnimateFoundWord without awaiting it, so the stored progress runs ahead of the visible fill
 * until the letters have landed. ShowTooltip opens the tooltip and OnUpdate closes it again.
 */
using System.Numerics;
using Engine;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Tev.Extensions;
using Tev.Extensions.Engine;

namespace Game.Controllers;

/// <summary>Collects the words that can be spelled but are not in the grid, and counts them towards a prize.</summary>
public sealed class WordBucketController : Component
{
    const float PanelRise = 1.2f;
    const float tooltipDisplayTime = 1.2f;
    const float TooltipOpenTime = 0.28f;
    const float TooltipShrinkSpeed = 20;
    const float EntranceTime = 0.2f;
    const int EntranceMilliseconds = 220;
    const float FlightTime = 0.6f;
    const float FlightScale = 0.75f;
    const float FlightShrinkShare = 0.8f;
    const float LandingPunch = 1.15f;
    const int GiftMilliseconds = 2400;
    const float GiftPopTime = 0.4f;
    const float FillLightness = 0.5f;

    public required GameButtonProgress progressButton;
    public required Transform tooltipRectTransform;
    public required BonusWordsController bonusWords;
    public required Image bucketImage;
    public required Image prizeImage;

    Label tooltipText = null!;
    float tooltipDisplayTimeCounter;
    TargetsStoredData data = null!;
    Color themeColor;
    /// <summary>
    /// Only Initialize sets this, so while it is true each new word raises BucketWordFoundEvent and
    /// replays the entrance.
    /// </summary>
    bool firstBucketNotFoundYet;

    public delegate void BucketAnimationDelegate();

    public delegate void BucketWordFoundDelegate(string word);

    /// <summary>Raised when a new word has landed and the fill has caught up.</summary>
    public event BucketAnimationDelegate? BucketAnimationDoneEvent;

    /// <summary>Raised for each new word of a level that began before the bucket had been introduced.</summary>
    public event BucketWordFoundDelegate? BucketWordFoundEvent;

    public enum WordProcessResults
    {
        NotAnExistingWord = 0,
        BucketWord = 1,
        AlreadyFound = 2,
    }

    public HashSet<string> AllWords { get; private set; } = [];
    public HashSet<string> FoundWords { get; private set; } = [];

    /// <summary>
    /// Looked up again on each use, so a change of data.level shows in the next Fill.
    /// </summary>
    int TargetAmount => References.Common.targetsConfig.GetTargetAmount(Targets.ExtraWords, data.level);
    /// <summary>
    /// The cast keeps the fraction: 3 of 12 gives 0.25, where whole-number division would give 0.
    /// </summary>
    float Fill => (float)data.currentProgress / TargetAmount;

    /// <summary>
    /// Keeps the caller's own sets, so words added by Count also appear in the foundWords passed
    /// in. A null foundWords starts an empty set.
    /// </summary>
    public void Initialize(
        HashSet<string> allWords,
        TargetsStoredData data,
        Color themeColor,
        bool firstExtraNotFoundYet,
        HashSet<string>? foundWords)
    {
        (this.data, AllWords, FoundWords) = (data, allWords, foundWords ?? []);
        (this.themeColor, firstBucketNotFoundYet) = (themeColor, firstExtraNotFoundYet);
        progressButton.SetProgress(Fill);
        prizeImage.Transform.SetScale(0);

        var button = progressButton.Transform;
        // The panel sits 1.2 button heights above the button: at Y 1 with a height of 2, that is 1
        // + 2.4 = 3.4.
        var panelPosition = button.Position.AddY(PanelRise * button.GetWorldSpaceBounds().Size.Y);
        bonusWords.Initialize(panelPosition, FoundWords, data.currentProgress, TargetAmount, progressButton);

        // Needs themeColor, so it has to follow the assignments above.
        InitializeTooltip();
        Transform.SetScale(0);
    }

    /// <summary>
    /// Only a new word changes any count, and it is counted before its letters start to fly. A
    /// repeated word just shows the tooltip and plays a sound.
    /// </summary>
    public WordProcessResults ProcessWord(string word, List<Letter> selectedLetters)
    {
        if (!AllWords.Contains(word))
            return WordProcessResults.NotAnExistingWord;

        if (FoundWords.Contains(word))
        {
            ShowTooltip(word);
            References.Sound.Play(AudioClips.Confirmation, SoundSources.LevelController);
            return WordProcessResults.AlreadyFound;
        }

        Count(word);
        PlayFoundWordAnimation(word, selectedLetters, FlightTime);
        return WordProcessResults.BucketWord;
    }

    public void ShowTooltip(string content)
    {
        tooltipText.Text = content;
        // Refilled on each call, so a word shown while the tooltip is open gets the full 1.2
        // seconds again, opening time included.
        tooltipDisplayTimeCounter = tooltipDisplayTime;
        tooltipRectTransform.ScaleTo(1, TooltipOpenTime).Eased(Ease.OutBack).Replacing();
    }

    public void Show(float time, bool show, float delay) =>
        Transform.ScaleTo(show ? 1 : 0, time).After(delay).Eased(Ease.InOutQuart);

    public void PlayFoundWordAnimation(string word, List<Letter> selectedLetters, float animTime) =>
        AnimateFoundWord(word, selectedLetters, animTime).Forget();

    public void PlayPrizeAnimation() => AnimatePrize().Forget();

    /// <summary>Builds a second bucket button over the real one, for a tutorial to show above its overlay.</summary>
    public Button GetTutorialPrototype(Transform tParent, Template<GameButtonProgress> template)
    {
        var copy = template.Instantiate(tParent);
        // A snapshot: the copy does not follow later progress. Nothing here keeps or destroys it,
        // so that is left to the caller.
        copy.SetProgress(progressButton.Progress);
        copy.Transform.AnchorMin = progressButton.Transform.AnchorMin;
        copy.Transform.AnchorMax = progressButton.Transform.AnchorMax;
        copy.Transform.Position = progressButton.Transform.Position;
        copy.Transform.SetScale(1);
        copy.Clicked.AddListener(bonusWords.Show);
        return copy;
    }

    public void SetTheme(GameTheme theme) => progressButton.progressImage.Color = theme.color.Whiten(FillLightness);

    protected override void OnUpdate()
    {
        var scale = tooltipRectTransform.LocalScale;
        // The countdown runs only while the tooltip is visible.
        if (scale.X <= 0)
            return;

        tooltipDisplayTimeCounter -= Clock.DeltaTime;
        // Once time is up, a frame of 0.02 s closes up to 20 × 0.02 = 0.4 of the distance to zero.
        // The scale ends on exactly zero, which the check above reads as closed.
        if (tooltipDisplayTimeCounter <= 0)
            tooltipRectTransform.LocalScale = Maths.MoveTowards(scale, default, TooltipShrinkSpeed * Clock.DeltaTime);
    }

    void InitializeTooltip()
    {
        tooltipRectTransform.SetScale(0);
        // ShowTooltip writes to this label, so it would throw if called before Initialize.
        tooltipText = tooltipRectTransform.GetInChildren<Label>();
        tooltipText.Color = Color.White;
        foreach (var image in tooltipRectTransform.GetAllInChildren<Image>())
            image.Color = themeColor;
    }

    /// <summary>
    /// The word must be new, which ProcessWord has checked; otherwise progress would rise twice for
    /// it.
    /// </summary>
    void Count(string word)
    {
        // Raised before the word is added, so handlers still see FoundWords without it.
        if (firstBucketNotFoundYet)
            BucketWordFoundEvent?.Invoke(word);

        FoundWords.Add(word);
        var isTargetReached = data.AddClamped(1, Targets.ExtraWords, toToNextLevelIfTargetReached: false);
        bonusWords.AddToFoundWords(word);
        bonusWords.SetProgress(data.currentProgress, TargetAmount);
        if (isTargetReached)
            PlayPrizeAnimation();
        DailyTasksController.Instance.OnBucketWordFound(word);
    }

    /// <summary>
    /// Runs unawaited, so quick finds can overlap. With a time of 0.6, the letters take 0.6 s and
    /// the fill 0.3 s, so the closing event comes after 0.9 s, or 1.12 s with the entrance.
    /// </summary>
    async Task AnimateFoundWord(string word, List<Letter> letters, float time)
    {
        if (firstBucketNotFoundYet)
        {
            Show(EntranceTime, show: true, delay: 0);
            // Slightly longer than the 0.2 s entrance. The flying copies are children of this
            // transform, so they would be invisible while its scale is zero.
            await Wait.Milliseconds(EntranceMilliseconds, Lifetime);
        }

        References.Sound.Play(AudioClips.Chime, SoundSources.WordsController);
        foreach (var letter in letters)
            FlyIn(letter, time);
        bucketImage.Transform.PunchScale(new Vector3(LandingPunch), time).After(time);
        References.Sound.Play(AudioClips.GiftDemonstration, SoundSources.LettersController, delay: time);
        await Wait.Milliseconds(time.AsMilliseconds(), Lifetime);

        // The fill is read only now, because the prize may have been claimed while the letters flew.
        ShowTooltip(word);
        progressButton.progressImage.FillTo(Fill, time / 2).Replacing();
        await Wait.Milliseconds((time / 2).AsMilliseconds(), Lifetime);
        BucketAnimationDoneEvent?.Invoke();
    }

    /// <summary>
    /// Flies a copy of the letter's label to the progress image; the letter itself stays where it
    /// is.
    /// </summary>
    void FlyIn(Letter letter, float time)
    {
        var copy = letter.text.Copy(Transform);
        copy.Color = themeColor;
        var flyer = copy.Object.At(0, 0).Sized(letter.text.Transform.Size).Transform;
        flyer.LocalScale = letter.Transform.LocalScale;
        flyer.Position = letter.text.Transform.Position;

        // Two scalings overlap: this one to 0.75 over 0.8 × 0.6 = 0.48 s, and the one below to
        // zero over the full 0.6 s.
        flyer.ScaleTo(FlightScale, FlightShrinkShare * time).Eased(Ease.OutBounce);
        flyer.MoveTo(progressButton.progressImage.Transform.Position, time).Eased(Ease.InBack);
        flyer.ScaleTo(0, time).Eased(Ease.InQuint);
        // Destroying the copy hangs on this tween because it lasts the whole flight; a shorter one
        // would remove the copy too early.
        flyer.RotateTo(flyer.Position.GetRotationAlongZAxis(Transform.Position), time).Eased(Ease.InCubic)
            .Then(flyer.Object.Destroy);
    }

    async Task AnimatePrize()
    {
        if (References.Common.ExtraWordGiftShown)
            return;

        // Set before the first wait, so another call during the wait returns at once.
        References.Common.ExtraWordGiftShown = true;
        await Wait.Milliseconds(GiftMilliseconds, Lifetime);
        References.Sound.Play(AudioClips.Prize, SoundSources.WordBucketController);
        prizeImage.Transform.ScaleTo(1, GiftPopTime).Eased(Ease.OutBounce);
        // Counted from the start of the 0.4 s pop, so the icon stands at full size for about 2 s
        // before it shrinks.
        await Wait.Milliseconds(GiftMilliseconds, Lifetime);
        prizeImage.Transform.ScaleTo(0, GiftPopTime).Eased(Ease.InSine);
    }
}
