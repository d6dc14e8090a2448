/*
 * Paints buildings, boats, birds and lights onto an Easel through extension methods. Most methods
 * open a scope with At on the point where the thing stands, then write path data around that
 * point, with negative y going up. The scope is held in a using because it has to stay open until
 * the last stroke of the thing. Paint lands in call order, so the order of calls within a method
 * decides what covers what. Towers, terraces and the balloon are shaded from LightSide towards its
 * opposite, so their lit faces agree.
 */
namespace Assets.Wallpapers.Kit;

/// <summary>What people have built, and birds; each stands on its point and is about a hundred units tall.</summary>
static class Props
{
    static readonly Ink Lamplight = 0xFFD67A;

    extension(Easel e)
    {
        public void Birds(double x, double y, int count, Ink ink)
        {
            // The birds are spaced 30 apart around x before the random spread: four of them start
            // from x - 60, x - 30, x and x + 30. A count of zero draws nothing.
            for (var i = 0; i < count; i++)
            {
                using (e.At(x + i * 30 - count * 15 + e.Spread(16), y + e.Spread(46), e.Between(0.6, 1.15),
                    e.Spread(20)))
                    e.Fill("M-19-5Q-8-12 0-1Q8-13 20-8Q8-7 0 4Q-8-6-19-5Z", ink);
            }
        }

        public void Sailboat(double x, double waterline, double scale, Ink hull, Ink sail)
        {
            using var place = e.At(x, waterline, scale);
            e.Wash(Shape.Of("M-2-100Q-14-50-38-17H-2Z"), (-38, 0), (0, 0), sail.Mix(hull, 0.3), sail);
            e.Wash(Shape.Of("M2-90Q32-56 38-16Q18-20 4-15Q10-50 2-90Z"), (4, 0), (38, 0), sail.Mix(hull, 0.35), sail);
            e.Stroke("M0-10V-105M0-15H-39", hull, 1.5);
            // The hull comes after the sails and spars so that it covers the foot of the mast. It
            // reaches one unit below the waterline, which leaves no gap above the water.
            e.Fill("M-42-10Q0-8 46-13Q40-3 32 1H-36ZM0-106L-11-103L0-100ZM-18-9L-16-14H4L9-9Z", hull);
        }

        public void Rowboat(double x, double waterline, double scale, Ink ink)
        {
            using var place = e.At(x, waterline, scale);
            e.Fill("M-62-18Q0-6 66-22Q56-4 42 1H-46Q-58-6-62-18Z", ink);
            e.Fill("M-24-10Q-24-34-15-39H-8Q0-30 0-10ZM-27-44L-12-55L3-44Z", ink);
            e.Disc(-12, -43, 5.5, ink);
            e.Stroke("M-8-28L12-26Q50-62 84-60", ink, 1.8);
            // The line has to start at (84, -60), where the rod in the stroke before it ends, and
            // it drops to y 0, the waterline.
            e.Stroke("M84-60V0", ink.Fade(0.5), 0.6);
        }

        public void Lighthouse(double x, double foot, double scale, Ink wall, Ink stripe, Ink dark)
        {
            using var place = e.At(x, foot, scale);
            // Both beams start at the lamp, (0, -86), and are painted before the tower and lantern
            // room so that these cover the point where the beams meet.
            e.Wash(Shape.Of("M0-86L-260-122V-58Z"), (0, 0), (-260, 0), Lamplight.Fade(0.75), Lamplight.Fade(0.2),
                Lamplight.Fade(0));
            e.Wash(Shape.Of("M0-86L110-102V-74Z"), (0, 0), (110, 0), Lamplight.Fade(0.6), Lamplight.Fade(0));
            var tower = Shape.Of("M-13 3L-7.5-78H7.5L13 3Z");
            e.Fill(tower, wall);
            // The stripes are plain boxes 15 units to each side, wider than the tower's 13 at its
            // foot, so this clip is what gives them the tower's slanting edges. The shading shares
            // the clip and goes over wall and stripes alike.
            using (e.Inside(tower))
            {
                e.Fill("M-15-14H15V-29H-15ZM-15-45H15V-60H-15Z", stripe);
                e.Wash(tower, (e.LightSide * 6, 0), (-e.LightSide * 12, 0), dark.Fade(0), dark.Fade(0.6));
            }
            e.Fill("M-5.5-79H5.5V-92H-5.5Z", 0xFFF3C4);
            e.Fill("M-11-77H11V-80H-11ZM-8-91Q0-101 8-91ZM-2.5 2V-7Q0-11 2.5-7V2Z"
                + "M-1.3-34H1.3V-40H-1.3ZM-1.3-65H1.3V-70H-1.3Z", dark);
            e.Stroke("M-10-80V-84H10V-80M-5.5-80V-91M5.5-80V-91M0-96V-101", dark, 0.7);
            e.Glow(0, -86, 46, Lamplight);
        }

        public void Windmill(double x, double foot, double scale, Ink wall, Ink dark, Ink cloth)
        {
            using var place = e.At(x, foot, scale);
            e.Wash(Shape.Of("M-20 4L-11-62H11L20 4Z"), (e.LightSide * 10, 0), (-e.LightSide * 20, 0), wall,
                wall.Mix(dark, 0.6));
            e.Fill("M-14-60Q-12-76 0-80Q12-76 14-60ZM-4 3V-9Q0-15 4-9V3ZM-2.5-32H2.5V-40H-2.5Z", dark);
            e.Stroke("M-23-19H23M-23-24H23M-23-19V-24M-12-19V-24M0-19V-24M12-19V-24M23-19V-24", dark, 0.9);
            // The four sails stand 90 degrees apart around the hub at (0, -66). Each pass closes
            // its own scope before the next opens, so the angles don't add up.
            foreach (var degrees in (int[])[32, 122, 212, 302])
            {
                using var sail = e.At(0, -66, degrees: degrees);
                e.Fill("M1-12H13V-58H1Z", cloth);
                e.Stroke("M0-12H13V-58H0M0-21H13M0-30H13M0-39H13M0-48H13M7-12V-58", dark, 0.55);
                e.Stroke("M0 0V-61", dark, 1.7);
            }
        }

        public void Cabin(double x, double foot, double scale, Ink wall, Ink roof)
        {
            using var place = e.At(x, foot, scale);
            e.Shadow(0, 2, 90);
            e.Fill("M-60 2V-44L-28-78L4-44V2Z", wall);
            e.Fill("M4 2V-46H66V2Z", wall.Mix(0x141230, 0.4));
            e.Stroke("M-60-9H66M-60-19H66M-60-29H66M-60-39H66M-54-49H0M-45-59H-10", Ink.Black.Fade(0.14), 1);
            e.Fill("M26-78V-94H36V-78Z", wall.Mix(0x141230, 0.5));
            // The roof follows the chimney because it has to hide the chimney's lower end: the
            // chimney goes down to -78, while the roof's ridge lies at -84.
            e.Fill("M-28-84H42L76-42H6L-28-76L-63-39L-68-43Z", roof);
            e.Fill("M-48-16H-34V-34H-48ZM-22-16H-8V-34H-22ZM18-16H30V-32H18ZM42-16H54V-32H42ZM-32-50H-24V-60H-32Z",
                Lamplight);
            e.Stroke("M-41-16V-34M-48-25H-34M-15-16V-34M-22-25H-8M24-16V-32M48-16V-32", wall, 1.2);
            e.Glow(-28, -25, 70, Ink.Thin(0xFFA040, 0.5));
            e.Glow(36, -24, 56, Ink.Thin(0xFFA040, 0.4));
        }

        /// <summary>A deck on stilts that reaches out to the right.</summary>
        public void Jetty(double x, double waterline, double length, Ink ink)
        {
            e.Fill(Shape.Box(x, waterline - 36, x + length, waterline - 25), ink);
            // There is no At here, so all sizes are in the caller's units. Posts start 8 in from
            // the left and follow every 48: a length of 200 puts them at 8, 56, 104, 152 and 200.
            // They rise 14 above the deck and end 2 below the waterline.
            foreach (var post in Shape.Steps(x + 8, x + length, 48))
                e.Fill(Shape.Box(post, waterline - 50, post + 8, waterline + 2), ink);
        }

        public void Tent(double x, double foot, double scale)
        {
            using var place = e.At(x, foot, scale);
            e.Glow(0, -16, 190, Ink.Thin(0xFF9030, 0.7), 0.6);
            e.Wash(Shape.Of("M-22-62L40-56Q54-24 78-2L22 2Z"), -60, 0, 0xC8502A, 0xF08A34);
            // This front panel shares the edge from (-22, -62) to (22, 2) with the side panel and
            // is painted over it, so the two meet without a gap.
            e.Wash(Shape.Of("M-66 2Q-38-26-22-62Q-4-24 24 2Z"), -60, 0, 0xF08A34, 0xFFC060);
            e.Fill("M-38 2Q-26-20-22-46Q-17-20-4 2Z", 0xFFF2BC);
        }

        public void Temple(double x, double foot, double scale, Ink lit, Ink shade)
        {
            using var place = e.At(x, foot, scale);
            for (var tier = 0; tier < 6; tier++)
            {
                // Each tier is 13 high and 9 narrower per side than the one below. The half widths
                // run 68, 59, 50, 41, 32, 23, and the last tier ends at -78, where the shrine on
                // top begins.
                double half = 68 - tier * 9, y = -tier * 13;
                var terrace = Shape.Polygon((-half, y), (2 - half, y - 13), (half - 2, y - 13), (half, y));
                e.Wash(terrace, (e.LightSide * half, 0), (-e.LightSide * half, 0), lit, lit.Mix(shade, 0.7));
                e.Fill(Shape.Box(2 - half, y - 10.5, half - 2, y - 8.5), shade.Fade(0.6));
                foreach (var niche in Shape.Steps(6 - half, half - 8, 7))
                    e.Fill(Shape.Box(niche, y - 6.5, niche + 2.5, y - 2.5), shade.Fade(e.Between(0.15, 0.6)));
            }
            e.Wash(Shape.Of("M-15-78V-95H-18V-99H-11V-106H-6V-111H6V-106H11V-99H18V-95H15V-78Z"), (e.LightSide * 18, 0),
                (-e.LightSide * 18, 0), lit, lit.Mix(shade, 0.7));
            e.Fill("M-18 0L-10-78H10L18 0Z", shade);
            e.Fill("M-14 0L-7.5-78H7.5L14 0Z", lit);
            // The treads follow the slanting stair: y is negative, so the half width 14 + y / 12
            // is about 7.7 at the top tread and close to 14 at the foot.
            foreach (var y in Shape.Steps(-76, 0, 3.2))
                e.Fill(Shape.Box(-14 - y / 12, y, 14 + y / 12, y + 1), shade.Fade(0.6));
            e.Fill("M-4.5-78V-91H4.5V-78Z", Lamplight);
            e.Glow(0, -84, 26, Lamplight.Fade(0.8));
        }

        public void Lantern(double x, double y, double size)
        {
            // The glow is painted before At opens, so its position and size are in the caller's
            // units, and the lantern's body then lies on top of it.
            e.Glow(x, y, size * 3.6, Ink.Thin(0xFF8A30, 0.65));
            // The body spans -22 to 20 around the point instead of standing on it. With a size of
            // 40 the scale is 2 and the lantern is about 84 tall.
            using var place = e.At(x, y, size / 20, e.Spread(8));
            e.Wash(Shape.Of("M-10 18C-20-8-18-22 0-22C18-22 20-8 10 18Q0 22-10 18Z"), -22, 20, 0xE8602A, 0xFFA83C,
                0xFFEBA0);
            e.Oval(0, 17, 8, 2.6, 0xFFFBE0);
        }

        public void Balloon(double x, double y, double scale, Ink cloth, Ink stripe)
        {
            using var place = e.At(x, y, scale);
            var envelope = Shape.Of("M-7-18C-16-34-36-46-36-68C-36-112 36-112 36-68C36-46 16-34 7-18Z");
            e.Fill(envelope, cloth);
            e.Fill("M-4-18C-26-56-34-96 0-101C-14-90-10-50-1.5-18ZM4-18C26-56 34-96 0-101C14-90 10-50 1.5-18Z", stripe);
            // The shade uses the whole envelope and comes after the stripes, so it darkens cloth
            // and stripes together on the side away from the light.
            e.Wash(envelope, (e.LightSide * 14, -80), (-e.LightSide * 40, -50), Ink.Thin(0x301850, 0),
                Ink.Thin(0x301850, 0.5));
            e.Stroke("M-7-18L-4-7M7-18L4-7", 0x4A2A38, 0.8);
            e.Fill("M-5.5-8H5.5L4.5 0H-4.5Z", 0x4A2A38);
        }
    }
}
