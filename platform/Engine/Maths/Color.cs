using System.Globalization;

namespace Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>The opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var digits = text.TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
            return false;
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((byte)value / 255f);
        return true;
    }

    /// <summary>The straight blend of two colours, with <paramref name="t"/> limited to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float t) =>
        FromVector(Vector4.Lerp(from.AsVector(), to.AsVector(), Maths.Clamp01(t)));

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color operator *(Color left, Color right) => FromVector(left.AsVector() * right.AsVector());

    /// <summary>The one colour that this one, laid over <paramref name="below"/>, comes to.</summary>
    public Color Over(Color below)
    {
        var alpha = A + below.A * (1 - A);
        if (alpha <= 0)
            return Clear;
        var channels = (AsVector() * A + below.AsVector() * (below.A * (1 - A))) / alpha;
        return FromVector(channels).WithAlpha(alpha);
    }

    public Vector4 AsVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
