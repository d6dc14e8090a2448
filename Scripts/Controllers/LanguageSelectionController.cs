/*
 * Offers one button per locale and turns a click into a change of the language setting,
 * relabelling the title and the approve button to match. Initialize fills the button dictionary
 * and then selects a first language through the same handler that clicks use. AcceptSelection
 * loads the texts of whichever language is set by then and hides the panel.
 */
using Engine;
using Game.Enums;
using Game.UI;

namespace Game.Controllers;

/// <summary>Lets a new player choose a language, beginning from the device's.</summary>
public sealed class LanguageSelectionController : Component
{
    public required Template<GameButton> languageButtonTemplate;
    public required GameButton approveButton;
    public required Label title;
    public required Color selectedColor;
    public required Color normalColor;
    public required GridLayout buttonsGrid;

    readonly Dictionary<AvailableLanguages, GameButton> buttons = [];

    static CommonData Common => CommonData.Instance;

    public void Initialize()
    {
        foreach (var (language, meta) in Common.Locales)
        {
            var button = buttons[language] = languageButtonTemplate.Instantiate(buttonsGrid.Transform);
            button.Object.Name += language;
            button.SetText(meta.localName);
            button.Clicked.AddListener(() => OnClickButton(button));
        }
        // Locales must hold the language returned here, EN included, because the lookup throws on
        // a missing key.
        OnClickButton(buttons[GetIntuitive()]);
        Object.SetActive(true);
    }

    public static AvailableLanguages GetIntuitive() =>
        (AvailableLanguages)Device.Language is var spoken && Enum.IsDefined(spoken) ? spoken : AvailableLanguages.EN;

    /// <summary>Selects a button's language; the button clicks by itself, whatever is asked for here.</summary>
    public void OnClickButton(GameButton itself, bool playSound = true)
    {
        // Repaints every button, so the earlier choice loses its highlight without having to be
        // remembered.
        foreach (var (language, button) in buttons)
        {
            button.SetBackgroundColor(button == itself ? selectedColor : normalColor);
            if (button == itself)
                Select(language);
        }
    }

    public async Task AcceptSelection()
    {
        approveButton.Interactable = false;
        // The button is disabled first so that a second press cannot start another load, and the
        // choice is marked as made only once the load has succeeded.
        await Common.SetLocalizationData(Common.Settings.language);
        Common.SaveData.isLocalizationSelected = true;
        Object.SetActive(false);
    }

    void Select(AvailableLanguages language)
    {
        Common.Settings.language = language;
        title.Text = Common.Locales[language].language;
        approveButton.SetText(Common.Locales[language].proceed);
    }
}
