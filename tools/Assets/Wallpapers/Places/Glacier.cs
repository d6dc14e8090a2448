/*
 * Paints ice and cold-water scenes and gathers them in one Place, with a homepage picture and five
 * wallpapers. The painters build up from the sky through distant peaks to water or snow, then add
 * what stands in front. Objects in water are drawn inside callbacks to Afloat, which gets the
 * height of the waterline they share. Floes scatters drifting ice for three of the scenes, while
 * IceCave works out six rims and has IceRing paint them from the innermost outwards.
 */
using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers.Places;

/// <summary>Ice, snow and cold water.</summary>
static class Glacier
{
    public static readonly Place Place = new("Glacier", 0x3A8ED8,
        new(Homepage, Buttons: 0xE4566A, HomepageEffect.NorthLights, 0x60F0C0, 0x70A0FF),
    [
        new("Icebergs", 0xE4572E, Icebergs), new("Ice cave", 0xD444A0, IceCave), new("Snowfall", 0xD43C54, Snowfall),
        new("Fjord", 0xDC4434, Fjord), new("Midnight sun", 0x1C8CCC, MidnightSun),
    ]);

    static void Homepage(Easel e)
    {
        e.Sky(1120, 0x0C1C50, 0x18448C, 0x3888BC, 0xB0E0E8);
        e.Stars(320, 800);
        e.Peak(200, 860, 1130, 420, 0x88B0D8, 0x4C78B4, 0xF0FAFF);
        e.Peak(860, 800, 1130, 480, 0x88B0D8, 0x4C78B4, 0xF0FAFF);
        e.Rock("M-50 1060L300 1075L700 1065L1130 1050V1200H-50Z", 0xD8F4FC, 0x4CA0D4, 12, 0.08);
        e.Water(1180, 0x58A8CC, 0x0A2454, 0.7);
        Floes(e, 1220, 0xC8E8F8, 0x4888C4);
    }

    static void Icebergs(Easel e)
    {
        e.Sky(1100, 0x184488, 0x2C74B4, 0x68ACD4, 0xC8E8F0);
        e.Wisps(560, 1040, Ink.Thin(0xFFFFFF, 0.55), Ink.Thin(0x98C4E4, 0.4));
        e.Shard(480, 1102, 90, 70, 0xE0F4FC, 0x98C8E4);
        e.Water(1100, 0x3898C0, 0x082C5C, 0.5);
        e.Afloat(1160, () => e.Shard(170, 1160, 210, 260, 0xF4FCFF, 0x58A8DC));
        // Both shards belong to one berg, so they share a callback and the base height 1240, which
        // matches the waterline given to Afloat. Change these numbers together.
        e.Afloat(1240, () =>
        {
            e.Shard(850, 1240, 290, 500, 0xFFFFFF, 0x3C98D8);
            e.Shard(690, 1240, 170, 170, 0xF0FCFF, 0x48B0DC);
        });
        e.Glow(800, 1270, 380, Ink.Thin(0x30E8E0, 0.5), 0.3);
        Floes(e, 1300, 0xE8F8FF, 0x4C9CD0);
        e.Deepen(0xC0DCF4);
    }

    static void IceCave(Easel e)
    {
        e.Sky(1200, 0x2060B0, 0x2868B8, 0x3880C8, 0x68A8DC, 0xFFDCC0);
        e.Sun(620, 1040, 34, 0xFFE8C8);
        e.Peak(430, 1010, 1200, 260, 0xB8D4EC, 0x88ACD8, 0xFFFFFF);
        e.Water(1190, 0x90DCF0, 0x0C3478, 0.7, 0.5);
        // Runs from the pale ice at the cave mouth to the dark ice around the viewer; Ink.Along
        // picks from it by ring.
        Ink[] ice = [0x58C8EC, 0x2C9CDC, 0x1C6CBC, 0x103C88, 0x0A1C54];
        // The order from inside out matters: each ring fills everything outside its own mouth, so
        // a smaller ring painted later would cover the larger ones.
        for (var ring = 0; ring < 6; ring++)
        {
            // The three radii grow at different rates. Ring 0 has 290, 360 and 110; ring 5 has
            // 600, 1000 and 710.
            double wide = 290 + ring * 62, high = 360 + ring * 128, low = 110 + ring * ring * 14 + ring * 50;
            // Builds 24 jittered points around (540, 1140). Y grows downwards, so angles below pi
            // lie under the centre and take low, the others take high. ToList fixes the random
            // values once; a lazy sequence would yield a different rim each time IceRing walked
            // it.
            var rim = Shape.Steps(0, 6.2, 0.26).Select(angle => (
                X: 540 + Math.Cos(angle) * wide * e.Between(0.92, 1.08),
                Y: 1140 + Math.Sin(angle) * (angle < Math.PI ? low : high) * e.Between(0.93, 1.07))).ToList();
            // Dividing by 5.0 keeps the fraction; whole-number division would give 0 for the first
            // five rings.
            IceRing(e, rim, Ink.Along(ice, ring / 5.0), 40 + ring * 24);
        }
        e.Sparks(50, 300, 1800, Ink.Thin(0xA0F0FF, 0.7));
    }

    static void Snowfall(Easel e)
    {
        e.Sky(1100, 0x2C3C74, 0x4C64A0, 0x8098C4, 0xC0C8E4);
        e.Peak(640, 830, 1150, 560, 0x98A8D0, 0x788CC0, 0xDCE4F8);
        e.Mist(1110, 130, Ink.Thin(0xC4CCE8, 0.8));
        e.Pinewood(e.Hills(1150, 24), 80, 0x7088B8, 0xB8C4E4);
        var drift = e.Land(e.Contour([1220, 1190, 1200, 1190, 1170]), 0xD0DCF8, 0x8498D0);
        // The cabin's base is read from the snow surface at its own x and sunk by 18, so both uses
        // of 780 must stay equal.
        e.Cabin(780, drift(780) + 18, 1.6, 0x8C4C40, 0xF8FAFF);
        e.Glow(760, 1240, 220, Ink.Thin(0xFFB060, 0.5), 0.3);
        e.Land(e.Hills(1400, 30), 0xA8B8E8, 0x6C84C4);
        (int, int, int)[] firs = [(250, 1240, 240), (990, 1270, 360), (90, 1460, 620), (1050, 1760, 480)];
        foreach (var (x, foot, height) in firs)
            e.Pine(x, foot, height, 0x284468, 0xF0F6FF);
        e.Land(e.Hills(1720, 50), 0x8098D4, 0x40549C);
        e.Snow(900);
        e.Deepen(0xC8D0F0);
    }

    static void Fjord(Easel e)
    {
        e.Sky(1080, 0x20507C, 0x4084A8, 0x88BCCC, 0xE4F0E4);
        e.Cumulus(560, 960, 520, 190, 0xFFFFFF, 0xA8CCD8);
        e.Peak(560, 930, 1150, 300, 0xA0C0D4, 0x7CA0C0, 0xFFFFFF);
        e.Peak(900, 740, 1160, 380, 0x6C9CAC, 0x44708C, 0xF0FAFF);
        e.Peak(170, 720, 1160, 360, 0x6C9CAC, 0x3C6888, 0xF0FAFF);
        e.Mist(1120, 70, Ink.Thin(0xD0E8E8, 0.6));
        e.Deepen(0xC4E4F0);
        e.Water(1150, 0x48A8B0, 0x083048, 0.7, 0.7);
        // One callback holds both shores, the jetty and the cabins, so they share the waterline
        // 1290. At their base the rocks end at x 300 and begin again at 830, leaving open water
        // for the sailboat at 620.
        e.Afloat(1290, () =>
        {
            e.Rock("M-50 640L50 690L130 860L190 1120L300 1300H-50Z", 0x4C7C80, 0x183848, 22, 0.08);
            e.Rock("M1130 700L1030 760L960 940L920 1150L830 1300H1130Z", 0x5C8C84, 0x1C404C, 22, 0.08);
            e.Jetty(0, 1290, 340, 0x302C38);
            e.Cabin(90, 1256, 0.9, 0xD03C34, 0xF0F4F8);
            e.Cabin(230, 1256, 0.7, 0xE8A030, 0xF0F4F8);
        });
        e.Afloat(1190, () => e.Sailboat(620, 1190, 0.9, 0xA82C2C, 0xFFFFFF));
        e.Pinewood(e.Contour([1740, 1880, 1960, 1900, 1760]), 220, 0x08242C, 0x08242C);
    }

    static void MidnightSun(Easel e)
    {
        e.Sky(1100, 0x2C2C70, 0x68509C, 0xD0749C, 0xFFB080);
        e.Sun(540, 1050, 64, 0xFFB868);
        // The halo is centred on the sun's (540, 1050), and the glitter below uses the same x, so
        // all three have to move together.
        e.Stroke(Shape.Discs([(540, 1050, 330)]), Ink.Thin(0xFFE0C0, 0.3), 14, 10);
        e.Wisps(620, 1000, Ink.Thin(0xFFB898, 0.7), Ink.Thin(0xA060A0, 0.5));
        e.Water(1100, 0xE09098, 0x202060, 0.8);
        e.Glitter(540, 1100, 1600, 0xFFE0A8);
        e.Afloat(1150, () => e.Shard(930, 1150, 220, 230, 0xFFD0C8, 0x7868B4));
        // The berg at 930 is painted before this and the one at 120 after it, because they lie on
        // opposite sides of the sun at 540. The setting also holds for the floes.
        e.LightSide = 1;
        e.Afloat(1200, () => e.Shard(120, 1200, 250, 340, 0xFFC8C0, 0x6058AC));
        Floes(e, 1240, 0xF0C4D4, 0x6860B0);
    }

    /// <summary>
    /// Scatters 26 flat pieces of ice between far and 1920, each made of a stack of side layers
    /// with a lighter top.
    /// </summary>
    static void Floes(Easel e, double far, Ink top, Ink side)
    {
        foreach (var (row, (_, _, t)) in e.Scatter(26, 0, 1).Index())
        {
            // Stepping by 412 and wrapping at 1120 spreads neighbours apart: before jitter the
            // first five land at 0, 412, 824, 116 and 528. Squaring t crowds floes towards the
            // distance, so t 0.5 is only a quarter of the way down.
            double x = (row * 412 + e.Spread(60)) % 1120, y = double.Lerp(far, 1920, t * t);
            var half = (30 + t * t * 130) * e.Between(0.6, 1.2);
            // Nine corners, squeezed to about a quarter of their width in y so that the floe
            // appears to lie flat.
            var floe = Shape.Polygon(Shape.Steps(0, 6, 0.7).Select(angle => (
                Math.Cos(angle) * half * e.Between(0.7, 1.1), Math.Sin(angle) * half * e.Between(0.17, 0.27))));
            // Goes from the deepest layer up. With half at 100, layers deeper than 10 are faint
            // and build up a soft edge under water; the solid side follows and covers them, and
            // the top goes on last.
            foreach (var depth in Shape.Steps(0, half * 0.24, 1).Reverse())
            {
                using (e.At(x, y + depth))
                    e.Fill(floe, depth > half * 0.1 ? side.Fade(0.04) : side);
            }
            using (e.At(x, y))
                e.Wash(floe, -half / 4, half / 4, top.Mix(side, t * 0.25), top.Mix(side, 0.2 + t * 0.3));
        }
    }

    /// <summary>
    /// Paints one ring of the cave: shade and icicles first, then the ice outside the mouth, then
    /// facets on that ice.
    /// </summary>
    static void IceRing(Easel e, List<(double X, double Y)> rim, Ink ink, double icicle)
    {
        var mouth = Shape.Polygon(rim);
        e.Stroke(mouth, Ink.Thin(0x0A2C70, 0.3), 30, 22);
        // Keeps to the rim above y 1000, so icicles hang from the roof only. Their roots start 24
        // above the rim, where the fill below hides them.
        foreach (var (x, y, _, _) in Shape.Trace(mouth, 22).Where(point => point.Y < 1000))
        {
            // Squaring favours short icicles: the factor runs from about 0.12 to 1.32, so an
            // icicle value of 40 gives lengths of roughly 5 to 53.
            double length = icicle * Math.Pow(e.Between(0.35, 1.15), 2), half = 4 + length / 14;
            e.Wash(Shape.Polygon((x - half, y - 24), (x + half, y - 24), (x, y + length)), y, y + length, ink,
                ink.Mix(0x90ECFF, 0.7));
        }
        // The clip lasts until the method returns, so the shade and icicles, which reach into the
        // mouth, must be drawn before it.
        using var clip = e.Outside(mouth);
        e.Fill(Shape.Band(0, Easel.Height), ink);
        // Appending the first point pairs the last corner with it, which closes the loop.
        foreach (var (here, next) in rim.Zip(rim.Skip(1).Append(rim[0])))
        {
            // The sum of two corners is twice their midpoint, so 0.72 puts the apex 1.44 times as
            // far from the centre: a midpoint at x 840 gives 972.
            var apex = (540 + (here.X + next.X - 1080) * 0.72, 1140 + (here.Y + next.Y - 2280) * 0.72);
            e.Wash(Shape.Polygon(here, next, apex), here, apex, Ink.Thin(0x50D0FF, e.Between(0.06, 0.4)),
                Ink.Thin(0x50D0FF, 0));
        }
    }
}
