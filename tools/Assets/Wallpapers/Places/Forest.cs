/*
 * Paints woodland scenes and offers them as one Place: a homepage picture plus five named
 * wallpapers, each tied to the method that draws it. A painter receives the Easel and works
 * roughly from back to front, sky first, then distant growth, ground and foreground, so the order
 * of calls decides what covers what. The class keeps no drawing state of its own; settings that
 * outlast a call, such as LightSide, sit on the Easel. Homepage and Sunbeams build their distant
 * trees with Depths, and both share Undergrowth with MoonlitGlade for the ferns in front.
 */
using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers.Places;

/// <summary>Among the trunks, under the leaves.</summary>
static class Forest
{
    /// <summary>
    /// The painters are private and handed over as delegates, so other classes reach them through
    /// this field, and a new scene stays out of reach until it is listed here.
    /// </summary>
    public static readonly Place Place = new("Forest", 0x278A4C,
        new(Homepage, Buttons: 0xE2631F, HomepageEffect.LightRay, 0xFFF2B0, 0xB8F0A0),
    [
        new("Sunbeams", 0xD9700F, Sunbeams), new("Birch grove", 0xD4408C, BirchGrove), new("Autumn", 0x1C84B0, Autumn),
        new("Foggy pines", 0xDC6428, FoggyPines), new("Moonlit glade", 0x7A5AE0, MoonlitGlade),
    ]);

    static void Homepage(Easel e)
    {
        e.Sky(1250, 0x0C3C48, 0x1C6868, 0x4C9C80, 0xD4E8A0);
        Depths(e, 1230, 0x8CC494, 0x145048, 0xB8DC8C);
        e.Rays(760, -100, 1700, Ink.Thin(0xF4FFC0, 0.2));
        e.Land(e.Hills(1400, 16), 0x58A054, 0x0E4034, 480);
        e.River(e.Meander(520, 1410, 170, 170), 0x1C5C40, 0xD4F0C0, 0x58B4A0, 0x1C6870);
        Animal.Stag.Paint(e, 290, 1410, 1.5, 0x123C34);
        e.Grove(e.Hills(1700, 40), 2, 120, 0x0A2C2C, 0x2C6448);
        e.Boughs(520, 0x082C2C, 0x2C7C48);
        Undergrowth(e, 0x06241F, 0x2C8048);
        e.Sparks(40, 800, 1700, 0xE8FF9C);
    }

    static void Sunbeams(Easel e)
    {
        e.Sky(1180, 0x14503C, 0x34804C, 0x84B458, 0xECE890);
        e.Glow(820, 500, 700, Ink.Thin(0xFFE880, 0.5));
        // LightSide is set on the easel and not put back, so it stays in force for the rest of
        // this scene. It has to come before Depths if the distant trees are to be painted under
        // it.
        e.LightSide = 1;
        Depths(e, 1140, 0xA4C46C, 0x245C38, 0xE0DC78);
        e.Land(e.Hills(1330, 24), 0x8CBC44, 0x14482C, 480);
        // The patches of light grow with nearness: 130 at near 0, 195 at 0.5 and 260 at 1.
        foreach (var (x, y, near) in e.Scatter(22, 1360, 1750))
            e.Glow(x, y, 130 + near * 130, Ink.Thin(0xF0F060, 0.6), 0.16);
        e.Flowers(260, 1370, 1900, 0x1C5C30, 0xFFF8D8, 0xFFE060);
        e.Grove(e.Hills(1620, 60), 2, 112, 0x2A2C1C, 0x8C7434);
        e.Rays(980, -60, 1900, Ink.Thin(0xFFF0A0, 0.42));
        e.Boughs(480, 0x0C3828, 0x5CA038);
        Undergrowth(e, 0x0A3020, 0x58A438);
        e.Sparks(40, 700, 1500, 0xFFE890);
    }

    static void BirchGrove(Easel e)
    {
        e.Sky(1150, 0x2C78B0, 0x4CA0C4, 0x8CCCC8, 0xDCF0B8);
        e.Thicket(e.Hills(1080, 30), 56, 0x84BC84, 0xBCDC94);
        // Land's result serves as the ground line for Grove, so these trunks stand on the very
        // slope just painted. Across the three groves the count falls from 14 to 8 to 4 while the
        // next value rises from 11 to 24 to 62, which gives the depth.
        e.Grove(e.Land(e.Hills(1160, 12), 0xC4DC78, 0x88BC50), 14, 11, 0xA4CCBC, 0xD0E8D0, 0x6C9C88);
        e.Boughs(900, 0x58A478, 0xA8D884, 9);
        e.Grove(e.Land(e.Hills(1260, 20), 0xA4D058, 0x5CA440), 8, 24, 0xA8C4BC, 0xE8F0DC, 0x48685C);
        e.Land(e.Hills(1420, 30), 0x78BC44, 0x246C34, 480);
        e.Flowers(380, 1300, 1900, 0x2C7434, 0xFFFFFF, 0x9CA8FF, 0x7C88F0);
        e.Grove(e.Hills(1650, 8), 4, 62, 0xB4C4C4, 0xFAF8E8, 0x28383C);
        e.Grass(e.Hills(1660, 6), 50, 0x2C7434, 0x4C9C3C);
        e.Boughs(640, 0x246C38, 0x9CCC44, 10);
        e.Grass(e.Hills(1850, 20), 130, 0x14502C, 0x4C9C3C);
        e.Deepen(0xA8D0C8);
    }

    static void Autumn(Easel e)
    {
        e.Sky(1120, 0x285C88, 0x5890A8, 0xC8B498, 0xFFD890);
        e.Sun(560, 1010, 54, 0xFFC870);
        // Y grows downwards, so the large middle heights make both slopes dip in the centre. The
        // first is at 1120 there, which leaves the sun at y 1010 showing in the gap.
        e.Thicket(e.Contour([960, 1050, 1120, 1060, 980]), 40, 0xD89C68, 0xF4C478);
        e.Thicket(e.Contour([1040, 1130, 1200, 1140, 1060]), 56, 0xC06838, 0xF4A844);
        e.Land(e.Hills(1215, 10), 0xE8A040, 0x6C2420, 640);
        e.Wash(e.Meander(550, 1222, 130, 230), 1220, 1920, 0xFFE0A0, 0xD8985C, 0x8C4C38);
        e.Oak(290, 1250, 300, 0x5C2C24, 0xC87420, 0xFFD04C);
        e.Oak(810, 1260, 330, 0x5C2C24, 0xB4401C, 0xFC9434);
        e.Oak(20, 1480, 820, 0x381818, 0x8C2018, 0xF46428);
        e.Oak(1070, 1520, 860, 0x381818, 0xA04414, 0xFFB030);
        e.Boughs(420, 0x781C18, 0xF47828);
        Ink[] fallen = [0xF8B030, 0xE86424, 0xB8301C];
        // The second scatter adds 46 leaves above the ground, in the air. Both groups use the same
        // size rule, from 5 by 2 at near 0 up to 14 by 6 at near 1.
        foreach (var (x, y, near) in e.Scatter(800, 1240, 1920).Concat(e.Scatter(46, 300, 1240)))
            e.Oval(x, y, 5 + near * 9, 2 + near * 4, e.Pick(fallen), e.Spread(50));
    }

    static void FoggyPines(Easel e)
    {
        e.Sky(1000, 0x2C5060, 0x50808C, 0x8CB0B0, 0xC0D8D0);
        e.Glow(700, 760, 420, Ink.Thin(0xFFF8E0, 0.5));
        e.Pinewood(e.Contour([800, 880, 990, 1000, 930]), 110, 0x88ACAC, 0xB8D2CC);
        e.Pinewood(e.Contour([1130, 1150, 1130, 1050, 960]), 170, 0x5C8C90, 0xACC8C4);
        e.Mist(1180, 130, Ink.Thin(0xD4E4DC, 0.7));
        e.Pinewood(e.Contour([1220, 1330, 1420, 1420, 1380]), 270, 0x386C70, 0x84ACA8);
        e.Mist(1480, 160, Ink.Thin(0xC4DAD4, 0.7));
        e.Pinewood(e.Hills(1760, 50), 360, 0x1C484C, 0x3C6C6C);
        e.Pine(30, 1960, 1250, 0x0A282C, 0x1C4848);
        e.Pine(1060, 1980, 1080, 0x0A282C, 0x1C4848);
        e.Birds(620, 800, 5, 0x3C686C);
        e.Deepen(0xCCE8E8);
    }

    static void MoonlitGlade(Easel e)
    {
        e.Sky(1150, 0x0A1238, 0x162C68, 0x28589C, 0x5CA0CC);
        e.Stars(320, 1000);
        e.Moon(560, 820, 92, 0x90C0FF);
        e.Pinewood(e.Contour([1040, 1120, 1160, 1120, 1040]), 130, 0x2C5C98, 0x5898C4);
        var glade = e.Land(e.Contour([1250, 1210, 1180, 1210, 1250]), 0x2C6C94, 0x0A1C3C, 560);
        e.Glow(540, 1230, 460, Ink.Thin(0x90E0FF, 0.5), 0.25);
        // The stag's height is read from the painted ground at its own x, then sunk by 8, so it
        // follows when the glade's contour changes. Moving it means changing 520 in both places.
        Animal.Stag.Paint(e, 520, glade(520) + 8, 1.55, 0x0C1C40);
        e.Grove(e.Hills(1330, 20), 4, 56, 0x10244C, 0x2C5890);
        e.Grove(e.Hills(1680, 40), 2, 124, 0x060E28, 0x1C3C70);
        e.Boughs(640, 0x050C24, 0x163468);
        Undergrowth(e, 0x040C20, 0x184C78);
        e.Sparks(50, 1000, 1800, 0x80E0FF);
        e.Deepen(0xB8D0F0);
    }

    /// <summary>
    /// Lays three rows of trees from far to near. Each row sits 62 lower than the last, its trunk
    /// count drops from 18 to 12 to 6 and the value after it grows from 11 to 27 to 43.
    /// </summary>
    static void Depths(Easel e, double floor, Ink far, Ink near, Ink light)
    {
        for (var row = 0; row < 3; row++)
        {
            // The share of near is 0, 0.36 and 0.72, so even the front row keeps some of the far
            // colour and stays apart from the foreground painted later.
            var (ink, ground) = (far.Mix(near, row * 0.36), e.Hills(floor + row * 62, 14));
            e.Grove(ground, 18 - row * 6, 11 + row * 16, ink, ink.Mix(light, 0.35));
            e.Boughs(820 - row * 130, ink.Mix(near, 0.3), ink.Mix(light, 0.25), 11);
            e.Thicket(ground, 26 + row * 6, ink, ink.Mix(light, 0.4));
            // This veil is laid once per row, so the far row ends up under three layers and the
            // front row under one.
            e.Wash(Shape.Band(0, 900), 0, 900, near.Fade(0.35), near.Fade(0));
            e.Mist(floor + row * 62, 130, light.Fade(0.28));
        }
    }

    static void Undergrowth(Easel e, Ink dark, Ink light)
    {
        e.Fern(40, 1720, 270, dark, light);
        e.Fern(1040, 1740, 290, dark, light);
        // Starts at 20 and steps by 260 up to the easel's width, so a wider canvas gets more
        // ferns. The light colour is mixed 30 percent towards dark, which keeps this front row
        // dimmer than the two ferns above it.
        foreach (var x in Shape.Steps(20, Easel.Width, 260))
            e.Fern(x, 1950, e.Between(210, 280), dark, light.Mix(dark, 0.3));
    }
}
