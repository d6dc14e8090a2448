/*
 * Checks the easing curves and their derivative functions, both looked up by a value of Ease. The
 * first test walks through the whole enumeration, so a new member without a curve and a derivative
 * fails at once. Slopes are compared with a numeric derivative, and a few curves are pinned to
 * known points.
 */
using static Tev.Utility.EasingMethods;

namespace Tests.Foundation;

public class EasingTests
{
    [Fact]
    public void Every_curve_is_found_under_its_name_and_runs_from_start_to_end() =>
        Assert.All(Enum.GetValues<Ease>(), ease =>
        {
            var curve = GetEasingFunction(ease)!;
            // Compares names of methods, so the lookup must return the named methods themselves; a
            // lambda around one would carry a generated name.
            Assert.Equal(($"{ease}", $"{ease}D"), (curve.Method.Name, GetEasingFunctionDerivative(ease)!.Method.Name));
            // The tolerance is needed because not every curve starts exactly at its start:
            // EaseInOutExpo begins 1/2048 of the way in, about 0.002 over this span of 4.
            Assert.Equal(2, curve(2, 6, 0), 0.004);
            Assert.Equal(6, curve(2, 6, 1), 0.004);
        });

    [Fact]
    public void A_slope_is_the_derivative_of_its_curve_or_half_of_it_for_an_in_out_curve()
    {
        const float Step = 0.0005f;
        float[] samples = [0.2f, 0.45f, 0.7f];
        // These two do not follow the rule below and are held to single values at the end of the
        // test.
        var exact = Enum.GetValues<Ease>().Except([Ease.Spring, Ease.EaseInOutElastic]);
        Assert.All(exact, ease => Assert.All(samples, v =>
        {
            var curve = GetEasingFunction(ease)!;
            // A central difference: the rise between two points Step either side of v, divided by
            // their distance of 0.001.
            var derivative = (curve(0, 2, v + Step) - curve(0, 2, v - Step)) / (2 * Step);
            // Apart from the sine, in-out derivatives return half the true slope. EaseInOutQuad
            // from 0 to 2 is 4v² in its first half, so its slope at 0.2 is 1.6 and the function is
            // expected to give 0.8.
            var share = $"{ease}".Contains("InOut") && ease != Ease.EaseInOutSine ? 0.5f : 1;
            Assert.Equal(derivative * share, GetEasingFunctionDerivative(ease)!(0, 2, v), 0.01);
        }));
        Assert.Equal(1.8046, SpringD(0, 1, 0.2f), 0.001);
        Assert.Equal(-0.0237, EaseInOutElasticD(0, 1, 0.2f), 0.001);
    }

    /// <summary>
    /// Linear stops at the end for a value past 1, while EaseInQuad runs on to 1.5² = 2.25.
    /// EaseOutBack overshoots to 1.1 before it settles.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 1.5f, 1)]
    [InlineData(Ease.EaseInQuad, 1.5f, 2.25f)]
    [InlineData(Ease.EaseOutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.EaseOutBack, 0.58f, 1.1f)]
    [InlineData(Ease.EaseInOutExpo, 0, 1 / 2048f)]
    [InlineData(Ease.EaseInOutElastic, 0.575f, 1.17678f)]
    public void Curves_pass_through_their_known_points(Ease ease, float value, float expected) =>
        Assert.Equal(expected, GetEasingFunction(ease)!(0, 1, value), 0.0001);

    [Fact]
    public void A_number_that_names_no_curve_gives_none()
    {
        // A cast accepts any number, so the lookup has to answer null for one without a curve
        // instead of throwing.
        Assert.Null(GetEasingFunction((Ease)32));
        Assert.Null(GetEasingFunctionDerivative((Ease)(-1)));
    }
}
