using System.Numerics;
using Engine;

namespace Playtest;

/// <summary>Tells where on the screen a finger would really touch an object.</summary>
public static class Reach
{
    static readonly float[] spots = [0.5f, 0.3f, 0.7f, 0.15f, 0.85f];

    public static List<SceneObject> ActiveObjects
    {
        get
        {
            var found = SceneLoader.Roots.Where(root => root.IsActive).ToList();
            for (var i = 0; i < found.Count; i++)
                found.AddRange(
                    found[i].Transform.Children.Select(child => child.Object).Where(child => child.IsActive));
            return found;
        }
    }

    /// <summary>Every button that a press would reach now, with the point to press.</summary>
    public static IEnumerable<(SceneObject Target, Vector2 Point)> Pressable()
    {
        foreach (var button in ActiveObjects.Where(each => each.Find<Button>() != null))
        {
            if (PointOn(button) is { } point)
                yield return (button, point);
        }
    }

    public static Vector2 CenterOf(Transform target) => OnScreen(target, target.ToWorld(target.Rect.Center));

    /// <summary>
    /// A point at which a press lands on the object, or none while it is covered, refuses clicks, or a window is still
    /// opening and lets every press go nowhere.
    /// </summary>
    public static Vector2? PointOn(SceneObject target)
    {
        if (Overlay.HoldsPresses || target.Find<Button>() is { AcceptsClicks: false }
            || CanvasGroup.Combined(target.Transform).Alpha < 0.05f)
            return null;

        var onScreen = ScreenRect(target.Transform);
        if (onScreen.Width < 20 || onScreen.Height < 20)
            return null;

        return spots.SelectMany(y => spots.Select(x => (Vector2?)(onScreen.Min + onScreen.Size * new Vector2(x, y))))
            .FirstOrDefault(point => Lands(HitTest.At(point!.Value), target));
    }

    /// <summary>The part of the screen that an object's rectangle covers.</summary>
    public static Rect ScreenRect(Transform target)
    {
        var corners = target.WorldCorners;
        var (one, other) = (OnScreen(target, corners[0]), OnScreen(target, corners[2]));
        var min = Vector2.Clamp(Vector2.Min(one, other), Vector2.Zero, Screen.Size);
        var max = Vector2.Clamp(Vector2.Max(one, other), Vector2.Zero, Screen.Size);
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    static bool Lands(SceneObject? hit, SceneObject target) =>
        hit == target || (HitTest.HandlerFor<IPressHandler>(hit) as Component)?.Object == target;

    static Vector2 OnScreen(Transform owner, Vector3 worldPoint) =>
        owner.GetInParents<Canvas>().WorldToScreen(worldPoint);
}
