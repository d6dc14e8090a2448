/*
 * Adds sky and weather painting to Easel in two ways. Wisps and Mist compute an ink for each pixel
 * with Airbrush, while the other methods scatter many small shapes. Cumulus, CloudBank, Overcast
 * and Plume all build their bodies from Billow, a single shaded puff whose bright side follows the
 * easel's LightSide, so that must be set before they run. Nothing here is remembered between calls
 * except what has been painted, so later calls cover earlier ones.
 */
namespace Assets.Wallpapers.Kit;

/// <summary>Clouds, mist and whatever falls or drifts through the air.</summary>
static class Weather
{
    extension(Easel e)
    {
        /// <summary>Long thin clouds, lit from below.</summary>
        public void Wisps(double top, double bottom, Ink lit, Ink shade, double cover = 0)
        {
            var noise = e.NewNoise();
            // Dividing x by 380 but y by 52 stretches the noise into long flat bands. The small x
            // share in the second coordinate tilts them, and the inner noise bends them.
            double Density(double x, double y) =>
                noise.Cloudy(x / 380 + y / 260, (y + x * 0.07 + 12 * noise.Smooth(x / 90, y / 50)) / 52, 5);
            e.Airbrush(top, bottom, (x, y) =>
            {
                var density = Density(x, y);
                // The cubic term is 0 at mid-height, about 0.11 a quarter of the way in and 0.9 at
                // either limit, so cloud gathers in the middle of the band. A positive cover
                // raises the whole field and closes gaps.
                var body = density + cover - 0.9 * Math.Pow(Math.Abs(2 * (y - top) / (bottom - top) - 1), 3);
                // The density nine pixels lower serves as a slope. Where cloud thins out downward
                // the difference is positive and the ink moves towards lit: a drop of 0.1 lifts
                // the mix from 0.55 to 0.85.
                return shade.Mix(lit, 0.55 + 3 * (density - Density(x, y + 9)))
                    .Fade(Curve.Step(0.08, 0.36, body) * Curve.Step(0, 40, Math.Min(y - top, bottom - y)));
            });
        }

        /// <summary>A heaped cloud standing on a soft, flat base.</summary>
        public void Cumulus(double x, double foot, double width, double height, Ink lit, Ink shade) =>
            e.Dissolving(foot - height * 0.22, foot + 8, () =>
            {
                foreach (var (_, _, low) in e.Scatter(34, 0, 1))
                {
                    // The smaller limit wins, so flat clouds get small puffs: 640 by 290 gives
                    // min(96, 87) = 87 before the random factor.
                    var radius = Math.Min(width * 0.15, height * 0.3) * e.Between(0.6, 1.1);
                    // Here low is 0 at the crown and 1 at the base. The sideways reach grows from
                    // a tenth of the half-width to all of it, which heaps the cloud. The y below
                    // subtracts the radius, so that a crown puff peaks at the full height instead
                    // of above it.
                    var across = e.Spread(width / 2 * (0.1 + 0.9 * Math.Pow(low, 1.3)));
                    var y = foot - (height - radius) * (1 - low);
                    e.Billow(x + across, y, radius, lit.Mix(shade, low * 0.4), lit.Mix(shade, 0.55 + low * 0.6));
                }
            });

        /// <summary>A rolling floor of cloud from edge to edge.</summary>
        public void CloudBank(double y, double size, Ink lit, Ink shade)
        {
            var swell = e.NewNoise();
            e.Fill(Shape.Below(x => y + size * (0.6 + swell.Smooth(x / size / 4) * 0.7)), shade);
            // The puffs sample the same swell as the base fill, so they ride its hills and
            // hollows. The count falls as the size grows: size 100 gives 34 puffs.
            foreach (var (x, lower, _) in e.Scatter((int)(3400 / size), y, y + size * 0.8))
                e.Billow(x, lower + size * 0.7 * swell.Smooth(x / size / 4), size * e.Between(0.45, 1), lit, shade);
        }

        /// <summary>A heavy ceiling of cloud that hangs down to a height.</summary>
        public void Overcast(double bottom, Ink dark, Ink rim)
        {
            // The lowest row is painted first and each later one sits higher, larger and closer to
            // dark. With bottom 800 the base heights run from 740 for row 0 to 100 for row 4.
            for (var row = 0; row < 5; row++)
            {
                var sag = e.NewNoise();
                double y = bottom * (1 - row * 0.2) - 60, size = 62 + row * 26;
                double Hem(double x) => y + 80 * sag.Smooth(x / 300);
                var body = rim.Mix(dark, 0.45 + row * 0.14);
                // With -200 as its far side the shape closes above the picture, so the fill covers
                // the sky from the hem upward.
                e.Fill(Shape.Below(x => Hem(x) - size * 0.2, -200), body, 20);

                // Heaped cloud turned upside down hangs in pouches that catch the light from the horizon.
                foreach (var (x, lift, _) in e.Scatter(44 - row * 6, 0, size * 0.9))
                {
                    // The puff is drawn around the moved and turned origin. Leaving the using
                    // block ends that placement, so the next Hem position is not measured from
                    // this one.
                    using (e.At(x, Hem(x) - lift, degrees: 180))
                        e.Billow(0, 0, size * e.Between(0.55, 1.05), body.Mix(rim, 0.55 - row * 0.08), body);
                }
            }
        }

        /// <summary>A column of smoke that widens as the wind carries it off.</summary>
        public void Plume(double x, double y, double height, double drift, Ink lit, Ink shade)
        {
            foreach (var (_, _, low) in e.Scatter(80, 0, 1))
            {
                // The power gathers puffs near the source: low = 0.5 gives a rise of about 0.35.
                // Drift is multiplied by the square, about 0.125 there, so the column climbs
                // steeply before it bends away.
                var rise = Math.Pow(1 - low, 1.5);
                var radius = 20 + rise * height * 0.15;
                var ink = lit.Mix(shade, rise * 0.75);
                e.Billow(x + drift * rise * rise + e.Spread(radius), y - height * rise, radius * e.Between(0.6, 1),
                    ink, ink.Mix(shade, 0.7));
            }
        }

        public void Mist(double y, double depth, Ink ink)
        {
            var drift = e.NewNoise();
            // The hump fades the band out towards both limits, so the mist covers depth on either
            // side of y, twice depth in all. A depth of zero would leave no band and divide by
            // zero.
            e.Airbrush(y - depth, y + depth, (px, py) => ink.Fade(
                Curve.Hump(y - depth, y + depth, py) * (0.75 + 0.6 * drift.Cloudy(px / 330, py / depth * 1.8))));
        }

        public void Rain(int count, double slant, Ink ink)
        {
            foreach (var (x, y, _) in e.Scatter(count, -60, Easel.Height))
            {
                var length = e.Between(30, 100);
                // Each drop is a thin triangle, pointed at the top and 2.4 wide at the foot. Slant
                // is the sideways shift per pixel of fall: -0.4 over a length of 50 moves it 20 to
                // the left.
                var drop = Shape.Polygon((x, y), (x + slant * length + 2.4, y + length),
                    (x + slant * length, y + length));
                e.Fill(drop, ink.Fade(e.Between(0.3, 1)));
            }
        }

        public void Snow(int count)
        {
            foreach (var (x, y, _) in e.Scatter(count, 0, Easel.Height))
            {
                // The fifth power keeps large flakes rare: a draw of 0.5 gives 0.03 and a radius
                // near 1.8, while 1 gives 7.6 with the strongest blur.
                var near = Math.Pow(e.Between(0, 1), 5);
                e.Fill(Shape.Discs([(x, y, 1.6 + near * 6)]), Ink.White.Fade(e.Between(0.4, 0.9)), near * 2.5);
            }
        }

        /// <summary>Glowing specks: fireflies, embers, pollen in the sun.</summary>
        public void Sparks(int count, double top, double bottom, Ink ink)
        {
            foreach (var (x, y, _) in e.Scatter(count, top, bottom))
            {
                var size = 1.3 + 4 * Math.Pow(e.Between(0, 1), 3);
                e.Glow(x, y, size * 10, ink.Fade(0.75));
                e.Disc(x, y, size, ink.Mix(Ink.White, 0.55));
            }
        }

        public void Lightning(double x, double top, double bottom, Ink halo)
        {
            e.Glow(x, top + 60, 420, halo.Fade(0.5));
            Fork(x, top, bottom, 5, 0);

            // Each step goes down by 14 to 34, so the loop must end, though its last piece may
            // pass toY. A branch aims at most 110 lower and leans 18 to one side. The main width
            // of 5 makes branches 2 wide, which fails the width > 2 test, so branches don't fork
            // again.
            void Fork(double fromX, double fromY, double toY, double width, double lean)
            {
                while (fromY < toY)
                {
                    double nextX = fromX + lean + e.Spread(20), nextY = fromY + e.Between(14, 34);
                    var piece = Shape.Polygon((fromX, fromY), (nextX, nextY));
                    e.Stroke(piece, halo.Fade(0.6), width * 3.5, 9);
                    e.Stroke(piece, Ink.White, width);
                    if (width > 2 && e.Between(0, 1) < 0.25)
                        Fork(nextX, nextY, Math.Min(toY, nextY + 110), width * 0.4, e.Pick([-18, 18]));
                    (fromX, fromY) = (nextX, nextY);
                }
            }
        }

        void Billow(double x, double y, double radius, Ink lit, Ink shade)
        {
            // About a dozen small discs sit on a flattened ring around one large disc and give the
            // puff its curly outline.
            var curls = Shape.Steps(0, Math.Tau, 0.52).Select(angle => (
                x + Math.Cos(angle) * radius * 0.92, y + Math.Sin(angle) * radius * 0.66,
                radius * e.Between(0.18, 0.42)));
            var outline = Shape.Discs(curls.Append((x, y, radius * 0.86)));
            // The gradient starts above the puff, shifted towards LightSide, and ends fully
            // transparent near its foot, which lets overlapping puffs melt together without a hard
            // lower edge.
            e.Wash(outline, (x + e.LightSide * radius * 0.35, y - radius), (x, y + radius * 0.9),
                lit, lit.Mix(shade, 0.55), shade.Fade(0.9), shade.Fade(0));
        }
    }
}
