/*
 * Builds the hidden window of bonus words and wires its buttons. Build lays a blocker over the
 * screen and the window on top, fills the body through Progress, WordList and VideoButton, and
 * hands the parts to one BonusWordsController. The clicks are bound last, because they call that
 * controller; the blocker and the close button both end in its Hide.
 */
using System.Numerics;
using App.Prefabs;
using Engine;
using Game.Controllers;
using Game.UI;
using Tev.Utility;

namespace App.Scenes;

/// <summary>The window that grows out of the bucket: the way to its prize, the words in it, and the claim.</summary>
static class BucketPanel
{
    const float Height = 950;
    const float ButtonsHeight = 170;
    public static BonusWordsController Build(SceneObject parent)
    {
        // Scales from its lower left corner; the shift of half a width keeps it centred at full
        // size.
        var root = parent.AddChild("BucketPanel").Sized(Style.WindowWidth, Height).Hidden()
            .Pivoted(Anchor.BottomLeft).At(-Style.WindowWidth / 2, 0);
        // Comes before the window, whose solid paper then takes the presses that land on it; only
        // those beside it get here.
        var outside = Veil.Blocker(root, "BucketPanelOutside").Object.Add<Button>();
        var window = Window.Build(root, "Window", Height);
        window.Root.Stretched();

        // Down the body lie the progress row at 28 to 228, the heading at 236 to 306 and the words
        // at 314 to 694.
        var (meter, count) = Progress(window.Body);
        var buttons = window.Body.AddChild("ClaimButtons").AlongBottom(ButtonsHeight, gap: 28, Style.Padding);
        var panel = root.Add(new BonusWordsController
        {
            bonusWordsPanel = root.Transform,
            canvasGroup = root.Add<CanvasGroup>(),
            wordBucketHeaderText = window.Title,
            progressBar = meter,
            progressText = count,
            wordsFoundSoFarText = window.Body.AddChild("Heading").AlongTop(70, gap: 236, Style.Padding)
                .AddLabel(Style.Note with { Size = 40 }),
            collectedWordsText = WordList(window.Body),
            buttonsContainer = buttons.Transform,
            collectButton = PillButton.Build(buttons, "BucketCollectButton", Style.Green, Style.SmallButton),
            collectMultipliedButton = VideoButton(buttons),
        });
        panel.collectButton.Object.At(Anchor.Left, Style.SmallButton.X / 2);
        buttons.Add(new SharedTextSize { Labels = [panel.collectButton.text, panel.collectMultipliedButton.text] });
        panel.collectButton.Clicked.Bind(panel.Collect);
        panel.collectMultipliedButton.Clicked.Bind(panel.CollectMultiplied);
        outside.Clicked.Bind(panel.Hide);
        var close = Window.CloseButton(window.Root, "BucketCloseButton");
        close.Clicked.Bind(panel.Hide);
        root.Add(new Overlay { WayOut = close });
        return panel;
    }

    static (MaskedProgressBar Meter, Label Count) Progress(SceneObject body)
    {
        var row = body.AddChild("Progress").AlongTop(200, gap: 28, Style.Padding);
        var meter = Meter.Build(row, "Meter", new Vector2(464, 64), Style.Gold, Style.Lilac);
        var count = meter.Transform.Parent!.Object.AddChild("BucketCount").Stretched()
            .AddLabel(Style.Heading with { Size = 42 });
        // Both pictures lie over the meter and reach 11 units past the row: 190 / 2 - 84 and 182 /
        // 2 - 80.
        row.AddChild("Bucket").Sized(190).At(Anchor.Left, 84).AddImage(Sprites.Bucket);
        row.AddChild("Prize").Sized(182, 154).At(Anchor.Right, -80).AddImage(Sprites.TokenPile);
        return (meter, count);
    }

    static Label WordList(SceneObject body)
    {
        var card = body.AddChild("WordList").AlongTop(380, gap: 314, Style.Padding);
        card.AddShape(Style.Lilac, Style.CardRadius);
        return card.AddChild("Words").Stretched(new Insets(32, 20)).AddLabel(Style.Heading with { Wrap = true });
    }

    static GameButtonVideo VideoButton(SceneObject buttons)
    {
        // Draw hands back the pill's parts, so the face can be widened and the icon added before
        // it becomes a button.
        var pill = PillButton.Draw(buttons, "BucketDoubleButton", Style.Blue, Style.SmallButton);
        pill.Root.At(Anchor.Right, -Style.SmallButton.X / 2);
        pill.Face.Transform.SizeDelta += new Vector2(30, 0);
        pill.AddIcon(Sprites.IconVideo);
        return pill.AddVideoButton();
    }
}
