using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Tev.Extensions.Engine;

/// <summary>Asks an object for a component that it may not have.</summary>
public static class SceneObjectExtensions
{
    /// <summary>The object's component of the type, which is added only when there is none.</summary>
    public static TComponent AddComponentRestrained<TComponent>(this SceneObject go)
        where TComponent : Component, new() => go.Find<TComponent>() ?? go.Add<TComponent>();

    public static bool HasComponent<TComponent>(this SceneObject go) where TComponent : class =>
        go.Find<TComponent>() != null;

    public static bool HasComponent<TComponent>(this Component component) where TComponent : class =>
        component.Object.HasComponent<TComponent>();

    public static bool HasComponent<TComponent>(this SceneObject go, [NotNullWhen(true)] out TComponent? component)
        where TComponent : class => (component = go.Find<TComponent>()) != null;
}
