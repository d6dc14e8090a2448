namespace Engine;

/// <summary>Colours by name, shared by all the lines that are drawn with them.</summary>
public sealed class Material
{
    internal static readonly int MainColor = PropertyId("_Color");

    readonly Dictionary<int, Color> colors = [];

    public static int PropertyId(string name) => name.GetHashCode(StringComparison.Ordinal);

    public void SetColor(int property, Color color) => colors[property] = color;

    public Color GetColor(int property) => colors.GetValueOrDefault(property, Color.White);
}
