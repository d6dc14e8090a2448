/*
 * Ties a language code to its label and button; SetStyle marks the row by colour and underline,
 * and LanguagesMenu restyles the rows at each selection so that one stands out.
 */
using Engine;
using Game.Enums;

namespace Game.Elements;

/// <summary>One language in the settings' list.</summary>
public sealed class LanguageOption : Component
{
    static readonly Color selectedColor = new(0.989f, 1, 0.495f);
    static readonly Color normalColor = Color.White.WithAlpha(0.64f);

    public required Label text;
    public required Button button;
    public AvailableLanguages code;

    public void SetStyle(bool active)
    {
        text.Color = active ? selectedColor : normalColor;
        text.Underline = active;
    }
}
