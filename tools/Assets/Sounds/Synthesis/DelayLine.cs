namespace Assets.Sounds.Synthesis;

/// <summary>Hands back what was written a fixed number of samples ago.</summary>
sealed class DelayLine(int length)
{
    readonly double[] samples = new double[length];
    int position;

    public double Oldest => samples[position];

    public void Write(double sample)
    {
        samples[position] = sample;
        position = (position + 1) % samples.Length;
    }

    /// <summary>Acts as an all-pass filter, which smears a sound in time without colouring it.</summary>
    public double Diffuse(double input)
    {
        const double Feedback = 0.62;
        var stored = input + Feedback * Oldest;
        var output = Oldest - Feedback * stored;
        Write(stored);
        return output;
    }
}
