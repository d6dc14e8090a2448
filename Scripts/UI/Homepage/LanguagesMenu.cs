/*
 * Lets the player pick a language and, on OK, loads its content and restarts the homepage.
 * Initialize parks the menu off screen and builds one option per locale; SlideIn and Hide move it
 * in and out. OnSelect changes only selectedLanguage and the menu's own texts, while
 * Common.SelectedLocale remains the language in force. OnComplete compares the two and either
 * closes the menu or switches, returning to the previous language if loading fails.
 */
using System.Numerics;
using Engine;
using Game.Controllers;
using Game.Elements;
using Game.Enums;
using Game.Utility;

namespace Game.UI;

/// <summary>The settings' list of languages. A choice is a proposal until OK reloads the homepage in it.</summary>
public sealed class LanguagesMenu : Component
{
    public const float SlideTime = 0.3f;

    const float PunchStrength = 1.1f;
    const float PunchTime = 0.2f;

    public required CanvasGroup canvasGroup;
    public required Transform containerRectTransform;
    public required GridLayout layout;
    public required Template<LanguageOption> optionTemplate;
    public required GameButton okButton;
    public required Label locationText;
    public required Label headerText;

    /// <summary>
    /// Null until Initialize has run, which is why Hide calls it conditionally.
    /// </summary>
    SettingsWindow? settingsWindow;
    AvailableLanguages selectedLanguage;

    public Dictionary<AvailableLanguages, LanguageOption> LanguageOptions { get; } = [];

    static CommonData Common => References.Common;

    /// <summary>
    /// Far enough to the right to be out of sight: a menu 600 wide on a screen of 1080 parks at
    /// 2280.
    /// </summary>
    float ParkedX => Transform.Size.X * 2 + Screen.Width;

    public void Initialize(SettingsWindow settingsWindow, AvailableLanguages selectedLanguage)
    {
        this.settingsWindow = settingsWindow;
        // Assigned before the options are created, because CreateOption compares each code with it
        // to highlight the current language.
        this.selectedLanguage = selectedLanguage;
        Transform.AnchoredPosition = Transform.AnchoredPosition with { X = ParkedX };
        headerText.Text = Common.Locales[selectedLanguage].language;
        locationText.Text = selectedLanguage.ToString();
        // Half the container's width per cell lays the languages out in two columns.
        layout.CellSize = layout.CellSize with { X = containerRectTransform.Size.X * 0.5f };
        foreach (var (code, meta) in Common.Locales)
            LanguageOptions[code] = CreateOption(code, meta.localName);
    }

    /// <summary>
    /// Undoes what Hide leaves behind, an inactive object that takes no input.
    /// </summary>
    public void SlideIn()
    {
        Object.SetActive(true);
        canvasGroup.Interactable = true;
        Transform.SlideXTo(0, SlideTime).Eased(Ease.OutBack).Replacing();
    }

    public void Show()
    {
        References.Sound.Play(AudioClips.Slide, SoundSources.Subsidiary);
        okButton.Interactable = true;
    }

    public void OnSelect(LanguageOption option)
    {
        Common.SaveData.isLocalizationSelected = true;
        References.Sound.PlayClick();
        selectedLanguage = option.code;
        headerText.Text = Common.Locales[selectedLanguage].language;
        // The OK button speaks the proposed language at once, before any of that language's other
        // content is loaded.
        okButton.SetText(Common.Locales[selectedLanguage].ok);

        // A punch returns to the scale it began at, which must not be the middle of an earlier punch.
        option.Transform.SetScale(1);
        option.Transform.PunchScale(new Vector3(PunchStrength), PunchTime).Replacing();
        foreach (var each in LanguageOptions.Values)
            each.SetStyle(each == option);
    }

    /// <summary>
    /// The sender is disabled first, so that a second press cannot start another load. When the
    /// language is unchanged, Hide enables the OK button again and nothing is reloaded.
    /// </summary>
    public async Task OnComplete(GameButton sender)
    {
        sender.Interactable = false;
        if (selectedLanguage == Common.SelectedLocale.code)
        {
            Hide();
            return;
        }

        // Nothing else may be pressed while the texts are of one language and the levels of another.
        canvasGroup.Interactable = false;
        // Read before the switch, which replaces SelectedLocale and would leave no way back.
        var previous = Common.SelectedLocale.code;
        try
        {
            // Cancellation passes through the filter below and skips the reload. Any other failure
            // restores the previous language, and the homepage is then reloaded all the same.
            await OnLanguageChanged(selectedLanguage);
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // Saved as the chosen one, a language with damaged content would stop every later start.
            Log.Error($"{selectedLanguage} cannot be loaded: {failure.Message}");
            await OnLanguageChanged(previous);
        }
        await ToNewSceneAsync(GameConstants.ButtonSoundDelay);
    }

    /// <summary>
    /// Selecting the language in force drops the proposal and puts the highlight and texts back, so
    /// the menu opens correctly next time.
    /// </summary>
    public void OnCloseButtonClicked()
    {
        OnSelect(LanguageOptions[Common.SelectedLocale.code]);
        Hide();
    }

    /// <summary>
    /// Saving comes after the texts, ads and levels have loaded, so a failure on the way is not
    /// written by this method. The setting in memory has changed by then, though, and OnComplete
    /// calls this again with the previous language to put it right.
    /// </summary>
    static async Task OnLanguageChanged(AvailableLanguages selectedLocale)
    {
        Common.Settings.language = selectedLocale;
        await Common.SetLocalizationData(selectedLocale);
        AdsController.Instance.SetAdsConfig(GameConfiguration.Root.Ads.GetConfigByLanguage(selectedLocale));
        AdsController.Instance.ui.videoAdPopup.SetLocale(Common.SelectedLocale);
        await Common.LoadLevelsAndGroupsOfLanguage(selectedLocale);
        Common.PrepareLevelData(out var progress);
        CommonData.Save();
        // Taken from the progress just prepared, since the level number belongs to the new
        // language's levels.
        Common.LevelNoAtBeginning = progress.no;
    }

    async Task ToNewSceneAsync(float time)
    {
        await Wait.EndOfFrame(Lifetime);
        ApplicationController.Instance.LoadSceneDelayed(Scenes.Homepage, time);
    }

    LanguageOption CreateOption(AvailableLanguages code, string localName)
    {
        var option = optionTemplate.Instantiate(containerRectTransform);
        option.Object.Name = $"Language{code}";
        option.code = code;
        option.text.Text = localName;
        option.text.CatchesPointer = true;
        option.SetStyle(code == selectedLanguage);
        option.button.Clicked.AddListener(() => OnSelect(option));
        return option;
    }

    /// <summary>
    /// Input is cut off before the slide and the object deactivated only after it, so the menu
    /// stays visible but cannot be pressed on its way out, while the settings slide back.
    /// </summary>
    void Hide()
    {
        okButton.Interactable = true;
        canvasGroup.Interactable = false;
        Transform.SlideXTo(ParkedX, SlideTime).Eased(Ease.OutSine).Replacing().Then(Deactivate);
        settingsWindow?.SlideBack();
        References.Sound.Play(AudioClips.Slide, SoundSources.Self);
    }

    void Deactivate() => Object.SetActive(false);
}
