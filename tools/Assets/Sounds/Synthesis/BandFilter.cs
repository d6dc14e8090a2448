namespace Assets.Sounds.Synthesis;

/// <summary>A state-variable band-pass filter, which stays stable while its centre moves.</summary>
sealed class BandFilter
{
    double band, low;

    public double Next(double input, double hertz, double sharpness)
    {
        var g = Math.Tan(Math.PI * hertz / Signal.Rate);
        var output = (band + g * (input - low)) / (1 + g * (g + 1 / sharpness));
        band = 2 * output - band;
        low += 2 * g * output;
        return output / sharpness;
    }
}
