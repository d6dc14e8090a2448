/*
 * Defines the desert category: a homepage picture and five level pictures held as delegates in
 * Place, each painted from the sky forward to the nearest sand. Overlapping dunes give most scenes
 * their depth, so a dune placed later stands in front and hides the feet of what came before.
 * Dunes supplies a ready set of five ridges to three of the scenes, and Pyramid builds the
 * homepage's two monuments.
 */
using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers.Places;

/// <summary>A sea of sand.</summary>
static class Desert
{
    public static readonly Place Place = new("Desert", 0xCF7A14,
        new(Homepage, Buttons: 0x12989A, HomepageEffect.LightRay, 0xFFE0A0, 0xFFB070),
    [
        new("Golden dunes", 0xD9681A, GoldenDunes), new("Oasis", 0xE04C78, Oasis), new("Caravan", 0x128C98, Caravan),
        new("Sandstorm", 0x1E84A8, Sandstorm), new("Desert moon", 0x9A52D8, DesertMoon),
    ]);

    static void Homepage(Easel e)
    {
        e.Sky(1120, 0x282464, 0x64408C, 0xC8688C, 0xFFC080);
        e.Stars(140, 560);
        e.Sun(220, 1030, 72, 0xFFC070);
        Pyramid(e, 930, 960, 170);
        Pyramid(e, 720, 880, 270);
        // The mist is centred on 1130, close to the pyramids' bases at 1130 and 1150, and veils
        // them before the dunes cover the rest.
        e.Mist(1130, 80, Ink.Thin(0xFFB888, 0.6));
        Dunes(e, 1100, 0xFCB884, 0xE88848, 0x6C3058);
    }

    static void GoldenDunes(Easel e)
    {
        e.Sky(1060, 0x14548C, 0x2C84AC, 0x78B8BC, 0xFCE0A4);
        e.Sun(190, 900, 56, 0xFFE098);
        e.Wisps(480, 860, Ink.Thin(0xFFF0D0, 0.5), Ink.Thin(0xA8CCD0, 0.3));
        e.Dune(260, 1020, 80, 0xF8D498, 0xE0A878);
        e.Dune(700, 900, 230, 0xFFCC6C, 0xC06C38);
        e.Dune(170, 1170, 200, 0xFCBC54, 0xAC5830);
        e.Dune(930, 1380, 230, 0xF4A844, 0x944428);
        e.Dune(150, 1640, 260, 0xE49038, 0x743024);
    }

    static void Oasis(Easel e)
    {
        e.Sky(1080, 0x145CA8, 0x2890CC, 0x70C4DC, 0xF4ECC4);
        e.Cumulus(540, 900, 420, 130, 0xFFFFFF, 0xA8D8E8);
        e.Dune(800, 970, 110, 0xFCDCA0, 0xDCA06C);
        e.Dune(280, 1030, 120, 0xFCCC80, 0xD08C50);
        (int, int, int)[] palms = [(250, 250, 40), (130, 380, 50), (700, 190, -30), (850, 330, -60), (970, 420, -30)];
        // The trunks stand at 1190, just above the pool's shore at 1196. The thicket then hides
        // their feet, and the water, painted later, mirrors palms, bushes and camel together.
        foreach (var (x, height, lean) in palms)
            e.Palm(x, 1190, height, lean, 0x54442C, 0x248C44);
        e.Thicket(e.Contour([1150, 1180, 1215, 1185, 1150]), 26, 0x1C6C3C, 0x84BC44);
        Animal.Camel.Paint(e, 480, 1196, 1.05, 0x84502C);
        e.Water(1196, 0x30C0C4, 0x086C94, 0.65);
        // This sand follows the water and forms the pool's near bank; painted earlier, it would
        // vanish under the water's fill.
        e.Land(e.Contour([1480, 1700, 1810, 1760, 1560], 5), 0xF4C070, 0xC07840);
        e.Fern(30, 1640, 250, 0x145430, 0x58A840);
        e.Fern(1050, 1720, 270, 0x145430, 0x58A840);
        e.Shard(150, 1860, 90, 70, 0xD09868, 0x744434);
        e.Deepen(0xCCE4F0);
    }

    static void Caravan(Easel e)
    {
        e.Sky(1150, 0x48205C, 0x983460, 0xE86448, 0xFFC060);
        e.Sun(600, 1030, 165, 0xFFA848, 0xFFF0B0);
        e.Wisps(520, 900, Ink.Thin(0xFFA060, 0.7), Ink.Thin(0xA03860, 0.6));
        e.Dune(170, 1060, 90, 0xF49850, 0xD06848);
        // Land returns its surface as a function, and the animals use it to follow the ridge.
        // Steps of 168 put five of them at 210, 378, 546, 714 and 882, with riders on the even
        // indexes. The extra 4 sinks their feet into the sand.
        var trail = e.Land(e.Contour([1215, 1180, 1150, 1150, 1185]), 0xB8482C, 0x842C30);
        foreach (var (index, x) in Shape.Steps(210, 900, 168).Index())
            (index % 2 == 0 ? Animal.RiddenCamel : Animal.Camel).Paint(e, x, trail(x) + 4, 1.25, 0x401428);
        e.Dune(880, 1290, 190, 0xD06438, 0x68202C);
        e.Dune(140, 1500, 230, 0xA84430, 0x481428);
        e.Dune(960, 1740, 240, 0x782C2C, 0x300C24);
    }

    static void Sandstorm(Easel e)
    {
        e.Sky(1100, 0x4C3C4C, 0x8C5C48, 0xC88C50, 0xECB868);
        e.Sun(230, 720, 54, Ink.Thin(0xFFC070, 0.7), 0xFCE4B0);
        // Two very large clouds in sand colours serve as the wall of dust, the farther and taller
        // one first.
        e.Cumulus(1040, 1200, 1100, 900, 0xD89454, 0x7C4030);
        e.Cumulus(660, 1200, 900, 430, 0xECB068, 0xA05C38);
        e.Mist(1130, 130, Ink.Thin(0xECB870, 0.9));
        Dunes(e, 1130, 0xE0A864, 0xCC8444, 0x703824);
        e.Palm(180, 1290, 330, -90, 0x5C3424, 0x6C4828);
        e.Palm(290, 1280, 230, -70, 0x74442C, 0x805430);
        e.Wisps(1000, 1900, Ink.Thin(0xF8CC88, 0.45), Ink.Thin(0xE0A060, 0.3), 0.1);
        // A slant of 4.5 turns the rain into nearly level streaks of flying sand: a fall of 100
        // carries a grain 450 sideways.
        e.Rain(420, 4.5, Ink.Thin(0xFFE0A8, 0.4));
    }

    static void DesertMoon(Easel e)
    {
        e.Sky(1120, 0x0C0C34, 0x201C60, 0x443890, 0x9870B8);
        e.Stars(620, 1050);
        // The light side is set before the moon and dunes and stays in force for the tent and
        // camel, so shading that reads it agrees across the scene.
        e.LightSide = 1;
        e.Crescent(800, 900, 100, 0xC0A8FF);
        Dunes(e, 1070, 0x9884C8, 0x6C68BC, 0x181850);
        e.Tent(130, 1250, 1.3);
        e.Shadow(360, 1222, 60);
        Animal.Camel.Paint(e, 360, 1222, -1.1, 0x181444);
    }

    static void Dunes(Easel e, double horizon, Ink haze, Ink lit, Ink shade)
    {
        (int X, int Drop, int Height)[] crests =
        [(480, 0, 60), (900, 30, 100), (300, 90, 150), (920, 280, 210), (170, 540, 250)];
        foreach (var (row, crest) in crests.Index())
        {
            // Distance runs 1, 0.75, 0.5, 0.25, 0 from the first ridge to the last. Squaring it
            // clears the haze from the lit side quickly: 0.56 remains on the second ridge and 0.25
            // on the third.
            var far = 1 - row / 4.0;
            e.Dune(crest.X, horizon + crest.Drop, crest.Height, lit.Mix(shade, 0.4 - far).Mix(haze, far * far),
                shade.Mix(haze, far * 0.6));
        }
    }

    static void Pyramid(Easel e, double x, double top, double size)
    {
        // The whole outline is washed in shadow colours first, and the lit face is then laid over
        // its left part. What stays uncovered on the right becomes the dark side.
        e.Wash(Shape.Polygon((x, top), (x + size * 1.15, top + size), (x - size * 1.1, top + size)), top, top + size,
            0x84486C, 0xB06878);
        var face = Shape.Polygon((x, top), (x - size * 0.1, top + size), (x - size * 1.1, top + size));
        e.Wash(face, top, top + size, 0xFFC484, 0xF09868);
        // The clip lasts until the method ends and trims the full-width bands to the lit face.
        // They are 2 high and 13 apart, so a size of 270 gets 21 courses of stone.
        using var clip = e.Inside(face);
        foreach (var y in Shape.Steps(top, top + size, 13))
            e.Fill(Shape.Band(y, y + 2), Ink.Thin(0xB06050, 0.25));
    }
}
