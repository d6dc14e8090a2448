/*
 * Shows one level as a tile that can be pointed at another level and reused. Initialize hooks up
 * the click; SetLevel and IsCompleted are then set anew for each use, and OnClick selects whatever
 * LevelNo holds at that moment.
 */
using Engine;
using Game.Controllers;
using Game.Enums;
using Game.Utility;

namespace Game.UI;

/// <summary>A tile of the progress menu that starts its level.</summary>
public sealed class ProgressLevel : Component
{
    static readonly Color _uncompletedColor = new(0.254f, 0.254f, 0.254f);
    static readonly Color _completedColor = new(0.118f, 0.471f, 0.015f);

    public required Button button;
    public required Label text;

    public int LevelNo { get; private set; }

    public bool IsCompleted
    {
        get;
        set
        {
            field = value;
            button.Image.Color = value ? _completedColor : _uncompletedColor;
        }
    }

    /// <summary>
    /// Call once per tile, since a second call would add a second listener.
    /// </summary>
    public void Initialize() => button.Clicked.AddListener(OnClick);

    public void SetLevel(int level)
    {
        LevelNo = level;
        text.Text = $"{level}";
        Object.Name = $"Level{level}";
    }

    public void OnClick()
    {
        References.Sound.PlayClick();
        References.Common.SelectRegularLevel(LevelNo);
        ApplicationController.Instance.LoadSceneDelayed(Scenes.Game, button, GameConstants.ButtonSoundDelay);
    }
}
