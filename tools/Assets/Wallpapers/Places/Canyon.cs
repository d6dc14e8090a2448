using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers.Places;

/// <summary>Red rock, carved by wind and rivers.</summary>
static class Canyon
{
    public static readonly Place Place = new("Canyon", 0xC84A2C,
        new(Homepage, Buttons: 0x1892B4, HomepageEffect.LightRay, 0xFFD8A0, 0xFF9868),
    [
        new("Red rocks", 0xD4432A, RedRocks), new("Stone arch", 0xD96A14, StoneArch),
        new("River bend", 0x10968C, RiverBend), new("Mesas", 0xB8409C, Mesas),
        new("Long shadows", 0x8A4AC8, LongShadows),
    ]);

    static void Homepage(Easel e)
    {
        e.Sky(1100, 0x202C68, 0x50508C, 0xC07888, 0xFFC888);
        e.Sun(540, 1030, 62, 0xFFC078);
        e.Wisps(640, 980, Ink.Thin(0xFFB890, 0.8), Ink.Thin(0x906090, 0.5));
        e.Land(e.Crags(1090, 12), 0xE0987C, 0x6C3444, 700);
        e.River(e.Meander(540, 1100, 110, 130), 0x8C4C48, 0xFFE0A8, 0xD89098, 0x4C5890);
        Gorge(e, 1030, 0xE8A080, 0xD06840, 0x401C38);
    }

    static void RedRocks(Easel e)
    {
        e.Sky(1120, 0x14489C, 0x2878C4, 0x68B0DC, 0xE0E4D4);
        e.Cumulus(560, 1040, 620, 240, 0xFFFFFF, 0xA8C8E4);
        e.Mesa(560, 1040, 1150, 90, 0xE0A894, 0xB08C98);
        Plain(e, 1150, 0xECA868, 0x943824, 0x687038);
        e.Rock("M700 1230L750 1100L765 900L745 860L775 815L825 820L840 870L822 910L850 1090L900 1230Z", 0xF08448, 0x943030);
        e.Rock("M820 1300L890 1120L905 800L960 760L1010 790L1020 700L1130 680V1300Z", 0xE8703C, 0x842430);
        e.Rock("M-50 1360V760L60 740L110 800L120 930L170 890L230 910L250 1150L370 1360Z", 0xE86C38, 0x7C2030);
        e.Shard(1010, 1900, 220, 240, 0xC8542C, 0x541824);
        e.Cactus(110, 1860, 400, 0x1C4834, 0x58944C);
    }

    static void StoneArch(Easel e)
    {
        e.Sky(1160, 0x242C74, 0x4C5CA4, 0xB088A8, 0xFFCC90);
        e.Sun(520, 1080, 50, 0xFFC878);
        e.Wisps(420, 860, Ink.Thin(0xFFC8A0, 0.6), Ink.Thin(0x8C74AC, 0.5));
        e.Mesa(380, 1110, 1180, 44, 0xE0A090, 0xB88090);
        e.Mesa(700, 1090, 1180, 60, 0xE0A090, 0xB88090);
        Plain(e, 1175, 0xD8906C, 0x6C2C34, 0x5C4438);
        e.Rock("M20 1400L110 1180L130 940Q170 730 420 700L700 715Q920 760 950 960L970 1180L1080 1400H770L810 1200L800 1010"
            + "Q760 850 560 830Q330 840 300 1020L290 1200L340 1400Z", 0xF4884C, 0x7C2838, 20);
        e.Land(e.Contour([1330, 1380, 1400, 1380, 1320], 12), 0xB85434, 0x642430, 300);
        e.Rock("M-50 1600L160 1570L420 1700L800 1730L1130 1620V1960H-50Z", 0x9C4030, 0x381428);
        e.Tuft(980, 1680, 120, 0x2C2428);
        e.Birds(560, 950, 3, 0x643454);
    }

    static void RiverBend(Easel e)
    {
        e.Sky(900, 0x1C5498, 0x3C88BC, 0x88BCD0, 0xF8E0B8);
        e.Wisps(380, 820, Ink.Thin(0xFFF4E0, 0.7), Ink.Thin(0xA0C4DC, 0.4));
        e.Mesa(240, 850, 905, 110, 0xD8B4A8, 0xB8A0AC);
        e.Land(e.Crags(900, 6), 0xE0AC88, 0xD0906C, 60);
        e.Rock("M-50 935L300 925L760 930L1130 940V1400H-50Z", 0xDC8C60, 0x8C4848);
        var bend = Shape.Of("M250 1090Q60 1230 170 1370Q540 1590 910 1370Q1020 1230 830 1090Z");
        e.Stroke(bend, 0xB88854, 130);
        e.Stroke(bend, 0x5C8C44, 96);
        e.River(bend, 0x3C7848, 0x64C8C0, 0x14949C, 0x0C6C84);
        e.Oval(540, 1240, 270, 104, 0x6C9448);
        e.Oval(540, 1232, 250, 90, 0xDCA468);
        e.Rock("M310 1240L370 1130L400 985L470 950L620 950L690 990L715 1130L775 1240Q540 1370 310 1240Z", 0xF49858, 0x903838);
        e.Rock("M-50 1000L50 1020L80 1300L210 1520L540 1600L860 1520L1000 1300L1030 1010L1130 990V1960H-50Z", 0xC05834, 0x501C2C);
        e.Rock("M-50 1680L200 1700L420 1820L760 1800L1130 1690V1960H-50Z", 0xA84830, 0x401428);
    }

    static void Mesas(Easel e)
    {
        e.Sky(1160, 0x302C78, 0x6C54A4, 0xCC80A8, 0xFFBC9C);
        e.Moon(560, 900, 42, Ink.Thin(0xFFD0C0, 0.6));
        e.Wisps(560, 1060, Ink.Thin(0xFFB8A8, 0.7), Ink.Thin(0xA068A8, 0.5));
        e.Mesa(560, 1070, 1170, 70, 0xDC9CA4, 0xB080A8);
        Plain(e, 1170, 0xD88880, 0x50243C, 0x40304C);
        e.Mesa(880, 950, 1210, 110, 0xE8806C, 0x844070);
        e.Mesa(190, 900, 1270, 135, 0xE87050, 0x682C58);
        e.Land(e.Hills(1720, 50), 0x5C2840, 0x2C142C);
        e.Cactus(990, 1790, 440, 0x1C1830, 0x54486C);
        e.Cactus(90, 1800, 250, 0x1C1830, 0x54486C);
    }

    static void LongShadows(Easel e)
    {
        e.Sky(1080, 0x4C2458, 0xA04454, 0xEC7C40, 0xFFD070);
        e.Sun(540, 1030, 58, 0xFFC050);
        e.Rays(540, 1030, 1000, Ink.Thin(0xFFD890, 0.16));
        e.Mesa(130, 880, 1090, 90, 0xB85040, 0x782C44);
        e.Mesa(930, 920, 1090, 50, 0xB85040, 0x782C44);
        Plain(e, 1085, 0xFCB050, 0xA03C2C, 0x743030);
        foreach (var (x, foot, height) in new[] { (430, 1125, 70), (690, 1150, 120), (290, 1210, 210), (850, 1270, 330), (150, 1420, 440) })
        {
            var (away, half) = ((x - 540.0) / (foot - 960), height / 16.0);
            var shadow = Shape.Polygon((x - half, foot), (x + half, foot), (x + away * 800 + half * 6, foot + 800), (x + away * 800 - half * 6, foot + 800));
            e.Wash(shadow, foot, foot + 800, Ink.Thin(0x48183C, 0.75), Ink.Thin(0x48183C, 0.3));
            e.Cactus(x, foot, height, 0x38142C, 0x9C4C30);
        }
        e.Land(e.Contour([1760, 1830, 1860, 1800, 1700], 24), 0x48182C, 0x280C24);
    }

    static void Plain(Easel e, double horizon, Ink far, Ink near, Ink scrub)
    {
        e.Land(_ => horizon, far, near, 700);
        e.Streaks(110, horizon + 4, Easel.Height, near.Fade(0.45));
        foreach (var (x, _, t) in e.Scatter(46, 0, 1))
            e.Tuft(x, horizon + 20 + t * t * 720, 9 + t * t * 60, scrub);
    }

    static void Gorge(Easel e, double top, Ink haze, Ink lit, Ink shade)
    {
        for (var row = 0; row < 4; row++)
        {
            double far = 1 - row / 3.0, rim = top - row * row * 14, foot = top + 130 + row * row * 90, gap = 50 + row * 62;
            foreach (var side in (int[])[-1, 1])
            {
                double X(double out_) => 540 + side * (gap + out_ * (foot - rim) + e.Spread(14));
                e.LightSide = -side;
                var wall = Shape.Polygon((540 + side * 640, rim - 10), (X(0.26), rim), (X(0.24), double.Lerp(rim, foot, 0.3)),
                    (X(0.15), double.Lerp(rim, foot, 0.36)), (X(0.13), double.Lerp(rim, foot, 0.7)), (X(-0.08), foot), (540 + side * 640, foot + 40));
                e.Rock(wall, lit.Mix(shade, 0.45 - far).Mix(haze, far), shade.Mix(haze, far * 0.75));
            }
        }
    }
}
