using SkiaSharp;

namespace Assets.Wallpapers.Kit;

/// <summary>A colour that can be mixed and thinned, written in the pictures as <c>0xRRGGBB</c>.</summary>
readonly record struct Ink(double R, double G, double B, double A = 1)
{
    public static readonly Ink White = 0xFFFFFF, Black = 0x000000, Clear = default;

    public SKColorF Skia => new((float)R, (float)G, (float)B, (float)A);

    public string Hex => $"#{Level(R):X2}{Level(G):X2}{Level(B):X2}";

    public static implicit operator Ink(int rgb) =>
        new((rgb >> 16) / 255.0, (rgb >> 8 & 0xFF) / 255.0, (rgb & 0xFF) / 255.0);

    public static Ink Thin(Ink ink, double opacity) => ink.Fade(opacity);

    /// <summary>The colour at <paramref name="t"/> (0 to 1) on a smooth curve through a ramp of colours.</summary>
    public static Ink Along(Ink[] ramp, double t) => new(
        Curve.Through(ramp, t, ink => ink.R), Curve.Through(ramp, t, ink => ink.G),
        Curve.Through(ramp, t, ink => ink.B), Curve.Through(ramp, t, ink => ink.A));

    public static byte Level(double channel) => (byte)Math.Clamp(Math.Round(channel * 255), 0, 255);

    public Ink Fade(double opacity) => this with { A = A * Math.Clamp(opacity, 0, 1) };

    public Ink Mix(Ink other, double share)
    {
        var t = Math.Clamp(share, 0, 1);
        return new(R + (other.R - R) * t, G + (other.G - G) * t, B + (other.B - B) * t, A + (other.A - A) * t);
    }
}
