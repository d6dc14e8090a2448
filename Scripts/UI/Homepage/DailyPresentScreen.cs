/*
 * Runs the choice of the daily present, from the floating boxes to the prize in hand. Show
 * activates the screen and gives each box an endless float and a click handler. The first click
 * draws a prize, promises it to the ledger and saves, and only then starts the animation and the
 * showcase. IsClaimed turns true once the prize has been claimed, and the homepage's intro polls
 * it to go on.
 */
using System.Numerics;
using Engine;
using Game.Controllers;
using Game.Data;
using Game.Enums;
using Tev.Extensions;

namespace Game.UI;

/// <summary>The day's present: three floating boxes, of which the player opens one.</summary>
public sealed class DailyPresentScreen : Component
{
    const float FloatDip = 10;
    const float FloatRise = 12;
    const float ShortestFloatTime = 2.5f;
    const float LongestFloatTime = 3;
    const float ShrinkTime = 0.35f;
    const float SettleTime = 0.4f;
    const float SparkleDelay = 0.7f;
    const int HighestRoll = 100;
    /// <summary>
    /// Rolls 1 to 90 win tokens. Of the ten rolls above, the odd ones win a random letter and the
    /// even ones a desired letter: 91 gives RandomLetter, 92 gives DesiredLetter.
    /// </summary>
    const int HighestTokenRoll = 90;

    public required Label chooseText;
    public required Button present1;
    public required Button present2;
    public required Button present3;

    public readonly Signal OnCollected = new();

    public bool IsClaimed { get; private set; }

    Button[] Presents => [present1, present2, present3];

    /// <summary>The prize that a roll from 1 to 100 wins.</summary>
    public static PrizePayload GetPrize(int roll, int[] tokenAmounts) => roll > HighestTokenRoll
        ? PrizePayload.CreateFromPrizeType(int.IsOddInteger(roll) ? PrizeType.RandomLetter : PrizeType.DesiredLetter, 1)
        : PrizePayload.CreateFromPrizeType(PrizeType.Token, tokenAmounts.GetRandomItem());

    public void Initialize(string choosePresent) => chooseText.Text = choosePresent;

    /// <summary>
    /// Call it once per instance, since each call adds another tween and click listener to the
    /// boxes.
    /// </summary>
    public void Show()
    {
        Object.SetActive(true);
        foreach (var present in Presents)
            AddFloatEffect(present);
    }

    static PrizePayload GetRandomPrize() =>
        GetPrize(Chance.Range(1, HighestRoll + 1), GameConfiguration.Root.Rewards.DailyPresentAmounts);

    static bool IsPrizeClaimed() => References.Prize.IsClaimed;

    void AddFloatEffect(Button present)
    {
        // The path is relative to where the box was laid out: a box resting at y 100 visits 90,
        // then 112, then 100.
        var rest = present.Transform.LocalPosition;
        Vector3[] path = [rest - FloatDip * Vector3.UnitY, rest + FloatRise * Vector3.UnitY, rest];
        var floating = present.Transform
            .FollowPath(path, Chance.Range(ShortestFloatTime, LongestFloatTime), space: Space.Local)
            .Eased(Ease.InOutSine).Looping(Tween.Forever, LoopMode.BackAndForth).Tagged(present.Object.Name);
        // The handler captures this box's own tween, so that a click can stop the float before the
        // box is moved to the centre.
        present.Clicked.AddListener(() => OnDailyPresentChosen(present, floating).Forget());
    }

    async Task OnDailyPresentChosen(Button present, Tween tween)
    {
        // The prize and the day's mark reach the file together, so that leaving now neither loses nor repeats it.
        var prize = PrizeLedger.Promise(GetRandomPrize());
        References.Common.SaveData.lastNotificationSentTime = TimeController.Instance.Now;
        CommonData.Save();

        tween.Kill();
        References.Sound.Play(AudioClips.GiftDemonstration, SoundSources.Self);
        // This must stay ahead of the first await: it makes the boxes unclickable in the same call
        // as the click, so no second prize can be drawn.
        SingleOut(present);
        await Wait.Milliseconds(SettleTime.AsMilliseconds(), Lifetime);

        References.Sound.Play(AudioClips.Sparkle, SoundSources.Self, delay: SparkleDelay);
        References.Prize.GivePrizesWithShowcase(prize, present.Transform.Position, GrantOptions.SmallShowcase);
        await Wait.Until(IsPrizeClaimed, Lifetime);

        CommonData.Save();
        // Set before OnCollected is raised, so that its listeners already find the present
        // claimed.
        IsClaimed = true;
        Object.SetActive(false);
        OnCollected.Raise();
    }

    void SingleOut(Button chosen)
    {
        foreach (var present in Presents)
        {
            present.Clickable = false;
            if (present != chosen)
                present.Transform.ScaleTo(0, ShrinkTime);
        }

        chosen.Transform.MoveTo(Vector3.Zero, SettleTime, Space.Local);
        chosen.Transform.RotateTo(Vector3.Zero, SettleTime);
    }
}
