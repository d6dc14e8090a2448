/*
 * Builds the hidden screen on which the player picks one of three gifts. Build stacks shade, glow,
 * rays and sparkles first, so that the ribbon and the boxes come on top, and passes the three
 * buttons to the DailyPresentScreen.
 */
using App.Prefabs;
using Engine;
using Game.UI;

namespace App.Scenes;

/// <summary>The daily present: three gifts in a pool of light, under a ribbon.</summary>
static class PresentBoxes
{
    public static DailyPresentScreen Build(SceneObject parent)
    {
        var root = parent.AddChild("DailyPresent").Stretched().Hidden();
        Veil.Shade(root, alpha: 0.62f);
        root.AddChild("Glow").Sized(1300).AddImage(Sprites.Glow, Style.Gold.WithAlpha(0.4f));
        root.AddChild("Rays").Sized(1200).AddImage(Sprites.Rays, Style.Gold.WithAlpha(0.3f));
        // Sparkles grow from nothing to full size at half their life and shrink again, so none
        // pops in or out.
        root.AddChild("Glints").Sized(960, 800).Add(new Particles
        {
            Sprite = Sprites.Sparkle,
            Rate = 9,
            StartColor = (Color.White, Style.Gold),
            StartSize = (24, 64),
            Direction = 90,
            Speed = (10, 40),
            LifeSpan = (1, 2),
            SizeOverLife = new Curve(new(0, 0), new(0.5f, 1), new(1, 0)),
        });

        return root.Add(new DailyPresentScreen
        {
            chooseText = Ribbon.Build(root, y: 560),
            present1 = Box(root, "Present1", Sprites.GiftBlue, x: -280, y: -170, tilt: 9),
            present2 = Box(root, "Present2", Sprites.GiftRed, x: 0, y: 190, tilt: -3),
            present3 = Box(root, "Present3", Sprites.GiftGreen, x: 280, y: -170, tilt: -9),
        });
    }

    static Button Box(SceneObject parent, string name, Sprite gift, float x, float y, float tilt)
    {
        var box = parent.AddChild(name).Sized(380).At(x, y).Turned(tilt);
        // The negative margin draws the press area in by 20 a side. Neighbouring boxes of 380 lie
        // 280 apart across and 360 down, so their corners overlap; areas of 340 do not, tilt
        // aside.
        box.AddImage(gift).Solid().PointerMargin = -20;
        return box.Add<Button>();
    }
}
