using Engine;
using Tev.Serializable;

namespace Game.Serialized;

/// <summary>A table of colours by index.</summary>
public sealed class IndexColorPair : SerializedKeyValueCollection<int, Color>;
