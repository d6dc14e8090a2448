/*
 * Finds the sprite for a prize type in a content table, reached through the shared Instance.
 */
using Engine;
using Game.Enums;
using Game.Serialized;
using Game.Utility;

namespace Game.Data;

/// <summary>The icon of each kind of prize.</summary>
public sealed class PrizeIcons
{
    static readonly RunLocal<PrizeIcons> instance = new(() => Tables.Load<PrizeIcons>(GameConstants.Paths.PrizeIcons));

    public PrizeTypeAndIcon prizeAndIconMap = [];

    public static PrizeIcons Instance => instance.Value;

    public Sprite GetPrizeIcon(PrizeType prizeType) => prizeAndIconMap[prizeType];

    /// <summary>
    /// The cast needs each hint to have the same number in both enums.
    /// </summary>
    public Sprite GetPrizeIcon(Hints hintType) => GetPrizeIcon((PrizeType)hintType);
}
