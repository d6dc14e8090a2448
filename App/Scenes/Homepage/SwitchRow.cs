/*
 * Builds one settings row and returns the SwitchableItem that ties its icon, text and switch
 * together. The SwitchButton sits on the row and not on the track, which is why the whole line can
 * be pressed.
 */
using Engine;
using Tev.UI;
using Tev.Utility;

namespace App.Scenes;

/// <summary>A line of the settings: icon, name and switch. The whole line answers a press.</summary>
static class SwitchRow
{
    public static SwitchableItem Build(SceneObject parent, string name, Sprite on, Sprite off)
    {
        var row = parent.AddChild(name).Sized(Style.WindowWidth - 2 * Style.Padding, 150);
        row.AddShape(Style.Lilac, Style.CardRadius).Solid();
        var icon = row.AddChild("Icon").Sized(84).At(Anchor.Left, 82).AddImage(on, Style.Violet);
        // The icon ends 124 from the left and the track begins 198 from the right, so these insets
        // keep the text off both.
        var text = row.AddChild("Text").Stretched(new Insets(152, 0, 220, 0))
            .AddLabel(Style.Heading with { Alignment = TextAlignment.Left });
        var track = row.AddChild("Track").Sized(164, 88).At(Anchor.Right, -116).AddShape(Style.Green, Image.Round);
        var knob = track.Object.AddChild("Knob").Sized(74).Pivoted(Anchor.Left).At(Anchor.Left).AddImage(Sprites.Disc);

        // The offset of 7 equals the gap above and below the knob, (88 - 74) / 2.
        var button = row.Add(new SwitchButton
        {
            background = track,
            knob = knob,
            offset = 7,
            changeColor = true,
            onColor = Style.Green,
            offColor = Style.Mist,
        });
        return row.Add(
            new SwitchableItem { image = icon, text = text, button = button, onSprite = on, offSprite = off });
    }
}
