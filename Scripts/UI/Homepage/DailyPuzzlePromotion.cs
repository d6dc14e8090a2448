using Engine;
using Game.Enums;
using Game.Serialized;

namespace Game.UI;

/// <summary>The overlay that introduces the daily puzzle by lighting up a twin of its button.</summary>
public sealed class DailyPuzzlePromotion : Component
{
    public required GameButton button;
    public required Button backgroundButton;
    public required Label text;

    public void Show(GameButton realButton, Localization l)
    {
        button.Transform.Position = realButton.Transform.Position;
        button.Transform.Size = realButton.Transform.Size;
        button.SetText(l.labels.dailyPuzzle);
        button.text.FontSize = realButton.text.FontSize;
        text.Text = l.tutorial.dailyPuzzle;
        Object.SetActive(true);
        References.Sound.Play(AudioClips.PositiveBlip, SoundSources.Self);
    }
}
