/*
 * Each tween here is a ValueTween given a way to read the start, a way to write each step and an
 * end value. Single numbers go through Blend, while ColorTo uses all four components of the
 * vector. The property name passed along is what Tween.Replacing compares, so a fade and a colour
 * change of one graphic can replace each other.
 */
namespace Engine;

/// <summary>Tweens that fade, colour and fill, and the way to stop any tween of a component.</summary>
public static class AppearanceTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Blend(group, nameof(group.Alpha), duration, () => group.Alpha, value => group.Alpha = value, alpha);

    /// <summary>
    /// Each step takes the graphic's present colour and changes only its alpha, so red, green and
    /// blue set meanwhile are kept.
    /// </summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) => Blend(graphic, nameof(Color),
        duration, () => graphic.Color.A, value => graphic.Color = graphic.Color.WithAlpha(value), alpha);

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        new ValueTween(graphic, nameof(Color), duration,
            () => graphic.Color.AsVector(), value => graphic.Color = Color.FromVector(value), _ => color.AsVector());

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Blend(image, nameof(image.FillAmount), duration, () => image.FillAmount,
            value => image.FillAmount = value, amount);

    public static Tween FontSizeTo(this Label label, float size, float duration) =>
        Blend(label, nameof(label.FontSize), duration, () => label.FontSize, value => label.FontSize = value, size);

    public static Tween VolumeTo(this AudioSource source, float volume, float duration) =>
        Blend(source, nameof(source.Volume), duration, () => source.Volume, value => source.Volume = value, volume)
            .Eased(Ease.Linear);

    /// <summary>
    /// Kills the tweens whose target is this very component: all of them, or those tagged with an identifier.
    /// </summary>
    public static void KillTweens(this Component target, object? id = null) =>
        TweenRunner.Kill(tween => tween.Target == target && (id == null || id.Equals(tween.Id)));

    /// <summary>
    /// The number is copied into all four components, and only X is read back.
    /// </summary>
    static Tween Blend(
        Component target, string property, float duration, Func<float> get, Action<float> set, float to) =>
        new ValueTween(
            target, property, duration, () => new Vector4(get()), value => set(value.X), _ => new Vector4(to));
}
