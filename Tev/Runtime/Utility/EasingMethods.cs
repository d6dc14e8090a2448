/*
 * Turns a progress value into an eased value between a start and an end, and pairs each curve with
 * a slope. Callers name a method directly or look one up in byEase by its Ease number, as Progress
 * does. A curve passes the value through a private shape, which Out reverses and InOut splits into
 * halves, and Mix or Pinned then scales the result to the range. In most families only the ease-in
 * slope is written out; the ease-out slope takes it at 1 - v, and the in-out slope works from
 * Fold(v).
 */
using static System.MathF;

namespace Tev.Utility;

/// <summary>Thirty-two easing curves of duration 1, each called as (start, end, value), and their slopes.</summary>
/// <remarks>
/// Only <see cref="Linear"/> and <see cref="Spring"/> limit the value to 0..1. Most in-out slopes are taken against
/// the doubled value, so they are half of the true derivative. <see cref="SpringD"/> and
/// <see cref="EaseInOutElasticD"/> only resemble theirs.
/// </remarks>
public static class EasingMethods
{
    /// <summary>
    /// Curves and slopes share this signature so that both fit in byEase. A slope is measured per
    /// unit of v, not per second.
    /// </summary>
    public delegate float Function(float s, float e, float v);

    /// <summary>The curves, under the numbers by which settings store them.</summary>
    public enum Ease
    {
        /// <summary>
        /// The numbers double as indexes into byEase, so a new curve goes at the end of both lists.
        /// Renumbering would change the meaning of stored settings.
        /// </summary>
        EaseInQuad = 0, EaseOutQuad, EaseInOutQuad,
        EaseInCubic = 3, EaseOutCubic, EaseInOutCubic,
        EaseInQuart = 6, EaseOutQuart, EaseInOutQuart,
        EaseInQuint = 9, EaseOutQuint, EaseInOutQuint,
        EaseInSine = 12, EaseOutSine, EaseInOutSine,
        EaseInExpo = 15, EaseOutExpo, EaseInOutExpo,
        EaseInCirc = 18, EaseOutCirc, EaseInOutCirc,
        Linear = 21, Spring,
        EaseInBounce = 23, EaseOutBounce, EaseInOutBounce,
        EaseInBack = 26, EaseOutBack, EaseInOutBack,
        EaseInElastic = 29, EaseOutElastic, EaseInOutElastic,
    }

    const float NATURAL_LOG_OF_2 = 0.693147182f;
    const float FiveLn2 = 5 * NATURAL_LOG_OF_2;
    /// <summary>
    /// Makes Back dip to about -0.1, near v = 0.42, before it rises.
    /// </summary>
    const float Overshoot = 1.70158f;
    /// <summary>
    /// InOut halves its shape, so the larger factor doubles the dip of FarBack to about -0.2 and
    /// the halved curve still dips by about 0.1.
    /// </summary>
    const float InOutOvershoot = Overshoot * 1.525f;
    /// <summary>
    /// This is 2.75 squared, so the first fall, 7.5625 * v * v, reaches exactly 1 at v = 1 / 2.75,
    /// where Hop changes to its next arc.
    /// </summary>
    const float BounceStiffness = 7.5625f;
    /// <summary>
    /// The length of one oscillation as a share of the duration, so about 3.3 of them fit between 0
    /// and 1.
    /// </summary>
    const float ElasticPeriod = 0.3f;

    /// <summary>
    /// Must stay in the order of Ease, since nothing but the position links the two: index 4 has to
    /// hold EaseOutCubic and its slope.
    /// </summary>
    static readonly (Function? Curve, Function? Slope)[] byEase =
    [
        (EaseInQuad, EaseInQuadD), (EaseOutQuad, EaseOutQuadD), (EaseInOutQuad, EaseInOutQuadD),
        (EaseInCubic, EaseInCubicD), (EaseOutCubic, EaseOutCubicD), (EaseInOutCubic, EaseInOutCubicD),
        (EaseInQuart, EaseInQuartD), (EaseOutQuart, EaseOutQuartD), (EaseInOutQuart, EaseInOutQuartD),
        (EaseInQuint, EaseInQuintD), (EaseOutQuint, EaseOutQuintD), (EaseInOutQuint, EaseInOutQuintD),
        (EaseInSine, EaseInSineD), (EaseOutSine, EaseOutSineD), (EaseInOutSine, EaseInOutSineD),
        (EaseInExpo, EaseInExpoD), (EaseOutExpo, EaseOutExpoD), (EaseInOutExpo, EaseInOutExpoD),
        (EaseInCirc, EaseInCircD), (EaseOutCirc, EaseOutCircD), (EaseInOutCirc, EaseInOutCircD),
        (Linear, LinearD), (Spring, SpringD),
        (EaseInBounce, EaseInBounceD), (EaseOutBounce, EaseOutBounceD), (EaseInOutBounce, EaseInOutBounceD),
        (EaseInBack, EaseInBackD), (EaseOutBack, EaseOutBackD), (EaseInOutBack, EaseInOutBackD),
        (EaseInElastic, EaseInElasticD), (EaseOutElastic, EaseOutElasticD), (EaseInOutElastic, EaseInOutElasticD),
    ];

    /// <summary>
    /// A number outside the enumeration yields an empty pair and so null, which the caller has to
    /// handle; Progress falls back to Linear.
    /// </summary>
    public static Function? GetEasingFunction(Ease easingFunction) =>
        byEase.ElementAtOrDefault((int)easingFunction).Curve;

    public static Function? GetEasingFunctionDerivative(Ease easingFunction) =>
        byEase.ElementAtOrDefault((int)easingFunction).Slope;

    public static float Linear(float s, float e, float v) => Mix(s, e, Math.Clamp(v, 0, 1));

    public static float Spring(float s, float e, float v)
    {
        // Above 1, the power below would get a negative base with a fractional exponent and return
        // NaN.
        v = Math.Clamp(v, 0, 1);
        // The sine fades out as v nears 1 while the last factor falls from 2.2 to 1, so the curve
        // overshoots and still ends on 1. At v = 0.5 it is already at about 1.05.
        return Mix(s, e, (Sin(SpringPhase(v)) * Pow(1 - v, 2.2f) + v) * (1 + 1.2f * (1 - v)));
    }

    // Each family has one ease-in shape. Its ease-out is that shape turned about the centre, and its ease-in-out is
    // one half of each.
    public static float EaseInQuad(float s, float e, float v) => Mix(s, e, Quad(v));
    public static float EaseOutQuad(float s, float e, float v) => Mix(s, e, Out(Quad, v));
    public static float EaseInOutQuad(float s, float e, float v) => Mix(s, e, InOut(Quad, v));

    public static float EaseInCubic(float s, float e, float v) => Mix(s, e, Cubic(v));
    public static float EaseOutCubic(float s, float e, float v) => Mix(s, e, Out(Cubic, v));
    public static float EaseInOutCubic(float s, float e, float v) => Mix(s, e, InOut(Cubic, v));

    public static float EaseInQuart(float s, float e, float v) => Mix(s, e, Quart(v));
    public static float EaseOutQuart(float s, float e, float v) => Mix(s, e, Out(Quart, v));
    public static float EaseInOutQuart(float s, float e, float v) => Mix(s, e, InOut(Quart, v));

    public static float EaseInQuint(float s, float e, float v) => Mix(s, e, Quint(v));
    public static float EaseOutQuint(float s, float e, float v) => Mix(s, e, Out(Quint, v));
    public static float EaseInOutQuint(float s, float e, float v) => Mix(s, e, InOut(Quint, v));

    public static float EaseInSine(float s, float e, float v) => Mix(s, e, Sine(v));
    public static float EaseOutSine(float s, float e, float v) => Mix(s, e, Out(Sine, v));
    public static float EaseInOutSine(float s, float e, float v) => Mix(s, e, InOut(Sine, v));

    public static float EaseInExpo(float s, float e, float v) => Mix(s, e, Expo(v));
    public static float EaseOutExpo(float s, float e, float v) => Mix(s, e, Out(Expo, v));
    public static float EaseInOutExpo(float s, float e, float v) => Mix(s, e, InOut(Expo, v));

    public static float EaseInCirc(float s, float e, float v) => Mix(s, e, Circ(v));
    public static float EaseOutCirc(float s, float e, float v) => Mix(s, e, Out(Circ, v));
    public static float EaseInOutCirc(float s, float e, float v) => Mix(s, e, InOut(Circ, v));

    public static float EaseInBounce(float s, float e, float v) => Mix(s, e, Bounce(v));
    /// <summary>
    /// Landing is the ease-out shape itself, and Bounce is derived from it, so going through Out
    /// would only reverse it twice.
    /// </summary>
    public static float EaseOutBounce(float s, float e, float v) => Mix(s, e, Landing(v));
    public static float EaseInOutBounce(float s, float e, float v) => Mix(s, e, InOut(Bounce, v));

    public static float EaseInBack(float s, float e, float v) => Mix(s, e, Back(v));
    public static float EaseOutBack(float s, float e, float v) => Mix(s, e, Out(Back, v));
    public static float EaseInOutBack(float s, float e, float v) => Mix(s, e, InOut(FarBack, v));

    /// <summary>
    /// Expo makes the swings grow towards the end. Sin(Swing(0)) is -1, so the minus sign brings
    /// the curve to 1 at v = 1.
    /// </summary>
    public static float EaseInElastic(float s, float e, float v) => Pinned(s, e, v, -Expo(v) * Sin(Swing(v - 1)));
    public static float EaseOutElastic(float s, float e, float v) => Pinned(s, e, v, 1 + Expo(1 - v) * Sin(Swing(v)));

    public static float EaseInOutElastic(float s, float e, float v)
    {
        // Sin(Swing(x)) is the same for x and -x, so one wave serves both halves. At v = 0.5 it is
        // -0.5, and both branches give 0.5 there.
        var wave = Expo(Fold(v)) * Sin(Swing(2 * v - 1)) / 2;
        return Pinned(s, e, v, v < 0.5f ? -wave : 1 + wave);
    }

    public static float LinearD(float s, float e, float v) => e - s;

    public static float SpringD(float s, float e, float v)
    {
        v = Math.Clamp(v, 0, 1);
        var rest = 1 - v;
        var damping = Pow(rest, 2.2f);
        var (sin, cos) = SinCos(SpringPhase(v));
        // The derivative of SpringPhase, needed for the chain rule in the next step.
        var phaseRate = PI * (10 * Cubic(v) + 0.2f);
        var waveRate = cos * damping * phaseRate - 2.2f * Pow(rest, 1.2f) * sin + 1;
        return (e - s) * ((1.2f * rest + 1) * waveRate - 6 * (v / 5 + damping * sin));
    }

    public static float EaseInQuadD(float s, float e, float v) => (e - s) * 2 * v;
    /// <summary>
    /// Turning a curve about its centre flips the sign of its slope twice, so the ease-in slope at
    /// 1 - v needs no minus.
    /// </summary>
    public static float EaseOutQuadD(float s, float e, float v) => EaseInQuadD(s, e, 1 - v);
    /// <summary>
    /// For a distance of 1 and v = 0.25, Fold gives 0.5 and the result is 0.5, while the curve
    /// itself climbs at a rate of 1.
    /// </summary>
    public static float EaseInOutQuadD(float s, float e, float v) => EaseInQuadD(s, e, Fold(v)) / 2;

    public static float EaseInCubicD(float s, float e, float v) => (e - s) * 3 * Quad(v);
    public static float EaseOutCubicD(float s, float e, float v) => EaseInCubicD(s, e, 1 - v);
    public static float EaseInOutCubicD(float s, float e, float v) => EaseInCubicD(s, e, Fold(v)) / 2;

    public static float EaseInQuartD(float s, float e, float v) => (e - s) * 4 * Cubic(v);
    public static float EaseOutQuartD(float s, float e, float v) => EaseInQuartD(s, e, 1 - v);
    public static float EaseInOutQuartD(float s, float e, float v) => EaseInQuartD(s, e, Fold(v)) / 2;

    public static float EaseInQuintD(float s, float e, float v) => (e - s) * 5 * Quart(v);
    public static float EaseOutQuintD(float s, float e, float v) => EaseInQuintD(s, e, 1 - v);
    public static float EaseInOutQuintD(float s, float e, float v) => EaseInQuintD(s, e, Fold(v)) / 2;

    public static float EaseInSineD(float s, float e, float v) => (e - s) * PI / 2 * Sin(v * PI / 2);
    public static float EaseOutSineD(float s, float e, float v) => EaseInSineD(s, e, 1 - v);
    /// <summary>
    /// Not halved, unlike the Quad version, so this is the full derivative: for a distance of 1 it
    /// peaks at PI / 2 when v = 0.5.
    /// </summary>
    public static float EaseInOutSineD(float s, float e, float v) => EaseInSineD(s, e, Fold(v));

    /// <summary>
    /// Twice FiveLn2 is 10 * ln 2, the factor that comes from differentiating 2 to the power 10 *
    /// (v - 1).
    /// </summary>
    public static float EaseInExpoD(float s, float e, float v) => (e - s) * 2 * FiveLn2 * Expo(v);
    public static float EaseOutExpoD(float s, float e, float v) => EaseInExpoD(s, e, 1 - v);
    public static float EaseInOutExpoD(float s, float e, float v) => EaseInExpoD(s, e, Fold(v)) / 2;

    /// <summary>
    /// The curve turns vertical at v = 1, where the division by zero gives infinity, or NaN if
    /// start and end are equal. The ease-out slope meets this at v = 0 and the in-out slope at v =
    /// 0.5.
    /// </summary>
    public static float EaseInCircD(float s, float e, float v) => (e - s) * v / Sqrt(1 - v * v);
    public static float EaseOutCircD(float s, float e, float v) => EaseInCircD(s, e, 1 - v);
    public static float EaseInOutCircD(float s, float e, float v) => EaseInCircD(s, e, Fold(v)) / 2;

    public static float EaseInBounceD(float s, float e, float v) => EaseOutBounceD(s, e, 1 - v);
    /// <summary>
    /// The slope of the current parabola, which jumps at each impact: for a distance of 1 it goes
    /// from 5.5 to -2.75 at v = 1 / 2.75.
    /// </summary>
    public static float EaseOutBounceD(float s, float e, float v) =>
        (e - s) * 2 * BounceStiffness * (v - Hop(v).Centre);
    public static float EaseInOutBounceD(float s, float e, float v) => EaseInBounceD(s, e, Fold(v)) / 2;

    public static float EaseInBackD(float s, float e, float v) => (e - s) * BackSlope(v, Overshoot);
    public static float EaseOutBackD(float s, float e, float v) => EaseInBackD(s, e, 1 - v);
    public static float EaseInOutBackD(float s, float e, float v) => (e - s) * BackSlope(Fold(v), InOutOvershoot) / 2;

    public static float EaseInElasticD(float s, float e, float v) => EaseOutElasticD(s, e, 1 - v);
    /// <summary>
    /// DecaySlope holds half of the derivative, hence the factor 2.
    /// </summary>
    public static float EaseOutElasticD(float s, float e, float v) => (e - s) * 2 * DecaySlope(v);

    public static float EaseInOutElasticD(float s, float e, float v) => (e - s) * (v < 1
        ? -Expo(v) * (FiveLn2 * Sin((v - 3) * Tau / ElasticPeriod) + PI * Cos(Swing(v - 1)) / ElasticPeriod)
        : DecaySlope(v - 1));

    /// <summary>
    /// The share is not limited here, because Back and Elastic depend on going past both ends.
    /// </summary>
    static float Mix(float start, float end, float share) => start + (end - start) * share;

    /// <summary>
    /// The elastic formulas miss by about 0.0005 at their quiet end, so exactly 0 and 1 return the
    /// start and end themselves.
    /// </summary>
    static float Pinned(float start, float end, float v, float share) =>
        v == 0 ? start : v == 1 ? end : Mix(start, end, share);

    /// <summary>Runs from 0 to 1 over the first half, and back over the second.</summary>
    static float Fold(float v) => v < 0.5f ? 2 * v : 2 - 2 * v;

    /// <summary>
    /// With Quad and v = 0.25 this is 1 - 0.75 * 0.75 = 0.4375, so the movement is fast first and
    /// slow last.
    /// </summary>
    static float Out(Func<float, float> shape, float v) => 1 - shape(1 - v);

    /// <summary>
    /// With Quad, 0.25 gives 0.125 and 0.75 gives 0.875. The halves meet at 0.5 only if the shape
    /// returns 1 for 1, which a new shape must respect.
    /// </summary>
    static float InOut(Func<float, float> shape, float v) => v < 0.5f ? shape(Fold(v)) / 2 : 1 - shape(Fold(v)) / 2;

    static float Quad(float v) => v * v;
    static float Cubic(float v) => v * v * v;
    static float Quart(float v) => v * v * v * v;
    static float Quint(float v) => v * v * v * v * v;
    static float Sine(float v) => 1 - Cos(v * PI / 2);
    /// <summary>
    /// Starts at 2 to the power -10, about 0.001, rather than at 0, so the Expo curves miss one or
    /// both ends by that share.
    /// </summary>
    static float Expo(float v) => Pow(2, 10 * (v - 1));
    /// <summary>
    /// Outside -1..1 the root is taken of a negative number and the result is NaN.
    /// </summary>
    static float Circ(float v) => 1 - Sqrt(1 - v * v);
    static float Back(float v) => v * v * ((Overshoot + 1) * v - Overshoot);
    static float FarBack(float v) => v * v * ((InOutOvershoot + 1) * v - InOutOvershoot);
    static float Bounce(float v) => 1 - Landing(1 - v);

    static float Landing(float v)
    {
        var (centre, low) = Hop(v);
        return BounceStiffness * Quad(v - centre) + low;
    }

    /// <summary>
    /// Gives the lowest point of the arc that v falls in. Neighbouring arcs both reach 1 at their
    /// shared bound: at 2 / 2.75, 0.25 + 0.75 and 0.0625 + 0.9375. Changing one number therefore
    /// means changing its partners.
    /// </summary>
    static (float Centre, float Low) Hop(float v) => v switch
    {
        < 1 / 2.75f => (0, 0),
        < 2 / 2.75f => (1.5f / 2.75f, 0.75f),
        _ when v < 2.5 / 2.75 => (2.25f / 2.75f, 0.9375f),
        _ => (2.625f / 2.75f, 0.984375f),
    };

    static float SpringPhase(float v) => v * PI * (0.2f + 2.5f * Cubic(v));

    /// <summary>
    /// The shift by a quarter period puts the sine at -1 for v = 0, so EaseOutElastic starts from 1
    /// - 1 = 0.
    /// </summary>
    static float Swing(float v) => (v - ElasticPeriod / 4) * Tau / ElasticPeriod;

    /// <summary>
    /// The derivative of the Back and FarBack shapes; it is negative during the dip, until v passes
    /// 2 * overshoot / (3 * (overshoot + 1)).
    /// </summary>
    static float BackSlope(float v, float overshoot) => v * (3 * (overshoot + 1) * v - 2 * overshoot);

    static float DecaySlope(float v) => Expo(1 - v) * (PI * Cos(Swing(v)) / ElasticPeriod - FiveLn2 * Sin(Swing(v)));
}
