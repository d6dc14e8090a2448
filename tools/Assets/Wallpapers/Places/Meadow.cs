/*
 * Paints the meadow's homepage and its five level themes, each in a method that starts with the
 * sky and works forward, so that nearer things cover farther ones. The Place field hands these
 * methods on as delegates together with their colours. Ground comes from Fields, except in
 * Windmill, which lays out its own hill and tulip field. Heights grow downwards: adding to a y
 * sinks a thing, subtracting lifts it.
 */
using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers.Places;

/// <summary>Rolling fields, hedges and flowers.</summary>
static class Meadow
{
    /// <summary>
    /// ThemeTables numbers the themes through all places in this order, so adding, dropping or
    /// moving one shifts the ids and level counts of those after it.
    /// </summary>
    public static readonly Place Place = new("Meadow", 0x589A1E,
        new(Homepage, Buttons: 0xD9437E, HomepageEffect.LightRay, 0xFFF4C0, 0xFFD8A0),
    [
        new("First light", 0x2C9450, FirstLight), new("Wildflowers", 0xD63C8C, Wildflowers),
        new("Windmill", 0xCC4A2C, Windmill), new("Summer rain", 0xE0503C, SummerRain),
        new("Fireflies", 0x4E9A1C, Fireflies),
    ]);

    static void Homepage(Easel e)
    {
        e.Sky(1100, 0x1C4898, 0x3878C4, 0x78B4DC, 0xFCE8C0);
        e.Sun(880, 1010, 56, 0xFFE0A0);
        e.Cumulus(200, 1060, 600, 240, 0xFFF4E0, 0xA8C0E0);
        e.Balloon(170, 800, 1.5, 0xE8485C, 0xFFF0D0);
        e.Balloon(900, 860, 0.8, 0xF8A830, 0x3C8CD0);
        Fields(e, 1080, 0xA0C4A8, 0xA8CC60, 0x68AC40, 0x24703C);
        e.Flowers(700, 1480, 1920, 0x1C5C30, 0xF04438, 0xF04438, 0xFFFFFF);
    }

    static void FirstLight(Easel e)
    {
        e.Sky(1090, 0x2C3C84, 0x5C6CB4, 0xC090B4, 0xFFC0A0, 0xFFE8B0);
        e.Stars(60, 380);
        e.Sun(700, 1075, 70, 0xFFD088);
        e.Rays(700, 1075, 900, Ink.Thin(0xFFE8B8, 0.2));
        e.Wisps(600, 960, Ink.Thin(0xFFD0B0, 0.8), Ink.Thin(0xB088B8, 0.5));
        Fields(e, 1100, 0xD8B8A0, 0xA0A874, 0x508458, 0x1C4844);
        e.Mist(1200, 70, Ink.Thin(0xFFE0C0, 0.5));
        e.Oak(150, 1330, 430, 0x2C3434, 0x2C5048, 0xA0A858);
        e.Grass(e.Hills(1820, 30), 190, 0x0E3030, 0x588C54);
        e.Sparks(36, 1600, 1900, Ink.Thin(0xFFE8C0, 0.7));
        e.Birds(880, 950, 6, 0x785C7C);
        e.Deepen(0xFFE8DC);
    }

    static void Wildflowers(Easel e)
    {
        e.Sky(1040, 0x1C5CBC, 0x3488DC, 0x6CB8F0, 0xC8ECF8);
        e.Cumulus(280, 990, 680, 340, 0xFFFFFF, 0xA0C8F0);
        e.Cumulus(920, 780, 400, 150, 0xF4FAFF, 0x88BCEC);
        Fields(e, 1030, 0x88BCB8, 0x98CC58, 0x58A83C, 0x247438);
        e.Flowers(2400, 1170, 1930, 0x247034, 0xF43C3C, 0xFFFFFF, 0xFFD43C, 0xF478B8, 0x7C84F8);
        e.Lupins(50, 130, 1900, 680, 0x5C34B8, 0xC8A0FF);
        e.Lupins(1030, 130, 1900, 640, 0xC02C80, 0xFFB0D8);
        e.Grass(e.Hills(1890, 14), 130, 0x14502C, 0x3C943C);
        e.Deepen(0xBCD8F6);
    }

    static void Windmill(Easel e)
    {
        e.Sky(1120, 0x1C5890, 0x3C8CB4, 0x8CC0C0, 0xFCE0A0);
        e.Sun(170, 1030, 52, 0xFFD880);
        e.Cumulus(620, 1080, 760, 260, 0xFFF0D0, 0xB0C0C4);
        e.Thicket(e.Hills(1120, 14), 22, 0x7C9C78, 0xB0BC78);
        // Land returns its outline as a function of x, from which the mill and the cabin get their
        // ground; the added 6 and 12 sink their feet into the slope.
        var hill = e.Land(e.Contour([1170, 1190, 1190, 1150, 1170]), 0xA8BC50, 0x6C9438);
        e.Windmill(830, hill(830) + 6, 3.3, 0xFCEED4, 0x5C3028, 0xFFF8E8);
        e.Cabin(1000, hill(1000) + 12, 0.75, 0xF4E4C8, 0xB04830);
        using (e.Inside(Shape.Below(e.Contour([1215, 1225, 1215, 1205, 1215]))))
        {
            Ink[] tulips = [0xE83840, 0xFCC030, 0xF47CAC, 0xFFF0DC, 0xF47828, 0x9C4CC0];
            e.Wash(Shape.Band(1190, 1920), 1190, 1920, 0x6C9C3C, 0x18502C);
            foreach (var (_, _, t) in e.Scatter(30000, 0, 1))
            {
                // Thirty rows fan out from x 460. Squaring t crowds the distance: t 0.5 gives
                // depth 275, not 460. Depth sets spacing, height and size together, so
                // neighbouring rows lie 38 apart at depth 90 and 349 at 830.
                var (row, depth) = ((int)e.Between(0, 30), 90 + t * t * 740);
                var x = 460 + (row - 15 + e.Spread(0.33)) * depth * 0.42;
                e.Oval(x, 1110 + depth, depth / 78, depth / 58,
                    tulips[row % 6].Mix(0x502030, e.Between(0, 0.15 + t * 0.25)));
            }
        }
        e.Deepen(0xFCE4C8);
    }

    static void SummerRain(Easel e)
    {
        e.Sky(1100, 0x34507C, 0x50789C, 0x80A8B8, 0xD8E8CC);
        e.Rainbow(640, 1240, 440);
        e.Overcast(640, 0x304868, 0xB4CCE0);
        Fields(e, 1090, 0x88B0A8, 0x84C060, 0x48A048, 0x186440);
        e.Oak(930, 1290, 330, 0x34382C, 0x206444, 0x80C050);
        e.Flowers(420, 1480, 1920, 0x185C38, 0xFFE04C, 0xFFFFFF);
        e.Rain(900, 0.16, Ink.Thin(0xE8F4FF, 0.35));
        e.Deepen(0xD4E4EC);
    }

    static void Fireflies(Easel e)
    {
        e.Sky(1100, 0x0C1440, 0x182C68, 0x285888, 0x68A8A0);
        e.Stars(380, 900);
        e.Crescent(250, 900, 42, 0xB0E0E0);
        Fields(e, 1100, 0x386C84, 0x205468, 0x123C4C, 0x08242C);
        e.Oak(900, 1330, 560, 0x081820, 0x08242C, 0x1C5858);
        e.Cabin(210, 1215, 0.7, 0x38506C, 0x102034);
        e.Glow(540, 1500, 800, Ink.Thin(0x80C040, 0.25), 0.5);
        e.Grass(e.Hills(1800, 30), 240, 0x04141C, 0x185040);
        e.Sparks(190, 1020, 1900, 0xD0F050);
    }

    /// <summary>
    /// Six rows of ground; the squared term widens the gaps, putting them 0, 54, 140, 258, 408 and
    /// 590 below the horizon. The ramp runs from far to near, and its last ink also darkens shades
    /// and hedges, so it must not be empty.
    /// </summary>
    static void Fields(Easel e, double horizon, params Ink[] ramp)
    {
        for (var row = 0; row < 6; row++)
        {
            var (t, ink) = (row / 5.0, Ink.Along(ramp, row / 5.0));
            var (hill, shade) = (e.Hills(horizon + 190 * t + 400 * t * t, 24 + 30 * t), ink.Mix(ramp[^1], 0.6));
            e.Land(hill, ink.Mix(0xF0F0A0, 0.1), shade, 140 + 200 * t);
            if (row > 3)
            {
                e.Grass(hill, 20 + 30 * t, shade, ink);
                continue;
            }
            var hedge = e.Between(0, Easel.Width);
            // Integer division makes two clumps of six, 520 apart, and the remainder brings bushes
            // past the right edge back in at the left.
            foreach (var x in Enumerable.Range(0, 12).Select(i => (hedge + i / 6 * 520 + e.Spread(110)) % Easel.Width))
            {
                // In row 3, the last with hedges, the 0.4 + t below reaches 1; a nearer row would
                // ask Mix for more.
                var size = (10 + row * 7) * e.Between(0.6, 1.2);
                e.Foliage(x, hill(x) - size * 0.4, size, size * 0.85, ink.Mix(ramp[^1], 0.4 + t), ink.Mix(shade, 0.3),
                    3 + row);
            }
        }
    }
}
