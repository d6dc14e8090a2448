using Engine;

namespace Tev.Extensions.Engine;

/// <summary>Sets the ranges from which new particles draw their colour and size.</summary>
public static class ParticleSystemExtensions
{
    public static void SetStartColor(this Particles ps, Color c1, Color c2) => ps.StartColor = (c1, c2);

    public static void SetStartSize(this Particles ps, float min, float max) => ps.StartSize = (min, max);

    public static void MultiplyStartSize(this Particles ps, float factor) =>
        ps.SetStartSize(ps.StartSize.Min * factor, ps.StartSize.Max * factor);
}
