/*
 * Defines the canyon category: a homepage picture and five level pictures, each a method that
 * receives an easel and paints from back to front. The Place field stores these methods as
 * delegates, so nothing is painted until a caller invokes one. Skies come first, and each nearer
 * layer hides the foot of the one behind it, so moving a call changes what is visible. Plain lays
 * the stony ground for four of the scenes, and Gorge frames the homepage with rock walls.
 * LightSide is state on the easel: LongShadows and Gorge change it, and the last value stays in
 * force for later calls.
 */
using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers.Places;

/// <summary>Red rock, carved by wind and rivers.</summary>
static class Canyon
{
    /// <summary>
    /// Names also feed file names through Place.FileNameOf: "Canyon" with "Red rocks" gives
    /// "canyon-red-rocks". Renaming a theme therefore changes its file name.
    /// </summary>
    public static readonly Place Place = new("Canyon", 0xC84A2C,
        new(Homepage, Buttons: 0x1892B4, HomepageEffect.LightRay, 0xFFD8A0, 0xFF9868),
    [
        new("Red rocks", 0xD4432A, RedRocks), new("Stone arch", 0xD96A14, StoneArch),
        new("River bend", 0xD0502C, RiverBend), new("Mesas", 0x148C9C, Mesas),
        new("Long shadows", 0x8A4AC8, LongShadows),
    ]);

    static void Homepage(Easel e)
    {
        e.Sky(1100, 0x202C68, 0x50508C, 0xC07888, 0xFFC888);
        e.Sun(540, 1030, 62, 0xFFC078);
        e.Wisps(640, 980, Ink.Thin(0xFFB890, 0.8), Ink.Thin(0x906090, 0.5));
        e.Land(e.Crags(1090, 12), 0xE0987C, 0x6C3444, 700);
        // The river starts ten below the crags' base height, so it springs from the land and not
        // from the sky. Gorge follows it so that the walls overlap its outer bends.
        e.River(e.Meander(540, 1100, 90, 110), 0x8C4C48, 0xFFE0A8, 0xD89098, 0x4C5890);
        Gorge(e, 1030, 0xE8A080, 0xD06840, 0x401C38);
    }

    static void RedRocks(Easel e)
    {
        e.Sky(1120, 0x14489C, 0x2878C4, 0x68B0DC, 0xE0E4D4);
        e.Cumulus(560, 1040, 620, 240, 0xFFFFFF, 0xA8C8E4);
        e.Mesa(560, 1040, 1150, 90, 0xE0A894, 0xB08C98);
        Plain(e, 1150, 0xECA868, 0x943824, 0x687038);
        // The rock outlines are SVG path data in picture coordinates. These stacks end at
        // different depths, 1230, 1300 and 1360, and the later ones stand nearer, so they must be
        // painted in this order.
        e.Rock("M700 1230L750 1100L765 900L745 860L775 815L825 820L840 870L822 910L850 1090L900 1230Z", 0xF08448,
            0x943030);
        e.Rock("M820 1300L890 1120L905 800L960 760L1010 790L1020 700L1130 680V1300Z", 0xE8703C, 0x842430);
        e.Rock("M-50 1360V760L60 740L110 800L120 930L170 890L230 910L250 1150L370 1360Z", 0xE86C38, 0x7C2030);
        e.Land(e.Contour([1790, 1840, 1880, 1800, 1640], 22), 0x6C2020, 0x48141C);
        e.Cactus(110, 1830, 400, 0x1C4834, 0x58944C);
        e.Deepen(0xD8E4F8);
    }

    static void StoneArch(Easel e)
    {
        e.Sky(1160, 0x242C74, 0x4C5CA4, 0xB088A8, 0xFFCC90);
        e.Sun(520, 1080, 50, 0xFFC878);
        e.Wisps(420, 860, Ink.Thin(0xFFC8A0, 0.6), Ink.Thin(0x8C74AC, 0.5));
        e.Mesa(380, 1110, 1180, 44, 0xE0A090, 0xB88090);
        e.Mesa(700, 1090, 1180, 60, 0xE0A090, 0xB88090);
        Plain(e, 1175, 0xD8906C, 0x6C2C34, 0x5C4438);
        // A single outline runs up over the outside of the arch and back along the inside, leaving
        // the opening unpainted so the sky and mesas show through. The land painted next hides the
        // straight edge where both legs stop at 1400.
        e.Rock("M20 1400L110 1180L130 940Q170 730 420 700L700 715Q920 760 950 960L970 1180L1080 1400H770"
            + "L810 1200L800 1010Q760 850 560 830Q330 840 300 1020L290 1200L340 1400Z", 0xF4884C, 0x7C2838, 20);
        e.Land(e.Contour([1330, 1380, 1400, 1380, 1320], 12), 0xB85434, 0x642430, 300);
        e.Land(e.Contour([1500, 1560, 1640, 1600, 1540], 26), 0x7C3030, 0x4C1C2C);
        e.Land(e.Contour([1720, 1790, 1830, 1780, 1690], 30), 0x401828, 0x280E20);
        e.Cactus(990, 1760, 300, 0x280E20, 0x6C3034);
        e.Tuft(90, 1790, 130, 0x280E20);
        e.Birds(560, 950, 3, 0x643454);
    }

    static void RiverBend(Easel e)
    {
        e.Sky(940, 0x1C5498, 0x3C88BC, 0x78B4CC, 0xFCD098);
        e.Wisps(380, 820, Ink.Thin(0xFFF4E0, 0.6), Ink.Thin(0xA0C4DC, 0.4));
        e.Mesa(220, 870, 945, 110, 0xE0BCAC, 0xB8A4B4);
        e.Mesa(860, 890, 945, 70, 0xE0BCAC, 0xB8A4B4);
        e.Land(e.Crags(940, 5), 0xE8B898, 0xD89C78, 60);
        e.Rock("M-50 975L300 965L760 970L1130 980V1250H-50Z", 0xE4A078, 0xA06468);
        e.Land(e.Crags(1130, 8), 0xB08468, 0x5C5038, 380);
        // The loop is roughened once and kept, because the green verge and the river must follow
        // the same banks; a second call with new noise would give a different edge.
        var bend = Shape.Rough(Shape.Of("M400 1140Q60 1170 70 1330C110 1600 970 1600 1010 1330Q1020 1170 680 1140"
            + "Q850 1200 830 1280C790 1410 290 1410 250 1280Q230 1200 400 1140Z"), e.NewNoise(), 7);
        e.Stroke(bend, 0x6C9448, 30, 5);
        e.River(bend, 0x306848, 0xB0E4D8, 0x24A8AC, 0x0C6C88);
        // This butte stands on the ground inside the loop, so it goes on after the river, and its
        // curved foot follows the inner bank.
        e.Rock("M290 1280L380 1160L410 1010L470 975L620 972L680 1005L705 1160L795 1280C720 1380 360 1380 290 1280Z",
            0xFCA460, 0x883440);
        e.Mist(1150, 70, Ink.Thin(0xF8D8B8, 0.25));
        e.Rock("M-50 930L70 950L100 1120L150 1170L140 1330L260 1620H-50Z", 0xC86038, 0x50203C, 18);
        e.Rock("M1130 950L1010 970L985 1130L940 1190L950 1340L820 1640H1130Z", 0xE07840, 0x602438, 18);
        e.Land(e.Contour([1480, 1540, 1620, 1610, 1540, 1490], 26), 0x803030, 0x50202C);
        e.Land(e.Contour([1700, 1770, 1830, 1800, 1720], 30), 0x441828, 0x2C1020);
        e.Tuft(90, 1770, 130, 0x2C1020);
    }

    static void Mesas(Easel e)
    {
        e.Sky(1160, 0x302C78, 0x6C54A4, 0xCC80A8, 0xFFBC9C);
        e.Moon(560, 900, 42, Ink.Thin(0xFFD0C0, 0.6));
        e.Wisps(560, 1060, Ink.Thin(0xFFB8A8, 0.7), Ink.Thin(0xA068A8, 0.5));
        // The order sets the depth: the plain hides the foot of the distant mesa, while the two
        // painted after it stand on the plain with feet at 1210 and 1270.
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
        e.Mesa(70, 880, 1090, 90, 0xB85040, 0x782C44);
        e.Mesa(1010, 920, 1090, 50, 0xB85040, 0x782C44);
        Plain(e, 1085, 0xFCB050, 0xA03C2C, 0x743030);
        (int, int, int)[] cacti = [(450, 1115, 70), (660, 1135, 110), (300, 1190, 230), (820, 1250, 330)];
        foreach (var (x, foot, height) in cacti)
        {
            // The sun stands at x = 540, so a cactus left of it is lit from the right and the
            // others from the left. The slant below has the sign of the distance from the sun: x =
            // 300 gives -0.3 and x = 820 gives 0.35, which fans the shadows outward.
            e.LightSide = x < 540 ? 1 : -1;
            e.Casting(foot, (x - 540) / 800.0, 1.9, Ink.Thin(0x58183C, 0.55),
                () => e.Cactus(x, foot, height, 0x38142C, 0x9C4C30));
        }
        e.Land(e.Contour([1760, 1830, 1860, 1800, 1700], 24), 0x48182C, 0x280C24);
    }

    /// <summary>
    /// Paints flat ground from the horizon down, then four broken ledges that get lower, rougher
    /// and closer to the near colour, each strewn with stones and scrub.
    /// </summary>
    static void Plain(Easel e, double horizon, Ink far, Ink near, Ink scrub)
    {
        e.Land(_ => horizon, far, near, 700);
        e.Streaks(50, horizon + 4, horizon + 200, near.Fade(0.35));
        // The steps are 0.2, 0.4, 0.6 and 0.8, which puts the ledges 148 to 592 below the horizon,
        // before the hills' own relief.
        foreach (var t in Shape.Steps(0.2, 0.85, 0.2))
        {
            var (ink, ledge) = (far.Mix(near, 0.1 + t), e.Hills(horizon + t * 740, 50 * t));
            var broken = e.Crags(0, 12 * t);
            // Land returns the surface it painted as a function of x. The loop below uses it to
            // seat each stone or bush 4 to 70 below that ledge's rim, whatever shape the noise
            // gave it.
            var rise = e.Land(x => ledge(x) + broken(x), ink, ink.Mix(near, 0.6), 150);
            foreach (var (x, drop, _) in e.Scatter(7, 4, 70))
            {
                var size = (10 + 40 * t) * e.Between(0.6, 1.2);
                // The shadow goes down first so that the object covers its middle. Foliage is then
                // raised by 0.4 of its size, since its position is not its foot.
                e.Shadow(x, rise(x) + drop, size * 1.5);
                if (e.Between(0, 1) < 0.5)
                    e.Shard(x, rise(x) + drop, size, size * 0.9, ink.Mix(far, 0.6), near.Mix(0x301028, 0.5));
                else
                    e.Foliage(x, rise(x) + drop - size * 0.4, size, size * 0.55, scrub, scrub.Mix(far, 0.45), 4);
            }
        }
    }

    static void Gorge(Easel e, double top, Ink haze, Ink lit, Ink shade)
    {
        for (var row = 0; row < 4; row++)
        {
            // Rows go from the farthest, far = 1, to the nearest, far = 0. Squaring the row makes
            // the near walls grow quickly: rims rise by 0, 14, 56 and 126, while feet drop to 130,
            // 220, 490 and 940 below top.
            double far = 1 - row / 3.0, rim = top - row * row * 14;
            double foot = top + 130 + row * row * 90, gap = 50 + row * 62;
            foreach (var side in (int[])[-1, 1])
            {
                // Takes a setback as a share of the wall's height and turns it into an x on the
                // given side of the gap. In the nearest row the wall is 1066 high, so 0.26 lies
                // about 513 from the centre. Each call adds its own random shift, which keeps the
                // two sides from matching.
                double X(double back) => 540 + side * (gap + back * (foot - rim) + e.Spread(14));
                // Light falls on the faces that look into the gorge: the left wall is lit from the
                // right and the right wall from the left.
                e.LightSide = -side;
                // The setback shrinks from 0.24 to 0.15 between 0.3 and 0.36 of the height, which
                // makes a ledge partway down. The outer corners lie 640 from the centre so that
                // they fall outside the picture.
                var wall = Shape.Polygon((540 + side * 640, rim - 10), (X(0.26), rim),
                    (X(0.24), double.Lerp(rim, foot, 0.3)),
                    (X(0.15), double.Lerp(rim, foot, 0.36)), (X(0.13), double.Lerp(rim, foot, 0.7)), (X(-0.08), foot),
                    (540 + side * 640, foot + 40));
                // The farthest row takes the haze colour entirely on its lit side and three
                // quarters on its shaded side; the nearest takes none.
                e.Rock(wall, lit.Mix(shade, 0.45 - far).Mix(haze, far), shade.Mix(haze, far * 0.75));
            }
        }
    }
}
