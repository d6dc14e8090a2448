/*
 * Puts a level's scene together and connects its parts. The order of the calls is the order of
 * drawing, so moving one changes what covers what: wallpaper, puzzle, blocker, completion screen,
 * dimmer, windows, then tutorial, prizes and token counter. The parts meet in the UIController,
 * which gets references to them, and in the LevelInitializer, which gets the templates for later
 * screens and the same window and completion containers.
 */
using App.Prefabs;
using Engine;
using Game.Controllers;

namespace App.Scenes;

/// <summary>The scene of one level, built from the back to the front.</summary>
static class GameScene
{
    const float CameraHalfHeight = 5;

    // The frame grows the upper area into whatever height the lower one leaves.
    const float SmallestUpperHeight = 600;

    // The wheel dips into the margin that the level keeps at the bottom of the screen.
    const float LowerDip = -26;

    public static void Build()
    {
        var camera = new SceneObject("Camera").Add(new Camera { HalfHeight = CameraHalfHeight });
        SceneAudio.Effects();
        var level = Canvas.Create("Level", CanvasMode.Camera, Layers.Level);
        var wallpapers = WallpaperCard.Build(level, camera);

        var secureArea = level.AddChild("SecureArea").Stretched();
        var topBar = LevelTopBar.Build(secureArea);
        // The negative gap lets the wheel's area reach 26 below the secure area.
        var lower = secureArea.AddChild("Lower").AlongBottom(LetterWheel.Diameter, LowerDip);
        var upper = secureArea.AddChild("Upper").AlongTop(SmallestUpperHeight);
        // The grid is built first, as the argument, because the wheel's GameController needs its
        // WordsController.
        LetterWheel.Build(lower, Crossword.Build(upper));
        VideoOffer.Build(lower);
        var fireworks = Fireworks.Build(secureArea);
        var praise = Praise.Build(secureArea);
        var bubble = WordBubble.Build(secureArea);

        // The blocker stops the puzzle only: what follows it is pressed while the blocker is on.
        var blocker = Veil.Blocker(level);
        var completion = level.AddChild("Completion").Stretched();
        // Stands between completion screen and windows, so it darkens the one and not the other.
        var dimmer = Veil.Dimmer(level);
        var windows = level.AddChild("Windows").Stretched();
        // Waits for the windows container, where its overlay goes, though its buttons belong to
        // the lower area.
        HintBar.Build(lower, windows);
        LevelTutorial.Build(level);
        PrizeShowcase.Build(level);
        TokenCounter.Build(level);

        // The settings window is built in here, after the hint bar, so it lies over the hint's
        // overlay.
        var frame = level.Add(new UIController
        {
            secureArea = secureArea.Transform,
            homeButton = topBar.Home,
            settingsButton = topBar.Settings,
            levelNameImage = topBar.LevelName,
            blocker = blocker,
            wallpapers = wallpapers.Root.Transform,
            wallpaper = wallpapers.Front,
            nextWallpaper = wallpapers.Back,
            playerMessages = praise,
            wordConstructor = bubble,
            wordBucketController = WordBucket.Build(lower, windows),
            settingsPopup = LevelSettings.Build(windows),
            dimmerImage = dimmer,
            upperContainer = upper.Transform,
            lowerContainer = lower.Transform,
            completionScreenContainer = completion.Transform,
        });
        frame.Celebrating.Bind(fireworks.Launch);
        topBar.Home.Clicked.Bind(() => frame.OnHomeButtonPressed(topBar.Home));
        topBar.Settings.Clicked.Bind(() => frame.OnSettingsButtonPressed(topBar.Settings));

        level.Add(new LevelInitializer
        {
            regularCompletionTemplate = RegularCompletion.Template,
            dailyCompletionTemplate = DailyCompletion.Template,
            rateUsTemplate = RatingPrompt.Template,
            welcomePrizeTemplate = WelcomePrize.Template,
            levelControllerObject = level,
            windowContainer = windows.Transform,
            completionScreenContainer = completion.Transform,
        });
    }
}
