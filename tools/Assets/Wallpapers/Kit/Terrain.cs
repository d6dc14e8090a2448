/*
 * Builds skylines as functions from x to y and paints land, peaks, dunes and rock with them.
 * Contour, Crags and Hills only return a line; Land fills the ground below one and hands it back,
 * and Ridges stacks such fills, giving the nearer ones to Pinewood. Peak and Cone define an
 * outline and leave the painting to Faces, while Mesa passes its outline to Rock. A line is
 * sampled many times, so its random values are drawn beforehand and the same x gives the same y.
 * Airbrushed detail relies on a clip to end at the outline.
 */
using SkiaSharp;

namespace Assets.Wallpapers.Kit;

/// <summary>Hills, mountains, dunes and rock.</summary>
static class Terrain
{
    extension(Easel e)
    {
        /// <summary>A line through heights spaced evenly from the left edge to the right.</summary>
        public Skyline Contour(double[] heights, double roughness = 0)
        {
            // The share of the way is 0 at x = -60 and 1 at 60 past the right edge, so the outer
            // heights lie beyond the picture.
            var noise = e.NewNoise();
            return x => Curve.Through(heights, (x + 60) / (Easel.Width + 120), y => y)
                + roughness * noise.Craggy(x / 70);
        }

        public Skyline Crags(double y, double height)
        {
            var noise = e.NewNoise();
            return x => y + height * noise.Craggy(x / 135);
        }

        public Skyline Hills(double y, double height)
        {
            // The wave weights 0.75 and 0.25 add up to 1, so the line stays within height of y.
            // The second wave is 2.1 times as fast, which keeps the hills from looking evenly
            // repeated.
            double phase = e.Between(0, 7), length = e.Between(150, 230);
            return x => y + height
                * (0.75 * Math.Sin(x / length + phase) + 0.25 * Math.Sin(x / length * 2.1 + phase * 3));
        }

        /// <summary>Fills the land under a line, changing from its crest colour to its foot colour.</summary>
        public Skyline Land(Skyline line, Ink crest, Ink foot, double depth = 220)
        {
            // The colour change is level and hangs on the average height of the line, sampled
            // every 40 units, so high crests and low dips share one gradient.
            var top = Shape.Steps(0, Easel.Width, 40).Average(x => line(x));
            e.Wash(Shape.Below(line), top - 30, top + depth, crest, foot);
            return line;
        }

        /// <summary>Ridge behind ridge with haze between them, the nearest ones wooded.</summary>
        public void Ridges(double far, double near, int count, int wooded, Ink haze, params Ink[] ramp)
        {
            for (var i = 0; i < count; i++)
            {
                // The count must be at least 2, since t divides by count - 1. Ridges are painted
                // from far to near, each covering the foot of the one behind.
                var t = i / (count - 1.0);
                // The gaps widen towards the viewer: with five ridges the shares of the way from
                // far to near are 0, 0.19, 0.43, 0.69 and 1.
                var (ink, y) = (Ink.Along(ramp, t), double.Lerp(far, near, t * (0.7 + 0.3 * t)));
                var foot = ink.Mix(haze, 0.42 * (1 - t));
                // The last ridges get the trees: with a count of 5 and 2 wooded, these are indexes
                // 3 and 4, with pines about 102 and 200 high.
                if (i < count - wooded)
                    e.Land(e.Crags(y, 72), ink, foot, 170);
                else
                    e.Pinewood(e.Hills(y + 30, 58), 30 + 170 * t * t * t, ink, foot);
            }
        }

        /// <summary>A mountain with a lit and a shaded face, snowy above the snow line.</summary>
        public void Peak(double x, double top, double foot, double reach, Ink lit, Ink shade, Ink? snow = null)
        {
            var (edge, height) = (e.NewNoise(), foot - top);
            // The slope meets top at x and foot at reach to either side, before roughness.
            // Roughness grows from zero at the summit, which keeps the peak exactly at top, and is
            // capped at 0.11 of the height.
            double Outline(double px) => top + height * Math.Pow(Math.Abs(px - x) / reach, 0.88)
                + Math.Min(height * 0.11, Math.Abs(px - x) * 0.4) * edge.Craggy(px / 75);
            e.Faces(Outline, x, top, foot, lit, shade, snow);
        }

        /// <summary>A cone with a crater for a summit, and lava running down it when it has a glow.</summary>
        public void Cone(double x, double top, double foot, double reach, Ink lit, Ink shade, Ink? lava = null)
        {
            var (edge, crater) = (e.NewNoise(), reach * 0.085);
            // Inside the crater the cosine lowers the ground by 9 at the centre and by 0 at the
            // rim. The flank also starts from 0 at the rim, so the two pieces join there. The
            // flank flattens outwards and is near foot at one reach beyond the rim.
            double Outline(double px) => top + 7 * edge.Craggy(px / 26) + (Math.Abs(px - x) < crater
                ? 9 * Math.Cos((px - x) / crater * Math.PI / 2)
                : (foot - top) * 1.28 * (1 - Math.Exp(-1.6 * (Math.Abs(px - x) - crater) / reach)));
            // The faces fan out from a point above the crater, where the flanks would roughly
            // meet.
            e.Faces(Outline, x, top - crater, foot, lit, shade, null);
            if (lava is not { } glow)
                return;
            using (e.Inside(Shape.Below(Outline)))
            {
                foreach (var lean in Shape.Steps(-0.8, 0.8, 0.4))
                {
                    var (wander, length) = (e.NewNoise(), (foot - top) * e.Between(0.45, 1));
                    // The sideways wander starts at zero and grows to at most 30, so a stream
                    // leaves the crater at its own lean before it begins to wind. The list lets
                    // both banks follow the same points.
                    var left = Shape.Steps(0, length, 4).Select(d => (
                        X: x + lean * (crater + d) + Math.Min(30, d / 3) * wander.Cloudy(d / 50), Y: top + d)).ToList();
                    // The right bank lies 11 units off at the top and closes up to nothing at the
                    // stream's end.
                    var stream = Shape.Polygon(left.Concat(
                        left.Select(p => (p.X + 11 * (1 - (p.Y - top) / length), p.Y)).Reverse()));
                    e.Stroke(stream, glow.Fade(0.7), 12, 11);
                    e.Wash(stream, top, top + length, 0xFFE88A, glow.Mix(0xFFC040, 0.5), glow);
                }
            }
            e.Glow(x, top, crater * 4, glow);
        }

        /// <summary>A dune whose sharp crest winds from its summit towards the viewer.</summary>
        public void Dune(double x, double top, double height, Ink lit, Ink shade)
        {
            var (away, roll) = (-e.LightSide, e.Hills(0, height * 0.14));
            // Subtracting roll(x) and the 16 from the hypotenuse makes both terms zero at x, so
            // the summit lies exactly at top. The 16 also rounds what would otherwise be a sharp
            // point.
            double Outline(double px) => top + roll(px) - roll(x)
                + height * 1.3 * (1 - Math.Exp(-(double.Hypot(px - x, 16) - 16) / height / 1.9));
            e.Land(Outline, lit, lit.Mix(shade, 0.6), height * 1.5);
            using var clip = e.Inside(Shape.Below(Outline));
            var ripple = e.NewNoise();
            e.Airbrush(top, top + height * 3.5, (px, py) =>
            {
                var phase = (py - away * px * 0.22 + 26 * ripple.Cloudy(px / 130, py / 70, 2)) * 60 / height;
                // Ripples repeat about every tenth of the dune's height. Their strength is capped
                // at 0.12, and dunes lower than 228 get fainter ones.
                return shade.Fade(Math.Min(0.12, height / 1900) * Curve.Step(0.3, 1, Math.Sin(phase)));
            });
            // At t = 0 the sideways offset is zero, so the crest passes through the summit. It
            // then swings in a damped sine while drifting away from the light.
            var crest = Shape.Steps(-0.05, 3.2, 0.01).Select(t => (
                x + away * height * (0.34 * Math.Sin(t * 6) * Math.Exp(-t * 0.3) + 0.5 * t), top + t * height));
            // Two far corners on the side away from the light close the shaded area. They lie well
            // outside the dune, and the clip opened above cuts the excess.
            var lee = crest.Append((x + away * 1400, top + height * 3.2)).Append((x + away * 1400, top - 200));
            e.Wash(Shape.Polygon(lee), top, top + height * 1.8, shade.Mix(lit, 0.22), shade);
        }

        /// <summary>A mass of layered, fluted rock with the given outline.</summary>
        public void Rock(SKPath outline, Ink lit, Ink shade, double roughness = 14, double strata = 0.3)
        {
            var shape = Shape.Rough(outline, e.NewNoise(), roughness);
            var (box, flutes, beds) = (shape.Bounds, e.NewNoise(), e.NewNoise());
            // The grain sets the size of ledges, flutes and beds: a rock of 300 by 240 gets 40,
            // and the clamp holds it between 18 and 70.
            var grain = Math.Clamp(Math.Min(box.Width, box.Height) / 6, 18, 70);
            e.Fill(shape, shade);
            using var clip = e.Inside(shape);
            using var sunny = new SKPath(shape);
            // The copy is moved towards the light, so where both clips overlap a strip on the far
            // side stays in the plain shade filled before.
            sunny.Transform(SKMatrix.CreateTranslation(e.LightSide * grain * 0.9f, -grain * 0.2f));
            using (e.Inside(sunny))
            {
                e.Airbrush(box.Top, box.Bottom, (x, y) =>
                {
                    // Rounding down gives each layer a whole number, and the flutes shift sideways
                    // by 0.22 per layer, so they break at the ledges.
                    var ledge = Math.Floor(y / grain / 2.6 + 0.5 * beds.Craggy(x / 160, y / 300));
                    var flute = flutes.Craggy(x / grain + ledge * 0.22, y / grain / 7);
                    var dark = 0.5 * Curve.Step(0.14, 0.16, flute) + 0.18 * Curve.Step(-0.2, -0.18, flute);
                    return lit.Mix(shade, dark * 0.8 + 0.62 * (y - box.Top) / box.Height);
                });
            }
            e.Airbrush(box.Top, box.Bottom, (x, y) =>
            {
                // The sign of the noise picks a light or a dark bed, and weak values leave the
                // rock bare. This runs after the sunny clip closes, so beds cross the shaded strip
                // too.
                var bed = beds.Cloudy(x / 900, (y + 7 * flutes.Craggy(x / 80)) / grain * 2.2, 2);
                return (bed > 0 ? lit : shade).Fade(strata * (1 - 0.7 * (y - box.Top) / box.Height)
                    * Curve.Step(0.24, 0.28, Math.Abs(bed)));
            });
        }

        public void Rock(string svg, Ink lit, Ink shade, double roughness = 14, double strata = 0.3) =>
            e.Rock(Shape.Of(svg), lit, shade, roughness, strata);

        /// <summary>A flat-topped tower of rock on a skirt of scree.</summary>
        public void Mesa(double x, double top, double foot, double half, Ink lit, Ink shade)
        {
            // For a height of 300 the cliff ends 180 below the top, 27 wider per side than the
            // half width, and the scree takes over from there.
            double h = foot - top, waist = top + h * 0.6, step = top + h * e.Between(0.1, 0.3), side = half + h * 0.09;
            var outline = Shape.Polygon(
                (x - side - h * 0.8, foot + 14), (x - side - h * 0.3, top + h * 0.82), (x - side, waist),
                (x - half, top + 6), (x - half * 0.7, top), (x + half * 0.66, top), (x + half * 0.72, step),
                (x + half, step), (x + side, waist), (x + side + h * 0.3, top + h * 0.8),
                (x + side + h * 0.8, foot + 14));
            e.Rock(outline, lit, shade, 3 + h / 45);
        }

        /// <summary>A boulder or an iceberg, cut into flat facets.</summary>
        public void Shard(double x, double foot, double half, double height, Ink lit, Ink shade)
        {
            var summit = e.Spread(0.35);
            // The list is needed because each enumeration would draw new random values, and the
            // facets would no longer fit the outline. Both end points lie on the foot.
            var rim = Shape.Steps(-1, 1.01, 0.25).Select(u => (X: x + half * (u + e.Spread(0.08)), Y: Math.Abs(u) > 0.99
                ? foot : foot - height * (1 - 0.62 * Math.Abs(u - summit)) * e.Between(0.68, 1.05))).ToList();
            var outline = Shape.Polygon(rim);
            e.Wash(outline, foot - height, foot, lit, lit.Mix(shade, 0.45));
            using var clip = e.Inside(outline);
            for (var i = 1; i < rim.Count - 1; i++)
            {
                // The neighbour is the one away from the light. If it lies lower, the facet faces
                // away and gets the strong shade, 0.9 instead of 0.2. Leaving out both ends of the
                // rim keeps the index in range.
                var (here, next) = (rim[i], rim[i - e.LightSide]);
                var knee = (here.X + e.Spread(half * 0.2), double.Lerp(here.Y, foot, 0.5));
                var facet = Shape.Polygon(here, next, (next.X + e.Spread(half * 0.1), foot),
                    (here.X + e.Spread(half * 0.3), foot), knee);
                e.Wash(facet, here.Y, foot + height, shade.Fade(next.Y > here.Y ? 0.9 : 0.2), shade.Fade(0.3));
            }
        }

        /// <summary>The soft patch of shade that sets a thing on the ground.</summary>
        public void Shadow(double x, double y, double half)
        {
            // The ellipse is drawn 50 to each side and scaled, so a half of 90 gives 1.8; it is
            // shifted a quarter of that half away from the light.
            using (e.At(x - e.LightSide * half * 0.25, y, half / 50))
                e.Fill("M-50 0A50 6 0 1 0 50 0A50 6 0 1 0-50 0Z", Ink.Thin(0x101830, 0.24), 1.6);
        }

        /// <summary>Long flat streaks that give level ground or water its perspective.</summary>
        public void Streaks(int count, double top, double bottom, Ink ink)
        {
            foreach (var (x, _, t) in e.Scatter(count, top, bottom))
            {
                // Squaring t crowds the streaks towards the top, where they are also shorter and
                // thinner: t = 0.5 lies only a quarter of the way down.
                var (y, half) = (double.Lerp(top, bottom, t * t), e.Between(20, 70) * (1 + t * 2));
                e.Oval(x, y, half, 0.8 + t * e.Between(1, 3.5), ink.Fade(e.Between(0.3, 1)));
            }
        }

        // Gullies fan out from the summit, so the faces are cut by noise laid out by bearing and by drop.
        void Faces(Skyline outline, double x, double top, double foot, Ink lit, Ink shade, Ink? snow)
        {
            var (gullies, zigzag, height) = (e.NewNoise(), e.NewNoise(), foot - top);
            using var clip = e.Inside(Shape.Below(outline));
            e.Fill(Shape.Band(top - 40, Easel.Height), lit.Mix(shade, 0.5));
            e.Airbrush(top - 40, foot + 120, (px, py) =>
            {
                // The 2 units of margin let the detail reach the clip's edge while skipping the
                // costly noise above it.
                if (py < outline(px) - 2)
                    return Ink.Clear;
                var drop = Math.Max(0, py - top) / height;
                // A bearing of 0 points straight down and positive ones lie to the right. The
                // added 14 puts the centre of the fan just above the summit, and the zigzag bends
                // the gullies more the further they drop.
                var bearing = Math.Atan2(px - x + drop * 70 * zigzag.Craggy(py / 55, px / 170), py - top + 14);
                var gully = gullies.Craggy(bearing * 5.5, drop * 2.2);
                // Negative values are lit, which is the side towards the light. Gullies shift that
                // border by 0.3 of their strength at the summit and in full from a drop of 0.35.
                var turn = -e.LightSide * bearing * 0.75 + gully * Math.Min(1, 0.3 + drop * 2);
                var dark = 0.8 * Curve.Step(-0.012, 0.012, turn)
                    + 0.2 * Curve.Step(0.1, 0.12, gullies.Craggy(bearing * 9 + 30, drop * 3));
                var ink = lit.Mix(shade, dark);
                if (snow is { } white)
                {
                    // Snow lies where this stays below about 0.46 of the drop, and the noise makes
                    // its lower edge ragged. Shaded snow takes on some of the rock's shade.
                    var thaw = drop + 0.3 * gullies.Craggy(bearing * 8 + 70, drop * 4);
                    ink = ink.Mix(white.Mix(shade.Mix(white, 0.42), dark), Curve.Step(0.47, 0.46, thaw));
                }
                // The detail fades into the middle tone that the band was filled with, so the
                // painted face runs into the plain ground below it.
                return ink.Mix(lit.Mix(shade, 0.5), Curve.Step(0.6, 1.15, drop));
            });
        }
    }
}
