using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>A 64-bit digest of how something was drawn, which changes whenever anything that it was drawn with does.</summary>
readonly struct Fingerprint(ulong value)
{
    const ulong Multiplier = 0x9E3779B97F4A7C15;

    public ulong Value { get; } = value;

    public Fingerprint Add(ulong value)
    {
        var mixed = (Value ^ value) * Multiplier;
        return new Fingerprint(mixed ^ (mixed >> 29));
    }

    public Fingerprint Add(int value) => Add((ulong)(uint)value);

    public Fingerprint Add(float value) => Add((ulong)BitConverter.SingleToUInt32Bits(value));

    public Fingerprint Add(bool value) => Add(value ? 1ul : 2ul);

    public Fingerprint Add(Vector2 value) => Add(value.X).Add(value.Y);

    public Fingerprint Add(Rect value) => Add(value.Min).Add(value.Size);

    public Fingerprint Add(SKColor value) => Add((ulong)(uint)value);

    public Fingerprint Add(Matrix3x2 value) =>
        Add(value.M11).Add(value.M12).Add(value.M21).Add(value.M22).Add(value.M31).Add(value.M32);

    /// <summary>Who an object is, not what it holds.</summary>
    public Fingerprint Add(object? value) => Add(value == null ? 0ul : (ulong)RuntimeHelpers.GetHashCode(value) + 3);
}
