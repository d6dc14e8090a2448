/*
 * Paints mountain scenes and collects them in one Place, as a homepage picture and five
 * wallpapers. Depth comes from layering: peaks go down first, and mist, ridges, forests or clouds
 * painted afterwards cover their feet. Each method is a self-contained list of calls on the Easel
 * with no helpers between them, so the heights in one call often depend on those in its
 * neighbours.
 */
using Assets.Wallpapers.Kit;

namespace Assets.Wallpapers.Places;

/// <summary>Mountain ranges and pine-covered ridges.</summary>
static class Highlands
{
    /// <summary>
    /// The methods are passed without being called, so a picture is drawn only when the holder of
    /// the delegate invokes it with an easel.
    /// </summary>
    public static readonly Place Place = new("Highlands", 0x7550C0,
        new(Homepage, Buttons: 0x24A851, HomepageEffect.Stars, 0xFFFFFF, 0xBFF2E6),
    [
        new("Rosy dusk", 0xDB476F, RosyDusk), new("Morning mist", 0xE26A2C, MorningMist),
        new("Alpine valley", 0xE04444, AlpineValley), new("Sea of clouds", 0x14949C, SeaOfClouds),
        new("Starry summit", 0x8657E0, StarrySummit),
    ]);

    static void Homepage(Easel e)
    {
        e.Sky(1180, 0x0F1C52, 0x17417F, 0x26739F, 0x4DB0B8, 0xB4E6D0);
        e.Stars(240, 800);
        e.Sun(235, 985, 78, 0xFFE6B0);
        e.Wisps(700, 930, Ink.Thin(0xE8FAE8, 0.4), Ink.Thin(0x86C8CC, 0.3));
        e.Peak(470, 1010, 1280, 380, 0x7CC2C0, 0x5AA6B6);
        e.Peak(850, 880, 1280, 480, 0x5FAAB4, 0x357EA0, 0xE6F8EA);
        e.Peak(60, 1030, 1290, 380, 0x5FAAB4, 0x4795AC);
        e.Mist(1220, 120, Ink.Thin(0xA8E0D2, 0.75));
        // Ridges start at 1200, above the peaks' feet at 1280 and 1290, so they cover the bases.
        // Lowering this start without moving the peaks would uncover them.
        e.Ridges(1200, 1850, 6, 4, 0x8ED4CC, 0x3F94A8, 0x2A6A8C, 0x1A4468, 0x0B1E3E);
        e.Birds(430, 960, 5, 0x2A6A8C);
    }

    static void RosyDusk(Easel e)
    {
        e.Sky(1100, 0x2F2C78, 0x6A459C, 0xB260A2, 0xF0868E, 0xFDC49A);
        e.Stars(90, 420);
        e.Sun(820, 1035, 80, 0xFFC890);
        e.Wisps(620, 1000, Ink.Thin(0xFFC8A8, 0.85), Ink.Thin(0xD070A0, 0.6));
        // The peaks follow the sun and its wisps, so where they overlap the mountains win. The
        // largest, at x 190, comes last and so stands in front.
        e.Peak(560, 985, 1230, 360, 0xEE9C9C, 0xD4829A);
        e.Peak(1090, 960, 1230, 340, 0xE08C98, 0xD4829A);
        e.Peak(190, 850, 1250, 500, 0xD87C94, 0x9C5A94, 0xFFDCD0);
        e.Mist(1190, 120, Ink.Thin(0xF8A8A0, 0.8));
        e.Ridges(1170, 1850, 6, 4, 0xE890A4, 0xBC6A90, 0x84497F, 0x4E3070, 0x211A4C);
        e.Birds(690, 1010, 5, 0x84497F);
    }

    static void MorningMist(Easel e)
    {
        e.Sky(1080, 0x1C4890, 0x3078B8, 0x68ACD0, 0xFCD8A8);
        e.Sun(250, 1020, 62, 0xFFC880);
        e.Wisps(420, 900, Ink.Thin(0xFFEAD0, 0.55), Ink.Thin(0x9CC4D8, 0.4));
        e.Land(e.Contour([1040, 1080, 1040, 950, 900, 990], 40), 0x8FB8C6, 0xD8E2D4);
        e.Land(e.Contour([1020, 1120, 1150, 1090, 1100, 1020], 40), 0x6CA0B6, 0xD0E2DA);
        e.Mist(1200, 90, Ink.Thin(0xFFF0D8, 0.8));
        // This slope rises to the right and the next falls to the right. The later one is higher
        // on the left, 1200 against 1290, and hides it there, while on the right the farther slope
        // still shows at 1140 above 1380. Tree size grows from 54 to 84, 130 and 240 towards the
        // viewer.
        e.Pinewood(e.Contour([1290, 1280, 1230, 1150, 1140]), 54, 0x4E8CA2, 0xA4C8CC);
        e.Pinewood(e.Contour([1200, 1280, 1400, 1440, 1380]), 84, 0x2F6E88, 0x78A8B8);
        e.Mist(1480, 120, Ink.Thin(0xD0E4E0, 0.35));
        e.Pinewood(e.Contour([1660, 1690, 1640, 1520, 1450]), 130, 0x1C5068, 0x4E8898);
        // Both colours are the same, so the nearest trees stand as a flat silhouette.
        e.Pinewood(e.Contour([1700, 1820, 1900, 1900, 1820]), 240, 0x0D2E44, 0x0D2E44);
        e.Birds(520, 980, 6, 0x3C7490);
    }

    static void AlpineValley(Easel e)
    {
        e.Sky(1050, 0x1A4FA8, 0x2F7ED0, 0x62B0E8, 0xB8E2F4);
        e.Cumulus(900, 900, 560, 260, 0xFFFFFF, 0x9CC6EC);
        e.Cumulus(100, 820, 420, 170, 0xF0F8FF, 0x8CBCE8);
        e.Peak(860, 850, 1200, 400, 0x9CB8DC, 0x6486BC, 0xFFFFFF);
        e.Peak(420, 740, 1200, 540, 0x98B0D4, 0x4A68A4, 0xFFFFFF);
        e.Mist(1170, 110, Ink.Thin(0xBCE0EC, 0.8));
        e.Pinewood(e.Contour([1020, 1130, 1190, 1140, 1050]), 40, 0x4C9498, 0x94C8AC);
        e.Land(e.Hills(1205, 6), 0xB8DC78, 0x3C8C48, 500);
        e.Streaks(60, 1220, 1800, Ink.Thin(0x3C8C48, 0.4));
        e.River(e.Meander(560, 1212, 150, 100), 0x3C8450, 0xD4F0F8, 0x54B8E0, 0x2470B0);
        e.Cabin(770, 1222, 0.8, 0xC07C4C, 0x8C3034);
        // The scattered x is ignored. Pines go left or right of 540, at least 330 away at near 0
        // and 420 at near 1, which keeps the river and the cabin at 770 clear; 560 lets some reach
        // past the edges. Height runs from 60 to 180.
        foreach (var (_, y, near) in e.Scatter(44, 1205, 1420))
            e.Pine(540 + e.Pick([-1, 1]) * e.Between(330 + near * 90, 560), y, e.Between(60, 90) * (1 + near), 0x206454,
                0x54A468);
        // Grass takes the skyline that Land returns, so it grows exactly along the knoll's edge.
        // The flowers start at 1800, just under the knoll's lowest listed height of 1790, and so
        // stay on its surface.
        var knoll = e.Land(e.Contour([1480, 1600, 1790, 1770, 1590, 1500]), 0x58A844, 0x185834, 300);
        e.Grass(knoll, 36, 0x348440, 0x70B84C);
        e.Pine(150, 1640, 330, 0x0E3C30, 0x2C7C4C);
        e.Pine(30, 1620, 520, 0x0E3C30, 0x2C7C4C);
        e.Pine(1050, 1640, 380, 0x0E3C30, 0x2C7C4C);
        e.Flowers(200, 1800, 1920, 0x1F6034, 0xFFFFFF, 0xFFD84A, 0x9CB0FF);
        e.Deepen(0xCCE0F8);
    }

    static void SeaOfClouds(Easel e)
    {
        e.Sky(1080, 0x24357E, 0x4A5CAC, 0xA882B8, 0xF8A888, 0xFFDC9C);
        e.Sun(300, 1040, 66, 0xFFCC80);
        e.Wisps(560, 920, Ink.Thin(0xFFD0A8, 0.7), Ink.Thin(0xA880B8, 0.4));
        // Banks and peaks alternate on purpose: each peak's foot lies below the top of the bank
        // that follows, such as 1230 against 1170, so the cloud hides it. The banks also drift
        // apart and grow, from 30 to 150, as they come nearer.
        e.CloudBank(1090, 30, 0xFFE8C4, 0xF0B0A4);
        e.Peak(800, 850, 1230, 380, 0xD8888C, 0x6C5898, 0xFFE4CC);
        e.CloudBank(1170, 48, 0xFFE0C4, 0xD89CAC);
        e.Peak(110, 1060, 1340, 280, 0x9C6890, 0x58488C);
        e.CloudBank(1300, 74, 0xFFD4C0, 0xB488B4);
        e.Peak(1040, 1250, 1600, 320, 0x805888, 0x3C3474);
        e.CloudBank(1500, 105, 0xF0BCC0, 0x8870AC);
        e.CloudBank(1760, 150, 0xC498BC, 0x544C94);
        e.Balloon(500, 1010, 1.1, 0xE8504C, 0xFFE0A0);
    }

    static void StarrySummit(Easel e)
    {
        e.Sky(1250, 0x080C30, 0x161E5C, 0x303C8C, 0x7468B8);
        e.Stars(900, 1200);
        e.Crescent(190, 800, 46, 0xA8B0FF);
        e.Peak(130, 1040, 1380, 420, 0x545CA4, 0x3C4088, 0xA8B0E8);
        e.Peak(1040, 980, 1380, 420, 0x545CA4, 0x3C4088, 0xA8B0E8);
        // The main summit is painted after its two neighbours so that it stands in front. The
        // bright star sits at the same x, 100 above the top at 760, and has to move with it.
        e.Peak(620, 760, 1400, 600, 0x4C58A0, 0x222868, 0xD4DCFF);
        e.BrightStar(620, 660, 20);
        // Centred on the feet of the three peaks, at 1380 and 1400, to soften them before the
        // ridges go over.
        e.Mist(1380, 150, Ink.Thin(0x8080CC, 0.7));
        e.Ridges(1400, 1860, 4, 3, 0x6868B8, 0x2C3278, 0x1A1E54, 0x090C2C);
        e.Deepen(0xC0C8F4);
    }
}
