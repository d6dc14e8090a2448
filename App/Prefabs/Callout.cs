using Engine;

namespace App.Prefabs;

/// <summary>The paper card on which every tutorial explains itself.</summary>
static class Callout
{
    /// <summary>Returns the text, whose parent is the card. The pointer passes through both.</summary>
    public static Label Build(SceneObject parent, string name = "Callout", float height = 290)
    {
        var card = parent.AddChild(name).Sized(900, height);
        card.AddImage(Sprites.Panel, Style.Paper);
        return card.AddChild("Text").Stretched(new Insets(Style.Padding, 36, Style.Padding, 50))
            .AddLabel(Style.Body with { Weight = FontWeight.Bold });
    }
}
