/*
 * Assembles the start-up scene: camera and wallpaper, the logo with the loading bar, sound, the
 * lasting objects, and last the StartUp object whose components take over. LoadingBar and
 * UpdateQuestion build parts that the Initializer receives. Build shows nothing of the flow
 * itself; from there on the Initializer holds the pieces.
 */
using App.Prefabs;
using Engine;
using Game.Controllers;
using Game.Data;
using Game.Elements;
using Game.SDK;
using Game.UI;

namespace App.Scenes;

/// <summary>The scene of start-up: the logo over a landscape, with the language picker or the loading bar.</summary>
static class IntroScene
{
    // That of the first level, which a new player then enters without a cut.
    const string Wallpaper = "Wallpapers/Game/highlands-rosy-dusk";

    public static void Build()
    {
        var camera = new SceneObject("Camera").Add(new Camera { BackgroundColor = Style.Night });
        var canvas = Canvas.Create("Intro", CanvasMode.Overlay);
        camera.Backdrop = canvas.AddChild("Wallpaper").Stretched().AddImage(Resources.LoadSprite(Wallpaper));

        var content = canvas.AddChild("Content").Stretched();
        content.AddChild("Logo").Sized(960, 400).At(0, 560).AddImage(Sprites.Logo);
        var (loading, bar) = LoadingBar(content);

        SceneAudio.Effects();
        LastingObjects.Build();

        // Comes last because the Initializer needs the finished parts, and crash reporting is
        // added ahead of the rest.
        var startUp = new SceneObject("StartUp");
        startUp.Add<CrashReportingInit>();
        startUp.Add(new RemoteConfigController { remoteConfigSettings = RemoteConfigSettings.OfThisBuild });
        // The content starts transparent, for the Initializer to reveal. Picker and popup hang on
        // the canvas instead, so that transparency does not touch them.
        startUp.Add(new Initializer
        {
            contentContainer = content.Add(new CanvasGroup { Alpha = 0 }),
            loadingContainer = loading,
            loadingProgressImage = bar,
            languageSelector = LanguagePicker.Build(canvas),
            updatePopup = UpdateQuestion(canvas),
        });
    }

    /// <summary>
    /// Returns the container, to show or hide the whole, and the fill image, to set the progress.
    /// </summary>
    static (SceneObject Container, Image Bar) LoadingBar(SceneObject parent)
    {
        var root = parent.AddChild("Loading").Sized(720, 170).At(Anchor.Bottom, 0, 280).Hidden();
        root.AddChild("Text").AlongTop(80).AddLabel(Style.Subtitle);
        var track = root.AddChild("Track").AlongBottom(64).AddImage(Sprites.GlassPill).Object;
        var bar = track.AddChild("Bar").Stretched(10).AddImage(Sprites.BarFill, Style.Gold);
        // An empty bar at the start; 1 would be a full one.
        bar.FillAmount = 0;
        return (root, bar);
    }

    /// <summary>
    /// No closes the popup and is also the overlay's way out. Yes gets no handler here and is left
    /// to the popup and its user.
    /// </summary>
    static AsyncPopup UpdateQuestion(SceneObject parent)
    {
        var question = QuestionWindow.Draw(parent, "Update");
        var popup = question.Window.Root.At(0, -80).Hidden().Add(new AsyncPopup
        {
            titleText = question.Window.Title,
            contentText = question.Text,
            yesButton = question.Yes,
            noButton = question.No,
        });
        question.No.Clicked.Bind(() => popup.Hide().Forget());
        popup.Object.Add(new Overlay { WayOut = question.No });
        return popup;
    }
}
