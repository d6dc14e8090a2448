using Engine;
using Game.Enums;

namespace Game.UI;

/// <summary>The picture and the amount of one type of prize in the showcase.</summary>
public sealed class PrizeItem : Component
{
    public required Label amountText;
    public required Image image;
    public required PrizeType type;
    public required AudioSource source;

    public int Amount { get; private set; }

    public void SetAmount(int amount)
    {
        Amount = amount;
        amountText.Text = $"+{amount}";
    }
}
