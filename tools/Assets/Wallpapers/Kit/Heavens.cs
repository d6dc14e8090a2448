/*
 * Paints skies, suns, moons, stars and other lights straight onto an easel, as extension methods
 * on it. Outlined things go through the easel's fills and washes, while shapeless ones compute an
 * ink per pixel in Airbrush from distances and noise. Paint lands in call order, so the sky
 * belongs before its lights. Sun and Moon also set the easel's LightSide, so they must precede
 * whatever reads it. The random numbers come from the easel's one sequence, so an added or removed
 * throw changes what is painted afterwards.
 */
namespace Assets.Wallpapers.Kit;

/// <summary>The sky and its lights.</summary>
static class Heavens
{
    /// <summary>
    /// White stands twice so that Pick chooses it half the time.
    /// </summary>
    static readonly Ink[] StarInks = [0xFFFFFF, 0xFFFFFF, 0xCFE0FF, 0xFFE9CF];

    extension(Easel e)
    {
        // The ramp ends at the horizon, and the clamped gradient carries its last colour down to
        // the bottom edge.
        public void Sky(double horizon, params Ink[] ramp) => e.Wash(Shape.Band(0, Easel.Height), 0, horizon, ramp);

        public void Sun(double x, double y, double radius, Ink halo, Ink? face = null)
        {
            e.LightSide = x < Easel.Width / 2 ? -1 : 1;
            e.Glow(x, y, 800, halo.Fade(0.5), 0.7);
            e.Glow(x, y, radius * 3.6, halo.Fade(0.85));
            var ink = face ?? 0xFFFBE6;
            e.Wash(Shape.Discs([(x, y, radius)]), y - radius, y + radius, ink, ink.Mix(halo, 0.35));
        }

        public void Moon(double x, double y, double radius, Ink halo)
        {
            // Going through Sun gives the moon its halo and sets LightSide too.
            e.Sun(x, y, radius, halo, 0xFDFBEF);
            var seas = e.NewNoise();
            using (e.Inside(Shape.Discs([(x, y, radius)])))
            {
                // The clip keeps the patches on the disc. Noise below -0.2 leaves the face bare,
                // and from 0.4 upwards the patch reaches its full opacity of 0.3.
                e.Airbrush(y - radius, y + radius, (px, py) => halo.Mix(0x8890B8, 0.6).Fade(
                    0.3 * Curve.Step(-0.2, 0.4, seas.Cloudy((px - x) / radius * 2, (py - y) / radius * 2, 6))));
            }
        }

        public void Crescent(double x, double y, double radius, Ink halo)
        {
            e.Glow(x, y, radius * 6, halo.Fade(0.45));
            // Leaves out a slightly smaller disc shifted up and to the left, so the lit part is at
            // the lower right. At a radius of 100 it is about 57 pixels thick at its widest.
            using (e.Outside(Shape.Discs([(x - radius * 0.42, y - radius * 0.26, radius * 0.92)])))
                e.Disc(x, y, radius, 0xFFF6DA);
        }

        public void Stars(int count, double bottom)
        {
            foreach (var (x, y, low) in e.Scatter(count, 0, bottom))
            {
                // The fifth power keeps most stars tiny: a throw of 0.5 gives 0.03, and only
                // throws above about 0.93 pass the 0.7 that earns a glow.
                var size = Math.Pow(e.Between(0, 1), 5);
                // Stars fade towards the bottom of the band: halfway down they keep 75% of their
                // opacity, at the very bottom nothing.
                var ink = e.Pick(StarInks).Fade(e.Between(0.45, 1) * (1 - low * low));
                e.Disc(x, y, 0.9 + size * 2, ink);
                if (size > 0.7)
                    e.Glow(x, y, 18, ink.Fade(0.45));
            }
        }

        public void BrightStar(double x, double y, double size)
        {
            e.Glow(x, y, size * 3.5, Ink.Thin(0xCFD8FF, 0.7));
            using (e.At(x, y, size / 10))
                e.Fill("M0-13Q.8-.8 10 0Q.8 .8 0 13Q-.8 .8-10 0Q-.8-.8 0-13Z", 0xFFFDF0);
        }

        public void Meteor(double x, double y, double length, Ink tail)
        {
            // The head is at x, y and the tail points up and to the right. Since 0.8 and 0.6 are
            // the sides of a right triangle with hypotenuse 1, the tail's end is exactly one
            // length away.
            double fromX = x + length * 0.8, fromY = y - length * 0.6;
            var streak = Shape.Taper(Shape.Bow(x, y, (x + fromX) / 2, (y + fromY) / 2, fromX, fromY), length / 55, 1);
            e.Wash(streak, (x, y), (fromX, fromY), Ink.White, tail.Fade(0.6), tail.Fade(0));
            e.Glow(x, y, length / 7, tail);
            e.Disc(x, y, length / 85, Ink.White);
        }

        /// <summary>A curtain of northern lights whose hem follows a line across the sky.</summary>
        public void Aurora(Skyline hem, double height, Ink low, Ink high)
        {
            var folds = e.NewNoise();
            e.Airbrush(0, 1250, (x, y) =>
            {
                // Height above the hem in units of the curtain's height: 0 on the hem, 1 at the
                // top, negative below.
                var rise = (hem(x) - y) / height;
                // Noise that changes fast along x and slowly with rise makes tall streaks; the
                // term around 540 draws them together towards the middle as they climb.
                var ray = folds.Cloudy((x + (x - 540) * rise * 0.12) / 34, rise * 0.25, 3);
                // The light comes on abruptly at the hem and dies away slowly above it, more
                // slowly where a ray is strong.
                var strength = Curve.Step(-0.07, 0.05, rise) * Math.Exp(-Math.Max(0, rise) * (2.5 - ray * 1.5));
                // A faint haze around the hem, brought to nothing by 1250 so that the airbrushed
                // band shows no lower edge.
                var spill = 0.16 * Math.Exp(-rise * rise * 5) * Curve.Step(1250, 1050, y);
                return low.Mix(high, rise * 1.3 - 0.1).Fade(strength * (0.72 + 0.3 * folds.Smooth(x / 210, 9)) + spill);
            });
        }

        /// <summary>The galaxy, rising from a point on the horizon with a sideways lean.</summary>
        public void MilkyWay(double footX, double footY, double lean, Ink core, Ink fringe)
        {
            Noise glow = e.NewNoise(), dust = e.NewNoise();
            e.Airbrush(0, footY + 200, (x, y) =>
            {
                // Distance from the leaning axis in half-widths, which grow from 150 pixels at the
                // top to 240 at y = 1000.
                var across = (x - footX - (footY - y) * lean) / (150 + y * 0.09);
                var light = Math.Exp(-across * across) * (0.8 + 0.55 * glow.Cloudy(x / 110, y / 110, 6));
                // Bending the distance with noise makes the dark lane wander; where rift is 0 it
                // takes away 80% of the light.
                var rift = across + 0.6 * dust.Cloudy(x / 90, y / 120, 6);
                light *= (1 - 0.8 * Math.Exp(-rift * rift * 16)) * (0.55 + 0.45 * y / footY);
                return fringe.Mix(core, light * light * 1.7).Fade(light);
            });
            foreach (var (_, y, _) in e.Scatter(3200, 0, footY))
            {
                // The scattered x is dropped. Adding two throws crowds the stars around the axis,
                // up to 340 pixels from it.
                var x = footX + (footY - y) * lean + e.Spread(170) + e.Spread(170);
                e.Disc(x, y, e.Between(0.5, 1.3), Ink.White.Fade(e.Between(0.2, 0.8)));
            }
        }

        /// <summary>Shafts of light fanning out from a point.</summary>
        public void Rays(double x, double y, double reach, Ink ink)
        {
            var gaps = e.NewNoise();
            e.Airbrush(y - reach, y + reach, (px, py) =>
            {
                // The noise depends on the angle alone, so each shaft runs straight out from the
                // point.
                var shaft = Curve.Step(-0.1, 0.45, gaps.Cloudy(Math.Atan2(px - x, py - y) * 9, octaves: 2));
                var distance = double.Hypot(px - x, py - y);
                // Light falls to nothing at reach, and is also held back within 140 pixels of the
                // source.
                return ink.Fade(shaft * Curve.Step(reach, 0, distance) * Curve.Step(0, 140, distance));
            });
        }

        public void Rainbow(double x, double y, double radius)
        {
            Ink[] bands = [0x9A6BFF, 0x4FB4FF, 0x6BF08C, 0xFFF06B, 0xFFA24F, 0xFF5F6B];
            e.Airbrush(y - radius - 100, y, (px, py) =>
            {
                // Runs from 0 at the inner edge to 1 at the outer, 96 pixels on, so violet lies
                // inside and red outside. With a radius of 500, a distance of 548 gives 0.5 and
                // the peak opacity; the sine softens both edges.
                var t = (double.Hypot(px - x, py - y) - radius) / 96;
                return t is < 0 or > 1 ? Ink.Clear : Ink.Along(bands, t).Fade(0.5 * Math.Sin(t * Math.PI));
            });
        }
    }
}
