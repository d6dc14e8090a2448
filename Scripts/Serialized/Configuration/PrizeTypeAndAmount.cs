using Game.Enums;

namespace Game.Serialized;

/// <summary>A prize of one kind.</summary>
public readonly record struct PrizeTypeAndAmount(PrizeType Type, int Amount);
