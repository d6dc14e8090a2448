/*
 * Builds the card in its constructor and then runs on OnUpdate, which counts the watched time
 * until Finish unlocks the poster and the buttons. Each button ends in Dismiss, which closes the
 * card and pays what is owed. A reward is owed only from Finish on, and PayReward hands it out on
 * dismissal or on a background change, whichever comes first. Leaving a rewarded card early
 * therefore earns nothing.
 */
using Engine;

namespace Desktop;

/// <summary>A full-screen house ad: a poster, a countdown, and the buttons that close it.</summary>
sealed class AdCard : ModalView
{
    const float InterstitialSeconds = 2;
    const float RewardedSeconds = 5;
    const float RaysTurnSeconds = 40;
    const float BobSeconds = 1.4f;
    const float Frame = 16;

    static readonly Vector2 Size = new(AdLook.WindowWidth, 1560);
    static readonly TextStyle Headline = new(68, AdLook.Ink) { Wrap = true, LineSpacing = 1.15f };
    static readonly TextStyle Status = new(44, AdLook.Violet);

    readonly PlatformTexts texts;
    readonly bool isRewarded;
    readonly SceneObject closeButton;
    readonly SceneObject continueButton;
    readonly SceneObject countdown;
    readonly Image progress;
    readonly Label status;
    readonly Button posterButton;
    float secondsWatched;
    /// <summary>
    /// Starts at 0, which the countdown never shows, so the first update writes the label.
    /// </summary>
    int secondsShown;
    bool isClosing;
    bool owesReward;

    public AdCard(SceneObject root, PlatformTexts texts, Poster poster, bool isRewarded) : base(root, Size)
    {
        (this.texts, this.isRewarded) = (texts, isRewarded);
        posterButton = AddPoster(Panel.AddChild("AdPoster").AlongTop(1020, gap: Frame, sideInset: Frame), poster);
        Panel.AddChild("Headline").AlongBottom(170, gap: 320, sideInset: 56)
            .AddLabel(Headline, texts.AdHeadlines[poster.Headline]);

        status = Panel.AddChild("AdStatus").AlongBottom(64, gap: 236, sideInset: 56).AddLabel(Status);
        countdown = Panel.AddChild("Countdown").Sized(640, 44).At(Anchor.Bottom, 0, isRewarded ? 160 : 190);
        countdown.AddSprite("BarTrack", AdLook.Lilac);
        progress = countdown.AddChild("Fill").Stretched().AddSprite("BarFill", AdLook.Gold);
        progress.FillAmount = 0;

        continueButton = Panel.AddChild("AdContinueButton").Sized(AdLook.ButtonSize)
            .At(Anchor.Bottom, 0, isRewarded ? 128 : 180)
            .AddPillButton(AdLook.Green, texts.Close, Dismiss).Hidden();
        // Hidden until the ad has been watched, and with it the back key's way out.
        WayOut = continueButton;
        closeButton = Panel.AddChild("AdCloseButton").Sized(116).At(Anchor.TopRight, -22, -18);
        closeButton.AddSprite("CloseButton").Solid().PointerMargin = 16;
        closeButton.Add<SpringButton>().Clicked.AddListener(Dismiss);
        // A rewarded card can be left from the start, at the price of the reward; an interstitial
        // shows this button only after Finish.
        closeButton.SetActive(isRewarded);
    }

    public event Action? Clicked;
    public event Action? RewardEarned;
    public event Action? Closed;

    float Duration => isRewarded ? RewardedSeconds : InterstitialSeconds;

    protected override void OnUpdate()
    {
        // Stops the count once it is complete, so that Finish runs once, and during closing, so
        // that a card being dismissed cannot still earn a reward.
        if (isClosing || secondsWatched >= Duration)
            return;

        secondsWatched += Clock.DeltaTime;
        progress.FillAmount = secondsWatched / Duration;
        // Rounding up shows 5 during the first of five seconds and reaches 0 only when the full
        // time has passed.
        var secondsLeft = (int)MathF.Ceiling(Duration - secondsWatched);
        if (secondsLeft <= 0)
            Finish();
        else if (isRewarded && secondsLeft != secondsShown)
            status.Text = texts.RewardInSeconds(secondsShown = secondsLeft);
    }

    // The game may be closing, and an earned reward is not to be lost with it.
    protected override void OnBackground(bool inBackground) => PayReward();

    Button AddPoster(SceneObject frame, Poster poster)
    {
        frame.AddShape(Color.Clear).Solid();
        var view = frame.AddChild("Landscape").Stretched();
        view.Add(new Mask { CornerRadius = 42 });
        // The wallpaper keeps the screen's proportions at the panel's width: a 1080 by 1920 screen
        // gives 940 by about 1671, and the mask cuts off what overhangs the frame.
        view.AddChild("Wallpaper").Sized(Screen.Size * (Size.X / Screen.Width)).At(0, 90)
            .AddImage(Resources.LoadSprite($"Wallpapers/Homepage/{poster.Wallpaper}"));

        frame.AddChild("Logo").Sized(600, 250).At(Anchor.Top, 0, -215).AddSprite("Logo");
        var rays = frame.AddChild("Rays").Sized(720).At(0, -150);
        rays.AddSprite("Rays", Color.White.WithAlpha(0.55f));
        // A full turn per loop at a constant 9 degrees a second leaves no visible seam between
        // loops.
        rays.Transform.RotateBy(new Vector3(0, 0, -360), RaysTurnSeconds).Eased(Ease.Linear).Looping(Tween.Forever);
        frame.AddChild("Picture").Sized(440).At(0, -160).AddPictures(poster)
            .Transform.SlideYTo(-140, BobSeconds).Eased(Ease.InOutSine).Looping(Tween.Forever, LoopMode.BackAndForth);
        frame.AddAdTag(texts.Ad).At(Anchor.TopLeft, 30, -50);

        // Stays unclickable until Finish, so that a click on the poster cannot cut the ad short.
        var button = frame.Add(new Button { Clickable = false });
        button.Clicked.AddListener(() => Clicked?.Invoke());
        button.Clicked.AddListener(Dismiss);
        return button;
    }

    void Finish()
    {
        owesReward = isRewarded;
        posterButton.Clickable = true;
        countdown.SetActive(false);
        if (isRewarded)
            (status.Text, status.Color) = (texts.RewardEarned, AdLook.Green);
        PopIn(closeButton);
        PopIn(continueButton);
    }

    static void PopIn(SceneObject button)
    {
        // The close button of a rewarded card is already up and must not shrink and pop again.
        if (button.IsActive)
            return;
        button.Scaled(0.6f).SetActive(true);
        button.Transform.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }

    // The reward waits for this moment so that the game's celebration of it does not play behind the card.
    void Dismiss()
    {
        isClosing = true;
        Close(() => Closed?.Invoke());
        PayReward();
    }

    void PayReward()
    {
        if (!owesReward)
            return;
        // Cleared before the event is raised, so that a handler that leads back here, or a later
        // call, finds nothing left to pay.
        owesReward = false;
        RewardEarned?.Invoke();
    }
}
