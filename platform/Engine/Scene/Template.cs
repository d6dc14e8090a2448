namespace Engine;

/// <summary>A function that builds and wires a widget, kept for making that widget while the game runs.</summary>
/// <param name="build">Builds the widget under the parent that it is given.</param>
public sealed class Template<T>(Func<SceneObject, T> build) where T : Component
{
    T? prototype;

    /// <summary>A specimen that is never active, for reading the template's sizes and colours.</summary>
    public T Prototype
    {
        get
        {
            if (prototype is not { IsDestroyed: false })
                prototype = build(new SceneObject("Prototype").Sized(Screen.Size).Hidden());
            return prototype;
        }
    }

    /// <summary>Builds a new widget under a parent, or at the top of the scene.</summary>
    public T Instantiate(Transform? parent) =>
        World.Current.Assemble(() => parent != null ? build(parent.Object) : BuildAtTop());

    T BuildAtTop()
    {
        var scaffold = new SceneObject("Scaffold");
        var widget = build(scaffold);
        widget.Transform.SetParent(null, keepWorld: false);
        scaffold.Destroy();
        return widget;
    }
}
