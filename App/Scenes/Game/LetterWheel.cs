/*
 * Builds the wheel and its GameController, which is given the grid, a LettersController and
 * templates for letters and line segments. WheelLetter and Segment run when those templates are
 * used, ShuffleButton at once. Disc and segments have canvases with orders of their own, so the
 * line can pass over the disc and still lie under the letters, which get no canvas here.
 */
using Engine;
using Game.Controllers;
using Game.UI;

namespace App.Scenes;

/// <summary>The frosted disc with its letters, the shuffle button at its hub, and the selection line.</summary>
static class LetterWheel
{
    public const float Diameter = 660;

    const float LetterCircle = 596;
    const float LetterSize = 186;

    // A letter answers a little outside its disc.
    const float LetterMargin = 7;

    public static GameController Build(SceneObject parent, WordsController grid)
    {
        var root = parent.AddChild("Wheel").Sized(Diameter);
        var letters = root.AddChild("Letters").Sized(LetterCircle);
        // Starts at scale 0 and is an object of its own, so it can grow without scaling the
        // letters.
        var disc = letters.AddChild("Disc").Sized(Diameter).Scaled(0);
        disc.Add(new Canvas { Order = Layers.WheelDisc });
        var shuffle = ShuffleButton(root);
        // One material serves all segments; a change to it shows in the whole line.
        var thread = new Material();

        var game = root.Add(new GameController
        {
            wordsController = grid,
            nodeTemplate = new Template<Node>(scene => Segment(scene, thread)),
            lettersController = root.Add(new LettersController
            {
                lettersRectTransform = letters.Transform,
                letterTemplate = new Template<Letter>(WheelLetter),
                backgroundImage = disc.AddImage(Sprites.LetterWheel),
                shuffleButton = shuffle,
            }),
        });
        // Bound last, because the handler needs the finished controller.
        shuffle.button.Clicked.Bind(() => game.Shuffle(shuffle));
        return game;
    }

    static Letter WheelLetter(SceneObject wheel)
    {
        var root = wheel.AddChild("Letter").Sized(LetterSize);
        root.Tag = Letter.Tag;
        root.Add<AudioSource>();
        // Answers up to 186 / 2 + 7 = 100 units from its middle.
        var disc = new Image { Sprite = Sprites.Disc, CornerRadius = Image.Round, PointerMargin = LetterMargin };

        return root.Add(new Letter
        {
            backgroundImage = root.Add(disc).Solid(),
            text = root.AddChild("Text").Sized(LetterSize * 1.3f).At(0, 3).AddLabel(new TextStyle(138, Style.Ink)),
            canvasGroup = root.Add<CanvasGroup>(),
        });
    }

    static CanvasGroupButton ShuffleButton(SceneObject wheel)
    {
        var root = wheel.AddChild("ShuffleButton").Sized(96);
        var icon = new Image { Sprite = Sprites.IconShuffle, Color = Style.Muted, CornerRadius = Image.Round };
        // The margin widens the 48-unit radius to 70 for the pointer.
        root.Add(icon).Solid().PointerMargin = 22;

        return root.Add(new CanvasGroupButton
        {
            canvasGroup = root.Add<CanvasGroup>(),
            button = root.Add<Button>(),
            disabledAlpha = 0.2f,
        });
    }

    static Node Segment(SceneObject scene, Material thread)
    {
        var root = scene.AddChild("Segment");
        root.Add(new Canvas { Order = Layers.SelectionLine });
        return root.Add(new Node { lineRenderer = root.Add(new Line { Material = thread }) });
    }
}
