using Engine;
using Game.Enums;

namespace Game.Controllers;

/// <summary>Starts the level scene as a regular level or as a daily puzzle.</summary>
public sealed class LevelInitializer : Component
{
    public required Transform completionScreenContainer;
    public required SceneObject levelControllerObject;

    protected override void OnStart()
    {
        var levelController = References.Common.GameType == GameType.Regular ? AddRegularLevel() : AddDailyPuzzle();
        levelController.Initialize();
    }

    LevelController AddRegularLevel()
    {
        return levelControllerObject.Add(new RegularGameLevelController
        {
        });
    }

    LevelController AddDailyPuzzle()
    {
        return levelControllerObject.Add<DailyPuzzleLevelController>();
    }
}
