/*
 * Paints ferns, leaves, grasses, flowers and other low growth as extension methods on the easel.
 * Small plants are drawn in units of their own after At has moved, scaled and turned the canvas;
 * the rest are built from curves in picture pixels. Grass, tufts and reeds share the private
 * Blade. Scattered plants come from the top of their band down, so nearer ones cover those behind.
 * Sizes, angles and tints use the easel's dice, so changing the number or order of throws alters
 * whatever is painted later.
 */
namespace Assets.Wallpapers.Kit;

/// <summary>Whatever grows below the trees.</summary>
static class Plants
{
    extension(Easel e)
    {
        /// <summary>A feathered leaf that sets off at an angle from upright and droops under its weight.</summary>
        public void Frond(double x, double y, double length, double degrees, Ink ink)
        {
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
            // The middle point rises above the straight line and the end sinks by up to 24% of the
            // length the further the leaf leans, which makes the droop.
            var rib = Shape.Bow(x, y, x + sin * length * 0.55, y - cos * length * 0.6 - length * 0.14,
                x + sin * length, y - cos * length * 0.8 + Math.Abs(sin) * length * 0.24);
            e.Fill(Shape.Taper(rib, length / 50, 1), ink);
            // Skipping the first points leaves a bare stalk at the root.
            foreach (var (px, py, heading, share) in Shape.Trace(rib, length / 22).Skip(2))
            {
                foreach (var side in (int[])[-1, 1])
                {
                    // Leaflets swell and shrink along the rib. For a length of 200 they measure 19
                    // at a share of 0, peak at 40 just before the middle and end at 11.
                    var blade = length * 0.2 * Math.Sin(0.5 + share * 2.35);
                    // The outline is 10 units long, so blade / 10 gives the wanted length.
                    // Leaflets stand 56 degrees off the rib at first and close to 30 at its tip.
                    using (e.At(px, py, blade / 10, double.RadiansToDegrees(heading) + side * (56 - share * 26)))
                        e.Fill("M0 0Q4-2.1 10 0Q4 1.7 0 0Z", ink);
                }
            }
        }

        public void Fern(double x, double y, double size, Ink dark, Ink light)
        {
            // Alternates sides from upright to nearly flat, so the low outer fronds lie over the
            // inner ones.
            foreach (var degrees in (int[])[-8, 16, -32, 40, -58, 66, -84, 88])
                e.Frond(x, y, size * e.Between(0.8, 1.1), degrees + e.Spread(8), light.Mix(dark, e.Between(0, 0.9)));
        }

        /// <summary>A fan of broad tropical leaves around a direction from upright.</summary>
        public void Leaves(double x, double y, double size, double degrees, Ink dark, Ink light)
        {
            // The outer leaves come first, so the upright one ends up on top.
            foreach (var turn in (int[])[-52, 50, -25, 27, 0])
            {
                // Disposed at the end of each turn, so the rotations don't add up from leaf to
                // leaf.
                using var place = e.At(x, y, size / 100 * e.Between(0.75, 1.1), degrees + turn + e.Spread(8));
                var ink = light.Mix(dark, e.Between(0, 0.6));
                e.Stroke("M0 0V-30", dark, 1.6);
                e.Wash(Shape.Of("M0-24C-26-30-22-74 6-104C22-72 24-30 0-24Z"), -104, -10, ink, dark);
                e.Fill("M0-24Q-1-70 6-104C22-72 24-30 0-24Z", dark.Fade(0.4));
                e.Stroke("M0-24Q-1-70 6-102M0-34L-13-45M0-34L13-44M0-47L-14-59M0-47L14-58"
                    + "M1-60L-10-73M1-60L13-71M2-74L-4-85M2-74L11-83", ink.Mix(light, 0.7).Fade(0.55), 0.6);
            }
        }

        public void Vines(int count, double length, Ink ink)
        {
            // Only x is used, so the band from 0 to 1 is arbitrary.
            foreach (var (x, _, _) in e.Scatter(count, 0, 1))
            {
                // Vines frame the picture: in the middle they get 30% of the length they have at
                // the sides, so with a length of 400 they hang at most 120 pixels there.
                var drop = length * e.Between(0.6, 1) * (0.3 + 0.7 * Math.Abs(x - 540) / 540);
                var vine = Shape.Bow(x, 0, x + e.Spread(50), drop / 2, x + e.Spread(24), drop);
                e.Stroke(vine, ink, 3);
                foreach (var (index, point) in Shape.Trace(vine, 19).Index())
                {
                    // Gives -1 for even and 1 for odd points, so leaves alternate along the vine.
                    var side = index % 2 * 2 - 1;
                    e.Oval(point.X + side * 10, point.Y, e.Between(10, 15), 5.5, ink, side * e.Between(20, 60));
                }
            }
        }

        public void Grass(Skyline ground, double height, Ink dark, Ink light)
        {
            // Short grass needs more blades to cover the ground: 600 at a height of 40, 300 at
            // 160. The depth in the band also serves as the share of dark, so lower blades are
            // darker. Scatter is lazy, so its throws interleave with those of the blades;
            // collecting it into an array first would change the picture.
            foreach (var (x, drop, near) in e.Scatter((int)(200 + 16000 / height), 4, height * 0.7))
                e.Blade(x, ground(x) + drop, height * e.Between(0.45, 1.1), light.Mix(dark, near + e.Spread(0.3)));
        }

        public void Tuft(double x, double y, double height, Ink ink)
        {
            for (var i = 0; i < 16; i++)
                e.Blade(x + e.Spread(height * 0.25), y, height * e.Between(0.5, 1), ink);
        }

        public void Reeds(double x, double spread, double foot, double height, Ink stalk, Ink head)
        {
            // One reed per 9 pixels of spread, which reaches to both sides of x: a spread of 90
            // gives 10 reeds across 180 pixels.
            for (var i = 0; i < spread / 9; i++)
            {
                double root = x + e.Spread(spread), tall = height * e.Between(0.55, 1), lean = e.Spread(tall * 0.1);
                e.Blade(root, foot, tall * 0.85, stalk.Mix(head, e.Between(0, 0.4)));
                e.Blade(root, foot, tall * 0.6, stalk);
                e.Fill(Shape.Taper(Shape.Bow(root, foot, root, foot - tall / 2, root + lean, foot - tall),
                    2 + tall / 160, 1.5), stalk);
                // Every other stalk carries a head, set just below the tip and tilted with the
                // lean: a lean of a tenth of the height turns it by 10.5 degrees.
                if (i % 2 == 0)
                    e.Oval(root + lean * 0.82, foot - tall * 0.905, 2 + tall / 100, tall * 0.052, head,
                        lean / tall * 105);
            }
        }

        /// <summary>Drifts of flowers: specks in the distance, open blossoms close by.</summary>
        public void Flowers(int count, double top, double bottom, Ink stem, params Ink[] petals)
        {
            foreach (var (x, _, t) in e.Scatter(count, top, bottom))
            {
                // The power crowds flowers towards the far edge: halfway through the count, near
                // is only 0.16. Since it still rises steadily, closer flowers are painted later,
                // and y and size both follow it.
                var near = Math.Pow(t, 2.6);
                double y = double.Lerp(top, bottom, near), size = (2 + near * 21) * e.Between(0.6, 1.1);
                var ink = e.Pick(petals);
                e.Stroke(Shape.Bow(x, y, x + e.Spread(size), y + size * 2, x + e.Spread(size), y + size * 5), stem,
                    size / 7);
                // Stopping short of 360 avoids a second petal at 0 degrees, and adding x turns
                // each blossom differently without another throw.
                foreach (var angle in Shape.Steps(0, 359, 60).Select(degrees => degrees + x))
                {
                    var (sin, cos) = Math.SinCos(double.DegreesToRadians(angle));
                    // The smaller vertical factor flattens the ring as if seen at a slant, and the
                    // lower petals take a little more of the stem's colour.
                    e.Oval(x + cos * size * 0.55, y + sin * size * 0.42, size * 0.5, size * 0.33,
                        ink.Mix(stem, 0.08 + sin * 0.08), angle);
                }
                e.Disc(x, y, size * 0.22, 0xFFC93C);
            }
        }

        public void Lupins(double x, double spread, double foot, double height, Ink dark, Ink light)
        {
            for (var i = 0; i < spread / 16; i++)
            {
                using var place = e.At(x + e.Spread(spread), foot, height / 100 * e.Between(0.55, 1), e.Spread(9));
                e.Stroke("M0 0V-96", 0x1F5A3A, 1);
                // Climbs the spike from 56 to 100 units up while the florets shrink, draw in from
                // about 5 units to 0.5 around the stem and turn lighter.
                foreach (var t in Shape.Steps(0, 1, 0.014))
                    e.Oval(e.Spread(4.6 * (1.1 - t)), -56 - 44 * t, 2.1 - t, 1.4 - t / 2,
                        dark.Mix(light, t + e.Spread(0.3)), e.Spread(40));
            }
        }

        public void LilyPads(int count, double top, double bottom, Ink leaf, Ink blossom)
        {
            foreach (var (x, y, near) in e.Scatter(count, top, bottom))
            {
                // The random sign mirrors the pad, and the scale grows with depth in the band.
                using var place = e.At(x, y, e.Pick([-1, 1]) * (0.5 + near) * e.Between(0.7, 1.1));
                e.Fill("M0 0L44 7C20 18-50 15-50 0C-50-17 52-17 50 1Z", leaf.Mix(Ink.Black, e.Between(0, 0.3)));
                // About three pads in ten get a blossom. Skipping the rest still restores the
                // canvas, as place is disposed on continue.
                if (e.Between(0, 1) > 0.3)
                    continue;
                // Outer petals first, so the upright one closes the blossom in front. They are
                // placed in the pad's own units and scale with it.
                foreach (var degrees in (int[])[-75, 75, -48, 48, -22, 22, 0])
                {
                    using (e.At(-8, -2, degrees: degrees))
                        e.Wash(Shape.Of("M0 0Q-11-14 0-29Q11-14 0 0Z"), -29, 0, Ink.White.Mix(blossom, 0.2), blossom);
                }
            }
        }

        public void Cactus(double x, double foot, double height, Ink dark, Ink light)
        {
            const string Arms = "M0-34H-9Q-19-34-19-45V-66M0-46H9Q18-46 18-56V-78";
            using var place = e.At(x, foot, height / 100);
            e.Shadow(0, 4, 22);
            e.Stroke(Arms, dark, 8.5);
            e.Stroke("M0-2V-95", dark, 11);
            e.Fill("M-13 5Q-6 2-5.5-4H5.5Q6 2 13 5Z", dark);
            // Shifts the highlights towards the light, so the sun or moon has to be painted before
            // the cactus.
            using (e.At(e.LightSide * 2.2, 0))
                e.Stroke("M0-4V-95M-19-46V-66M18-57V-78", light, 2.2);
        }

        public void Mushroom(double x, double foot, double height, Ink glow)
        {
            // Drawn before the origin moves, so it is measured in picture pixels and lies behind
            // the stem and cap.
            e.Glow(x, foot - height * 0.8, height * 2.2, glow.Fade(0.7));
            using var place = e.At(x, foot, height / 100, e.Spread(14));
            // The stem fades to a tenth of its opacity at the foot and so melts into the ground.
            e.Wash(Shape.Of("M-9 0Q-2-30-6-66H6Q6-30 10 0Z"), -66, 0, glow.Mix(Ink.White, 0.5), glow.Fade(0.1));
            e.Wash(Shape.Of("M-48-62C-42-112 42-112 48-62Q0-52-48-62Z"), -100, -56, glow, glow.Mix(Ink.White, 0.55));
            e.Fill(Shape.Discs([(-22, -76, 5), (2, -88, 4), (22, -74, 6), (-2, -69, 3)]), Ink.White.Fade(0.7));
        }

        void Blade(double x, double y, double height, Ink ink)
        {
            // Leans up to 36% of the height either way. The curve's middle point takes only a
            // tenth of that, so the blade rises straight and bends near its tip.
            var lean = e.Spread(height * 0.36);
            // The square root keeps tall blades slender: 100 pixels of height give a root of 6.25,
            // 400 pixels only 12.5.
            e.Fill(Shape.Taper(Shape.Bow(x, y, x + lean * 0.1, y - height * 0.65, x + lean, y - height),
                Math.Sqrt(height) / 1.6, 0.3), ink);
        }
    }
}
