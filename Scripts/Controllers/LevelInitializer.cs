/*
 * Decides at scene start which kind of level is played, creates the matching completion screen and
 * level controller, and initializes the controller. The screen is instantiated before the
 * controller is added, so it exists by the time Initialize asks for it.
 */
using Engine;
using Game.Elements;
using Game.Enums;
using Game.UI;

namespace Game.Controllers;

/// <summary>Starts the level scene as a regular level or as a daily puzzle.</summary>
public sealed class LevelInitializer : Component
{
    public required Template<RegularGameCompletionScreen> regularCompletionTemplate;
    public required Template<DailyPuzzleCompletionScreen> dailyCompletionTemplate;
    public required Template<RateUs> rateUsTemplate;
    public required Template<WelcomePrizePanel> welcomePrizeTemplate;
    public required Transform completionScreenContainer;
    /// <summary>
    /// Must carry the game, UI, hints and video button components on or beneath it, since the level
    /// controller finds them with GetInChildren.
    /// </summary>
    public required SceneObject levelControllerObject;

    /// <summary>Lies in front of the dimmer, on which the daily completion screen stands.</summary>
    public required Transform windowContainer;

    protected override void OnStart()
    {
        // Any game type other than Regular starts a daily puzzle.
        var levelController = References.Common.GameType == GameType.Regular ? AddRegularLevel() : AddDailyPuzzle();
        levelController.Initialize();
    }

    LevelController AddRegularLevel()
    {
        regularCompletionTemplate.Instantiate(completionScreenContainer);
        // The templates are set in the object initializer, so the controller already has them when
        // Add receives it.
        return levelControllerObject.Add(new RegularGameLevelController
        {
            rateUsTemplate = rateUsTemplate,
            welcomePrizeTemplate = welcomePrizeTemplate,
        });
    }

    LevelController AddDailyPuzzle()
    {
        dailyCompletionTemplate.Instantiate(windowContainer);
        return levelControllerObject.Add<DailyPuzzleLevelController>();
    }
}
