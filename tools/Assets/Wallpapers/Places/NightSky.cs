/*
 * Paints the night sky's homepage and five level themes, one method each, joined to their colours
 * in the Place field. Every scene lays its sky first, then stars and other lights, then the
 * ground, which so cuts off what shines low down. For buildings and the tent, a scene keeps the
 * outline function that Land returns and asks it for the height at their x. Observatory is a
 * helper shared by Homepage and ShootingStars.
 */
using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers.Places;

/// <summary>Low horizons under everything that shines at night.</summary>
static class NightSky
{
    public static readonly Place Place = new("Night sky", 0x4448B8,
        new(Homepage, Buttons: 0x8A58E4, HomepageEffect.NorthLights, 0x50F0B0, 0xB070FF),
    [
        new("Evening star", 0xDC5A44, EveningStar), new("Full moon", 0x3C78E0, FullMoon),
        new("Northern lights", 0xB848CC, NorthernLights), new("Milky Way", 0xA848D0, MilkyWay),
        new("Shooting stars", 0xDC4484, ShootingStars),
    ]);

    static void Homepage(Easel e)
    {
        e.Sky(1300, 0x060824, 0x10184C, 0x242C78, 0x5C50A4);
        e.MilkyWay(860, 1300, -0.5, Ink.Thin(0xE8D0F0, 0.7), Ink.Thin(0x5058C8, 0.6));
        e.Stars(900, 1250);
        e.Meteor(150, 860, 240, 0x90C0FF);
        e.Land(e.Crags(1290, 40), 0x302C74, 0x484490);
        var hill = e.Land(e.Contour([1190, 1200, 1380, 1480, 1460]), 0x181848, 0x0C0C2C);
        Observatory(e, 140, hill(140) + 14, 1.5);
        e.Ridges(1600, 1860, 2, 2, 0x383880, 0x121440, 0x060820);
    }

    static void EveningStar(Easel e)
    {
        e.Sky(1150, 0x101848, 0x203878, 0x4868A0, 0xB890A0, 0xFFB070);
        e.Stars(110, 640);
        e.Wisps(900, 1120, Ink.Thin(0xFFB080, 0.8), Ink.Thin(0x785C8C, 0.7), 0.12);
        e.BrightStar(800, 860, 46);
        e.Land(e.Crags(1130, 34), 0xB07C94, 0x946C90, 60);
        e.Water(1165, 0xE09C84, 0x282858, 0.8, 0.5);
        var hill = e.Land(e.Contour([1150, 1160, 1260, 1440, 1480]), 0x302C5C, 0x202048);
        e.Oak(170, hill(170) + 4, 340, 0x181838, 0x181838, 0x38345C);
        e.Cabin(370, hill(370) + 14, 0.8, 0x484470, 0x181838);
        e.Pinewood(e.Contour([1560, 1580, 1520, 1420, 1340]), 110, 0x181838, 0x28284C);
        // Both inks of the ground and the first ink of the grass are the same, so the blades grow
        // out of it without a visible seam.
        e.Grass(e.Land(e.Hills(1800, 30), 0x0C0C24, 0x0C0C24), 150, 0x0C0C24, 0x20204C);
    }

    static void FullMoon(Easel e)
    {
        e.Sky(1200, 0x081030, 0x10245C, 0x204488, 0x4878B4);
        e.Stars(420, 1000);
        e.Moon(600, 930, 225, 0x88B0F0);
        e.Wisps(880, 1180, Ink.Thin(0xA8C4F0, 0.75), Ink.Thin(0x34548C, 0.85), -0.04);
        e.CloudBank(1180, 44, 0xB8D0F4, 0x5078B4);
        e.CloudBank(1280, 70, 0x88A8DC, 0x34548C);
        e.CloudBank(1420, 96, 0x6084C0, 0x28447C);
        e.Rock("M-50 1090L200 1110L520 1128L470 1190L300 1290L220 1500L260 1960H-50Z", 0x1C3060, 0x0A122C, 18, 0.1);
        // The rock's top edge runs from 200, 1110 to 520, 1128 and so lies near 1123.5 at x 440;
        // the stag's feet stand just inside it. Moving the rock means moving the stag and both
        // pines.
        Animal.Stag.Paint(e, 440, 1128, 1.6, 0x0A122C);
        e.Pine(60, 1110, 340, 0x0A122C);
        e.Pine(170, 1120, 210, 0x0A122C);
        e.Ridges(1620, 1860, 2, 2, 0x4068A8, 0x12244C, 0x060C24);
        e.Deepen(0xC4D4F4);
    }

    static void NorthernLights(Easel e)
    {
        e.Sky(1200, 0x060C28, 0x0A1C44, 0x10385C, 0x1C6874);
        e.Stars(620, 1100);
        e.Aurora(e.Contour([380, 560, 480, 620, 420, 300]), 380, Ink.Thin(0x30D0C0, 0.6), Ink.Thin(0x9048E0, 0.6));
        e.Aurora(e.Contour([1000, 880, 980, 900, 720, 800]), 460, 0x58FCA8, 0x6858E0);
        e.Peak(180, 1010, 1210, 360, 0x34648C, 0x1C3C64, 0xA0E0DC);
        e.Peak(880, 980, 1210, 420, 0x34648C, 0x1C3C64, 0xA0E0DC);
        e.Pinewood(e.Hills(1200, 6), 44, 0x0C243C, 0x0C243C);
        e.Water(1215, 0x1C6874, 0x06142C, 0.8, 0.6);
        e.Land(e.Contour([1560, 1720, 1830, 1790, 1660]), 0x5890A8, 0x1C3860);
        e.Pine(50, 1700, 520, 0x06182C, 0x40808C);
        e.Pine(1030, 1760, 440, 0x06182C, 0x40808C);
    }

    static void MilkyWay(Easel e)
    {
        e.Sky(1250, 0x08061F, 0x141040, 0x2C1C60, 0x6C3C80);
        e.MilkyWay(380, 1250, 0.36, 0xFFD8C0, Ink.Thin(0x7848D0, 0.75));
        e.Stars(1100, 1250);
        e.Land(e.Crags(1220, 44), 0x30205C, 0x48306C);
        var camp = e.Land(e.Contour([1380, 1360, 1300, 1240, 1230]), 0x1C1440, 0x100C28);
        e.Pine(1040, camp(1040) + 10, 330, 0x0C0820);
        e.Tent(900, camp(900) + 26, 1.25);
        e.Ridges(1580, 1860, 2, 2, 0x382868, 0x140E30, 0x060414);
    }

    static void ShootingStars(Easel e)
    {
        e.Sky(1220, 0x0A0C34, 0x1C1C64, 0x40348C, 0xB060A0);
        e.Stars(800, 1150);
        // These fourteen share one ink and fall between heights 200 and 1000; the two long
        // coloured meteors follow at fixed places, on top of them.
        foreach (var (x, y, _) in e.Scatter(14, 200, 1000))
            e.Meteor(x, y, e.Between(90, 240), 0x90B0FF);
        e.Meteor(130, 760, 460, 0x70E0FF);
        e.Meteor(400, 1060, 640, 0xFF98D0);
        e.Land(e.Crags(1220, 36), 0x543884, 0x70488C);
        var hill = e.Land(e.Contour([1400, 1380, 1290, 1200, 1210], 8), 0x241C54, 0x141038);
        Observatory(e, 900, hill(900) + 16, 1.7);
        e.Ridges(1540, 1860, 3, 3, 0x50388C, 0x201850, 0x140E38, 0x08061C);
    }

    /// <summary>
    /// Works in coordinates of its own, which At scales and moves: the origin is the middle of the
    /// foot, and heights above it are negative. The using lasts to the end of the method, so the
    /// caller's coordinates return only then. The wall reaches 6 below the origin, and callers add
    /// 14 or 16 to set it into the slope.
    /// </summary>
    static void Observatory(Easel e, double x, double foot, double scale)
    {
        using var place = e.At(x, foot, scale);
        // The slanting tube comes first so that the dome covers its lower end, which lies about 24
        // from the dome's centre at 0, -46 and so inside the radius of 46.
        e.Stroke("M-4-70L-44-112", 0x181438, 13);
        e.Wash(Shape.Of("M-46-46A46 46 0 0 1 46-46Z"), (-46, -80), (40, -46), 0xC8C0F0, 0x484488);
        e.Fill("M-30-48Q-30-74-18-88L-6-92Q-16-72-15-48Z", 0xFFD67A);
        e.Wash(Shape.Of("M-44 6V-42H44V6Z"), (-44, 0), (44, 0), 0x686098, 0x242050);
        // Hides the joint between the dome, which ends at -46, and the wall, which begins at -42.
        e.Fill("M-50-41V-48H50V-41Z", 0x181438);
        e.Fill("M-26 0V-22H-14V0ZM4-16V-27H13V-16ZM23-16V-27H31V-16Z", 0xFFD67A);
        e.Glow(-20, -10, 80, Ink.Thin(0xFFA040, 0.5));
    }
}
