/*
 * Sizes and anchors a panel from a reference rectangle, parks it at HiddenPosition, and tweens it
 * between there and zero. Initialize does the layout, either by an explicit call or from OnCreate.
 * Show and Hide both go through Slide, which activates the object, raises the start signal and
 * records the tween; their callbacks raise the end signals. A later change of direction reaches
 * the size and anchors only when they are set again.
 */
using System.Numerics;
using Engine;
using Tev.Extensions.Engine;

namespace Tev.Utility;

/// <summary>A panel that waits just outside a reference rectangle, slides in to cover it, and out again.</summary>
public sealed class SlidingWindow : Component
{
    /// <summary>Raised with true after showing, and with false after hiding.</summary>
    public readonly Signal<bool> OnAnimationComplete = new();
    public readonly Signal OnShowStart = new();
    public readonly Signal OnHideStart = new();
    public readonly Signal OnShowEnd = new();
    public readonly Signal OnHideEnd = new();

    public AnimationDirection direction;
    public Ease easeType = Ease.OutQuad;
    public required Transform referenceRectTransform;
    public required float animationTime;
    public bool deactivateOnClose;

    bool initialized;
    Tween? slide;

    /// <summary>
    /// Worked out on each read, so Hide follows the reference's current size. With a width of 400,
    /// LeftToRight waits at x = -400 and RightToLeft at x = 400.
    /// </summary>
    Vector2 HiddenPosition
    {
        get
        {
            var (home, size) = (referenceRectTransform.AnchoredPosition, referenceRectTransform.Size);
            return direction switch
            {
                AnimationDirection.LeftToRight => home.SetX(-size.X),
                AnimationDirection.TopToBottom => home.SetY(size.Y),
                AnimationDirection.RightToLeft => home.SetX(size.X),
                _ => home.SetY(-size.Y),
            };
        }
    }

    public void Initialize()
    {
        SetSize();
        SetAnchors();
        DoLayout();
        initialized = true;
    }

    public void Show() => Slide(OnShowStart, Vector2.Zero).Then(() =>
    {
        OnAnimationComplete.Raise(true);
        OnShowEnd.Raise();
    });

    public void Hide() => Slide(OnHideStart, HiddenPosition).Then(() =>
    {
        // Kept before the signals are raised, because a listener that calls Show replaces the
        // field.
        var closing = slide;
        OnAnimationComplete.Raise(false);
        OnHideEnd.Raise();
        // A listener may have shown the panel again.
        if (deactivateOnClose && slide == closing)
            Object.SetActive(false);
    });

    public void SetSize() => SetSize(Transform, direction);

    public void SetSize(Transform rectTransformBase, AnimationDirection ad)
    {
        var isHorizontal = ad is AnimationDirection.LeftToRight or AnimationDirection.RightToLeft;
        // Only the sliding axis gets a size: a 400 x 800 reference gives (400, 0) or (0, 800). The
        // other axis is left to the stretching anchors.
        rectTransformBase.SizeDelta = referenceRectTransform.Size * (isHorizontal ? Vector2.UnitX : Vector2.UnitY);
    }

    public void SetAnchors() => SetAnchors(Transform, direction);

    public static void SetAnchors(Transform rctTr, AnimationDirection ad)
    {
        // The panel hangs by the edge that leads the slide, which is why Show can aim at zero for
        // all directions.
        var (anchors, pivot) = ad switch
        {
            AnimationDirection.LeftToRight => (AnchorPresets.VertStretchRight, PivotPresets.MiddleRight),
            AnimationDirection.TopToBottom => (AnchorPresets.HorStretchBottom, PivotPresets.BottomCenter),
            AnimationDirection.RightToLeft => (AnchorPresets.VertStretchLeft, PivotPresets.MiddleLeft),
            _ => (AnchorPresets.HorStretchTop, PivotPresets.TopCenter),
        };
        rctTr.SetAnchor(anchors);
        rctTr.SetPivot(pivot);
    }

    public void DoLayout() => Transform.AnchoredPosition = HiddenPosition;

    protected override void OnCreate()
    {
        // Laying out again after an explicit Initialize would throw the panel back to its hidden
        // place.
        if (!initialized)
            Initialize();
    }

    Tween Slide(Signal started, Vector2 to)
    {
        // Applies to Hide too, so hiding an inactive panel activates it first.
        Object.SetActive(true);
        started.Raise();
        return slide = Transform.SlideTo(to, animationTime).Eased(easeType).Replacing();
    }
}
