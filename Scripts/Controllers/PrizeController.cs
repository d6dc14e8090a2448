/*
 * Gives prizes out in two ways: GivePrize starts the token flight and the hint indicators
 * directly, while GivePrizesWithShowcase first queues the prize for a dimmed screen with claim
 * buttons. PlayShowcase takes a queued prize through opening, claiming, closing and granting, and
 * waits until its prize heads the queue, because the items, buttons and claim state are shared. A
 * button press or an ad result ends in ClaimWithMultiplier, which changes the fields that the
 * waiting task polls. OnCreate must have collected the display items before a showcase opens.
 */
using System.Numerics;
using Engine;
using Game.Base.Ads;
using Game.Data;
using Game.Elements;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Game.Utility;
using Tev.Extensions.Engine;

namespace Game.Controllers;

/// <summary>Hands promised prizes to the player, directly or through a showcase in which they are claimed.</summary>
public sealed class PrizeController : RewardedAdReceiver
{
    const byte DefaultPrizeMultiplier = 2;
    const float DimmerAlpha = 0.7f;
    const float FadeTime = 0.3f;
    const float PopTime = 0.5f;
    const float PopStagger = 0.125f;
    const float PopPitchStep = 0.05f;
    const int PopMilliseconds = 400;
    const int PopMillisecondsPerItem = 100;
    const float ButtonGrowTime = 0.4f;
    const float ButtonStagger = 0.075f;
    const float MultipliedTextScale = 2;
    const int MultipliedMilliseconds = 1000;
    const int ItemsLingerMilliseconds = 75;
    const int ItemsShrinkMilliseconds = 300;
    const int GrantMilliseconds = 2200;

    public required Template<QuantityIndicator> quantityIndicatorTemplate;
    public required Image backgroundImage;
    public required Button claimButton;
    public required Button claimMultipliedButton;
    public required AudioClip multiplierClip;

    /// <summary>The prize on show, and behind it those that wait for their turn.</summary>
    readonly Queue<PromisedPrize> showcases = [];
    PrizeItem[] displayItems = [];
    byte prizeMultiplier = 1;
    bool isAwaitingClaim;
    bool isAwaitingAd;
    /// <summary>
    /// Raised as soon as a showcase is requested, queued ones included, and lowered at the claim,
    /// so it reaches zero before the last prize has flown to the player.
    /// </summary>
    int unclaimedCount;

    /// <summary>False from the call for a showcase until the player has claimed every one called for.</summary>
    public bool IsClaimed => unclaimedCount == 0;

    public bool CheckIfClaimed() => IsClaimed;

    public void SetLocale(Localization localization)
    {
        var claim = localization.buttons.claimPrize;
        claimButton.GetInChildren<Label>().Text = claim;
        claimMultipliedButton.GetInChildren<Label>().Text =
            $"{claim} <color=yellow><b>x{DefaultPrizeMultiplier}</b></color>";
    }

    public void GivePrize(PromisedPrize prize, Vector3 start, GrantOptions options)
    {
        // The order counts all the types, tokens included, but delays just the hints: with a Delay
        // of 0.2 and an Interval of 0.1, a hint listed third waits 0.2 + 0.1 * 2 = 0.4.
        foreach (var (order, type) in prize.Types.Index())
        {
            if (type == PrizeType.Token)
                GiveTokens(prize, start, options);
            else
                GiveHints(prize, type, start, options with { Delay = options.Delay + options.Interval * order });
        }
        if (options.Save)
            CommonData.Save();
    }

    public void GivePrizesWithShowcase(PromisedPrize prize, Vector3 start, GrantOptions options) =>
        PlayShowcase(prize, start, options).Forget();

    public void OnClaimButtonClicked() => ClaimWithMultiplier(1);

    public void OnClaimMultipleButtonClicked()
    {
        // Set before the ad is asked for, so that a failure reported during the call itself still
        // finds the flag. When no ad can be shown, the flag is dropped and the buttons stay
        // usable.
        isAwaitingAd = true;
        if (TryShowRewarded())
            SetButtonsInteractable(false);
        else
            isAwaitingAd = false;
    }

    public void ClaimWithMultiplier(byte multiplier)
    {
        // A second press, or an ad result that comes when no showcase waits for a claim, stops
        // here; otherwise unclaimedCount would fall twice for one prize.
        if (!isAwaitingClaim)
            return;
        SetButtonsInteractable(false);
        (isAwaitingClaim, isAwaitingAd, prizeMultiplier) = (false, false, multiplier);
        unclaimedCount--;
        if (multiplier == 1)
            return;
        // The prize on show still heads the queue, as it leaves only after Close. Multiplying and
        // saving happen here and do not wait for the animation.
        showcases.Peek().Multiply(multiplier);
        CommonData.Save();
    }

    public void SetButtonsInteractable(bool interactable) =>
        claimButton.Clickable = claimMultipliedButton.Clickable = interactable;

    protected override void OnCreate() => displayItems = [.. GetAllInChildren<PrizeItem>()];

    protected override void OnRewardReceived() => ClaimWithMultiplier(DefaultPrizeMultiplier);

    protected override void OnAdFailed(AdsController.RewardedAdFailReason failReason)
    {
        // Every receiver hears every failure, and one in the background must not claim for the player.
        if (isAwaitingAd)
            ClaimWithMultiplier(1);
    }

    protected override void OnAdUsed()
    {
    }

    protected override void OnAdLoaded()
    {
    }

    static void GiveTokens(PromisedPrize prize, Vector3 start, GrantOptions options)
    {
        // The flight carries the prize along and TokenController credits it, so nothing is
        // credited here.
        var flight = new TokenFlight(start, options.Time, prize[PrizeType.Token], options.CoinInstanceAmt);
        References.Token.PlayTokenCollectAnimation(flight with { AddToCredit = prize, InfoScale = options.Scale });
    }

    void GiveHints(PromisedPrize prize, PrizeType type, Vector3 start, GrantOptions options)
    {
        quantityIndicatorTemplate.Instantiate(Transform).Show(
            start, $"+{prize[type]}", options.Time, options.Distance, options.Scale, options.Delay,
            PrizeIcons.Instance.GetPrizeIcon(type), options.IsLocal, options.DestroyIndicatorOnComplete, options.Clip);
        PrizeLedger.Credit(prize, type);
    }

    async Task PlayShowcase(PromisedPrize prize, Vector3 start, GrantOptions options)
    {
        unclaimedCount++;
        showcases.Enqueue(prize);
        await Wait.Until(() => showcases.Peek() == prize, Lifetime);

        var canBeMultiplied = options.CanBeMultiplied && ApplicationUtility.CanRequestRewarded;
        if (canBeMultiplied)
            RequestRewarded(0);
        var items = Array.FindAll(displayItems, item => prize[item.type] > 0);
        await Open(prize, items);
        await AwaitClaim(canBeMultiplied);
        await PlayPostClaimActions(prize, items, start, options);
        if (options.Save)
            CommonData.Save();
    }

    async Task PlayPostClaimActions(PromisedPrize prize, PrizeItem[] items, Vector3 start, GrantOptions options)
    {
        if (prizeMultiplier >= DefaultPrizeMultiplier)
            await ShowMultiplied(items);
        await Close(items);
        // The prize leaves the queue once the items and the dimmer are hidden, since the next
        // showcase uses the same ones and starts as soon as it heads the queue. That one may open
        // while these tokens are still in flight.
        showcases.Dequeue();

        // No more copies fly than there are tokens: 3 tokens with a CoinInstanceAmt of 10 give 3
        // copies. GivePrize is told not to save, because PlayShowcase does so, if asked to, after
        // the wait below has left time for credits made during the flight.
        var copies = Math.Min(prize[PrizeType.Token], options.CoinInstanceAmt);
        GivePrize(prize, start, options with { CoinInstanceAmt = copies, Save = false });
        await Wait.Milliseconds(GrantMilliseconds, Lifetime);
    }

    async Task Open(PromisedPrize prize, PrizeItem[] items)
    {
        claimButton.Transform.SetScale(0);
        claimMultipliedButton.Transform.SetScale(0);
        backgroundImage.SetAlpha(0);
        backgroundImage.Object.SetActive(true);
        backgroundImage.FadeTo(DimmerAlpha, FadeTime).Replacing();
        foreach (var (order, item) in items.Index())
            PlayItemPopAnimation(item, prize[item.type], order);
        // With three items this waits 400 + 3 * 100 = 700 ms, while the last item starts at 0.25 s
        // and settles at 0.75 s, so the claim button begins to grow just before that.
        await Wait.Milliseconds(PopMilliseconds + items.Length * PopMillisecondsPerItem, Lifetime);
    }

    static void PlayItemPopAnimation(PrizeItem item, int amount, int order)
    {
        // ShowMultiplied may have left the text at twice its size in an earlier showcase.
        item.amountText.Transform.SetScale(1);
        item.Transform.SetScale(0);
        item.SetAmount(amount);
        item.Object.SetActive(true);
        References.Sound.Play(AudioClips.Chime, item.source, pitch: 1 + PopPitchStep * order);
        item.Transform.ScaleTo(1, PopTime).After(order * PopStagger).Eased(Ease.OutBack).Replacing();
    }

    async Task AwaitClaim(bool canBeMultiplied)
    {
        claimButton.Transform.ScaleTo(1, ButtonGrowTime).Eased(Ease.OutSine);
        if (canBeMultiplied)
            claimMultipliedButton.Transform.ScaleTo(1, ButtonGrowTime).After(ButtonStagger).Eased(Ease.OutSine);
        SetButtonsInteractable(true);
        isAwaitingClaim = true;
        await Wait.Until(() => !isAwaitingClaim, Lifetime);
    }

    async Task ShowMultiplied(PrizeItem[] items)
    {
        foreach (var item in items)
        {
            item.amountText.Transform.ScaleTo(MultipliedTextScale, PopTime).Eased(Ease.OutBounce);
            // Uses the amount the item was given in Open: the prize has been multiplied already,
            // and reading it here would count the multiplier twice. An item showing 5 becomes 10
            // at a multiplier of 2.
            item.amountText.Text = $"{item.Amount * prizeMultiplier}";
            References.Sound.Play(multiplierClip, item.source);
        }
        await Wait.Milliseconds(MultipliedMilliseconds, Lifetime);
    }

    async Task Close(PrizeItem[] items)
    {
        backgroundImage.FadeTo(0, FadeTime).Replacing();
        claimButton.Transform.ScaleTo(0, FadeTime).Replacing();
        claimMultipliedButton.Transform.ScaleTo(0, FadeTime).Replacing();
        await Wait.Milliseconds(ItemsLingerMilliseconds, Lifetime);

        foreach (var item in items)
            item.Transform.ScaleTo(0, FadeTime).Eased(Ease.InOutSine).Replacing();
        await Wait.Milliseconds(ItemsShrinkMilliseconds, Lifetime);

        // The faded dimmer would still catch presses, so it goes now and not when the tokens have landed.
        backgroundImage.Object.SetActive(false);
        foreach (var item in items)
            item.Object.SetActive(false);
    }
}
