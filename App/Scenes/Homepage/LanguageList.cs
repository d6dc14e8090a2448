/*
 * Builds the language window, hidden, and returns the menu that runs it. Build lays out header,
 * well and OK button first, hands them to a LanguagesMenu on the window's root, and binds the
 * buttons last, because their handlers call that menu. Option is the factory behind the menu's
 * template and makes one entry of the grid.
 */
using System.Numerics;
using App.Prefabs;
using Engine;
using Game.Elements;
using Game.UI;

namespace App.Scenes;

/// <summary>The window of languages that slides in over the settings.</summary>
static class LanguageList
{
    const float LineHeight = 105;
    const float WellInset = 20;
    /// <summary>
    /// Nine lines of 105 and an inset of 20 at top and bottom make 985. With the grid's two columns
    /// that is room for 18 languages.
    /// </summary>
    const float WellHeight = 9 * LineHeight + 2 * WellInset;

    public static LanguagesMenu Build(SceneObject parent)
    {
        var window = Window.Build(parent, "Languages", height: 1450);
        window.Root.At(0, -40).Hidden();
        var code = window.Header.Object.AddChild("Code").Sized(104, 68).At(Anchor.Left, 96);
        code.AddShape(Style.Night.WithAlpha(0.25f), Image.Round);
        // The wide side insets keep the title clear of the code badge at the left.
        window.Title.Object.Stretched(new Insets(170, 20));

        var well = window.Body.AddChild("Well").AlongTop(WellHeight, gap: Style.Padding, Style.Padding);
        well.AddShape(Style.Ink, Style.CardRadius);
        var options = well.AddChild("Options").Stretched(WellInset);
        var ok = Window.MainButton(window.Root, "LanguageOkButton");

        var menu = window.Root.Add(new LanguagesMenu
        {
            canvasGroup = window.Root.Add<CanvasGroup>(),
            headerText = window.Title,
            locationText = code.AddChild("Text").Stretched().AddLabel(Style.BadgeText with { Size = 36 }),
            containerRectTransform = options.Transform,
            layout = options.Add(new GridLayout { Columns = 2, CellSize = new Vector2(0, LineHeight) }),
            optionTemplate = new Template<LanguageOption>(Option),
            okButton = ok,
        });
        // OnComplete is asynchronous and a click handler cannot await it, so its task is let go.
        ok.Clicked.Bind(() => menu.OnComplete(ok).Forget());
        var close = Window.CloseButton(window.Root, "LanguagesCloseButton");
        close.Clicked.Bind(menu.OnCloseButtonClicked);
        window.Root.Add(new Overlay { WayOut = close });
        return menu;
    }

    static LanguageOption Option(SceneObject parent)
    {
        var root = parent.AddChild("Option");
        var card = root.AddChild("Card").Stretched(6).AddShape(Color.White.WithAlpha(0.09f), 22).Solid().Object;
        var text = card.AddChild("Text").Stretched(new Insets(16, 0)).AddLabel(Style.Caption with { Size = 46 });
        return root.Add(new LanguageOption { text = text, button = root.Add<Button>() });
    }
}
