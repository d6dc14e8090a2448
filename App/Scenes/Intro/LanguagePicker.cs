/*
 * Builds the hidden first-run screen: a grid of languages with a button to go on. The
 * LanguageSelectionController gets the empty grid and the template to fill it, plus the two
 * colours that tell the chosen button from the others. LanguageButton makes one such button.
 */
using App.Prefabs;
using Engine;
using Game.Controllers;
using Game.UI;

namespace App.Scenes;

/// <summary>The first screen of a new player: every language at once, each in its own script.</summary>
static class LanguagePicker
{
    public static LanguageSelectionController Build(SceneObject parent)
    {
        var root = parent.AddChild("LanguagePicker").Stretched().Hidden();
        root.AddChild("Logo").Sized(840, 350).At(0, 680).AddImage(Sprites.Logo);

        var window = Window.Build(root, "LanguageWindow", height: 1290);
        window.Root.At(0, -210);
        window.Header.Object.AddChild("Icon").Sized(84).At(Anchor.Left, 100).AddImage(Sprites.IconLanguage);
        var grid = window.Body.AddChild("Languages").AlongTop(824, gap: Style.Padding);
        var approve = Window.MainButton(window.Root, "ProceedButton");

        // Three columns of 276 with gaps of 12 take 852 across. Six rows of 126 take 816, which
        // fits the grid's height of 824, so 18 languages have room.
        var picker = root.Add(new LanguageSelectionController
        {
            title = window.Title,
            buttonsGrid = grid.Add(new GridLayout { Columns = 3, CellSize = new(276, 126), Spacing = new(12) }),
            languageButtonTemplate = new Template<GameButton>(LanguageButton),
            normalColor = Style.Lilac,
            selectedColor = Style.Gold,
            approveButton = approve,
        });
        // Bound once the picker exists; the task of the asynchronous call is not awaited.
        approve.Clicked.Bind(() => picker.AcceptSelection().Forget());
        return picker;
    }

    static GameButton LanguageButton(SceneObject parent)
    {
        var root = parent.AddChild("Language");
        var card = root.AddImage(Sprites.Card).Solid();
        var caption = root.AddChild("Caption").Stretched(new Insets(14, 0, 14, 10))
            .AddLabel(Style.Heading with { Size = 40 });
        var group = root.Add<CanvasGroup>();
        // The card serves as background, press area and animation frame in one.
        return root.Add(new GameButton { canvasGroup = group, text = caption, animationFrame = card });
    }
}
