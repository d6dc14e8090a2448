/*
 * Blends colour and opacity from two separate key lists, each of which needs at least one key and
 * times that never fall.
 */
namespace Engine;

/// <summary>A colour that changes from time 0 to time 1, with separate keys for hue and opacity.</summary>
public sealed class Gradient(Gradient.ColorKey[] colorKeys, Gradient.AlphaKey[] alphaKeys)
{
    public Gradient(Color from, Color to) : this([new(from, 0), new(to, 1)], [new(from.A, 0), new(to.A, 1)])
    {
    }

    public Color Evaluate(float time)
    {
        var color = colorKeys[0].Color;
        // A passed key replaces the colour and a coming one leaves it; with keys at 0, 0.5 and 1,
        // time 0.75 ends half-way between the last two.
        for (var i = 1; i < colorKeys.Length; i++)
            color = Color.Lerp(color, colorKeys[i].Color, Passed(colorKeys[i - 1].Time, colorKeys[i].Time, time));

        var alpha = alphaKeys[0].Alpha;
        for (var i = 1; i < alphaKeys.Length; i++)
            alpha = float.Lerp(alpha, alphaKeys[i].Alpha, Passed(alphaKeys[i - 1].Time, alphaKeys[i].Time, time));
        return color.WithAlpha(alpha);
    }

    /// <summary>
    /// Testing the end first keeps two keys at the same time from dividing by zero.
    /// </summary>
    static float Passed(float from, float to, float time) =>
        time >= to ? 1 : time <= from ? 0 : (time - from) / (to - from);

    public readonly record struct ColorKey(Color Color, float Time);

    public readonly record struct AlphaKey(float Alpha, float Time);
}
