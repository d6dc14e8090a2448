/*
 * Builds a copy of an object tree in passes whose order matters. CopyTree first makes the objects
 * and components and records each pair in counterparts, so that later passes can resolve a
 * reference to any of them. Fields and then properties go through Translate, and only then do the
 * components join their objects. An instance serves one copy, since both collections keep what
 * they gathered.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Makes one deep copy, remembering which part of the copy stands for which part of the original.</summary>
sealed class Copier
{
    const BindingFlags Wiring = BindingFlags.Public | BindingFlags.Instance;

    readonly Dictionary<object, object> counterparts = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Original, Component Copy, SceneObject Owner)> components = [];

    public SceneObject Copy(SceneObject original)
    {
        // Starts under the original's own parent, so the copied placement means the same until
        // Copying moves it.
        var copy = CopyTree(original, original.Transform.Parent);

        // Fields come first, because a property may pass its value on to a component that a field names.
        foreach (var (from, to, _) in components)
            CopyFields(from, to, Wiring);
        foreach (var (from, to, _) in components)
            CopyProperties(from, to);
        // Until now the copies had no owner, so setting Enabled only stored the value. Adding in
        // the original order keeps the index that Copying.Copy relies on.
        foreach (var (_, component, owner) in components)
            owner.Add(component);
        return copy;
    }

    SceneObject CopyTree(SceneObject original, Transform? parent)
    {
        var copy = new SceneObject(original.Name, parent) { Tag = original.Tag };
        copy.SetActive(original.IsActive);
        copy.Transform.CopyPlacement(original.Transform);
        counterparts[original] = copy;
        counterparts[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            var counterpart = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            counterparts[component] = counterpart;
            components.Add((component, counterpart, copy));
        }
        foreach (var child in original.Transform.ChildList)
            CopyTree(child.Object, copy.Transform);
        return copy;
    }

    void CopyFields(object from, object to, BindingFlags which)
    {
        foreach (var field in from.GetType().GetFields(which))
            field.SetValue(to, Translate(field.GetValue(from)));
    }

    void CopyProperties(Component from, Component to)
    {
        foreach (var property in from.GetType().GetProperties(Wiring))
        {
            if (property.SetMethod is { IsPublic: true })
                property.SetValue(to, Translate(property.GetValue(from)));
        }
    }

    /// <summary>
    /// Known parts give their counterparts. Arrays and lists are cloned, so that changing the
    /// copy's leaves the original's alone; other values, such as objects outside the tree, are
    /// shared.
    /// </summary>
    object? Translate(object? value) => value switch
    {
        null => null,
        _ when counterparts.TryGetValue(value, out var counterpart) => counterpart,
        SignalBase signal => signal.CopyBindings(Retarget),
        Array array => TranslateItems((IList)array.Clone()),
        IList list => TranslateItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        _ => value,
    };

    /// <summary>
    /// Overwrites the items in place, so it must be given a fresh clone.
    /// </summary>
    IList TranslateItems(IList items)
    {
        for (var i = 0; i < items.Count; i++)
            items[i] = Translate(items[i]);
        return items;
    }

    Delegate Retarget(Delegate handler)
    {
        if (handler.Target is not { } target)
            return handler;

        // A lambda holds the widgets that it names in a closure, which is copied like a component.
        if (!counterparts.ContainsKey(target) && target.GetType().IsDefined(typeof(CompilerGeneratedAttribute)))
        {
            // Registered before its fields are copied, so lambdas that share a closure also share
            // its copy, and a closure that leads back to itself does not recurse for ever.
            var closure = counterparts[target] = RuntimeHelpers.GetUninitializedObject(target.GetType());
            CopyFields(target, closure, Wiring | BindingFlags.NonPublic);
        }
        return Delegate.CreateDelegate(handler.GetType(), Translate(target), handler.Method);
    }
}
