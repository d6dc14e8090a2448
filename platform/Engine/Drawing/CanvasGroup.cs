namespace Engine;

/// <summary>Fades an object with all below it, and switches their answer to the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false, the buttons below raise no click.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>What the groups on and above an object add up to.</summary>
    public static (float Alpha, bool Interactable, bool BlocksPointer) Combined(Transform? node)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; node != null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { Enabled: true } group)
                (alpha, interactable, blocks) =
                    (alpha * group.Alpha, interactable && group.Interactable, blocks && group.BlocksPointer);
        }
        return (alpha, interactable, blocks);
    }
}
