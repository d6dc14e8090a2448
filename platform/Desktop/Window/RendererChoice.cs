namespace Desktop;

/// <summary>The values of the setting <c>Renderer</c>.</summary>
public enum RendererChoice
{
    Auto,
    Gl,
    Software,
}
