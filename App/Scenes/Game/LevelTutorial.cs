using System.Numerics;
using App.Prefabs;
using Engine;
using Game.Controllers;
using Game.UI;

namespace App.Scenes;

/// <summary>A tutorial's overlay, with the card, the hand, the arrow and the gift that its steps use.</summary>
static class LevelTutorial
{
    public static InGameTutorialController Build(SceneObject level) =>
        level.Add(new InGameTutorialController { tutorialTemplate = new Template<TutorialController>(Overlay) });

    static TutorialController Overlay(SceneObject parent)
    {
        var root = parent.AddChild("Tutorial").Stretched().Hidden();
        root.Add<AudioSource>();
        var dimmer = Veil.Dimmer(root, "TutorialOverlay");
        dimmer.Object.Add<Button>();
        var spotlight = Spotlight(root);
        var copies = root.AddChild("Copies").Stretched();
        var blocker = Veil.Blocker(root, "TutorialBlocker").Object.Add<Button>();

        // There exactly while a step holds the screen: the first one lets the pointer through to the level.
        blocker.Object.Add<Overlay>();
        var twinkles = Twinkles(root);
        var gift = Gift(root);
        var text = Callout.Build(root, "TutorialText");

        TutorialController tutorial = null!;
        tutorial = root.Add(new TutorialController
        {
            canvasGroup = root.Add<CanvasGroup>(),
            dimmerImage = dimmer,
            spotlight = spotlight,
            twinkles = twinkles,
            copiesRectTransform = copies.Transform,
            blockerButton = blocker,
            prizeImage = gift,
            infoText = text,
            infoCanvasGroup = text.Transform.Parent!.Object.Hidden().Add(new CanvasGroup { Alpha = 0 }),
            hand = Hand(root),
            trailLightness = 0.35f,
            spareLetterAlpha = 0.2f,
            tutorialLettersRectTransform = new Template<Transform>(at => WheelCopy(at, tutorial)),
            shuffleTemplate = new Template<Transform>(ShuffleCopy),
            wordBucketButtonTemplate =
                new Template<GameButtonProgress>(at => WordBucket.Button(at, "TutorialBucketButton")),
        });
        blocker.Clicked.Bind(tutorial.OnBlockerClicked);
        copies.Add<Button>().Clicked.Bind(tutorial.OnCopiesRtClicked);
        return tutorial;
    }

    static Transform Spotlight(SceneObject tutorial)
    {
        var root = tutorial.AddChild("Spotlight").Hidden();

        // In halves, so that only the one towards a near side of the screen is narrowed.
        foreach (var turn in (float[])[0, 180])
        {
            var half = root.AddChild("Glow").Sized(420).Turned(turn).AddImage(Sprites.Glow, Style.Gold.WithAlpha(0.8f));
            half.FillAmount = 0.5f;
            half.Object.Add(new KeptOnScreen { FadedRim = 0.2f, LeftHalf = true });
        }
        root.AddChild("Disc").Stretched().AddImage(Sprites.Disc, Style.Violet);
        Pointers.Arrow(root, size: 120, y: 165);
        return root.Transform;
    }

    // Over the copy of the button, whose glass would dull them.
    static Transform Twinkles(SceneObject tutorial)
    {
        var twinkles = Halo.Twinkles(tutorial, 240, Style.Gold);
        twinkles.Rate = 6;
        twinkles.Object.Hidden().Add(new KeptOnScreen { Spill = Halo.Reach(twinkles) });
        return twinkles.Transform;
    }

    static CanvasGroup Hand(SceneObject tutorial)
    {
        var root = tutorial.AddChild("TutorialHand").Hidden();
        root.Add(new Canvas { Order = Layers.TutorialTrail });
        root.Add(new Trail { Width = 44, Duration = 2.2f });
        Pointers.Hand(root, height: 220).At(8, -18).Turned(18).Add(new Canvas { Order = Layers.TutorialHand });
        return root.Add(new CanvasGroup { Alpha = 0 });
    }

    static Image Gift(SceneObject tutorial)
    {
        var root = tutorial.AddChild("TutorialGift").Sized(720).At(0, 400).Hidden();
        var light = root.AddImage(Sprites.Glow, Style.Gold.WithAlpha(0.4f));
        Halo.Build(root, 720, Style.Gold);
        root.AddChild("Picture").Sized(420).AddImage(Sprites.GiftRed);
        return light;
    }

    // Opaque, so that the wheel shines as it will once the overlay has gone.
    static Transform WheelCopy(SceneObject copies, TutorialController tutorial)
    {
        var root = copies.AddChild("TutorialWheel");
        root.Add(new Canvas { Order = Layers.TutorialLetters });
        var disc = root.AddChild("Disc").Sized(LetterWheel.Diameter);
        disc.Add(new Canvas { Order = Layers.TutorialDisc });
        disc.AddShape(Style.Paper, Image.Round);
        disc.Add<TouchArea>().TouchBegan.Bind(tutorial.OnTouchBegin);

        // A press on the unseen shuffle button would move the real letters away from under their copies.
        root.AddChild("Hub").Sized(150).AddShape(Color.Clear, Image.Round).Solid();
        return root.Transform;
    }

    static Transform ShuffleCopy(SceneObject copies)
    {
        var root = copies.AddChild("TutorialShuffle");
        root.AddChild("Disc").Stretched(-30).AddImage(Sprites.Disc);
        root.AddChild("Icon").Stretched().AddImage(Sprites.IconShuffle, Style.Violet);
        return root.Transform;
    }
}
