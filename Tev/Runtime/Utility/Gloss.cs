/*
 * Waits out a delay, then moves the image from initialPosition to targetPosition over animTime
 * seconds. OnUpdate runs both phases: counter climbs to target first, and animCounter then goes
 * from 0 to 1. At the end a looping glint passes through Rearm, which resets it and picks the next
 * delay, while a single one disables itself. Play and Stop work through Enabled, whose hooks call
 * ResetAll.
 */
using System.Numerics;
using Engine;
using Tev.Enums;

namespace Tev.Utility;

/// <summary>Sweeps a glint across the soft mask on its object, once or again and again.</summary>
public sealed class Gloss : Component
{
    public required Image image;
    public Vector2 initialPosition, targetPosition;
    public bool loop;
    public bool playOnAwake;
    public LayoutDirection animDirection;
    public required float animTime;

    /// <summary>Delay between each gloss animation.</summary>
    public float interval;
    public SourceType type;

    /// <summary>The longest delay, when it is drawn at random.</summary>
    public float intervalEnd;

    float counter;
    float target;
    float animCounter;

    public SoftMask Mask => Get<SoftMask>();

    public void Play() => Enabled = true;

    public void Stop()
    {
        ResetAll();
        Enabled = false;
    }

    public void ResetAll()
    {
        animCounter = counter = 0;
        SetAnimationDirection(animDirection);
    }

    public void SetAnimationDirection(LayoutDirection ld)
    {
        // Manuel keeps the positions already set on the component, so a reset does not move the
        // image in this mode.
        if (ld == LayoutDirection.Manuel)
            return;
        // A 200 x 50 object swept from left to right runs from (-200, 0) to (200, 0), so the image
        // is at zero halfway.
        targetPosition = Transform.Size * Heading(ld);
        image.Transform.AnchoredPosition = initialPosition = -targetPosition;
    }

    protected override void OnCreate()
    {
        Rearm();
        if (playOnAwake)
            Play();
    }

    protected override void OnEnable() => ResetAll();

    protected override void OnDisable() => ResetAll();

    protected override void OnUpdate()
    {
        if (counter < target)
        {
            // The frame that completes the delay returns as well, so the sweep begins on the next
            // one.
            counter = Math.Min(counter + Clock.DeltaTime, target);
            return;
        }

        animCounter = Maths.Clamp01(animCounter + Clock.DeltaTime / animTime);
        image.Transform.AnchoredPosition = Vector2.Lerp(initialPosition, targetPosition, animCounter);
        if (animCounter < 1)
            return;
        if (loop)
            Rearm();
        else
            Enabled = false;
    }

    void Rearm()
    {
        ResetAll();
        // The delay is chosen only here, so a replay through Play keeps the previous one.
        target = type == SourceType.Constant ? interval : Chance.Range(interval, intervalEnd);
    }

    static Vector2 Heading(LayoutDirection direction) => direction switch
    {
        LayoutDirection.VerticalUpToDown => new(0, -1),
        LayoutDirection.VerticalDownToUp => new(0, 1),
        LayoutDirection.HorizontalLeftToRight => new(1, 0),
        LayoutDirection.HorizontalRightToLeft => new(-1, 0),
        LayoutDirection.DiagonalUpToDownRightToLeft => new(-1, -1),
        LayoutDirection.DiagonalDownToUpRightToLeft => new(-1, 1),
        LayoutDirection.DiagonalUpToDownLeftToRight => new(1, -1),
        LayoutDirection.DiagonalDownToUpLeftToRight => new(1, 1),
        _ => throw new ArgumentOutOfRangeException(nameof(direction)),
    };
}
