/*
 * Paints single trees and whole woods from tapered paths, polygons and ovals. Foliage is the
 * shared leaf mass of Thicket, Oak, Boughs and Acacia, while Pinewood repeats Pine and Grove
 * repeats Trunk. Woods take a Skyline and ask it for the ground at each tree, and Pinewood and
 * Thicket also fill the land under it through Land. Shapes are laid from back to front, and random
 * values from the easel vary each tree.
 */
namespace Assets.Wallpapers.Kit;

/// <summary>Trees, one by one and by the wood.</summary>
static class Trees
{
    extension(Easel e)
    {
        public void Pine(double x, double foot, double height, Ink ink, Ink? lit = null)
        {
            // A height of 170 gives 10 tiers; the clamp keeps small pines at 5 and tall ones at
            // 15.
            var tiers = (int)Math.Clamp(height / 17, 5, 15);
            var girth = height * e.Between(0.23, 0.29);
            if (lit is not null)
                e.Shadow(x, foot + 5, girth * 1.2);
            e.Fill(Shape.Polygon((x, foot - height), (x + height / 45, foot + 8), (x - height / 45, foot + 8)), ink);
            // Tiers go from the lowest up, so each bough overlaps the one below. A bough rises 2.2
            // / tiers of the height while tiers lie only 0.9 / tiers apart, which leaves no gaps.
            for (var tier = tiers; tier > 0; tier--)
            {
                double t = (double)tier / tiers, y = foot - height * (1 - 0.9 * t), rise = height * 2.2 / tiers;
                double half = girth * t * e.Between(0.8, 1.15), tip = Math.Max(foot - height, y - rise);
                // Every second of the eleven hem points is raised by 14 percent of the bough's
                // rise, which makes the teeth, and the middle sags by up to 12 percent.
                var hem = Shape.Steps(-1, 1.01, 0.2).Select((u, i) => (
                    x + u * half, y - (y - tip) * (i % 2 * 0.14 - 0.12 * (1 - Math.Abs(u)) + e.Spread(0.05))));
                var shoulder = double.Lerp(y, tip, 0.36);
                var bough = Shape.Polygon([(x, tip), (x - half * 0.5, shoulder), .. hem, (x + half * 0.5, shoulder)]);
                if (lit is { } light)
                    e.Wash(bough, (x + e.LightSide * half * 0.6, y - rise * 0.7), (x - e.LightSide * half * 0.1, y),
                        light, ink);
                else
                    e.Fill(bough, ink);
            }
        }

        /// <summary>A hill covered in pines, its foot lost in haze.</summary>
        public void Pinewood(Skyline ground, double height, Ink ink, Ink foot)
        {
            e.Land(ground, ink, ink);
            var stands = e.NewNoise();
            // The height must be above zero, or x would not advance. The slow noise in growth
            // changes the trees by the stand, not only one by one.
            for (var x = -10.0; x < Easel.Width + 20; x += height * e.Between(0.12, 0.34))
            {
                var growth = e.Between(0.7, 1.15) + 0.3 * stands.Smooth(x / 140);
                e.Pine(x, ground(x) + height * 0.24, height * growth, ink);
            }
            // The ground is looked up once per column, so the airbrush can read it by index for
            // each point. The haze grows from nothing at the crest to the full foot colour 190
            // below it.
            var crest = Shape.Steps(0, Easel.Width, 1).Select(x => ground(x)).ToArray();
            e.Airbrush(crest.Min(), Easel.Height, (x, y) => foot.Fade(Curve.Step(0, 190, y - crest[(int)x])));
        }

        /// <summary>A mass of leaves, brightest where it faces the light.</summary>
        public void Foliage(double x, double y, double across, double down, Ink dark, Ink light, double leaf = 9)
        {
            // These two ovals lie under the leaves so that gaps between them show foliage and not
            // the background.
            e.Oval(x, y, across * 0.82, down * 0.8, dark);
            e.Oval(x, y - down * 0.25, across * 0.66, down * 0.52, dark.Mix(light, 0.5));
            // The number of leaves follows the area over the leaf size: 76 by 46 with a leaf of 9
            // gives 169. Halving the leaf roughly quadruples the part above 30.
            for (var i = 0; i < 30 + across * down * 3.2 / (leaf * leaf); i++)
            {
                // The square root spreads leaves evenly over the disc; without it they would crowd
                // the centre. The sine then pushes the rim into five lobes, turned differently for
                // each x.
                double angle = e.Between(0, Math.Tau), reach = Math.Sqrt(e.Between(0, 1));
                reach *= 1 + 0.12 * Math.Sin(angle * 5 + x);
                double u = Math.Cos(angle) * reach, v = Math.Sin(angle) * reach;
                // Rounding to quarters keeps the leaves in a few flat tones. Before the random
                // part, a leaf at the very top gets 0.95, which rounds to 1.
                var tone = Math.Round((0.35 - v * 0.6 + u * e.LightSide * 0.3 + e.Spread(0.16)) * 4) / 4;
                var size = leaf * e.Between(0.7, 1.25);
                e.Oval(x + u * across, y + v * down, size, size * 0.55, dark.Mix(light, tone), e.Spread(55));
            }
        }

        /// <summary>A line of rounded treetops.</summary>
        public void Thicket(Skyline ground, double size, Ink dark, Ink light)
        {
            e.Land(x => ground(x) + size * 0.2, dark, dark);
            // Each row lies 0.75 of size lower than the last and is mixed further towards dark, so
            // the front rows cover the stems of the lit ones behind.
            for (var row = 0; row < 3; row++)
            {
                for (var x = e.Spread(size); x < Easel.Width + size; x += size * e.Between(0.9, 1.6))
                {
                    double radius = size * e.Between(0.75, 1.25), y = ground(x) + size * (row * 0.75 + e.Spread(0.3));
                    var tone = light.Mix(dark, row * 0.27 + e.Between(0, 0.25));
                    e.Foliage(x, y, radius, radius * 0.7, dark, tone, 3 + size / 14);
                }
            }
        }

        public void Oak(double x, double foot, double height, Ink bark, Ink dark, Ink light)
        {
            e.Shadow(x, foot + height / 60, height * 0.36);
            // From here on the tree is drawn 400 units tall and scaled; the shadow above is still
            // in the caller's units.
            using var place = e.At(x, foot, height / 400);
            e.Limbs("M0 4Q8-90-4-230", bark, 30, 10);
            e.Fill("M-28 9Q-12 0-12-34H16Q16 0 30 9Z", bark);
            e.Limbs("M2-90Q-30-150-100-190M2-110Q50-160 96-210", bark, 14, 4);
            // The crown is narrow at the top and widens downwards, from a spread of 40 to 160.
            // Tall oaks get a smaller leaf to offset the scale: at a height of 600, 6 becomes 9.
            foreach (var (_, y, low) in e.Scatter(17, -345, -175))
            {
                var across = e.Spread(40 + 120 * Math.Sqrt(low));
                e.Foliage(across, y, e.Between(52, 76), 46, dark, light.Mix(dark, low * 0.3), height > 500 ? 6 : 9);
            }
        }

        /// <summary>A tall trunk that leaves the top of the picture.</summary>
        public void Trunk(double x, double foot, double width, Ink bark, Ink lit, Ink? scars = null)
        {
            var lean = e.Spread(46);
            var trunk = Shape.Taper(Shape.Bow(x, foot + 10, x + e.Spread(24), foot / 2, x + lean, -20), width,
                width * 0.55);
            e.Shadow(x, foot + 12, width * 1.7);
            for (var i = 0; i < 2; i++)
            {
                // The root follows the trunk's curve, whose sideways shift grows about with the
                // square of the way up. One branch goes to each side, and the trunk painted later
                // covers both joints.
                double y = foot * e.Between(0.2, 0.42), root = x + lean * Math.Pow(1 - y / foot, 2);
                var reach = (i * 2 - 1) * (40 + width * 2) * e.Between(0.6, 1.2);
                var branch = Shape.Bow(root, y, root + reach * 0.8, y * 0.66, root + reach, 0);
                e.Fill(Shape.Taper(branch, width * 0.4, width * 0.12), bark);
            }
            using (e.At(x, foot + 10, width / 10))
                e.Fill("M-9 1Q-4.5-2-4-18H4Q4.5-2 9 1Q0 2.5-9 1Z", bark);
            e.Fill(trunk, lit);
            using var clip = e.Inside(trunk);
            // The trunk is first filled with lit, then again with bark moved 0.24 of its width
            // away from the light. Inside the clip this leaves a lit edge on the light side.
            using (e.At(-e.LightSide * width * 0.24, 0))
                e.Fill(trunk, bark, width * 0.05);
            // Marks are scattered wider than the trunk to allow for its lean, and the clip trims
            // them. With scars they are flat and broad, without them tall, thin and faint.
            foreach (var (_, y, _) in e.Scatter(70, 0, foot))
            {
                if (scars is { } scar)
                    e.Oval(x + e.Spread(width + 30), y, width * e.Between(0.15, 0.45), e.Between(1, 2 + width / 14),
                        scar, e.Spread(9));
                else
                    e.Oval(x + e.Spread(width + 20), y, width / 45, e.Between(30, 110), lit.Fade(0.16));
            }
        }

        /// <summary>A row of trunks at one distance, leaving the middle of the picture more open.</summary>
        public void Grove(Skyline ground, int count, double width, Ink bark, Ink lit, Ink? scars = null)
        {
            for (var i = 0; i < count; i++)
            {
                // Each trunk gets its own slot in -1 to 1, and the distance from 540 starts at
                // four widths, which opens the middle. For 8 trunks of width 20, a first u of
                // -0.875 lands at x = 40.
                var u = (i + e.Between(0.15, 0.85)) / count * 2 - 1;
                var x = 540 + Math.Sign(u) * double.Lerp(width * 4, 560, Math.Abs(u));
                e.Trunk(x, ground(x) + 10, width * e.Between(0.7, 1.25), bark, lit, scars);
            }
        }

        /// <summary>Boughs that close over the top of the picture and hang lower at its sides.</summary>
        public void Boughs(double depth, Ink dark, Ink light, double leaf = 13)
        {
            foreach (var (x, _, high) in e.Scatter(60, 0, 1))
            {
                // The depth falls to 35 percent in the middle: with a depth of 300 the lowest
                // boughs lie at 105 there and at 300 by the sides.
                var y = depth * (1 - high) * (0.35 + 0.65 * Math.Pow((x - 540) / 540, 2));
                e.Foliage(x, y, e.Between(80, 140), e.Between(46, 74), dark, light.Mix(dark, high * 0.55), leaf);
            }
        }

        public void Palm(double x, double foot, double height, double lean, Ink bark, Ink leaves)
        {
            e.Shadow(x, foot + 6, height * 0.16);
            double crownX = x + lean, crownY = foot - height;
            e.Fill(Shape.Taper(Shape.Bow(x, foot + 6, x + lean * 0.15, foot - height * 0.6, crownX, crownY),
                height / 19, height / 38), bark);
            // The fronds fan from the trunk's tip and are painted after it, which hides its cut
            // end.
            foreach (var degrees in Shape.Steps(-118, 118, 23.6))
                e.Frond(crownX, crownY, height * e.Between(0.36, 0.46), degrees + e.Spread(8),
                    leaves.Mix(bark, e.Between(0, 0.5)));
        }

        public void Acacia(double x, double foot, double height, Ink bark, Ink leaves, Ink? lit = null)
        {
            e.Shadow(x, foot + height / 50, height * 0.5);
            using var place = e.At(x, foot, e.Pick([-1, 1]) * height / 300);
            e.Limbs("M0 6Q8-50-2-110", bark, 20, 14);
            e.Limbs("M-2-100Q-30-170-120-226M-1-100Q20-170 30-262M3-70Q60-140 140-206", bark, 12, 4);
            e.Limbs("M-44-170Q-50-220-40-262M18-180Q60-220 96-250M84-160Q150-180 190-206M-80-198Q-140-204-176-226",
                bark, 6, 2);
            (int X, int Y, int Half)[] pads =
            [(-10, -278, 120), (90, -258, 100), (-90, -256, 90), (-150, -232, 78), (165, -214, 76)];
            // The pads are wide and only 17 deep, which gives the flat crown. Without a lit colour
            // the leaves all take one tone.
            foreach (var pad in pads)
                e.Foliage(pad.X, pad.Y + e.Spread(5), pad.Half, 17, leaves, lit ?? leaves, 5.5);
        }
    }
}
