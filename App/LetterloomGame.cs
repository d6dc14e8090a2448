using App.Scenes;
using Engine;
using Game;
using Game.Enums;
using Game.SDK;
using Services;

namespace App;

/// <summary>The game as a host sees it: three scenes, of which the first begins at once.</summary>
public static class LetterloomGame
{
    /// <summary>The code of the language that the player has chosen so far.</summary>
    public static string LanguageCode => CommonData.IsAlive && CommonData.Instance.SelectedLocale is { } texts
        ? texts.InternationalCode
        : nameof(AvailableLanguages.EN);

    /// <summary>Starts the game on the current runtime.</summary>
    public static void Start(OutsideServices services)
    {
        Outside.Services = services;
        SceneLoader.Register(nameof(Game.Enums.Scenes.Intro), IntroScene.Build);
        SceneLoader.Register(nameof(Game.Enums.Scenes.Homepage), HomepageScene.Build);
        SceneLoader.Register(nameof(Game.Enums.Scenes.Game), Scenes.GameScene.Build);
        SceneLoader.Load(nameof(Game.Enums.Scenes.Intro));
    }
}
