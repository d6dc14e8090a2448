using Minigames.Data;

namespace Minigames;

/// <summary>The slices of the wheel of fortune on a fresh day, clockwise from the pointer.</summary>
public sealed class SliceConfig
{
    public List<SliceData> sliceData = [];
}
