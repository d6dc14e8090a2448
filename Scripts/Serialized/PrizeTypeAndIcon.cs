using Engine;
using Game.Enums;
using Tev.Serializable;

namespace Game.Serialized;

/// <summary>A table of icons by prize type.</summary>
public sealed class PrizeTypeAndIcon : SerializedKeyValueCollection<PrizeType, Sprite>;
