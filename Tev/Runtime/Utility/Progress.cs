using Engine;

namespace Tev.Utility;

/// <summary>A value between 0 and 1 that eases towards its target, for a bar to show.</summary>
public class Progress : Component
{
    public EasingMethods.Ease easeType = EasingMethods.Ease.EaseOutQuad;

    /// <summary>The inverse of an animation's time in seconds.</summary>
    public float speed = 1;

    EasingMethods.Function ease = EasingMethods.Linear;
    float targetFill;
    float previousFill;
    float animNormalizedTime;

    public float CurrentValue { get; set; }

    public virtual void Initialize(float current)
    {
        ease = EasingMethods.GetEasingFunction(easeType) ?? EasingMethods.Linear;
        CurrentValue = targetFill = previousFill = current;
    }

    public void Fill(float value) => (previousFill, targetFill) = (targetFill, Limit(value));

    public void Add(float amountToAdd) => targetFill = Limit(targetFill + amountToAdd);

    /// <summary>Advances the animation by one frame.</summary>
    public float GetUpdatedValue()
    {
        if (Math.Abs(previousFill - targetFill) is not > float.Epsilon)
        {
            animNormalizedTime = 0;
            return CurrentValue;
        }

        animNormalizedTime = Maths.MoveTowards(animNormalizedTime, 1, Clock.DeltaTime * speed);
        CurrentValue = ease(previousFill, targetFill, animNormalizedTime);
        if (animNormalizedTime >= 1)
            previousFill = targetFill;
        return CurrentValue;
    }

    static float Limit(float value) => float.IsNaN(value) ? 1 : Maths.Clamp01(value);
}
