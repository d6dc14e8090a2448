using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The home and settings buttons and the level's name; the right end is left to the token counter.</summary>
sealed record LevelTopBar(GameButtonBase Home, GameButtonBase Settings, Image LevelName)
{
    const float ButtonGap = 16;

    public static LevelTopBar Build(SceneObject parent)
    {
        var name = parent.AddChild("LevelName").Sized(380, 92).At(Anchor.Top, -16, -Style.TopBarLine);
        var badge = name.AddImage(Sprites.GlassPill);
        name.AddChild("Text").Stretched(new Insets(34, 4)).AddLabel(Style.Caption with { Size = 52 });

        return new LevelTopBar(
            Button(parent, "HomeButton", Sprites.IconHome, place: 0),
            Button(parent, "SettingsButton", Sprites.IconSettings, place: 1),
            badge);
    }

    static GameButtonBase Button(SceneObject parent, string name, Sprite icon, int place)
    {
        var button = GlassButton.Build(parent, name, icon, Style.TopBarButton);
        var x = Style.Margin + Style.TopBarButton / 2 + place * (Style.TopBarButton + ButtonGap);
        button.Object.At(Anchor.TopLeft, x, -Style.TopBarLine);
        return button;
    }
}
