using Engine;
using Game.Controllers;
using Game.Enums;

namespace App.Prefabs;

/// <summary>The balance at the top right. It and its flying tokens lie over the scene's windows.</summary>
static class TokenCounter
{
    const float Width = 276;
    const float TokenSize = 96;

    public static TokenController Build(SceneObject parent)
    {
        var root = parent.AddChild("TokenCounter").Sized(Width, TokenSize)
            .At(Anchor.TopRight, -Style.Margin - Width / 2, -Style.TopBarLine);
        root.Add(new Canvas { Order = Layers.Tokens });
        root.AddChild("Capsule").Stretched(new Insets(12, 8, 0, 8)).AddImage(Sprites.GlassPill);
        root.AddChild("Balance").Stretched(new Insets(TokenSize + 6, 12, 24, 12)).AddLabel(Style.Caption);

        // On a layer of its own, the amount stays readable in front of the swarm.
        var amount = AmountLabel.Build(root);
        amount.Object.Add(new Canvas { Order = Layers.TokenAmount });
        return root.Add(new TokenController
        {
            soundSource = SoundSources.TokensController,
            tokenImage = root.AddChild("Token").Sized(TokenSize).At(Anchor.Left, TokenSize / 2).AddImage(Sprites.Token),
            quantityIndicator = amount,
        });
    }
}
