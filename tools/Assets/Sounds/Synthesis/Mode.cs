namespace Assets.Sounds.Synthesis;

/// <summary>One way a struck body rings: a multiple of its pitch, a strength, and the seconds to fall 60 dB.</summary>
readonly record struct Mode(double Ratio, double Gain, double Decay);
