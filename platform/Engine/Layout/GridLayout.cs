namespace Engine;

/// <summary>Gives children one size and places them in rows of a fixed length, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 1;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    private protected override Vector2 Measure(List<Transform> children) =>
        new Vector2(Columns, (children.Count + Columns - 1) / Columns) * (CellSize + Spacing) - Spacing;

    private protected override void Arrange(List<Transform> children, Rect content)
    {
        var first = new Vector2(content.X, content.Max.Y - CellSize.Y);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Size = CellSize;
            Put(children[i], first + new Vector2(i % Columns, -(i / Columns)) * (CellSize + Spacing));
        }
    }
}
