/*
 * Keeps the visible token counter in step with the balance, which itself lives in CommonData. Code
 * that changes the balance need not touch the label: once Initialize has found it, OnUpdate
 * compares the balance with lastCredits and rolls the number towards it. PlayTokenCollectAnimation
 * sends copies of the token image across the screen, either through a spread or along a path with
 * a detour. A prize is credited once per flight, in AnnounceAndCredit, and not as copies land:
 * after the spread in two steps, at once by detour.
 */
using System.Numerics;
using Engine;
using Game.Data;
using Game.Elements;
using Game.Enums;
using Tev.Extensions;

namespace Game.Controllers;

/// <summary>The player's balance of tokens, and the counter that follows it and receives the tokens won.</summary>
public sealed class TokenController : Component
{
    const int SmallestStep = 2;
    const int StepsPerGap = 50;
    const float LocalPaymentRise = 250;
    const float WorldPaymentRise = 1;
    const float InsufficientPunch = 15;
    const float InsufficientTime = 0.6f;
    const float SpreadShare = 0.4f;
    const float FlyInShare = 0.6f;
    const float FlyInStagger = 0.01f;
    const float FastestShare = 0.1f;
    const float CurveInset = 1.2f;
    const float LargestCopy = 1.2f;
    const float InfoLift = 0.2f;
    const float InfoTime = 0.7f;
    const float InfoRise = 150;
    const float ArrivalScale = 1.17f;
    const float ArrivalSettleTime = 0.15f;
    const float CopyLingerTime = 0.1f;

    public required SoundSources soundSource;
    public required Image tokenImage;
    public required QuantityIndicator quantityIndicator;

    Label? quantityText;
    /// <summary>
    /// The number on the label, which lags behind Tokens while it rolls.
    /// </summary>
    int lastCredits;

    public int Tokens => CommonData.Instance.Assets.totalTokens;

    static float HalfWorldWidth => ApplicationController.Instance.Bounds.Extents.X;

    public void Initialize()
    {
        lastCredits = Tokens;
        quantityText = GetInChildren<Label>();
        quantityText.Text = $"{lastCredits}";
    }

    public bool IsAffordable(int cost) => Tokens >= cost;

    public void Add(int amount, bool persist)
    {
        CommonData.Instance.Assets.Add(PrizeType.Token, amount);
        if (persist)
            CommonData.Save();
    }

    public void AddWithAnimation(int amount, Vector3 startPosition, float time, bool isLocal, bool persist)
    {
        var rise = isLocal ? LocalPaymentRise : WorldPaymentRise;
        quantityIndicator.Show(startPosition, FormattableString.Invariant($"{amount}"), time, rise, scale: 1,
            isLocal: isLocal);
        Add(amount, persist);
    }

    public void PlayInsufficient()
    {
        References.Sound.Play(AudioClips.Insufficient, soundSource);
        Transform.PunchPosition(-Vector3.UnitX * InsufficientPunch, InsufficientTime, Chance.Range(7, 11), snap: true);
    }

    public void PlayTokenCollectAnimation(TokenFlight flight)
    {
        var copies = Enumerable.Range(0, flight.InstanceAmount).Select(_ => CreateCopy(flight)).ToList();
        tokenImage.Transform.BringToFront();
        if (flight.Behaviour == Behaviour.TwoSteps)
            FlyInTwoSteps(copies, flight).Forget();
        else
            FlyByDetour(copies, flight);
    }

    protected override void OnUpdate()
    {
        if (quantityText is null || lastCredits == Tokens)
            return;
        var gap = Tokens - lastCredits;
        // A fiftieth of the gap per frame, capped by the balance but at least 2: from 0 to 1000
        // the first step is 20 and the next 980 / 50 = 19. The clamp makes the last step land
        // exactly, as a gap of 1 moves by 1, and the minimum keeps the clamp's lower bound below
        // its upper one.
        var step = Math.Max(SmallestStep, Math.Min(Tokens, Math.Abs(gap) / StepsPerGap));
        lastCredits += Math.Clamp(gap, -step, step);
        quantityText.Text = $"{lastCredits}";
    }

    Transform CreateCopy(TokenFlight flight)
    {
        var copy = tokenImage.Transform.Copy(Transform);
        copy.Position = flight.Position;
        // The copies start at 1 to 1.2 times TokenScale, and the flight divides TokenScale out
        // again: a scale of 2 * 1.1 shrinks to 1.1. TokenScale must therefore not be zero.
        copy.SetScale(Chance.Range(1, LargestCopy) * flight.TokenScale);
        return copy;
    }

    async Task FlyInTwoSteps(List<Transform> copies, TokenFlight flight)
    {
        // The shares add up to the whole time: a flight of 2 s spreads for 0.8 s and flies in for
        // 1.2 s.
        var (spreadTime, flyInTime) = (flight.Time * SpreadShare, flight.Time * FlyInShare);
        References.Sound.Play(AudioClips.GiftDemonstration, soundSource);
        foreach (var copy in copies)
        {
            var spread = HalfWorldWidth * flight.SpreadFactor * Chance.InsideUnitSphere();
            copy.MoveTo(flight.Position + spread, spreadTime).Eased(Ease.OutCubic);
        }
        await Wait.Milliseconds(spreadTime.AsMilliseconds(), Lifetime);

        AnnounceAndCredit(flight);
        var end = flight.Destination ?? tokenImage.Transform.Position;
        foreach (var (i, copy) in copies.Index())
        {
            // The first copy lands last. Of ten copies with 1.2 s to fly in, it takes the full 1.2
            // s, while the sixth starts at 0.05 s, takes 0.66 s and lands at 0.71 s.
            copy.MoveTo(end, Hurried(flyInTime, i, copies.Count)).After(i * FlyInStagger).Eased(Ease.InBack)
                .Then(OnArrival(copy, flight));
            copy.ScaleTo(copy.LocalScale / flight.TokenScale, flyInTime).Eased(Ease.OutCubic);
        }
    }

    void FlyByDetour(List<Transform> copies, TokenFlight flight)
    {
        var (start, worldWidth) = (flight.Position, 2 * HalfWorldWidth);
        // A floating flight passes the midpoint between its start and the point whose x is the
        // world width and whose y is this counter's. Any other goes sideways at its own height:
        // with a world width of 6 and a start at x = -2, by 6 - 2.4 = 3.6, to x = 1.6.
        var detour = flight.Behaviour == Behaviour.Floating
            ? new Vector3(worldWidth - start.X, Transform.Position.Y - start.Y, 0) / 2
            : new Vector3(worldWidth - Math.Abs(CurveInset * start.X), 0, 0);
        Vector3[] path = [start + detour, tokenImage.Transform.Position];
        foreach (var (i, copy) in copies.Index())
        {
            copy.FollowPath(path, Hurried(flight.Time, i, copies.Count)).Eased(Ease.InOutSine)
                .Then(OnArrival(copy, flight));
            copy.ScaleTo(copy.LocalScale / flight.TokenScale, flight.Time * SpreadShare).Eased(Ease.OutCubic);
        }
        AnnounceAndCredit(flight);
    }

    /// <summary>Later copies fly faster, so that the swarm arrives as a stream.</summary>
    static float Hurried(float time, int index, int count) =>
        float.Lerp(time, time * FastestShare, (float)index / count);

    void AnnounceAndCredit(TokenFlight flight)
    {
        if (flight.ShowInfo)
        {
            var start = flight.Position + Vector3.UnitY * InfoLift;
            quantityIndicator.Show(start, $"+{flight.Amount}", InfoTime, InfoRise, flight.InfoScale, isLocal: true);
        }
        // Without a prize the flight is a show alone, and the balance stays as it is.
        if (flight.AddToCredit is not { } prize)
            return;
        PrizeLedger.Credit(prize, PrizeType.Token);
        if (flight.Persist)
            CommonData.Save();
    }

    Action OnArrival(Transform copy, TokenFlight flight) =>
        () => DestinationReached(new(Animate: flight.Destination is null, copy.Object));

    void DestinationReached(TokenInstanceParameters copy)
    {
        if (copy.Animate)
        {
            // Set anew at each such arrival, so copies landing in quick succession restart the
            // bounce.
            tokenImage.Transform.SetScale(ArrivalScale);
            tokenImage.Transform.ScaleTo(1, ArrivalSettleTime).Replacing();
        }
        var lingerTime = CopyLingerTime;
        if (CommonData.Instance.Settings.soundOn)
        {
            var clink = References.Sound.GetRandomMultiClip(MultipleAudioClips.Tokens);
            References.Sound.PlayOneShot(clink);
            lingerTime += clink.Length;
        }
        CallAfter(lingerTime, copy.Instance.Destroy);
    }

    readonly record struct TokenInstanceParameters(bool Animate, SceneObject Instance);
}
