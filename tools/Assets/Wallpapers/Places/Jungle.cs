/*
 * Paints rainforest scenes and bundles them in one Place: a homepage picture and five wallpapers.
 * Three helpers carry much of the look: Towers sets hazy, overgrown rocks in the distance,
 * Treetops lays rows of canopy in front of them, and Frame hangs vines, boughs and big leaves
 * around the edges. Scenes call them in that order, with their own water, trees or ruins in
 * between. Where Frame falls matters, since later calls land on top of it.
 */
using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers.Places;

/// <summary>Steaming rainforest, thick with leaves and vines.</summary>
static class Jungle
{
    /// <summary>
    /// A scene's name, colour and painter travel together here, so adding a wallpaper takes one
    /// entry and one method with an Easel parameter.
    /// </summary>
    public static readonly Place Place = new("Jungle", 0x0F8F68,
        new(Homepage, Buttons: 0xDE447C, HomepageEffect.LightRay, 0xF0FFC0, 0x90F0C8),
    [
        new("Canopy", 0xE2552C, Canopy), new("Waterfall", 0xE0487C, Waterfall),
        new("Hidden temple", 0xD0481C, HiddenTemple), new("Monsoon", 0xD86C14, Monsoon),
        new("Glowing night", 0xC43CC0, GlowingNight),
    ]);

    static void Homepage(Easel e)
    {
        e.Sky(1120, 0x0C4454, 0x1C7878, 0x68B490, 0xF4ECA8);
        e.Sun(560, 990, 66, 0xFFE898);
        Towers(e, 1180, 0x84BC98, 0x4C9480);
        Treetops(e, 1130, 2, 0xA8D4A0, 0x146048, 0x70B450);
        e.Water(1270, 0x90CCA0, 0x084448, 0.7);
        e.Palm(10, 1680, 660, 70, 0x0C302C, 0x145C3C);
        e.Palm(1070, 1700, 560, -60, 0x0C302C, 0x145C3C);
        e.LilyPads(16, 1560, 1880, 0x348C50, 0xFF80B0);
        Frame(e, 0x062C28, 0x248850);
    }

    static void Canopy(Easel e)
    {
        e.Sky(1020, 0x14608C, 0x3898AC, 0x90CCB8, 0xFCECB0);
        e.Sun(570, 890, 58, 0xFFE498);
        e.Wisps(380, 780, Ink.Thin(0xFFF8E0, 0.55), Ink.Thin(0x9CCCC4, 0.4));
        Towers(e, 1130, 0xA8D4B8, 0x78B8A4);
        Treetops(e, 1080, 4, 0xB8DCB0, 0x0C4830, 0x74BC3C);
        e.Oak(60, 1500, 620, 0x243424, 0x145434, 0x88C844);
        e.Palm(980, 1480, 400, -40, 0x1C402C, 0x1C6C38);
        e.Thicket(e.Contour([1460, 1560, 1680, 1560, 1460]), 110, 0x0A3C2C, 0x449834);
        // The birds are drawn at the origin of a shifted space, scaled by 1.9; leaving the using
        // block ends the shift before the leaves are placed.
        using (e.At(600, 1040, 1.9))
            e.Birds(0, 0, 4, 0xE8402C);
        e.Leaves(0, 1960, 440, 30, 0x083020, 0x389848);
        e.Leaves(1080, 1960, 440, -30, 0x083020, 0x389848);
        e.Deepen(0xE8F4D8);
    }

    static void Waterfall(Easel e)
    {
        e.Sky(900, 0x145C74, 0x3894A0, 0xA0D8C0);
        e.Thicket(e.Hills(680, 30), 46, 0x4C9C84, 0x84C490);
        e.Rock("M-50 740L420 760L660 760L1130 730V1320H-50Z", 0x5C8C84, 0x204C54);
        // The fall starts at 752, level with the rim of the back cliff, and ends at 1260, just
        // above the pool at 1275. The side walls follow, so they overlap the cliff behind the
        // fall.
        e.Waterfall(540, 752, 1260, 112, 0x70C8DC);
        e.Rock("M-50 640L250 690L350 800L330 1000L390 1300H-50Z", 0x4C7C68, 0x143838);
        e.Rock("M1130 620L820 680L730 820L760 1020L700 1300H1130Z", 0x4C7C68, 0x143838);
        // Leaves keep to the walls: at least 260 from the centre above y 760 and 370 below it,
        // because the walls reach further in lower down. That leaves the fall at 540 uncovered.
        foreach (var (_, y, _) in e.Scatter(34, 640, 1250))
            e.Foliage(540 + e.Pick([-1, 1]) * e.Between(y < 760 ? 260 : 370, 560), y, e.Between(60, 100), 48, 0x145038,
                0x68B444);
        e.Water(1275, 0x48CCC4, 0x085460, 0.45, 1.6);
        e.Mist(1250, 90, Ink.Thin(0xE8FFF8, 0.55));
        e.Glow(540, 1275, 330, Ink.White, 0.25);
        e.Rays(200, -100, 1500, Ink.Thin(0xF0FFD0, 0.14));
        Frame(e, 0x06301F, 0x349848);
        e.Deepen(0xB8E4E8);
    }

    static void HiddenTemple(Easel e)
    {
        e.Sky(1100, 0x184840, 0x48804C, 0xA8B860, 0xF8E090);
        e.Sun(330, 720, 50, 0xFFE080);
        Treetops(e, 1000, 2, 0xC8D088, 0x387448, 0x98B854);
        e.Temple(560, 1210, 4.1, 0xE0C484, 0x3C5040);
        // These spots are placed by hand on the temple at (560, 1210) and painted after it, so the
        // ruin looks overgrown. They do not follow if the temple is moved or resized.
        foreach (var (x, y) in new[] { (400, 1040), (340, 1150), (720, 1095), (660, 935), (790, 1190), (300, 1200) })
            e.Foliage(x, y, 46, 22, 0x28643C, 0x84B444, 6);
        e.Palm(170, 1300, 420, 40, 0x24402C, 0x34783C);
        e.Palm(950, 1300, 480, -30, 0x24402C, 0x34783C);
        e.Thicket(e.Contour([1130, 1240, 1290, 1240, 1130]), 60, 0x184C34, 0x68A440);
        e.Thicket(e.Hills(1520, 40), 100, 0x0C3828, 0x3C8438);
        e.Rays(120, -60, 1600, Ink.Thin(0xFFF0A8, 0.22));
        Frame(e, 0x08281C, 0x38883C);
    }

    static void Monsoon(Easel e)
    {
        e.Sky(1100, 0x243C48, 0x406468, 0x6C9490, 0xA8C4B4);
        e.Overcast(680, 0x1C3440, 0x90B4B4);
        Towers(e, 1200, 0x6C9890, 0x386C64);
        Treetops(e, 1150, 2, 0x90B4A8, 0x14483C, 0x4C8C5C);
        e.Water(1290, 0x709C90, 0x103838, 0.6, 2);
        // Raindrop rings, kept below the waterline at 1290. The path is drawn around the origin,
        // so At both places and scales it: the outer ring's half-width runs from 13 at near 0 to
        // 39 at near 1. Each ellipse needs two arcs, since an SVG arc that ends where it starts
        // draws nothing.
        foreach (var (x, y, near) in e.Scatter(70, 1310, 1900))
        {
            using (e.At(x, y, 0.5 + near))
                e.Stroke("M-26 0A26 6 0 1 0 26 0A26 6 0 1 0-26 0M-11 0A11 2.5 0 1 0 11 0A11 2.5 0 1 0-11 0",
                    Ink.White.Fade(0.22), 1.3);
        }
        // Both palms get a positive lean, while Homepage and HiddenTemple give the left and right
        // palms opposite signs; here they bend the same way, as in wind.
        e.Palm(40, 1660, 720, 170, 0x0C2828, 0x144838);
        e.Palm(960, 1640, 600, 110, 0x0C2828, 0x144838);
        Frame(e, 0x062420, 0x247454);
        // Rain comes after Frame so that it also falls in front of the nearest leaves.
        e.Rain(1700, 0.28, Ink.Thin(0xD8ECEC, 0.34));
    }

    static void GlowingNight(Easel e)
    {
        e.Sky(1200, 0x0C0830, 0x1C1860, 0x1C4888, 0x20A0B0);
        e.Stars(200, 800);
        e.Grove(e.Hills(1200, 10), 10, 20, 0x1C4884, 0x2878A4);
        Treetops(e, 1150, 2, 0x208CAC, 0x101850, 0x2860A0);
        e.Grove(e.Hills(1330, 10), 4, 60, 0x0C1040, 0x284C98);
        // The land starts at about 1300 and the grove before it stands at 1330, so this call
        // covers the feet of the trunks.
        e.Land(e.Hills(1300, 14), 0x142058, 0x080828, 500);
        e.River(e.Meander(540, 1305, 130, 150), 0x2078B0, 0x80FFF0, 0x20B0D8, 0x2840A8);
        // Frame is not the last layer here: the mushrooms and sparks go over it, so their glow is
        // not hidden by dark leaves.
        Frame(e, 0x080624, 0x3C38A8);
        Ink pink = 0xF050D0, blue = 0x30D8F0;
        e.Mushroom(150, 1320, 250, pink);
        e.Mushroom(290, 1310, 120, blue);
        e.Mushroom(930, 1330, 200, blue);
        e.Mushroom(810, 1310, 100, pink);
        e.Mushroom(60, 1560, 130, blue);
        e.Mushroom(1010, 1600, 150, pink);
        e.Sparks(110, 500, 1850, 0x50F0E0);
    }

    /// <summary>
    /// Paints canopy rows from the horizon down, each less hazy than the one before. Rows must be
    /// above zero for anything to appear.
    /// </summary>
    static void Treetops(Easel e, double horizon, int rows, Ink haze, Ink dark, Ink light)
    {
        for (var row = 0; row < rows; row++)
        {
            // far is the share of haze: with two rows about 0.61, then 0.10. The 0.6 keeps the
            // base of the power above zero even in the last row. Rows drop by 0, 77, 188 and 333,
            // so the gaps widen towards the viewer.
            double far = Math.Pow(1 - (row + 0.6) / rows, 1.4), y = horizon + row * (60 + row * 17);
            e.Thicket(e.Hills(y, 30), 26 + row * 17, dark.Mix(haze, far), light.Mix(haze, far));
            e.Mist(y + 90, 80, haze.Fade(far * 0.8));
        }
    }

    /// <summary>
    /// Paints four overgrown rock towers at fixed places, from the smallest and haziest to the
    /// tallest and clearest, then one band of mist across their feet.
    /// </summary>
    static void Towers(Easel e, double foot, Ink far, Ink near)
    {
        // share moves the colour from far at 0 to near at 1 and rises along with height, so the
        // order of the list is also the order of depth.
        foreach (var (x, height, share) in new[] { (400, 230, 0), (740, 290, 0.2), (210, 380, 0.7), (930, 430, 1) })
        {
            var (ink, half) = (far.Mix(near, share), height * 0.3);
            // The middle point is at twice the height because a quadratic curve rises only halfway
            // to it. A height of 430 puts it 860 above the foot and the crown at 430, where the
            // wash begins.
            var tower = Shape.Bow(x - half * 1.3, foot, x, foot - height * 2, x + half * 1.3, foot);
            e.Wash(tower, foot - height, foot, ink, ink.Mix(far, 0.7));
            // Leaves along the outline fade into the haze: the share of far is 0 at the crown,
            // 0.35 halfway down and 0.7 at the foot, matching the wash inside.
            foreach (var point in Shape.Trace(tower, 16))
                e.Foliage(point.X + e.Spread(8), point.Y + 8, 20, 15,
                    ink.Mix(far, (point.Y - foot + height) / height * 0.7), ink.Mix(far, 0.7), 5);
        }
        e.Mist(foot - 50, 110, far.Mix(Ink.White, 0.3).Fade(0.6));
    }

    /// <summary>
    /// The ferns and side leaves are set in near-mirrored pairs around x 540, with slightly
    /// different sizes and heights so that the sides do not match exactly.
    /// </summary>
    static void Frame(Easel e, Ink dark, Ink light)
    {
        e.Vines(20, 760, dark.Mix(light, 0.25));
        e.Boughs(220, dark, light.Mix(dark, 0.4), 17);
        e.Fern(-10, 1700, 340, dark, light);
        e.Fern(1090, 1720, 340, dark, light);
        e.Leaves(20, 1970, 440, 24, dark, light);
        e.Leaves(1060, 1970, 460, -24, dark, light);
        e.Leaves(540, 2060, 280, 0, dark, light);
    }
}
