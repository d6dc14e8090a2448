/*
 * Builds an orange button with a tilted calendar leaf and a badge, and returns the parts that need
 * filling in.
 */
using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The button with today's calendar leaf, which waits beside the screen to offer the daily puzzle.</summary>
sealed record DailyTeaser(GameButton Button, Image Leaf, Label Day, Label News)
{
    public static DailyTeaser Build(SceneObject parent, float y)
    {
        var button = PillButton.Build(parent, "DailyTeaserButton", Style.Orange, Style.WindowButton);
        // Half a screen past the right edge, out of sight until it is moved in.
        button.Object.At(Screen.Width, y);
        button.text.Object.Stretched(new Insets(120, 0, 0, 0));

        var leaf = button.Object.AddChild("Leaf").Sized(104, 112).At(Anchor.Left, 92, 10).Turned(6);
        var paper = leaf.AddShape(Style.Paper, 20);
        leaf.Add(new Mask { CornerRadius = 20 });
        leaf.AddChild("Band").AlongTop(30).AddShape(Style.Rose);
        // Band and day fill the leaf exactly: 30 + 82 = 112.
        var day = leaf.AddChild("Day").AlongBottom(82, sideInset: 8).AddLabel(Style.Heading with { Size = 58 });

        // Hung on the button, so the leaf's mask and tilt leave it alone.
        var news = Badge.Build(button.Object, "New");
        news.Object.At(Anchor.TopRight, -70, 2);
        return new DailyTeaser(button, paper, day, news.GetInChildren<Label>());
    }
}
