namespace Assets.Sounds.Synthesis;

/// <summary>Sounds one note, held for some seconds; the samples go on until its release has died away.</summary>
delegate double[] Instrument(double hertz, double seconds);
