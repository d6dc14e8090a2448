/*
 * Computes the five coefficients of a high-pass or a high-shelf filter from its corner frequency,
 * and runs them over a whole array of samples. Apply starts from silence and returns a new array,
 * so one value can filter several channels without mixing them.
 */
namespace Assets.Sounds.Synthesis;

/// <summary>A fixed second-order filter.</summary>
readonly record struct Biquad(double B0, double B1, double B2, double A1, double A2)
{
    public static Biquad HighPass(double hertz, double sharpness = 0.707)
    {
        var k = Math.Tan(Math.PI * hertz / Signal.Rate);
        var a = 1 + k / sharpness + k * k;
        return new(1 / a, -2 / a, 1 / a, 2 * (k * k - 1) / a, (1 - k / sharpness + k * k) / a);
    }

    public static Biquad HighShelf(double hertz, double decibels)
    {
        var k = Math.Tan(Math.PI * hertz / Signal.Rate);
        var top = Signal.Gain(decibels);
        var middle = Math.Sqrt(2 * top) * k;
        var a = 1 + Math.Sqrt(2) * k + k * k;
        return new((top + middle + k * k) / a, 2 * (k * k - top) / a, (top - middle + k * k) / a,
            2 * (k * k - 1) / a, (1 - Math.Sqrt(2) * k + k * k) / a);
    }

    public double[] Apply(double[] input)
    {
        var output = new double[input.Length];
        // These two sums carry all the filter remembers. Below, first must be updated before
        // second, because it needs the second of the previous sample.
        double first = 0, second = 0;
        for (var i = 0; i < input.Length; i++)
        {
            output[i] = B0 * input[i] + first;
            first = B1 * input[i] - A1 * output[i] + second;
            second = B2 * input[i] - A2 * output[i];
        }
        return output;
    }
}
