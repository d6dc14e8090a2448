namespace Engine;

/// <summary>A line with round ends through points of the world, with its widths in world units.</summary>
public sealed class Line : Graphic
{
    public List<Vector3> Points { get; set; } = [default, default];

    public float StartWidth { get; set; } = 1;

    public float EndWidth { get; set; } = 1;

    /// <summary>Its "_Color" multiplies the line's own colour.</summary>
    public Material Material { get; set; } = new();

    internal override void Draw(Painter painter)
    {
        var color = Color * Material.GetColor(Material.MainColor);
        painter.PlaceInWorld();
        for (var i = 1; i < Points.Count; i++)
        {
            var width = float.Lerp(StartWidth, EndWidth, (i - 0.5f) / (Points.Count - 1));
            painter.DrawLine(Points[i - 1].AsVector2(), Points[i].AsVector2(), width, color);
        }
    }
}
