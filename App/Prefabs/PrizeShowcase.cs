/*
 * Builds the stage on a canvas of its own and hands its dimmer and claim buttons to a
 * PrizeController. The dimmer carries the band and the buttons, while the row of prizes is a later
 * sibling and so lies over them.
 */
using Engine;
using Game.Controllers;
using Game.Data;
using Game.Enums;
using Game.UI;

namespace App.Prefabs;

/// <summary>The dimmed stage on which prizes pop up in a row, above the button that claims them.</summary>
static class PrizeShowcase
{
    public static PrizeController Build(SceneObject parent)
    {
        var root = parent.AddChild("PrizeShowcase").Stretched();
        root.Add(new Canvas { Order = Layers.Showcase });
        var dimmer = Veil.Dimmer(root, "ShowcaseDimmer");
        dimmer.Object.Add<Overlay>();
        // Built before the buttons, which would otherwise lie under the band.
        ShowcaseStage.Build(dimmer, height: 800);

        var row = root.AddChild("Prizes").At(0, 120);
        row.Add<HorizontalLayout>();
        // Each prize type gets one hidden item, so a new value in the enum needs an icon in
        // PrizeIcons as well.
        foreach (var type in Enum.GetValues<PrizeType>())
            Item(row, type);

        var claim = ClaimButton(dimmer.Object, "ClaimPrizeButton", Style.Green, -330);
        var doubled = ClaimButton(dimmer.Object, "ClaimDoubledPrizeButton", Style.Blue, -540, Sprites.IconVideo);
        // The two captions differ in length and in room, as only one has an icon; this keeps their
        // text the same size.
        dimmer.Object.Add(new SharedTextSize { Labels = [claim.text, doubled.text] });
        var showcase = root.Add(new PrizeController
        {
            quantityIndicatorTemplate = AmountLabel.Stacked,
            backgroundImage = dimmer,
            claimButton = claim,
            claimMultipliedButton = doubled,
            multiplierClip = SoundTable.Instance.audioClips[AudioClips.Upgrade],
        });
        // The handlers are the controller's own methods, so they can be bound only once it exists.
        showcase.claimButton.Clicked.Bind(showcase.OnClaimButtonClicked);
        showcase.claimMultipliedButton.Clicked.Bind(showcase.OnClaimMultipleButtonClicked);
        return showcase;
    }

    static void Item(SceneObject row, PrizeType type)
    {
        // The item is 340 wide in the row, but its halo is 580 and reaches 120 past either side,
        // behind the picture and the plate.
        var root = row.AddChild($"{type}Prize").Sized(340, 480).Hidden();
        Halo.Build(root, 580, Style.Gold).At(0, 60);
        var picture = root.AddChild("Picture").Sized(290).At(0, 60).AddImage(PrizeIcons.Instance.GetPrizeIcon(type));

        var plate = root.AddChild("Plate").Sized(290, 120).At(0, -170);
        plate.AddCapsule(Style.Violet, rim: Color.White);
        root.Add(new PrizeItem
        {
            type = type,
            image = picture,
            amountText = plate.AddChild("Amount").Stretched(new Insets(24, 4)).AddLabel(Style.Title),
            source = root.Add<AudioSource>(),
        });
    }

    static GameButton ClaimButton(SceneObject parent, string name, Color colour, float y, Sprite? icon = null)
    {
        var button = PillButton.Build(parent, name, colour, Style.LargeButton, icon);
        button.Object.At(0, y);
        return button;
    }
}
