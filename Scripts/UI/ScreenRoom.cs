using System.Numerics;
using Engine;

namespace Game.UI;

/// <summary>Where an object stands on the screen, for what must keep within the screen's edges.</summary>
public static class ScreenRoom
{
    /// <summary>The point of the screen on which the object's pivot lies.</summary>
    public static Vector2 PivotOf(Transform target) => OnScreen(target, target.Position);

    /// <summary>How far the middle of the object's rectangle stands from the nearer edge, across and up.</summary>
    public static Vector2 AroundMiddle(Transform target)
    {
        var middle = OnScreen(target, target.ToWorld(target.Rect.Center));
        return Vector2.Min(middle, Screen.Size - middle);
    }

    /// <summary>
    /// How far the middle of the object's rectangle stands from the side of the screen, left or right, that a direction
    /// of its own faces.
    /// </summary>
    public static float Facing(Transform target, Vector2 direction)
    {
        var centre = target.Rect.Center;
        var middle = OnScreen(target, target.ToWorld(centre));
        var ahead = OnScreen(target, target.ToWorld(centre + direction));
        return ahead.X < middle.X ? middle.X : Screen.Width - middle.X;
    }

    /// <summary>How many units of the screen one unit of the object's own spans.</summary>
    public static float UnitOf(Transform target) =>
        Vector2.Distance(OnScreen(target, target.ToWorld(Vector2.UnitX)), PivotOf(target));

    /// <summary>The part of the screen that the active pictures and texts of the object and its children cover.</summary>
    public static Rect Drawn(Transform target)
    {
        var (min, max) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        Cover(target.Object);
        return min.X > max.X ? default : new Rect(min, max - min);

        void Cover(SceneObject node)
        {
            if (!node.IsActive)
                return;
            if (node.Find<Graphic>() is { Enabled: true })
            {
                foreach (var corner in node.Transform.WorldCorners)
                    (min, max) = (Vector2.Min(min, OnScreen(node.Transform, corner)),
                        Vector2.Max(max, OnScreen(node.Transform, corner)));
            }
            foreach (var child in node.Transform.Children)
                Cover(child.Object);
        }
    }

    static Vector2 OnScreen(Transform owner, Vector3 worldPoint) =>
        owner.Object.GetInParents<Canvas>().WorldToScreen(worldPoint);
}
