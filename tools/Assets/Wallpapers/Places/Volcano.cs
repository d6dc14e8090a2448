using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers.Places;

/// <summary>Ash, basalt and fire.</summary>
static class Volcano
{
    public static readonly Place Place = new("Volcano", 0xB42C44,
        new(Homepage, Buttons: 0x1F9C8C, HomepageEffect.Stars, 0xFFC060, 0xFF6030),
    [
        new("Black sands", 0x15909C, BlackSands), new("Smoking peak", 0xD8503C, SmokingPeak),
        new("Crater lake", 0x0E9888, CraterLake), new("Lava flow", 0xE4561A, LavaFlow), new("Embers", 0xD82E48, Embers),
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
        e.Sky(1100, 0x2C4460, 0x54788C, 0x98ACB0, 0xF0D8C0);
        e.Sun(200, 980, 46, 0xFFD8B0);
        e.Wisps(420, 960, Ink.Thin(0xF0E0D4, 0.6), Ink.Thin(0x70889C, 0.6), 0.08);
        e.Cone(800, 860, 1110, 480, 0x788494, 0x4C5870);
        e.Water(1100, 0x5C9CA4, 0x185864, 0.4, 2);
        e.Afloat(1170, () =>
        {
            e.Rock("M330 1180L360 1010L385 950L410 1040L440 1180Z", 0x4C5464, 0x1C2030, 10, 0.05);
            e.Rock("M470 1180L495 1070L515 1050L545 1180Z", 0x4C5464, 0x1C2030, 8, 0.05);
        });
        var (shore, lap) = (e.Contour([1640, 1500, 1340, 1220, 1170]), e.NewNoise());
        var tide = e.Land(x => shore(x) + 30 * lap.Cloudy(x / 130, octaves: 3), 0x343848, 0x101018, 500);
        e.Foam(x => tide(x) - 100 + 20 * lap.Smooth(x / 90, 5), -50, Ink.White.Fade(0.6));
        e.Foam(tide, -90, Ink.White);
        foreach (var (index, x) in Shape.Steps(860, 1080, 44).Index())
        {
            var top = 1420 - index * 72 + e.Spread(30);
            e.Wash(Shape.Box(x, top, x + 45, 1620 + index * 22), (x, 0), (x + 45, 0), 0x50566C, 0x282A3C, 0x181824);
            e.Fill(Shape.Polygon((x, top), (x + 14, top - 8), (x + 36, top - 7), (x + 45, top), (x + 22, top + 8)), 0x7C8494);
        }
        foreach (var (x, y, near) in e.Scatter(26, 1640, 1920))
            e.Shard(x, y, 14 + near * 34, 12 + near * 26, 0x4C5064, 0x14141C);
    }

    static void SmokingPeak(Easel e)
    {
        e.Sky(1180, 0x28447C, 0x5478AC, 0xB8A0B0, 0xFFC898);
        e.Sun(150, 1060, 48, 0xFFC890);
        e.Plume(560, 890, 700, 420, 0xFFE0CC, 0x68608C);
        e.Cone(560, 870, 1290, 680, 0xB07C78, 0x50446C);
        e.Mist(1260, 110, Ink.Thin(0xF0C0A8, 0.7));
        e.Thicket(e.Hills(1290, 24), 30, 0x5C7070, 0x98A078);
        e.Thicket(e.Hills(1440, 40), 56, 0x30544C, 0x6C9058);
        e.Palm(110, 1640, 420, 40, 0x18282C, 0x204C38);
        e.Palm(1000, 1660, 380, -50, 0x18282C, 0x204C38);
        e.Thicket(e.Hills(1720, 40), 96, 0x122C2C, 0x386844);
    }

    static void CraterLake(Easel e)
    {
        e.Sky(960, 0x20488C, 0x4480BC, 0x94BCD4, 0xF8DCC4);
        e.Cumulus(800, 880, 620, 220, 0xFFF4E8, 0xA8BCD8);
        e.Cone(220, 780, 960, 320, 0xB0A8BC, 0x8C90B4);
        e.Rock("M-50 950L120 900L300 925L480 880L700 915L900 870L1130 940V1300H-50Z", 0xC08868, 0x544058, 20);
        using (e.Inside(Shape.Rough(Shape.Of("M30 1270C30 1010 1050 1010 1050 1270C1050 1640 30 1640 30 1270Z"), e.NewNoise(), 12)))
        {
            e.Wash(Shape.Band(1040, 1600), 1070, 1560, 0x2C8C9C, 0x38D8CC, 0x0C8CA8);
            e.Streaks(70, 1090, 1560, Ink.White.Fade(0.35));
        }
        e.Afloat(1180, () => e.Rock("M560 1190L660 1100L700 1096L810 1190Z", 0xA87860, 0x44384C, 7));
        e.Mist(1100, 60, Ink.Thin(0xE8FFF8, 0.35));
        e.Rock("M-50 1060L30 1150L70 1340L260 1470L540 1510L820 1470L1010 1340L1050 1150L1130 1060V1960H-50Z", 0x7C5450, 0x282034, 22, 0.12);
        e.Pinewood(e.Contour([1640, 1800, 1880, 1820, 1660]), 170, 0x141C28, 0x141C28);
    }

    static void LavaFlow(Easel e)
    {
        e.Sky(1120, 0x180C24, 0x3C1434, 0x802430, 0xE05828);
        e.Plume(560, 830, 640, -320, 0xE05830, 0x301428);
        e.Cone(560, 810, 1150, 600, 0x5C2834, 0x2C1424, 0xFF5018);
        e.Mist(1140, 70, Ink.Thin(0xF06028, 0.45));
        e.Land(e.Crags(1140, 14), 0x401824, 0x140810, 600);
        e.Lava(e.Meander(560, 1135, 330, 250));
        foreach (var (x, foot, half) in new[] { (90, 1230, 130), (1000, 1260, 150), (20, 1560, 170), (1060, 1640, 160), (80, 1940, 240), (1030, 1950, 200) })
        {
            e.LightSide = x < 540 ? 1 : -1;
            e.Shard(x, foot, half, half, 0x6C2824, 0x140810);
        }
        e.Sparks(60, 600, 1800, 0xFF7828);
    }

    static void Embers(Easel e)
    {
        e.Sky(1250, 0x0C0820, 0x241038, 0x581840, 0xB83438);
        e.Stars(140, 600);
        e.Glow(300, 1000, 640, Ink.Thin(0xFF5020, 0.7));
        foreach (var (_, _, t) in e.Scatter(90, 0, 1))
        {
            double reach = e.Spread(260), height = e.Between(140, 640) * (1 - Math.Abs(reach) / 480);
            var arc = Shape.Bow(300, 1030, 300 + reach * 0.4, 1030 - height * 1.3, 300 + reach, 1030 - height * 0.75);
            e.Fill(Shape.Taper(arc, 0.6, 4), Ink.Along([0xE03818, 0xFF9028, 0xFFE080], t).Fade(0.85));
        }
        e.Cone(300, 1010, 1330, 620, 0x441830, 0x200C20, 0xFF4818);
        for (var row = 0; row < 4; row++)
        {
            var ridge = e.Crags(1290 + row * 170, 56);
            e.Fill(Shape.Below(x => ridge(x) - 14), Ink.Thin(0xFF4818, 0.65), 26);
            e.Land(x => ridge(x) - 3, 0xFF8830, 0xC02818);
            e.Land(ridge, 0x280C1C, 0x100610);
        }
        e.Sparks(230, 300, 1900, 0xFF6820);
    }
}
