using Game.Serialized;

namespace Game.Data;

/// <summary>The colour of each main category in the progress menu.</summary>
public sealed class CategoryColors
{
    public IndexColorPair colorData = [];
}
