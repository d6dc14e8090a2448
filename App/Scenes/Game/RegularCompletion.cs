/*
 * Lays out the screen that follows a numbered level and connects it to
 * RegularGameCompletionScreen. Build creates the parts from back to front, hands them to that
 * component, then binds its events to the animations here and the buttons' clicks to its methods.
 * The light and the ribbon start unseen, and Celebrate reveals them when Greeted is raised.
 * WallpaperTurning leads to StepAside, which fades the honours out and back in.
 */
using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The screen after a numbered level: a laurel in rays, the way to the next rewards, and the way on.</summary>
static class RegularCompletion
{
    /// <summary>
    /// Vertical offsets of the blocks, listed from the highest to the lowest. The light uses the
    /// laurel's line too, so the rays stay centred behind it if this value changes.
    /// </summary>
    const float LaurelLine = 420;
    const float RibbonLine = 100;
    const float CardLine = -150;
    const float ContinueLine = -535;
    const float TeaserLine = -740;

    public static Template<RegularGameCompletionScreen> Template => new(Build);

    static RegularGameCompletionScreen Build(SceneObject parent)
    {
        var root = parent.AddChild("RegularCompletion").Stretched().Hidden();
        // Whatever is added under this object fades as one in StepAside. The continue button, the
        // teaser and the top bar hang from the root instead, so that fade leaves them alone.
        var honours = root.AddChild("Honours").Stretched();
        var (light, rays) = Light(honours);
        var laurel = honours.AddChild("Laurel").Sized(576, 504).At(0, LaurelLine).AddImage(Sprites.Laurel);
        var progress = CompletionProgress.Build(honours, CardLine);
        var category = Ribbon.Build(honours, RibbonLine, width: 1040);
        // The label's parent is the ribbon itself. It starts at scale 0 so that Celebrate can make
        // it spring up, and it stays invisible until then.
        var ribbon = category.Transform.Parent!.Object.Scaled(0).Transform;
        var next = PillButton.Build(root, "ContinueButton", Style.Green, Style.LargeButton);
        next.Object.At(0, ContinueLine);
        var difficult = Badge.Build(next.Object, "Difficult");
        var teaser = DailyTeaser.Build(root, TeaserLine);
        var confetti = Confetti.Build(root);

        var screen = root.Add(new RegularGameCompletionScreen
        {
            rayImage = rays,
            endImage = laurel,
            categoryText = category,
            subCategoryText = progress.Title,
            progressContainer = progress.Card,
            nextWallpaperProgress = progress.Wallpaper.Bar,
            nextWallpaperProgressCanvasGroup = progress.Wallpaper.Group,
            nextWallpaperTickImage = progress.Wallpaper.Tick,
            nextWallpaperImage = progress.Thumbnail,
            giftProgress = progress.Gifts.Bar,
            giftProgressCanvasGroup = progress.Gifts.Group,
            giftTickImage = progress.Gifts.Tick,
            animatedGift = progress.Gift,
            continueButton = next,
            difficultImage = difficult,
            difficultText = difficult.GetInChildren<Label>(),
            dailyPuzzleButton = teaser.Button,
            dailyPuzzleText = teaser.Button.text,
            calendarImage = teaser.Leaf,
            dayText = teaser.Day,
            newLabelText = teaser.News,
            homeButton = GlassButton.InTopBar(root, "CompletionHomeButton", Sprites.IconHome, place: 0),
            settingsButton = GlassButton.InTopBar(root, "CompletionSettingsButton", Sprites.IconSettings, place: 1),
        });
        screen.Greeted.Bind(() => Celebrate(light, ribbon, confetti));
        // The honours get their CanvasGroup only when the event is raised, not while the screen is
        // being built.
        screen.WallpaperTurning.Bind(() => StepAside(honours.Add<CanvasGroup>()));
        next.Clicked.Bind(screen.Continue);
        teaser.Button.Clicked.Bind(screen.ToDailyPuzzleInstant);
        screen.homeButton.Clicked.Bind(screen.GoToHomepage);
        screen.settingsButton.Clicked.Bind(screen.ShowSettings);
        return screen;
    }

    /// <summary>The rays, on a veil that lets them shine on the palest wallpaper too.</summary>
    static (CanvasGroup Group, Image Rays) Light(SceneObject root)
    {
        var light = root.AddChild("Light").At(0, LaurelLine);
        // The shade must not catch the pointer, as it is there only to darken what lies behind the
        // rays.
        Veil.Shade(light, alpha: 0.25f).CatchesPointer = false;
        light.AddChild("Glow").Sized(900).AddImage(Sprites.Glow, Style.Gold.WithAlpha(0.55f));
        var rays = light.AddChild("Rays").Sized(1040).AddImage(Sprites.Rays, Color.White.WithAlpha(0.8f));
        Halo.Twinkles(light, 760, Style.Gold);
        return (light.Add(new CanvasGroup { Alpha = 0 }), rays);
    }

    static void Celebrate(CanvasGroup light, Transform ribbon, SceneObject confetti)
    {
        // The ribbon starts slightly after the light: the light fades in from 0 to 0.4, the ribbon
        // grows from 0.15 to 0.55 and overshoots a little before it settles.
        light.FadeTo(1, 0.4f);
        ribbon.ScaleTo(1, 0.4f).After(0.15f).Eased(Ease.OutBack);
        confetti.SetActive(true);
    }

    /// <summary>Clears the view of the new wallpaper until it has nearly filled the screen.</summary>
    static void StepAside(CanvasGroup honours)
    {
        // Both fades are set up at once and kept apart by their delays: out from 0.2 to 0.7, back
        // from 3 to 3.4. Lengthening the first must not make it run into the second.
        honours.FadeTo(0, 0.5f).After(0.2f);
        honours.FadeTo(1, 0.4f).After(3);
    }
}
