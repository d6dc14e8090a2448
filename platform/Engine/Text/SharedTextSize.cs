namespace Engine;

/// <summary>Shows a few labels at one size: the largest at which each of the active ones fits.</summary>
/// <remarks>It belongs on an object that holds all of them, so that it is laid out after they have been fitted.</remarks>
public sealed class SharedTextSize : Component
{
    public required Label[] Labels { get; init; }

    // It runs in every frame's layout, so it walks the array without an enumerator.
    protected internal override void OnLayout()
    {
        var size = float.PositiveInfinity;
        foreach (var label in Labels)
        {
            if (label.Object.IsActive)
                size = Math.Min(size, label.FontSize * label.OwnFitScale);
        }

        var changed = false;
        foreach (var label in Labels)
        {
            var limit = Math.Min(1, size / label.FontSize);
            changed |= limit != label.ScaleLimit;
            label.ScaleLimit = limit;
        }

        // Again, so that the layouts around a label that has changed its width place it anew.
        if (changed)
            Canvas.LayOut(Transform.ChildList);
    }
}
