using Engine;

namespace Game.UI;

/// <summary>A button that also shows what it costs.</summary>
public sealed class GameButtonPrice : GameButton
{
    public required Image priceImage;
    public required Label amountText;

    public void SetAmountText(string amount) => amountText.Text = amount;
}
