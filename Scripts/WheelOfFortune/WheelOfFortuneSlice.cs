/*
 * Initialize stores the slice's index and then shows its prize through Set. Calling Set later
 * swaps the prize, its amount and its icon together and keeps the index. The label and image are
 * looked up at first use and then remembered.
 */
using System.Numerics;
using Engine;
using Game.Data;
using Minigames.Data;

namespace Minigames;

/// <summary>The picture and the amount of one slice's prize.</summary>
public sealed class WheelOfFortuneSlice : Component
{
    public Label Text => field ??= GetInChildren<Label>();

    public Image Icon => field ??= GetInChildren<Image>();

    public SliceData Data { get; private set; }

    public int Index { get; private set; }

    public void Initialize(SliceData data, int index)
    {
        Index = index;
        Set(data);
    }

    public void Set(SliceData data)
    {
        Data = data;
        Text.Text = $"{data.amount}";
        Icon.Sprite = PrizeIcons.Instance.GetPrizeIcon(data.prizeType);
    }

    public Vector3 GetIconPosition() => Icon.Transform.Position;
}
