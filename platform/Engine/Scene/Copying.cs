namespace Engine;

/// <summary>Deep copies of live objects.</summary>
public static class Copying
{
    /// <summary>Copies an object with all below it. References inside the original point into the copy.</summary>
    /// <param name="original">The object to copy.</param>
    /// <param name="parent">The copy's parent.</param>
    /// <param name="keepWorld">Whether the copy covers the original, or has its local values under the parent.</param>
    public static SceneObject Copy(this SceneObject original, Transform? parent, bool keepWorld = false) =>
        World.Current.Assemble(() =>
        {
            var copy = new Copier().Copy(original);
            copy.Transform.SetParent(parent, keepWorld);
            return copy;
        });

    /// <summary>Copies a component's whole object, and returns the component's counterpart.</summary>
    public static T Copy<T>(this T original, Transform? parent, bool keepWorld = false) where T : Component
    {
        var index = original.Object.Components.IndexOf(original);
        var copy = original.Object.Copy(parent, keepWorld);
        return (T)(index < 0 ? copy.Transform : copy.Components[index]);
    }
}
