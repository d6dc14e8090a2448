/*
 * Whiten and Blacken both go through Colorize, where a ratio of 0 keeps the colour and 1 gives the
 * target. ToHex writes the channels in the order red, green, blue and, on request, alpha.
 */
using System.Numerics;
using Engine;

namespace Tev.Extensions.Engine;

/// <summary>Blends and spells colours.</summary>
public static class ColorExtensions
{
    public static Color Whiten(this Color color, float ratio) => color.Colorize(Color.White, ratio);

    public static Color Blacken(this Color color, float ratio) => color.Colorize(Color.Black, ratio);

    public static Color SetOpacity(this Color color, float ratio) => color.WithAlpha(ratio);

    public static Color Colorize(this Color c, Color color, float ratio) => Color.Lerp(c, color, ratio);

    public static string ToHex(this Color c, bool sharp = true, bool includeAlpha = false)
    {
        return (sharp ? "#" : "") + Digits(c.R) + Digits(c.G) + Digits(c.B) + (includeAlpha ? Digits(c.A) : "");

        // Clamping first keeps each channel to two digits: 0.5 becomes 128, written 80, and 1.2
        // becomes FF.
        static string Digits(float channel) => $"{(int)MathF.Round(Maths.Clamp01(channel) * 255):X2}";
    }

    public static Vector4 ToVector4(this Color color) => color.AsVector();
}
