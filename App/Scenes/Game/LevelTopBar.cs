using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The home and settings buttons and the level's name; the right end is left to the token counter.</summary>
sealed record LevelTopBar(GameButtonBase Home, GameButtonBase Settings, Image LevelName)
{
    public static LevelTopBar Build(SceneObject parent)
    {
        var name = parent.AddChild("LevelName").Sized(380, 92).At(Anchor.Top, -16, -Style.TopBarLine);
        var badge = name.AddImage(Sprites.GlassPill);
        name.AddChild("Text").Stretched(new Insets(34, 4)).AddLabel(Style.Caption with { Size = 52 });

        return new LevelTopBar(
            GlassButton.InTopBar(parent, "HomeButton", Sprites.IconHome, place: 0),
            GlassButton.InTopBar(parent, "SettingsButton", Sprites.IconSettings, place: 1),
            badge);
    }
}
