/*
 * Keeps the scenery around a level in step with the level's theme and the room on the screen.
 * Initialize has to run first, because it fetches the camera and the label that SetThemeData and
 * SetLevelName write to. SetThemeData then fixes the current and the next theme, which the trail
 * colours and the wallpaper flip read later. SetOffsets settles the height of secureArea, which
 * DoLayout and SetPositionOfWordConstructor divide up. The show and hide methods start tweens and
 * return at once, whereas PlayWallpaperSlideAnimation can be awaited.
 */
using System.Numerics;
using Engine;
using Game.Enums;
using Game.Serialized;
using Game.UI;
using Game.Utility;
using Tev.Extensions;
using Tev.Extensions.Engine;

namespace Game.Controllers;

/// <summary>The frame around a level: wallpaper, top bar, dimmer, blocker, praise and the vertical layout.</summary>
public sealed class UIController : Component
{
    const float predefinedGap = 40;
    const float CrampedBubbleDivisor = 1.25f;
    const float DimmerTime = 0.2f;
    const float DimmerAlpha = 0.7f;
    const float SettingsOpenTime = 0.35f;
    const float PraiseTime = 0.45f;
    const float FlipScale = 0.5f;
    const float FlipZoomTime = 1;
    const float FlipTurnTime = 0.7f;
    /// <summary>
    /// Length of the whole flip: 1 s shrinking, twice 0.7 s turning and 1 s growing.
    /// PlayWallpaperSlideAnimation waits for this number and not for the tweens, so it has to
    /// change along with FlipZoomTime and FlipTurnTime.
    /// </summary>
    const int FlipMilliseconds = 3400;
    const float TrailShade = 0.2f;
    const float TrailLightness = 0.5f;

    public required Transform secureArea;
    public required GameButtonBase homeButton;
    public required GameButtonBase settingsButton;
    public required Image blocker;
    public required Transform wallpapers;
    public required Image wallpaper;
    public required Image nextWallpaper;
    public required PlayerMessages playerMessages;
    public required WordConstructor wordConstructor;
    public required SettingsPopup settingsPopup;
    public required Image dimmerImage;
    public required Transform upperContainer;
    public required Transform lowerContainer;
    public required Transform completionScreenContainer;
    public required WordBucketController wordBucketController;
    public required Image levelNameImage;

    /// <summary>Raised with the sound of the fireworks that follow a level's last word.</summary>
    public readonly Signal Celebrating = new();

    Label levelNameText = null!;

    public Camera MainCamera { get; private set; } = null!;

    public GameTheme CurrentTheme { get; private set; } = null!;

    public GameTheme NextTheme { get; private set; } = null!;

    float LowerContainerTop => lowerContainer.Size.Y + lowerContainer.AnchoredPosition.Y;

    float BubbleHeight => wordConstructor.Transform.Size.Y;

    /// <summary>Draws which of the words still to be spelled, counted from 0, earn a praise.</summary>
    public static HashSet<int> GetFeedbackIndexes(int possibleWordsToFind)
    {
        var fewest = Tev.Utility.Utility.RandomBool() ? 0 : 1;
        var drawn = Chance.Range(fewest, fewest + (possibleWordsToFind + 1) / 2 + 1);
        // A single word earns a praise whatever was drawn, and no words earn none. Otherwise the
        // cap keeps the draw from asking for more indexes than there are words. For 5 words the
        // bounds of the draw are 0 and 4, or 1 and 5 when fewest is 1.
        var praises = possibleWordsToFind < 2 ? possibleWordsToFind : Math.Min(drawn, possibleWordsToFind);
        return [.. Enumerable.Range(0, possibleWordsToFind).GetRandomItemAs(praises)];
    }

    public void Initialize()
    {
        MainCamera = Camera.Main!;
        playerMessages.Initialize();
        levelNameText = levelNameImage.GetInChildren<Label>();
        settingsPopup.Initialize();
        wordConstructor.Initialize();
        // The ad popup belongs to AdsController and not to this scene, so it borrows the dimmer
        // through two callbacks, which OnDestroy takes back.
        AdsController.Instance.ui.videoAdPopup.SetShowHideActions(ShowDimmer, HideDimmer);
    }

    public void SetThemeData(Level currentLevel, Level nextLevel)
    {
        (CurrentTheme, NextTheme) = (ThemeOf(currentLevel), ThemeOf(nextLevel));
        wallpaper.Sprite = CurrentTheme.GetBackgroundSprite();
        // Neighbouring levels may share a wallpaper, and then the sprite already fetched serves
        // both images.
        nextWallpaper.Sprite = NextTheme.wallpaperSpriteName == CurrentTheme.wallpaperSpriteName
            ? wallpaper.Sprite
            : NextTheme.GetBackgroundSprite();
        MainCamera.BackgroundColor = CurrentTheme.color;
        playerMessages.SetColor(CurrentTheme.color);
    }

    public void SetLevelName(string text) => levelNameText.Text = text;

    public void OnHomeButtonPressed(Button button)
    {
        CommonData.Save();
        ApplicationController.Instance.LoadSceneDelayed(Scenes.Homepage, button, GameConstants.ButtonSoundDelay);
    }

    public void OnSettingsButtonPressed(Button button)
    {
        ShowDimmer();
        // The popup stays unavailable for the 0.35 s it takes to open, until
        // OnSettingsShowComplete releases it.
        settingsPopup.IsAvailable = false;
        settingsPopup.Object.SetActive(true);
        settingsPopup.Transform.ScaleTo(1, SettingsOpenTime).Eased(Ease.OutBack).Replacing()
            .Then(OnSettingsShowComplete);
    }

    public void ShowDimmer() => ShowDimmer(DimmerTime, DimmerAlpha);

    public void ShowDimmer(float time, float alpha)
    {
        dimmerImage.Object.SetActive(true);
        dimmerImage.FadeTo(alpha, time).Replacing();
    }

    public void HideDimmer()
    {
        if (dimmerImage.Object.IsActive)
            HideDimmer(DimmerTime, 0);
    }

    /// <summary>
    /// Switches the dimmer off once the fade ends, whatever alpha it ends on.
    /// </summary>
    public void HideDimmer(float time, float alpha) =>
        dimmerImage.FadeTo(alpha, time).Replacing().Then(SetTintInactive);

    public void SetTintInactive() => dimmerImage.Object.SetActive(false);

    public void SetBlockerActive(bool b) => blocker.Object.SetActive(b);

    public void ShowHomeButton(float time, bool show, float delay) => Pop(homeButton, time, show, delay, Ease.OutSine);

    public void ShowSettingsButton(float time, bool show, float delay) =>
        Pop(settingsButton, time, show, delay, Ease.InOutSine);

    public void ShowTokens(float time, bool show, float delay)
    {
        var counter = References.Token.Transform;
        // The counter comes from References and not from this controller's fields, so its height
        // is matched to the home button's before it appears.
        counter.Position = counter.Position with { Y = homeButton.Transform.Position.Y };
        Pop(counter, time, show, delay, Ease.OutSine);
    }

    public void ShowLevelImage(float animTime, float delay) =>
        Pop(levelNameImage, animTime, show: true, delay, Ease.InOutCirc);

    public void HideLevelImage(float animTime, float delay) =>
        Pop(levelNameImage, animTime, show: false, delay, Ease.InOutCirc);

    public void ShowUserMessage(bool show) => wordConstructor.ShowWord(show);

    /// <summary>
    /// A message that arrives while another is playing is dropped, not queued.
    /// </summary>
    public void ShowFeedback(string message, float delay)
    {
        if (!playerMessages.IsAnimating)
            playerMessages.Play(message, PraiseTime, delay).Forget();
    }

    /// <summary>
    /// Both values are added on top of the safe area margins, so the margins are applied first. The
    /// completion screen's offset is added to what it already has, so a second call would raise it
    /// again.
    /// </summary>
    public void SetOffsets(float top, float bottom)
    {
        secureArea.ApplySafeAreaMarginsForPortraitMode(top: true, bottom: true);
        secureArea.OffsetMin += new Vector2(0, bottom);
        secureArea.OffsetMax += new Vector2(0, top);
        completionScreenContainer.OffsetMin += new Vector2(0, bottom);
    }

    /// <summary>Gives the grid's area all the height that the wheel and the word bubble leave.</summary>
    public void DoLayout()
    {
        // With a height of 1000, an upper container of 700 and a lower top at 400, this is -100:
        // the upper container shrinks by 140 to 560, which leaves just the gap of 40. With an
        // upper container of 300 and a bubble of 100, it is 300: the container grows by 160 to
        // 460, which leaves room for bubble and gap. From 0 up to the bubble's height nothing
        // changes.
        var free = secureArea.Size.Y - upperContainer.Size.Y - LowerContainerTop;
        if (free < 0)
            upperContainer.SizeDelta += new Vector2(0, free - predefinedGap);
        else if (free > BubbleHeight)
            upperContainer.SizeDelta += new Vector2(0, free - BubbleHeight - predefinedGap);
    }

    /// <summary>Centres the word bubble between the wheel and what takes up the given height at the top.</summary>
    public void SetPositionOfWordConstructor(float topHeight)
    {
        var space = secureArea.Size.Y - topHeight - LowerContainerTop;
        // With a height of 1000, 500 taken at the top and a lower top at 300, 200 are free and the
        // bubble goes to 400. Without free space, a bubble 100 high goes 80 above the lower top
        // instead.
        var rise = space > 0 ? space / 2 : BubbleHeight / CrampedBubbleDivisor;
        wordConstructor.Transform.SetAnchoredY(LowerContainerTop + rise);
    }

    /// <summary>Turns the wallpaper over to the next theme's, and answers false if the scene ended meanwhile.</summary>
    public async Task<bool> PlayWallpaperSlideAnimation()
    {
        nextWallpaper.Object.SetActive(true);
        References.Sound.Play(AudioClips.Fantastic, SoundSources.UIController);

        var quarterTurn = new Vector3(0, -90, 0);
        Tween.Sequence(this)
            .Append(wallpapers.ScaleTo(FlipScale, FlipZoomTime))
            .Append(wallpapers.RotateBy(quarterTurn, FlipTurnTime).Then(OnScaleDone))
            .Append(wallpapers.RotateBy(quarterTurn, FlipTurnTime))
            .Append(wallpapers.ScaleTo(1, FlipZoomTime))
            .Eased(Ease.InOutSine);
        // Waits out the zoom and then lasts as long as the first quarter turn, so the camera has
        // the next theme's colour when OnScaleDone swaps the images.
        Tween.Value(this, 0, 1, FlipTurnTime, BlendBackground).After(FlipZoomTime);

        return !await Wait.Milliseconds(FlipMilliseconds, Lifetime).OrCancelled();
    }

    public void SetTrailColors(Trail trail)
    {
        GetGradientKeysOfTheme(out var colorKeys, out var alphaKeys);
        trail.Gradient = new Gradient(colorKeys, alphaKeys);
    }

    /// <summary>
    /// Derives the colours from CurrentTheme, so SetThemeData must have run before.
    /// </summary>
    public void GetGradientKeysOfTheme(out Gradient.ColorKey[] colorKeys, out Gradient.AlphaKey[] alphaKeys)
    {
        var color = CurrentTheme.color;
        colorKeys = [new(color.Blacken(TrailShade), Time: 0), new(color.Whiten(TrailLightness), Time: 1)];
        alphaKeys = [new(Alpha: 1, Time: 1), new(Alpha: 1, Time: 1)];
    }

    // The offer outlives this scene, and must not reach for its dimmer afterwards.
    protected override void OnDestroy() => AdsController.Instance.ui.videoAdPopup.SetShowHideActions(null, null);

    static GameTheme ThemeOf(Level level) =>
        References.Common.gameThemes.GetTheme(References.Common.GroupIndexes[level.no].CurrentGroupIndex);

    /// <summary>
    /// Hiding only scales the widget to 0 and leaves its object active, so showing it again takes
    /// no more than another tween.
    /// </summary>
    static void Pop(Component widget, float time, bool show, float delay, Ease ease) =>
        widget.Transform.ScaleTo(show ? 1 : 0, time).After(delay).Eased(ease);

    void OnSettingsShowComplete() => settingsPopup.IsAvailable = true;

    void BlendBackground(float ratio) =>
        MainCamera.BackgroundColor = Color.Lerp(CurrentTheme.color, NextTheme.color, ratio);

    /// <summary>
    /// Runs between the two quarter turns, not after a scaling: the wallpapers then stand edge-on,
    /// which hides the swap.
    /// </summary>
    void OnScaleDone()
    {
        wallpaper.Transform.SendToBack();
        MainCamera.Backdrop = nextWallpaper;
    }
}
