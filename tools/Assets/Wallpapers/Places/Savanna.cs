/*
 * Paints the savanna's homepage and five level themes, each a method named in the Place field. A
 * scene paints its sky, sun and clouds, then calls Grassland, which covers the picture from the
 * horizon down, and only then sets the large trees and the animals on the plain, since the grass
 * would otherwise hide them. A negative scale given to an animal turns it to face the other way.
 */
using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers.Places;

/// <summary>Wide grassland, flat-topped trees and big game.</summary>
static class Savanna
{
    public static readonly Place Place = new("Savanna", 0xB08010,
        new(Homepage, Buttons: 0x229C58, HomepageEffect.LightRay, 0xFFE098, 0xFFA860),
    [
        new("Acacias", 0xD86418, Acacias), new("Waterhole", 0xC8483C, Waterhole),
        new("Great herds", 0x14887C, GreatHerds), new("Thunderclouds", 0xCC7A0C, Thunderclouds),
        new("Red sun", 0xD8700C, RedSun),
    ]);

    static void Homepage(Easel e)
    {
        e.Sky(1130, 0x30285C, 0x784470, 0xD87058, 0xFFC868);
        e.Sun(300, 1020, 88, 0xFFB858);
        e.Wisps(620, 1000, Ink.Thin(0xFFB070, 0.8), Ink.Thin(0x984868, 0.6));
        Grassland(e, 1130, 0xE89850, 0x9C502C, 0x301820);
        e.Acacia(880, 1170, 330, 0x381C24, 0x381C24, 0x6C3828);
        Animal.Giraffe.Paint(e, 150, 1175, 1.9, 0x44202C);
        Animal.Giraffe.Paint(e, 270, 1170, 1.15, 0x44202C);
        e.Birds(560, 960, 6, 0x5C2C3C);
    }

    static void Acacias(Easel e)
    {
        e.Sky(1120, 0x1C5CA0, 0x3C8CC4, 0x88C0D8, 0xF4E8C0);
        e.Cumulus(760, 800, 520, 170, 0xFFFFFF, 0x9CC8E4);
        e.Peak(340, 900, 1130, 640, 0xA4B4CC, 0x7C94BC, 0xFFFFFF);
        e.Mist(1110, 90, Ink.Thin(0xF0E4C4, 0.8));
        Grassland(e, 1130, 0xECD484, 0xD0A040, 0x745420);
        e.Acacia(170, 1200, 210, 0x54402C, 0x486C34, 0x94AC48);
        e.Acacia(880, 1300, 500, 0x40301C, 0x30582C, 0x8CB040);
        Animal.Giraffe.Paint(e, 520, 1200, 1.6, 0x945424);
        e.Deepen(0xD4E0EC);
    }

    static void Waterhole(Easel e)
    {
        e.Sky(1100, 0x20448C, 0x4C80B8, 0xC8A8A8, 0xFFC878);
        e.Sun(540, 1010, 60, 0xFFC868);
        e.Wisps(520, 940, Ink.Thin(0xFFDCB0, 0.75), Ink.Thin(0x9098B4, 0.5));
        Grassland(e, 1110, 0xECB868, 0xA87030, 0x443018);
        e.Acacia(130, 1165, 330, 0x38282C, 0x3C4428, 0x8C8C3C);
        e.Grass(e.Hills(1168, 3), 22, 0x6C6028, 0xB89440);
        e.Water(1184, 0xE0B890, 0x1C4478, 0.8, 0.7);
        // The animals go in as a callback. Their feet, at 1207 to 1210, reach just under the 1204
        // given here, so the two have to move together.
        e.Afloat(1204, () =>
        {
            Animal.Elephant.Paint(e, 880, 1210, -2.4, 0x403440);
            Animal.Elephant.Paint(e, 660, 1208, -1.15, 0x4C3C48);
            Animal.GrazingAntelope.Paint(e, 350, 1207, 1.05, 0x5C3428);
            Animal.Antelope.Paint(e, 240, 1207, 1.05, 0x5C3428);
        });
        e.Grass(e.Land(e.Contour([1360, 1520, 1640, 1660, 1560, 1400], 8), 0x8C6428, 0x4C3418), 70, 0x644820, 0xB88C38);
        e.Grass(e.Land(e.Hills(1820, 24), 0x342414, 0x342414), 170, 0x342414, 0x6C5020);
    }

    static void GreatHerds(Easel e)
    {
        e.Sky(1020, 0x5C4460, 0xA86858, 0xE4A058, 0xFCD888);
        e.Sun(800, 860, 66, 0xFFD078);
        e.Land(e.Contour([930, 900, 970, 1000, 980], 10), 0xD89C68, 0xF0C480, 110);
        Grassland(e, 1020, 0xF0C474, 0xC88838, 0x603418);
        // The place across comes from the index, not from Scatter: steps of 403 round a width of
        // 1100 give 0, 403, 806, 109 and so on, without a repeat among the 84 before the jitter.
        foreach (var (index, (_, _, t)) in e.Scatter(84, 0, 1).Index())
        {
            // The fourth power keeps most of the herd far off: t 0.5 gives near 0.06, feet at 1059
            // and a scale of 0.29, while t 1 gives 1415 and 1.32.
            var near = Math.Pow(t, 4);
            var ink = Ink.Along([0xC08C58, 0x74442C, 0x44241C], near);
            var (animal, facing) = (e.Pick([Animal.Antelope, Animal.GrazingAntelope]), e.Pick([1, 1, 1, -1]));
            animal.Paint(e, (index * 403 + e.Spread(70)) % 1100, 1035 + near * 380, facing * (0.22 + near * 1.1), ink);
            // Slips the big animals and a band of mist in over the antelopes painted so far and
            // under the remaining 25. With fewer than 59 antelopes they would not appear at all.
            if (index == 58)
            {
                Animal.Elephant.Paint(e, 190, 1130, 1.5, 0x785040);
                Animal.Giraffe.Paint(e, 930, 1130, 1.5, 0x785040);
                e.Mist(1130, 70, Ink.Thin(0xF8D490, 0.45));
            }
        }
        e.Birds(400, 820, 9, 0x74442C);
    }

    static void Thunderclouds(Easel e)
    {
        e.Sky(1150, 0x1C1C40, 0x38386C, 0x68608C, 0xD8B088);
        e.Cumulus(560, 1000, 1300, 760, 0xA898BC, 0x34345C);
        e.Lightning(330, 880, 1150, 0xC8B8FF);
        e.Cumulus(160, 930, 640, 260, 0x7870A0, 0x2C2C54);
        e.Overcast(330, 0x14142C, 0x686090);
        Grassland(e, 1150, 0xD8B458, 0x947430, 0x302818);
        e.Acacia(860, 1240, 330, 0x241C1C, 0x283824, 0x748434);
        e.Rain(380, -0.2, Ink.Thin(0xD0D0F0, 0.22));
    }

    static void RedSun(Easel e)
    {
        e.Sky(1180, 0x2C1034, 0x6C1838, 0xC03830, 0xFC9840);
        e.Glow(540, 980, 760, Ink.Thin(0xFF7030, 0.7));
        // The disc reaches from 705 to 1215, so Grassland, starting at 1170, has to come later for
        // the sun to sink behind the horizon.
        e.Wash(Shape.Discs([(540, 960, 255)]), 700, 1200, 0xFFB050, 0xF85430, 0xD81C28);
        e.Wisps(700, 1080, Ink.Thin(0xF87838, 0.6), Ink.Thin(0x902030, 0.7), -0.05);
        Grassland(e, 1170, 0x84241C, 0x441018, 0x180810);
        e.Acacia(930, 1200, 420, 0x200810, 0x200810);
        Animal.Elephant.Paint(e, 520, 1184, 1.9, 0x200810);
        Animal.Elephant.Paint(e, 350, 1184, 1, 0x200810);
        Animal.Giraffe.Paint(e, 130, 1190, 2.2, 0x200810);
        e.Birds(420, 850, 5, 0x481018);
    }

    /// <summary>
    /// The ramp runs from far to near and needs at least three inks, although params would let
    /// fewer through, because ramp[2] is read directly.
    /// </summary>
    static void Grassland(Easel e, double horizon, params Ink[] ramp)
    {
        // Distant trees come before the land, which then covers their feet 4 below the horizon.
        foreach (var (x, _, _) in e.Scatter(9, 0, 1))
            e.Acacia(x, horizon + 4, e.Between(26, 54), ramp[0].Mix(ramp[2], 0.35), ramp[0].Mix(ramp[2], 0.35));
        e.Land(e.Hills(horizon, 3), ramp[0], ramp[1], 330);
        e.Streaks(70, horizon + 6, horizon + 300, ramp[1].Fade(0.6));
        for (var row = 1; row <= 5; row++)
        {
            var t = row / 5.0;
            // The Lerp weight runs 0.12, 0.28, 0.48, 0.72 and 1, so the rows draw apart towards
            // the viewer: for horizon 1130 they lie near 1314, 1414, 1538, 1686 and 1860. The
            // grass height grows from 20 to 164 on the way.
            var (ink, ground) = (Ink.Along(ramp, 0.25 + t * 0.7),
                e.Hills(double.Lerp(horizon + 110, 1860, t * (0.5 + t / 2)), 14));
            e.Land(ground, ink, ink);
            e.Grass(ground, 14 + t * t * 150, ink, ink.Mix(ramp[0], 0.4));
        }
    }
}
