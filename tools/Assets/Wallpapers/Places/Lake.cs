/*
 * Paints lake scenes and groups them in one Place, with a homepage picture and five wallpapers.
 * What lies beyond the lake is painted first, Water follows at the waterline, and things standing
 * in or drifting on the lake come after it through Afloat, each with its own waterline. Shore
 * supplies the distant forest for three scenes and relies on the water being painted later at the
 * same height.
 */
using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers.Places;

/// <summary>Quiet water and everything mirrored in it.</summary>
static class Lake
{
    /// <summary>
    /// The names shown to users need not match the methods, but each entry's delegate has to take a
    /// single Easel to fit.
    /// </summary>
    public static readonly Place Place = new("Lake", 0x12909C,
        new(Homepage, Buttons: 0xDD6A1C, HomepageEffect.Stars, 0xFFFFFF, 0xFFD8C0),
    [
        new("Still water", 0xE2622C, StillWater), new("Reeds", 0xC4502C, Reeds), new("Boathouse", 0xD2423A, Boathouse),
        new("Little island", 0x14948C, LittleIsland), new("Lanterns", 0xE0621A, Lanterns),
    ]);

    static void Homepage(Easel e)
    {
        e.Sky(1120, 0x182460, 0x384C9C, 0x8880BC, 0xFCBCA8);
        e.Stars(200, 640);
        e.Sun(850, 1010, 52, 0xFFC8A0);
        e.Peak(300, 880, 1140, 460, 0xA888B8, 0x6C64A8, 0xFFE0DC);
        Shore(e, 1130, 0x8078B0, 0x343C7C);
        e.Water(1130, 0xA898C4, 0x141C54, 0.9, 0.7);
        // The heron stands at 1365, 35 above the jetty's 1400, so it rests on the deck and not in
        // the water. Both share the callback and its waterline.
        e.Afloat(1400, () =>
        {
            e.Jetty(-20, 1400, 230, 0x141838);
            Animal.Heron.Paint(e, 110, 1365, 1.5, 0x141838);
        });
        e.Reeds(1040, 130, 1940, 520, 0x0C1430, 0x141430);
    }

    static void StillWater(Easel e)
    {
        e.Sky(1100, 0x1C509C, 0x3884C4, 0x7CBCDC, 0xD8F0EC);
        e.Cumulus(180, 900, 480, 190, 0xFFFFFF, 0x9CC8E8);
        e.Peak(330, 900, 1110, 340, 0x98B8D4, 0x7094C0, 0xFFFFFF);
        e.Peak(740, 770, 1110, 480, 0x8CA4C4, 0x4C70A8, 0xFFFFFF);
        Shore(e, 1110, 0x5C9CA0, 0x1C5C58);
        e.Deepen(0xCCE0F8);
        e.Water(1110, 0x70C0CC, 0x0C4C70, 0.92, 0.35);
        // The three rocks have different waterlines, so each gets its own Afloat call with the
        // same y as its base.
        e.Afloat(1720, () => e.Shard(70, 1720, 150, 130, 0x94A0A8, 0x30445C));
        e.Afloat(1790, () => e.Shard(230, 1790, 70, 50, 0x94A0A8, 0x30445C));
        e.Afloat(1840, () => e.Shard(1000, 1840, 140, 110, 0x84909C, 0x283C54));
    }

    static void Reeds(Easel e)
    {
        e.Sky(1080, 0x285868, 0x588C84, 0xB8B880, 0xFFDC88);
        e.Sun(640, 970, 74, 0xFFD070);
        e.Wisps(500, 900, Ink.Thin(0xFFE4A0, 0.6), Ink.Thin(0x88A488, 0.4));
        e.Thicket(e.Hills(1065, 12), 30, 0xA0A470, 0xC8BC78);
        e.Mist(1085, 50, Ink.Thin(0xFFE0A0, 0.6));
        e.Water(1090, 0xD8C484, 0x18444C, 0.8);
        // The glitter uses the sun's x of 640 and starts at the waterline 1090; moving the sun
        // means moving both.
        e.Glitter(640, 1090, 1500, 0xFFF0B8);
        // The heron and reeds reach 1194, 4 below the waterline, so they stand in the water
        // instead of on it.
        e.Afloat(1190, () =>
        {
            Animal.Heron.Paint(e, 390, 1194, 1.7, 0x30402C);
            e.Reeds(130, 150, 1194, 230, 0x64743C, 0x645030);
            e.Reeds(980, 120, 1194, 200, 0x64743C, 0x645030);
        });
        e.LilyPads(22, 1450, 1900, 0x4C8848, 0xF890B0);
        e.Reeds(30, 170, 1940, 1000, 0x142C20, 0x4C2C18);
        e.Reeds(1060, 160, 1940, 920, 0x142C20, 0x4C2C18);
    }

    static void Boathouse(Easel e)
    {
        e.Sky(1100, 0x24487C, 0x4880AC, 0x98B8C4, 0xFCD8B0);
        e.Glow(150, 1000, 600, Ink.Thin(0xFFD090, 0.6));
        e.Wisps(540, 920, Ink.Thin(0xFFE0C0, 0.7), Ink.Thin(0x88A4C4, 0.5));
        e.Land(e.Contour([1010, 960, 1000, 940, 880], 24), 0x84A0B8, 0xC0C4BC);
        e.Pinewood(e.Contour([1090, 1090, 1060, 1010, 950]), 70, 0x447880, 0x80A098);
        e.Thicket(e.Contour([1130, 1120, 1110, 1080, 1040]), 34, 0x88743C, 0xE8B04C);
        e.Water(1120, 0x88B0BC, 0x14385C, 0.8, 0.7);
        e.Afloat(1215, () =>
        {
            e.Pine(1050, 1200, 470, 0x143C3C, 0x386C50);
            e.Jetty(560, 1215, 540, 0x402C2C);
            e.Cabin(860, 1180, 2.2, 0xC83C34, 0x343444);
            // The doorway is drawn by hand to fit the cabin at (860, 1180) with scale 2.2 and will
            // not follow if that changes. It spans x 742 to 854, and its arch peaks at 1095,
            // halfway to the control point.
            e.Fill("M742 1184V1120Q798 1070 854 1120V1184Z", 0x2C1820);
            // Left open, without a closing Z, so the pale trim follows the sides and arch but not
            // the threshold.
            e.Stroke("M742 1182V1120Q798 1070 854 1120V1182", 0xF8ECD8, 5);
        });
        e.Afloat(1200, () => e.Rowboat(210, 1200, 1.1, 0x2C3040));
        e.LilyPads(26, 1500, 1900, 0x3C8058, 0xFFE0E8);
    }

    static void LittleIsland(Easel e)
    {
        e.Sky(1090, 0x3C3C8C, 0x7868B4, 0xD094BC, 0xFFD0BC);
        e.Sun(220, 990, 50, 0xFFD0B0);
        e.Cumulus(860, 1020, 640, 250, 0xFFDCD0, 0xC090BC);
        e.Land(e.Crags(1040, 36), 0xB890BC, 0xE8B8C0, 70);
        e.Water(1090, 0xD8A8C4, 0x2C2C70, 0.85, 0.6);
        e.Afloat(1180, () =>
        {
            e.Pine(410, 1150, 220, 0x24405C, 0x487078);
            e.Pine(730, 1155, 170, 0x24405C, 0x487078);
            e.Oak(560, 1140, 330, 0x3C2844, 0xC8548C, 0xFFC8D8);
            // The mound comes after the trees, whose feet at 1140 to 1155 lie below its crest of
            // 1124 at x 560, so it buries them. The cabin follows and stands in front of it. The
            // stones sit near its ends, at 310 and 830, to break up the shoreline.
            e.Wash(Shape.Of("M310 1182Q420 1120 560 1124T830 1182Z"), 1120, 1180, 0x68946C, 0x2C485C);
            e.Cabin(660, 1152, 0.55, 0xF0DCD8, 0x5C3454);
            foreach (var x in (int[])[320, 385, 770, 825])
                e.Shard(x, 1182, 38, 30, 0xA890A8, 0x403C64);
        });
        e.LilyPads(24, 1520, 1900, 0x38687C, 0xFF98C0);
        e.Birds(330, 860, 4, 0x6C5490);
    }

    static void Lanterns(Easel e)
    {
        e.Sky(1120, 0x0C1038, 0x1C2060, 0x44307C, 0xA85480);
        e.Stars(260, 800);
        e.Glow(540, 1120, 700, Ink.Thin(0xFF8840, 0.5), 0.4);
        Shore(e, 1130, 0x502C6C, 0x1C1440);
        // Cubing the random value makes most lanterns small: 0.5 gives 0.125, so at low 1 the size
        // is about 9, while the largest possible is 39. At low 0 the limit is 15.
        foreach (var (x, y, low) in e.Scatter(60, 240, 1040))
            e.Lantern(x, y, 5 + Math.Pow(e.Between(0, 1), 3) * (10 + low * 24));
        e.Water(1130, 0x6C3C74, 0x0C0C30, 0.7, 0.8);
        e.Afloat(1190, () => e.Rowboat(780, 1190, -1.3, 0x140C2C));
        (int, int, int)[] adrift =
            [(300, 1190, 16), (130, 1270, 24), (980, 1320, 28), (90, 1560, 38), (990, 1690, 44), (230, 1820, 48)];
        // The list runs from far to near, so larger lanterns cover smaller ones. Each floats on
        // its own y, with its drawing point raised by 0.8 of its size: 48 at 1820 is drawn at
        // about 1782.
        foreach (var (x, y, size) in adrift)
            e.Afloat(y, () => e.Lantern(x, y - size * 0.8, size));
    }

    /// <summary>
    /// Paints two lines of pines around a waterline, for Homepage, StillWater and Lanterns. Each of
    /// them then calls Water at the same height, which hides whatever stands below it.
    /// </summary>
    static void Shore(Easel e, double waterline, Ink far, Ink near)
    {
        // Heights are offsets from the waterline, negative meaning above it. The front line dips
        // to 90 below in the middle, where trees of 84 stay under the surface, so the view opens
        // there and the dark forest shows at the sides.
        Skyline back = e.Contour([-70, -26, -8, -20, -60]), front = e.Contour([-60, -10, 90, 90, 0, -50]);
        // The lambda shifts the contour to the caller's waterline, so one shape serves lakes at
        // any height.
        e.Pinewood(x => waterline + back(x), 30, far, far);
        e.Pinewood(x => waterline + front(x), 84, near, near);
    }
}
