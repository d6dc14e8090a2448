/*
 * Defines the seaside category: a homepage picture and five level pictures held as delegates in
 * Place. Each scene paints its sky and distant land first, calls Water to mirror them, and then
 * adds what lies nearer. Boats and rocks after that point mostly go through Afloat, which gives
 * them reflections of their own. Beach and Headland are shared parts that build a shore or a cliff
 * from several layers in a fixed order.
 */
using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers.Places;

/// <summary>The open sea, its beaches and its headlands.</summary>
static class Coast
{
    public static readonly Place Place = new("Coast", 0x1C82C8,
        new(Homepage, Buttons: 0xE8504A, HomepageEffect.LightRay, 0xFFF0C8, 0xA8E8FF),
    [
        new("Calm bay", 0xEB5A4A, CalmBay), new("Lighthouse", 0xD9364A, Lighthouse),
        new("White cliffs", 0xDC4478, WhiteCliffs), new("Rising storm", 0xD4730C, RisingStorm),
        new("Sunset sails", 0x148CA8, SunsetSails),
    ]);

    static void Homepage(Easel e)
    {
        e.Sky(1080, 0x16387C, 0x2868AC, 0x60A8CC, 0xFCDCB4);
        e.Sun(300, 1000, 60, 0xFFD898);
        e.Wisps(700, 1020, Ink.Thin(0xFFE4C8, 0.8), Ink.Thin(0x90B0D4, 0.5));
        e.Water(1080, 0x58B4C8, 0x0C5C8C, 0.45, 2);
        e.Glitter(300, 1080, 1500, 0xFFF0C8);
        // The outline reaches 1140 although the waterline is 1130. Afloat discards the surplus
        // rows, so the rock meets the water in a level line.
        e.Afloat(1130, () => e.Rock("M590 1140L612 1010L650 990L680 1140Z", 0xB0949C, 0x5C6890, 9));
        e.Afloat(1190, () => e.Rock("M700 1200L740 960L830 900L1120 860V1200H960L940 1070L880 1040L840 1090L830 1200Z",
            0xC89884, 0x48507C));
        e.Afloat(1120, () => e.Sailboat(130, 1120, 0.9, 0x2C3C68, 0xFFF4E0));
        Beach(e, [1500, 1560, 1660, 1700, 1690], 0xC8A084, 0x544868);
        e.Tuft(70, 1900, 220, 0x2C304C);
        e.Tuft(1010, 1930, 190, 0x2C304C);
        e.Birds(560, 900, 5, 0x34507C);
    }

    static void CalmBay(Easel e)
    {
        e.Sky(1020, 0x1660B4, 0x2C8CD8, 0x64BCEC, 0xC0ECF4);
        e.Cumulus(700, 1010, 640, 290, 0xFFFFFF, 0xA4D0F0);
        e.Cumulus(180, 760, 340, 120, 0xF0FAFF, 0x84C0EC);
        e.Land(e.Contour([900, 960, 1040, 1060, 1000, 940], 14), 0x64A8B8, 0x8CC8C8);
        e.Thicket(e.Contour([870, 930, 1030, 1140, 1140, 1140]), 26, 0x48988C, 0x84C490);
        // The land and thicket contours dip to 1140, below this shore at 1040. The water covers
        // the excess, so the slope ends exactly at the waterline and is mirrored from there.
        e.Water(1040, 0x1C9CCC, 0x30E0C8, 0.35);
        e.Afloat(1150, () => e.Sailboat(800, 1150, 1.5, 0xB83C3C, 0xFFFFFF));
        Beach(e, [1330, 1420, 1580, 1680, 1660], 0xFCE4B0, 0xD8A874);
        e.Palm(50, 1620, 560, 70, 0x4C3C2C, 0x146C3C);
        e.Streaks(20, 1780, 1920, Ink.Thin(0xB88858, 0.3));
        e.Shard(990, 1830, 110, 90, 0xC8A890, 0x6C5C68);
        e.Fern(50, 1640, 170, 0x145C34, 0x48A048);
        e.Shard(880, 1850, 50, 36, 0xC8A890, 0x6C5C68);
        e.Deepen(0xBCD8F6);
    }

    static void Lighthouse(Easel e)
    {
        e.Sky(1130, 0x141C54, 0x303C88, 0x7860A4, 0xF09C8C);
        e.Stars(240, 760);
        e.Glow(200, 1130, 620, Ink.Thin(0xFFB070, 0.7), 0.5);
        e.Wisps(800, 1110, Ink.Thin(0xFFB098, 0.8), Ink.Thin(0x68549C, 0.7));
        e.Water(1130, 0x6C68A8, 0x141C50, 0.5, 2);
        e.Glitter(200, 1130, 1400, Ink.Thin(0xFFC0A0, 0.7));
        // The cabin and the tower come after Water, so they have no reflection. The headland in
        // the next Afloat must follow them, because its top edge near 1120 hides their feet.
        e.Cabin(990, 1130, 0.8, 0xE8D4D4, 0x8C2C44);
        e.Lighthouse(870, 1135, 3.7, 0xFCECE4, 0xDC3C48, 0x241C44);
        e.Afloat(1340, () => e.Rock("M600 1350L690 1250L740 1150L820 1122L1120 1120V1350Z", 0x70507C, 0x201C48, 18));
        e.Swell(1340, 1820, 6, 0x44509C, 0x141A4C, 0xC8BCE8);
        // These rocks are painted after the swell so that they stand in front of the waves. The
        // shards reach 1346, one row past the waterline, to leave no gap above their reflections.
        e.Afloat(1345, () =>
        {
            foreach (var (x, half) in new[] { (590, 50), (720, 76), (900, 60), (1040, 90) })
                e.Shard(x, 1346, half, half * 0.9, 0x5C4474, 0x181438);
        });
        e.Birds(420, 1010, 4, 0x34285C);
    }

    static void WhiteCliffs(Easel e)
    {
        e.Sky(1060, 0x245CA8, 0x3C88CC, 0x7CB8E4, 0xCCE8F0);
        // The light side is set before the clouds and cliffs because their shading reads it while
        // painting.
        e.LightSide = 1;
        e.Cumulus(860, 1000, 560, 220, 0xFFFFFF, 0xA8CCEC);
        e.Wisps(300, 700, Ink.Thin(0xFFFFFF, 0.4), Ink.Thin(0xB8D8F4, 0.3));
        e.Water(1060, 0x2890BC, 0x0C6888, 0.3, 2);
        // The headlands go from far to near: tips draw back from 740 to 270 while waterlines drop
        // from 1090 to 1360, so each nearer cliff overlaps the one behind.
        Headland(e, 740, 985, 1090, 0xD8E8F0, 0xA0C0D8, 0x80B898);
        Headland(e, 520, 930, 1180, 0xFCFCF8, 0xACC4D8, 0x64AC64);
        Headland(e, 270, 860, 1360, 0xFFFFF4, 0xA4B8CC, 0x4C9C40);
        e.Afloat(1160, () => e.Sailboat(930, 1160, 0.9, 0x24446C, 0xFFFFFF));
        e.Swell(1380, 1760, 5, 0x30B4C0, 0x107494, 0xF0FFFC);
        e.Grass(e.Land(e.Contour([1860, 1850, 1800, 1690, 1600]), 0x4C9C40, 0x1C5C34), 70, 0x246834, 0x70B848);
        e.Flowers(90, 1850, 1920, 0x1C5C34, 0xFF9CC0, 0xFFFFFF);
        e.Birds(720, 860, 5, 0xFFFFFF);
        e.Deepen(0xCCE0F4);
    }

    static void RisingStorm(Easel e)
    {
        e.Sky(1120, 0x1C2C40, 0x34505C, 0x60847C, 0xE0D8A0);
        e.Glow(260, 1080, 560, Ink.Thin(0xFFE0A0, 0.6), 0.5);
        // The bolt comes before the cloud ceiling so that the hanging pouches can cover its start,
        // and before Water so that the sea reflects it.
        e.Lightning(880, 760, 1120, 0xB8D8FF);
        e.Overcast(800, 0x142030, 0x7C9898);
        e.Water(1110, 0x386C74, 0x0C2C3C, 0.3, 2);
        e.Swell(1110, 1150, 2, 0x4C8888, 0x24545C, 0xC8E0D4);
        // The boat is painted at the origin of a frame that is moved and tilted by 12 degrees. It
        // sits between two swells: the first lies behind it, and the second, starting at 1172,
        // rolls across its hull.
        using (e.At(340, 1185, degrees: -12))
            e.Sailboat(0, 0, 2, 0x18242C, 0xF0E4C8);
        e.Swell(1172, 1760, 7, 0x3C9490, 0x0A2C3C, 0xE0F4EC);
        e.Rain(500, -0.4, Ink.Thin(0xC8E0E8, 0.25));
    }

    static void SunsetSails(Easel e)
    {
        e.Sky(1100, 0x34206C, 0x842C84, 0xD84C70, 0xFC8C50, 0xFFC868);
        e.Sun(540, 1060, 125, 0xFFB050, 0xFFF4C0);
        e.Wisps(480, 1020, 0xFFA868, Ink.Thin(0x9C3478, 0.85), 0.04);
        e.Water(1100, 0xE06C64, 0x2C1858, 0.7, 2);
        // The glitter shares the sun's x of 540, which puts the sparkles straight below it. It
        // follows Water, whose tint would otherwise cover it.
        e.Glitter(540, 1100, 1800, 0xFFE098);
        e.Afloat(1122, () => e.Sailboat(370, 1122, 0.8, 0x5C2050, 0x983860));
        e.Afloat(1190, () => e.Sailboat(160, 1190, -1.9, 0x3C1444, 0x842C58));
        e.Afloat(1270, () => e.Sailboat(900, 1270, -3.7, 0x28103C, 0x7C2450));
        e.Birds(330, 880, 5, 0x5C2050);
    }

    static void Beach(Easel e, double[] heights, Ink sand, Ink shade)
    {
        var (shore, lap) = (e.Contour(heights), e.NewNoise());
        // A faint older wave is painted first, about 130 out from the shore. Its negative depth
        // makes the foam trail upward, which is seaward here.
        e.Foam(x => shore(x) - 130 + 26 * lap.Cloudy(x / 150, 4), -60, Ink.White.Fade(0.6));
        // Wet sand and the last line of foam both use this edge, so the foam sits exactly where
        // the sand begins. Replacing one without the other would open a gap between them.
        double Tide(double x) => shore(x) + 26 * lap.Cloudy(x / 140, octaves: 3);
        e.Land(Tide, sand.Mix(shade, 0.7), shade);
        // Dry sand starts about 56 lower and leaves a darker wet strip showing above it. The final
        // foam comes after both layers so that neither covers it.
        e.Land(x => shore(x) + 56 + 14 * lap.Smooth(x / 170, 8), sand, shade, 480);
        e.Foam(Tide, -90, Ink.White);
    }

    static void Headland(Easel e, int tip, int top, int waterline, Ink chalk, Ink shade, Ink turf)
    {
        // The cliff's proportions scale with its height: a top of 860 and a waterline of 1360 give
        // 500, so the foot juts 80 past the tip.
        var height = waterline - top;
        e.Afloat(waterline, () =>
        {
            // The base goes nine rows below the waterline, so the roughened lower edge is cut off
            // level by Afloat. The left side starts at -60 to keep its edge out of the picture.
            e.Rock(Shape.Polygon((-60, top - 20), (tip - 20, top + 22), (tip, top + height * 0.5),
                (tip + height * 0.16, waterline + 9), (-60, waterline + 9)), chalk, shade, height / 30.0, 0.1);
            var cap = Shape.Polygon((-60, top - 30 - height * 0.12), (tip * 0.6, top - 18), (tip - 8, top + 18),
                (tip - 12, top + 32), (-60, top + height * 0.08));
            // The turf is washed over the chalk within the same callback, so the reflection shows
            // both.
            e.Wash(Shape.Rough(cap, e.NewNoise(), 7), top - 60, top + 50, turf.Mix(0xD8F080, 0.4), turf);
        });
        // The surf line is stroked outside the callback, because Afloat would drop its rows at the
        // waterline. It reaches a little past the cliff's foot.
        e.Stroke(Shape.Rough(Shape.Box(-20, waterline, tip + height * 0.2, waterline + 1), e.NewNoise(), 5),
            Ink.White.Fade(0.8), 4);
    }
}
