/*
 * Paints the volcano's homepage and five level themes, one method each, listed with their colours
 * in the Place field. Where a cone smokes, its plume is painted first and rooted 10 to 20 below
 * the cone's top, so that the crater edge hides where the smoke begins. Outlines are functions
 * from x to height, which scenes shift and reuse to keep foam, glow and rock in line. Basalt is a
 * helper of BlackSands.
 */
using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers.Places;

/// <summary>Ash, basalt and fire.</summary>
static class Volcano
{
    public static readonly Place Place = new("Volcano", 0xB42C44,
        new(Homepage, Buttons: 0x1F9C8C, HomepageEffect.Stars, 0xFFC060, 0xFF6030),
    [
        new("Black sands", 0xE4583C, BlackSands), new("Smoking peak", 0xD8503C, SmokingPeak),
        new("Crater lake", 0xD8405C, CraterLake), new("Lava flow", 0xE4561A, LavaFlow), new("Embers", 0xD82E48, Embers),
    ]);

    static void Homepage(Easel e)
    {
        e.Sky(1200, 0x181038, 0x401C58, 0x943458, 0xF88050);
        e.Stars(160, 600);
        e.Plume(800, 930, 620, 260, 0xE86848, 0x40204C);
        e.Cone(800, 920, 1260, 560, 0x74385C, 0x3C1C44, 0xFF5420);
        e.Mist(1240, 70, Ink.Thin(0xE87058, 0.5));
        e.Water(1260, 0xB05058, 0x140C2C, 0.7);
        e.Land(e.Contour([1420, 1600, 1790, 1820, 1700], 30), 0x24122C, 0x100818);
        e.Palm(70, 1560, 520, 90, 0x140A1C, 0x1C1024);
        e.Palm(10, 1560, 330, 30, 0x140A1C, 0x1C1024);
    }

    static void BlackSands(Easel e)
    {
        e.Sky(1100, 0x203860, 0x406890, 0x9894AC, 0xFCB890);
        e.Sun(200, 980, 46, 0xFFC088);
        e.Wisps(420, 960, Ink.Thin(0xFCC8A8, 0.6), Ink.Thin(0x70789C, 0.6), 0.08);
        e.Cone(800, 860, 1110, 480, 0x887C94, 0x484C70);
        e.Water(1100, 0x5C9CA4, 0x185864, 0.4, 2);
        e.Afloat(1170, () =>
        {
            e.Rock("M330 1180L360 1010L385 950L410 1040L440 1180Z", 0x4C5464, 0x1C2030, 10, 0.05);
            e.Rock("M470 1180L495 1070L515 1050L545 1180Z", 0x4C5464, 0x1C2030, 8, 0.05);
        });
        var (shore, lap) = (e.Contour([1640, 1500, 1340, 1220, 1170]), e.NewNoise());
        // Land returns the rippled line, and both strips of foam follow it. Subtracting 100 puts
        // the first, fainter strip out at sea, with a ripple of its own from the same noise.
        var tide = e.Land(x => shore(x) + 30 * lap.Cloudy(x / 130, octaves: 3), 0x343848, 0x101018, 500);
        e.Foam(x => tide(x) - 100 + 20 * lap.Smooth(x / 90, 5), -50, Ink.White.Fade(0.6));
        e.Foam(tide, -90, Ink.White);
        e.Streaks(70, 1600, 1920, Ink.Thin(0x8890A8, 0.16));
        // Four rows from back to front, each 90 lower and shifted by 23, half a column, so that
        // they interlock. Within a row each column stands 56 higher than its left neighbour: row 0
        // begins at 1280, then 1224, before the jitter.
        for (var row = 0; row < 4; row++)
        {
            foreach (var (index, x) in Shape.Steps(850 + row * 23, 1080, 46).Index())
                Basalt(e, x, 1280 + row * 90 - index * 56 + e.Spread(26));
        }
        foreach (var (x, y, near) in e.Scatter(26, 1640, 1920))
            e.Shard(x, y, 14 + near * 34, 12 + near * 26, 0x4C5064, 0x14141C);
    }

    /// <summary>
    /// A column runs from its left edge x to x + 46, the step BlackSands uses, so columns in a row
    /// touch. Both faces fade to nothing at 1760, and top has to stay above that.
    /// </summary>
    static void Basalt(Easel e, double x, double top)
    {
        Ink lit = 0x585E78, shade = 0x24263A;
        e.Wash(Shape.Box(x, top, x + 20, 1760), top, 1760, lit, shade, shade.Fade(0));
        e.Wash(Shape.Box(x + 20, top, x + 46, 1760), top, 1760, shade, 0x14141C, shade.Fade(0));
        // The lid comes last, over the faces; its front corner at 20, 8 falls on the edge between
        // the lit and the shaded side.
        using (e.At(x, top))
            e.Fill("M0 0L14-8L36-7L46 0L20 8Z", 0x8C90A4);
    }

    static void SmokingPeak(Easel e)
    {
        e.Sky(1180, 0x28447C, 0x5478AC, 0xB8A0B0, 0xFFC898);
        e.Sun(170, 990, 48, 0xFFC890);
        e.Plume(560, 890, 700, 420, 0xFFE0CC, 0x68608C);
        e.Cone(560, 870, 1290, 680, 0xB07C78, 0x50446C);
        e.Mist(1260, 110, Ink.Thin(0xF0C0A8, 0.7));
        e.Thicket(e.Hills(1290, 24), 30, 0x5C7070, 0x98A078);
        e.Thicket(e.Hills(1440, 40), 56, 0x30544C, 0x6C9058);
        e.Thicket(e.Hills(1580, 30), 74, 0x20403C, 0x507C4C);
        e.Palm(110, 1700, 480, 40, 0x18282C, 0x204C38);
        e.Palm(1000, 1720, 440, -50, 0x18282C, 0x204C38);
        e.Thicket(e.Hills(1720, 40), 96, 0x122C2C, 0x386844);
    }

    static void CraterLake(Easel e)
    {
        e.Sky(1020, 0x20488C, 0x4480BC, 0x78B4DC, 0xD8E8E8);
        e.Cumulus(820, 900, 620, 240, 0xFFF4E8, 0xA8BCD8);
        e.Plume(210, 770, 260, -130, 0xFFFFFF, 0xA8C0DC);
        e.Cone(210, 760, 1020, 420, 0xB8ACC0, 0x8488B0);
        // Listed in painting order, not from left to right: the tops climb from 965 to 900, so a
        // taller peak goes over the lower ones.
        foreach (var (x, top) in new[] { (540, 965), (360, 950), (730, 940), (130, 930), (950, 900) })
            e.Peak(x, top, 1110, 380, 0xC89474, 0x6C5470);
        e.Mist(1110, 50, Ink.Thin(0xD0F0E8, 0.5));
        e.Water(1110, 0x28E0D0, 0x0890A8, 0.45, 0.6);
        e.Afloat(1200, () =>
        {
            // Clips the island to a trapezoid that ends at 1204, cutting off whatever the cone
            // paints below it.
            using (e.Inside(Shape.Of("M480 1204L560 1060H820L900 1204Z")))
                e.Cone(690, 1095, 1200, 190, 0xA87860, 0x4C3C54);
        });
        e.Land(e.Contour([960, 1130, 1400, 1500, 1520, 1500, 1400, 1120, 950], 30), 0x74505C, 0x382C48, 240);
        e.Pinewood(e.Contour([1400, 1580, 1690, 1600, 1410]), 100, 0x24283C, 0x34344C);
        e.Pinewood(e.Contour([1700, 1830, 1890, 1840, 1710]), 190, 0x101624, 0x101624);
        e.Deepen(0xD8E4F8);
    }

    static void LavaFlow(Easel e)
    {
        e.Sky(1120, 0x180C24, 0x3C1434, 0x802430, 0xE05828);
        e.Plume(560, 830, 640, -320, 0xE05830, 0x301428);
        e.Cone(560, 810, 1150, 600, 0x5C2834, 0x2C1424, 0xFF5018);
        e.Mist(1140, 70, Ink.Thin(0xF06028, 0.45));
        e.Land(e.Crags(1140, 14), 0x401824, 0x140810, 600);
        e.Lava(e.Meander(560, 1135, 280, 190));
        e.Land(e.Contour([1380, 1640, 1900, 1980, 1900, 1680, 1420], 34), 0x1C0A14, 0x100610);
        e.Sparks(60, 600, 1800, 0xFF7828);
    }

    static void Embers(Easel e)
    {
        e.Sky(1250, 0x0C0820, 0x241038, 0x581840, 0xB83438);
        e.Stars(140, 600);
        e.Glow(300, 1000, 640, Ink.Thin(0xFF5020, 0.7));
        foreach (var (_, _, t) in e.Scatter(90, 0, 1))
        {
            // Sparks thrown wide fly lower: at a reach of 260 only 220 / 480 of the height is
            // left. With reach 240 and a drawn height of 400, height is 200, and the arc runs from
            // 300, 1030 by way of 396, 770 to 540, 880.
            double reach = e.Spread(260), height = e.Between(140, 640) * (1 - Math.Abs(reach) / 480);
            var arc = Shape.Bow(300, 1030, 300 + reach * 0.4, 1030 - height * 1.3, 300 + reach, 1030 - height * 0.75);
            e.Fill(Shape.Taper(arc, 0.6, 4), Ink.Along([0xE03818, 0xFF9028, 0xFFE080], t).Fade(0.85));
        }
        e.Cone(300, 1010, 1330, 620, 0x441830, 0x200C20, 0xFF4818);
        for (var row = 0; row < 4; row++)
        {
            // One ridge function is painted three times: 14 higher as a glow, 3 higher in orange,
            // then dark in its place. The dark layer has to come last to leave only a thin burning
            // edge.
            var ridge = e.Crags(1290 + row * 170, 56);
            e.Fill(Shape.Below(x => ridge(x) - 14), Ink.Thin(0xFF4818, 0.65), 26);
            e.Land(x => ridge(x) - 3, 0xFF8830, 0xC02818);
            e.Land(ridge, 0x280C1C, 0x100610);
        }
        e.Sparks(150, 300, 1900, 0xFF6820);
    }
}
