namespace Engine;

/// <summary>Moves a tall content up and down behind its rectangle, by drag, inertia and mouse wheel.</summary>
public sealed class ScrollView : Component, IDragHandler, IScrollHandler
{
    const float Friction = 3.2f;
    const float SpringBack = 14;
    const float Resistance = 0.35f;
    const float NotchDistance = 170;
    const float WheelPace = 16;
    const float RestingSpeed = 6;

    /// <summary>A child that hangs from the top edge; its anchored y is how far it is scrolled.</summary>
    public required Transform content;

    float velocity;
    float draggedThisFrame;
    float wheelDistance;
    bool isHeld;

    float Offset
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = content.AnchoredPosition with { Y = value };
    }

    float Overshoot => Offset - Limit(Offset);

    public void OnDrag(PointerEvent pointer)
    {
        var distance = Overshoot == 0 ? pointer.Delta.Y : pointer.Delta.Y * Resistance;
        Offset += distance;
        draggedThisFrame += distance;
        (isHeld, wheelDistance) = (true, 0);
    }

    public void OnDragEnd(PointerEvent pointer) => isHeld = false;

    public void OnScroll(float notches) =>
        (velocity, wheelDistance) = (0, Limit(Offset + wheelDistance - notches * NotchDistance) - Offset);

    protected override void OnDisable() => (velocity, wheelDistance, isHeld) = (0, 0, false);

    protected internal override void OnLateUpdate()
    {
        var deltaTime = Clock.DeltaTime;
        if (deltaTime <= 0)
            return;
        if (isHeld)
            velocity = float.Lerp(velocity, draggedThisFrame / deltaTime, 0.5f);
        else
            Coast(deltaTime);
        draggedThisFrame = 0;
    }

    void Coast(float deltaTime)
    {
        var glide = Approach(wheelDistance, WheelPace, deltaTime);
        wheelDistance -= glide;
        Offset += velocity * deltaTime + glide;

        velocity *= MathF.Exp(-(Overshoot == 0 ? Friction : 2 * SpringBack) * deltaTime);
        if (Math.Abs(velocity) < RestingSpeed)
            velocity = 0;
        Offset -= Approach(Overshoot, SpringBack, deltaTime);
    }

    /// <summary>This frame's share of a distance that is covered ever more slowly, and in the end wholly.</summary>
    static float Approach(float distance, float pace, float deltaTime) =>
        Math.Abs(distance) < 0.5f ? distance : distance * (1 - MathF.Exp(-pace * deltaTime));

    float Limit(float offset) => Math.Clamp(offset, 0, Math.Max(0, content.Size.Y - Transform.Size.Y));
}
