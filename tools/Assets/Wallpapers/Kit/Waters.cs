/*
 * Adds water painting to Easel, and each method works on what the easel already holds, so call
 * order decides the result. Water copies the finished scene above the shore and Afloat copies one
 * painted object; both hand their image to Mirror, which redraws it upside down below a line, row
 * by row. Things painted after Water therefore get a reflection only by going through Afloat.
 * Swell builds wave rows and caps them with Foam, while Meander makes an outline that River or
 * Lava can fill. Most shapes draw fresh noise from the easel, and y grows downward throughout.
 */
using SkiaSharp;

namespace Assets.Wallpapers.Kit;

/// <summary>Lakes, seas, rivers and falls, and what they reflect.</summary>
static class Waters
{
    extension(Easel e)
    {
        /// <summary>Floods the picture below a shore with a mirror of everything painted so far.</summary>
        public void Water(int shore, Ink far, Ink near, double mirror = 0.75, double ripple = 1)
        {
            // The snapshot must come before the fill, or the flat far colour would already cover
            // the lower picture when the scene is captured.
            using var scene = e.Snapshot();
            e.Fill(Shape.Band(shore, Easel.Height), far);
            e.Mirror(scene, shore, mirror, ripple);
            // The tint lies over the reflection and thickens from 0.16 at the shore to 0.92 at the
            // bottom, so the mirror image is clear far off and sinks into the near colour close
            // by.
            e.Wash(Shape.Band(shore, Easel.Height), shore, Easel.Height, far.Fade(0.16), near.Fade(0.45),
                near.Fade(0.92));
            e.Streaks((int)(70 * ripple), shore + 2, Easel.Height, far.Mix(Ink.White, 0.5).Fade(0.24));
        }

        /// <summary>Paints something that stands in the water, with its reflection.</summary>
        public void Afloat(int waterline, Action paint)
        {
            // The object is painted on its own sheet, so Mirror reflects it without the
            // background. The reflection goes down first, then the rows above the waterline are
            // copied unchanged. Whatever the callback paints at or below the waterline is dropped,
            // so shapes may overshoot it and still end in a level cut.
            using var sheet = e.OnSheet(paint);
            e.Mirror(sheet, waterline, 0.5, 1.2);
            for (var y = 0; y < waterline; y++)
                e.CopyRow(sheet, y, y);
        }

        /// <summary>The path of sparkles under a low sun or moon.</summary>
        public void Glitter(double x, double top, double bottom, Ink ink)
        {
            foreach (var (_, _, t) in e.Scatter(230, top, bottom))
            {
                // Adding two random spreads favours the middle of the path, and the reach grows
                // from 44 at the top to 164 at t = 1. Squaring t also crowds the sparkles towards
                // the horizon: t = 0.5 lands about a quarter of the way down.
                var across = (e.Spread(1) + e.Spread(1)) * (44 + t * t * 120);
                e.Oval(x + across, double.Lerp(top + 2, bottom, t * t), e.Between(6, 26) * (1 + t), 0.8 + t * 1.8,
                    ink.Fade(e.Between(0.4, 1) * (1 - t * 0.8)));
            }
        }

        /// <summary>Rows of foam-capped waves rolling in.</summary>
        public void Swell(double far, double near, int rows, Ink crest, Ink trough, Ink foam)
        {
            for (var i = 0; i < rows; i++)
            {
                // Rows run from far to near so that each wave covers the foot of the one behind
                // it. At least two rows are needed, because a single row divides 0 by 0 and turns
                // t into NaN.
                var (t, noise) = (i / (rows - 1.0), e.NewNoise());
                double y = double.Lerp(far, near, Math.Pow(t, 1.6)), size = 12 + 80 * t;
                // Since y grows downward, the zeros of the absolute sine are the highest points,
                // which gives sharp crests and round troughs. The i * 2 term shifts the pattern so
                // that neighbouring rows don't line up.
                double Top(double x) => y + size * (0.6 * noise.Smooth(x / size / 5) + 0.07 * noise.Cloudy(x / 14)
                    + 0.8 * Math.Abs(Math.Sin(x / size / 3.2 + i * 2 + noise.Smooth(x / size / 3, 5))));
                var presence = Math.Min(1, 0.3 + t * 1.3);
                e.Wash(Shape.Below(Top), y - size * 0.3, y + size * 2.6,
                    crest.Mix(trough, t * 0.3).Fade(presence), crest.Mix(trough, 0.5 + t / 2).Fade(presence));
                e.Foam(Top, size * 0.7, foam.Fade(presence));
            }
        }

        /// <summary>Lacy foam that trails below a line, or above it when the depth is negative.</summary>
        public void Foam(Skyline edge, double depth, Ink ink)
        {
            // The edge is sampled once per pixel column and then looked up by x, which spares a
            // call to it for each painted pixel.
            var (lace, line) = (e.NewNoise(), Shape.Steps(0, Easel.Width, 1).Select(x => edge(x)).ToArray());
            var size = Math.Abs(depth);
            e.Airbrush(line.Min() - size, line.Max() + size, (x, y) =>
            {
                // Dividing by the signed depth makes the same test work both ways: with depth -60,
                // a pixel 30 above the line gives -30 / -60 = 0.5, halfway along the trail. The
                // depth must not be zero.
                var along = (y - line[(int)x]) / depth;
                if (along is < -0.1 or > 1)
                    return Ink.Clear;
                // Noise near zero becomes foam and larger values become holes, so the lace follows
                // thin winding seams. The along term widens the holes down the trail, while hem
                // subtracts 0.9 at the line itself to keep that edge nearly solid.
                var holes = Math.Abs(lace.Cloudy(x / size * 1.5, along * 3.5, 3)) * 2.4 + along * 0.9;
                var hem = Math.Max(0, 0.1 - along) * 9;
                return ink.Fade(Curve.Step(-1, 1, along * size) * (1 - along)
                    * Curve.Step(0.06, 0, holes - 0.75 - 0.3 * lace.Smooth(x / 170, 40) - hem));
            });
        }

        /// <summary>The outline of a river that winds from a point on the horizon to the bottom edge.</summary>
        public SKPath Meander(double x, double top, double sway, double width)
        {
            // The centre line slides from x to the middle, 540, while the power 0.42 packs the
            // bends tightly near the horizon and stretches them up close. With width 110 the
            // half-width grows from 14 to about 179 before noise. Since t passes 1 and Lerp does
            // not clamp, the outline runs on below the picture.
            var (banks, turns, hand) = (e.NewNoise(), e.Between(12, 16), e.Pick([-1, 1]));
            IEnumerable<(double, double)> Bank(int side) => Shape.Steps(0, 1.02, 0.002).Select(t => (
                double.Lerp(x, 540, t) + hand * sway * (0.3 + t) * Math.Sin(Math.Pow(t, 0.42) * turns)
                + side * (14 + width * 1.5 * Math.Pow(t, 0.8)) * (1 + 0.16 * banks.Cloudy(t * 16, side * 9, 3)),
                double.Lerp(top, Easel.Height, t)));
            // One bank is reversed so the polygon goes down one side and back up the other;
            // otherwise its outline would cross itself.
            return Shape.Polygon(Bank(-1).Concat(Bank(1).Reverse()));
        }

        public void River(SKPath course, Ink bank, params Ink[] water)
        {
            // The wash covers the inner half of this stroke, leaving a soft rim of bank colour.
            // The streaks are given only a vertical range, so the clip is what keeps them in the
            // course.
            e.Stroke(course, bank.Fade(0.7), 12, 5);
            e.Wash(course, course.Bounds.Top, course.Bounds.Bottom, water);
            using (e.Inside(course))
                e.Streaks(170, course.Bounds.Top, course.Bounds.Bottom, Ink.White.Fade(0.3));
        }

        /// <summary>Molten rock under a breaking crust.</summary>
        public void Lava(SKPath course)
        {
            var (crust, box) = (e.NewNoise(), course.Bounds);
            Ink[] heat = [0xFFE98A, 0xFFA424, 0xF4511A, 0xB01E14, 0x4A1016];
            e.Stroke(course, Ink.Thin(0xFF4A1A, 0.5), 70, 44);
            e.Stroke(course, 0x8A1A14, 8, 2);
            using var clip = e.Inside(course);
            e.Airbrush(box.Top, box.Bottom, (x, y) =>
            {
                // The 130 keeps the distance positive at the top, where it is both a divisor and
                // the argument of a logarithm. Dividing by it spreads the pattern sideways towards
                // the viewer, as perspective would.
                var near = y - box.Top + 130;
                // Zero crossings of the noise give vein = 0, the first and hottest colour in heat,
                // so the glow runs in narrow seams between darker plates.
                var vein = Math.Abs(crust.Cloudy((x - 540) / near * 6 + 50, Math.Log(near) * 13));
                return Ink.Along(heat, vein * (1.3 + near / 420));
            });
        }

        public void Waterfall(double x, double top, double bottom, double half, Ink water)
        {
            var threads = e.NewNoise();
            e.Airbrush(top - 10, bottom, (px, py) =>
            {
                // Clamping at zero matters for the ten rows above the lip, where the square root
                // below would otherwise get a negative number. The fall widens from 0.8 to 1.1
                // times half on the way down.
                var fall = Math.Max(0, py - top) / (bottom - top);
                var across = (px - x) / (half * (0.8 + 0.3 * Math.Sqrt(fall)));
                var thread = threads.Cloudy(across * half / 11, py / 230);
                return water.Mix(Ink.White, 0.3 + thread + fall * 0.4).Fade(
                    Curve.Step(1, 0.92, Math.Abs(across) + thread * 0.16) * Curve.Step(-2, 2, py - top - 6 * thread));
            });
            foreach (var (_, y, _) in e.Scatter(26, bottom - 36, bottom))
                e.Fill(Shape.Discs([(x + e.Spread(half * 1.6), y, half * e.Between(0.15, 0.35))]), Ink.White.Fade(0.4),
                    10);
        }

        void Mirror(SKImage scene, int line, double opacity, double ripple)
        {
            var waves = e.NewNoise();
            for (var y = line; y < Easel.Height; y++)
            {
                // The square root stretches the ripples towards the viewer, and the sway grows
                // from 2 to its cap of 14 at depth 312, before ripple scales it.
                double depth = y - line, phase = Math.Sqrt(depth + 10) * 4;
                var sway = ripple * Math.Min(14, 2 + depth / 26);
                var source = line - 1 - Math.Abs(depth + sway * 0.6 * waves.Smooth(phase, 7));
                e.CopyRow(scene, source, y, sway * waves.Cloudy(phase), opacity);
            }
        }
    }
}
