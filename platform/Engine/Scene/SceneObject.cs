namespace Engine;

/// <summary>A named node of the scene that carries a <see cref="Engine.Transform"/> and other components.</summary>
public sealed class SceneObject
{
    /// <summary>Makes an object under a parent, or at the top of the scene.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this, parent);
        IsActiveInHierarchy = parent?.Object.IsActiveInHierarchy ?? true;
        if (parent is { Object.IsDestroyed: true })
            Destroy();
    }

    public string Name { get; set; }

    public string? Tag { get; set; }

    public Transform Transform { get; }

    public bool IsActive { get; private set; } = true;

    /// <summary>True when the object and all of its parents are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps an object at the top of the scene, with its children, when another scene loads.</summary>
    public bool SurvivesSceneLoads { get; set; }

    internal List<Component> Components { get; } = [];

    public SceneObject AddChild(string name) => new(name, Transform);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        Components.Add(component);
        component.OnAttach();
        if (IsDestroyed)
            component.Destroy();
        World.Current.Unsettle(component);
        World.Current.Settle();
        return component;
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        FollowParent();
    }

    /// <summary>Destroys the object, its children and their components at once.</summary>
    /// <remarks>Whatever is put on or under it afterwards is destroyed too, so that no routine outlives it.</remarks>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        FollowParent();
        foreach (var component in Components.ToArray())
            component.Destroy();
        foreach (var child in Transform.ChildList.ToArray())
            child.Object.Destroy();
        Transform.Destroy();
        Transform.LeaveParent();
    }

    /// <summary>The object's first component of the type, or none.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Components)
        {
            if (component is T found && !component.IsDestroyed)
                return found;
        }
        return IsDestroyed ? null : Transform as T;
    }

    /// <summary>The first component of the type on the object or below it, active or not, or none.</summary>
    public T? FindInChildren<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found == null && i < Transform.ChildList.Count; i++)
            found = Transform.ChildList[i].Object.FindInChildren<T>();
        return found;
    }

    /// <summary>The nearest component of the type on the object or above it, or none.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.Object.FindInParents<T>();

    /// <summary>The object's first component of the type, which must exist.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw Missing<T>("on");

    /// <summary>The first component of the type on the object or below it, active or not, which must exist.</summary>
    public T GetInChildren<T>() where T : class => FindInChildren<T>() ?? throw Missing<T>("on or below");

    /// <summary>The nearest component of the type on the object or above it, which must exist.</summary>
    public T GetInParents<T>() where T : class => FindInParents<T>() ?? throw Missing<T>("on or above");

    /// <summary>Every component of the type on the object and below it, active or not, in drawing order.</summary>
    public List<T> GetAllInChildren<T>() where T : class =>
        [.. SelfAndDescendants().SelectMany(each => each.Components).Where(each => !each.IsDestroyed).OfType<T>()];

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Transform.ChildList.SelectMany(child => child.Object.SelfAndDescendants()).Prepend(this);

    /// <summary>The object's path from the top of the scene.</summary>
    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void FollowParent()
    {
        SpreadActivity(World.Current, Transform.Parent?.Object.IsActiveInHierarchy ?? true);
        World.Current.Settle();
    }

    void SpreadActivity(World world, bool parentIsActive)
    {
        var active = parentIsActive && IsActive && !IsDestroyed;
        if (active == IsActiveInHierarchy)
            return;
        IsActiveInHierarchy = active;
        foreach (var component in Components)
            world.Unsettle(component);
        foreach (var child in Transform.ChildList)
            child.Object.SpreadActivity(world, active);
    }

    InvalidOperationException Missing<T>(string where) => new($"There is no {typeof(T).Name} {where} {this}.");
}
