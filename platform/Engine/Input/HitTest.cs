/*
 * Turns a screen point into the front-most object that catches the pointer, and from there into
 * the component that should respond. At tries the canvases from front to back and Search descends
 * into each one's tree; HandlerFor then climbs from the hit towards the root.
 */
namespace Engine;

/// <summary>Finds what lies under a point of the screen, through groups and masks.</summary>
public static class HitTest
{
    public static SceneObject? At(Vector2 screenPoint)
    {
        var canvases = Canvas.BackToFront;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            // Covers only the groups above the canvas; Search checks one on the canvas itself.
            if (!CanvasGroup.Combined(canvases[i].Transform.Parent).BlocksPointer)
                continue;
            Matrix3x2.Invert(canvases[i].Projection, out var screenToWorld);
            if (Search(canvases[i].Object, Vector2.Transform(screenPoint, screenToWorld).AsVector3()) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The nearest live component on or above an object that handles a kind of event.</summary>
    public static T? HandlerFor<T>(SceneObject? hit) where T : class
    {
        // A parent is asked only when no live component on the node handles T; a null hit gives
        // null.
        for (var node = hit?.Transform; node != null; node = node.Parent)
        {
            foreach (var component in node.Object.Components)
            {
                if (component is T handler && component.IsLive)
                    return handler;
            }
        }
        return null;
    }

    static SceneObject? Search(SceneObject node, Vector3 point)
    {
        if (node.Find<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        // A point outside the mask rules out the node and its whole subtree.
        if (node.Find<Mask>() is { Enabled: true } mask && !mask.Contains(point))
            return null;

        // Children come before the node's own graphics, and the last sibling first. Nested live
        // canvases are left to the loop in At.
        var children = node.Transform.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].Object;
            if (child.IsActive && child.Find<Canvas>() is not { IsLive: true } && Search(child, point) is { } hit)
                return hit;
        }
        foreach (var component in node.Components)
        {
            if (component is Graphic { Enabled: true, CatchesPointer: true } graphic
                && graphic.Contains(node.Transform.ToLocal(point)))
                return node;
        }
        return null;
    }
}
