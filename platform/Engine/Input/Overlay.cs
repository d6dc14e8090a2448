namespace Engine;

/// <summary>
/// Marks a window that opens over the screen, on the object that is active exactly while the window is there. For a
/// moment after it begins to open, no press reaches anything, so that a click aimed at what was there before, or the
/// second click of a double click on the button that opened it, is lost instead of landing on the window. While it is
/// the front window, the back key belongs to it: it presses its way out, or nothing where it offers none. Once its way
/// out has been taken, the window is on its way out, and until it has gone the key goes nowhere, so that one press
/// closes one thing.
/// </summary>
public sealed class Overlay : Component
{
    /// <summary>How long a window takes no press after it begins to open: its slide or fade, and a little more.</summary>
    public const float OpeningTime = 0.45f;

    static readonly RunLocal<List<Overlay>> live = new(() => []);

    double openedAt;
    double leftAt = double.NegativeInfinity;

    /// <summary>
    /// What the back key presses, as a finger would, while this is the front window: its close button, or the no of a
    /// question. None for a window that is left only by what it asks for, such as a prize to claim or a tutorial step.
    /// </summary>
    public Button? WayOut
    {
        get;
        set
        {
            field?.Clicked.RemoveListener(Leave);
            field = value;
            field?.Clicked.AddListener(Leave);
        }
    }

    /// <summary>True while a window is still opening, and presses go nowhere.</summary>
    public static bool HoldsPresses => live.Value.Exists(static overlay => overlay.IsOpening);

    bool IsOpening => Clock.Time < openedAt + OpeningTime;

    // A window that is still there well after its way out was taken did not close, and counts as open again.
    bool IsLeaving => Clock.Time < leftAt + OpeningTime;

    /// <summary>
    /// Hands the back key to the front window, or to none while a window is on its way out, and answers false when no
    /// window is there to take it.
    /// </summary>
    internal static bool TakeBack()
    {
        if (live.Value.Exists(static overlay => overlay.IsLeaving))
            return true;
        if (live.Value.Count == 0 || Front() is not { } front)
            return false;
        front.WayOut?.Press();
        return true;
    }

    void Leave() => leftAt = Clock.Time;

    protected override void OnEnable()
    {
        (openedAt, leftAt) = (Clock.Time, double.NegativeInfinity);
        live.Value.Add(this);
    }

    protected override void OnDisable() => live.Value.Remove(this);

    /// <summary>The open window drawn in front of the others, found in the order in which the pointer meets them.</summary>
    static Overlay? Front()
    {
        var canvases = Canvas.BackToFront;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (CanvasGroup.Combined(canvases[i].Transform.Parent).BlocksPointer && Search(canvases[i].Object) is { } hit)
                return hit;
        }
        return null;
    }

    static Overlay? Search(SceneObject node)
    {
        if (node.Find<CanvasGroup>() is { Enabled: true, BlocksPointer: false })
            return null;
        var children = node.Transform.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].Object;
            if (child.IsActive && child.Find<Canvas>() is not { IsLive: true } && Search(child) is { } found)
                return found;
        }
        return node.Find<Overlay>() is { IsLive: true } overlay ? overlay : null;
    }
}
