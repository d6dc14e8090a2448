/*
 * Builds the main menu: the camera, the canvas with its wallpaper, scenery and buttons, and the
 * windows that open over them. Siblings added later are drawn in front, so the order of the calls
 * is also the order of the layers. The Homepage component receives the parts and holds the
 * behaviour. After that, Build binds the theme's colours, WireButtons the menu's buttons, and
 * WireWindows the ways to close the windows.
 */
using App.Prefabs;
using Engine;
using Game;
using Game.Data;
using Game.UI;
using Game.Utility;

namespace App.Scenes;

/// <summary>The main menu's scene, from the wallpaper at the back to the quit question at the front.</summary>
static class HomepageScene
{
    public static void Build()
    {
        var camera = new SceneObject("Camera").Add(new Camera { BackgroundColor = Style.Night });
        SceneAudio.Effects();
        var root = Canvas.Create("Homepage", CanvasMode.Overlay);
        // The same image serves as the camera's backdrop and as Homepage's backgroundImage, so a
        // picture set through either shows in both.
        camera.Backdrop = root.AddChild("Wallpaper").Stretched().AddImage(null);
        // Stays empty until a theme is chosen, and keeps its place here between the wallpaper and
        // the buttons.
        var scenery = root.AddChild("Scenery").Stretched();
        // The menu's groups and the token counter go inside the safe area, while the wallpaper,
        // the scenery and the windows hang from the root and can use the full canvas.
        var safeArea = root.AddChild("SafeArea").Stretched();
        var top = TopGroup.Build(safeArea);
        var main = MainButtons.Build(safeArea);
        var toolbar = Toolbar.Build(safeArea);
        TokenCounter.Build(safeArea);

        // Windows come after the blocker, because the intro waits for the player to answer some of them.
        var homepage = root.Add(new Homepage
        {
            homepageThemes = Tables.Load<HomepageThemes>(GameConstants.Paths.HomepageThemes),
            gameThemes = References.Common.gameThemes,
            backgroundImage = camera.Backdrop,
            secureArea = safeArea.Transform,
            topRectTransform = top.Root.Transform,
            levelEndImage = top.Medallion,
            categoryNameText = top.Category,
            subCategoryNameText = top.SubCategory,
            dailyTaskButton = top.Tasks,
            dailyTaskIncompleteImage = top.TasksBadge,
            wheelButton = top.Wheel,
            wheelRemainingShotText = top.Shots,
            buttonsRectTransform = main.Root.Transform,
            startButton = main.Start,
            dailyPuzzleButton = main.DailyPuzzle,
            dailyPuzzleButtonText = main.DailyPuzzle.text,
            dailyPuzzleNewLabelImage = main.NewBadge,
            toolbarButtonsRectTransform = toolbar.Root.Transform,
            progressButton = toolbar.Progress,
            calendarButton = toolbar.Calendar,
            settingsButton = toolbar.Settings,
            blocker = Veil.Blocker(root).Object,
            dimmerBackgroundImage = Veil.Dimmer(root),
            settings = SettingsPanel.Build(root),
            progressMenu = ProgressPanel.Build(root),
            messagesMenu = MessagePanel.Build(root),
            dailyPresent = PresentBoxes.Build(root),
            dailyTaskWindow = TaskPanel.Build(root),
            calendarController = CalendarWindow.Build(root),
            wheelOfFortuneController = FortuneWheel.Build(root),
            quitPopup = QuitQuestion.Build(root),
            dailyPuzzlePromoteContainer = PromotionOverlay.Template,
            dailyTasksTutorialScreen = TasksOverlay.Template,
        });
        // Added after the windows so that the prizes appear in front of them.
        PrizeShowcase.Build(root);

        // What depends on the theme is painted here rather than during building, because the theme
        // is known only when Homepage announces it.
        homepage.ThemeChosen.Bind(theme =>
        {
            SkyEffect.Build(scenery, theme);
            top.Paint(theme, homepage.homepageThemes.levelImgAlpha);
            main.Start.SetBackgroundColor(theme.buttonsColor);
        });
        // Wiring comes last, since it reads the buttons and windows back from the finished
        // Homepage.
        WireButtons(homepage);
        WireWindows(homepage);
    }

    static void WireButtons(Homepage homepage)
    {
        homepage.startButton.Clicked.Bind(homepage.OnStartGame);
        homepage.dailyPuzzleButton.Clicked.Bind(homepage.OnDailyPuzzleClicked);
        homepage.dailyTaskButton.Clicked.Bind(homepage.ShowDailyTasks);
        homepage.wheelButton.Clicked.Bind(homepage.ShowWheelOfFortune);
        homepage.progressButton.Clicked.Bind(homepage.ShowProgress);
        homepage.calendarButton.Clicked.Bind(homepage.ShowCalendar);
        homepage.settingsButton.Clicked.Bind(homepage.ShowSettings);
    }

    /// <summary>
    /// Binds the close buttons first, then gives each window an Overlay. Settings, progress and
    /// tasks have their close buttons created here, whereas the others bring theirs along as
    /// fields.
    /// </summary>
    static void WireWindows(Homepage homepage)
    {
        var settingsClose = Window.CloseButton(homepage.settings.settingsRectTransform.Object, "SettingsCloseButton");
        settingsClose.Clicked.Bind(homepage.HideSettings);
        // The close button is attached to the header's parent, so the header must remain a direct
        // child of the object that should carry the button.
        var progressClose =
            Window.CloseButton(homepage.progressMenu.headerText.Transform.Parent!.Object, "ProgressCloseButton");
        progressClose.Clicked.Bind(homepage.HideProgress);
        var tasksClose = TaskPanel.CloseButton(homepage.dailyTaskWindow);
        tasksClose.Clicked.Bind(homepage.HideDailyTasks);
        // The calendar needs only the dimmer hidden from here, unlike the wheel, which has its own
        // hiding method on Homepage.
        homepage.calendarController.closeButton.Clicked.Bind(homepage.HideDimmer);
        homepage.wheelOfFortuneController.closeButton.Clicked.Bind(homepage.HideWheelOfFortune);
        // Collecting the present is what brings the menu's content back.
        homepage.dailyPresent.OnCollected.Bind(() => homepage.ToggleContent(true));

        // WayOut names the button that leaves the window, so it should be the same one whose click
        // was bound above.
        homepage.settings.Object.Add(new Overlay { WayOut = settingsClose });
        homepage.progressMenu.Object.Add(new Overlay { WayOut = progressClose });
        homepage.dailyTaskWindow.Object.Add(new Overlay { WayOut = tasksClose });
        homepage.calendarController.Object.Add(new Overlay { WayOut = homepage.calendarController.closeButton });
        homepage.wheelOfFortuneController.Object.Add(
            new Overlay { WayOut = homepage.wheelOfFortuneController.closeButton });
        homepage.messagesMenu.Object.Add(new Overlay { WayOut = homepage.messagesMenu.messageCloseButton });
        // The daily present gets no WayOut, because it has no close button to name here and ends
        // by being collected.
        homepage.dailyPresent.Object.Add<Overlay>();
        homepage.quitPopup.Object.Add(new Overlay { WayOut = homepage.quitPopup.noButton });
    }
}
