/*
 * Runs tweens, sequences, shakes and async routines on a headless stage and checks where they
 * stand at chosen moments. The constructor adds one box to the Stage, and the tests animate it or
 * tie routines to its Lifetime. Nothing moves until Host.Run advances seconds or Host.Step
 * advances frames, so tweens can be set up in any number of statements and still start together.
 * The last test lends the box to a BusyScreen to measure allocation.
 */
using System.Numerics;
using Engine;

namespace Tests.Runtime;

public class AnimationTests : StageTest
{
    readonly Transform box;

    /// <summary>
    /// xUnit builds the class anew for every case, so the box starts untouched by other tests.
    /// </summary>
    public AnimationTests() => box = Stage.AddChild("Box").Transform;

    /// <summary>
    /// OutQuad at 0.5 is 1 - 0.5² = 0.75. InBack goes below 0 and OutElastic above 1, so the
    /// results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464f)]
    [InlineData(Ease.InOutQuart, 0.75f, 0.9688f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void Curves_have_their_textbook_values(Ease ease, float t, float expected) =>
        Assert.Equal(expected, ease.Evaluate(t), 0.001);

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_comes_back_when_asked()
    {
        var completions = 0;
        box.ScaleTo(4, 0.5f).Eased(Ease.Linear).After(0.5f).Looping(2, LoopMode.BackAndForth).Then(() => completions++);
        // Set after the tween is made but before its delay ends. At 0.75 seconds it is halfway
        // from 2 to 4, hence 3; a start read at creation would give 2.5.
        box.SetScale(2);
        Host.Run(0.75f);
        Assert.Equal(3, box.LocalScale.X, 0.01);
        Host.Run(2);
        Assert.Equal((2, 1), (box.LocalScale.X, completions));
    }

    [Fact]
    public void A_looping_sequence_rewinds_and_calls_back_in_every_pass()
    {
        var passes = 0;
        Tween.Sequence(box).AppendPause(0.5f).Append(box.SlideXTo(100, 0.5f).Then(() => passes++))
            .Looping(Tween.Forever);
        // A pass lasts 1 second, pause and slide. At 1.25 the second pass is pausing with the box
        // back at 0; at 1.75 its slide is half over, and 75 is the OutQuad value there.
        Host.Run(1.25f);
        Assert.Equal((0, 1), (box.AnchoredPosition.X, passes));
        Host.Run(0.5f);
        Assert.Equal(75, box.AnchoredPosition.X, 0.1);
        Host.Run(2.3f);
        Assert.Equal(4, passes);
    }

    [Fact]
    public void Killed_replaced_and_orphaned_tweens_never_complete()
    {
        var completed = new List<string>();
        var doomed = Stage.AddChild("Doomed");
        box.ScaleTo(0, 1).Then(() => completed.Add("replaced"));
        box.SlideXTo(9, 1).Tagged(200).Then(() => completed.Add("killed"));
        box.SlideYTo(9, 1).Then(() => completed.Add("spared"));
        doomed.Transform.ScaleTo(0, 1).Then(() => completed.Add("orphaned"));
        Host.Run(0.5f);

        // Three ways to end a tween early: by a new one of the same kind, by its tag, and with its
        // object. The untagged vertical slide must survive them all.
        box.ScaleTo(1, 0.1f).Replacing();
        box.KillTweens(200);
        doomed.Destroy();
        Host.Run(1);
        Assert.Equal(["spared"], completed);
        Assert.Equal(1, box.LocalScale.X);
    }

    [Fact]
    public void Overlapping_shakes_and_punches_end_where_they_began()
    {
        box.ShakePosition(new Vector3(30, 0, 0), 0.3f, 20);
        Host.Step(3);
        Assert.True(box.LocalPosition is { X: not 0, Y: 0 });
        // The punch starts while the shake holds the box off centre; taking that spot as its
        // origin would leave the box displaced.
        box.PunchPosition(new Vector3(0, 45, 0), 0.5f);
        Host.Run(1);
        AssertNear(Vector3.Zero, box.LocalPosition);
    }

    [Fact]
    public void Paths_keep_an_even_pace_and_turns_take_the_short_way()
    {
        box.FollowPath([new(100, 0, 0), new(100, 300, 0)], 1).Eased(Ease.Linear);
        box.RotateTo(new Vector3(0, 0, 340), 1).Eased(Ease.Linear);
        // Half of the 400 units is 100 across and 100 up. The turn to 340 goes 20 degrees
        // backwards, so halfway is -10, read as 350.
        Host.Run(0.5f);
        AssertNear(new Vector3(100, 100, 0), box.Position);
        Assert.Equal(350, box.LocalAngles.Z, 0.01);
    }

    [Fact]
    public void A_routine_keeps_frame_time_and_ends_silently_with_its_owner()
    {
        var frames = new List<long>();
        Outer().Forget();
        Host.Run(1.2f);
        box.Object.Destroy();
        Host.Run(2);
        // The nested waits resume at frames 30 and 60 without drifting. Destroying the box at 1.2
        // seconds cancels the third wait: Outer stops without an error, and Watch turns its
        // cancellation into -1.
        Assert.Equal([30, 60, -1], frames);

        async Task Outer()
        {
            Watch().Forget();
            while (true)
            {
                await Inner();
                frames.Add(Clock.Frame);
            }
        }

        async Task Inner() => await Wait.Milliseconds(500, box.Lifetime);

        async Task Watch() => frames.Add(await Wait.Until(() => false, box.Lifetime).OrCancelled() ? -1 : 0);
    }

    [Fact]
    public void An_exception_fails_the_test_but_not_the_frame()
    {
        Fail().Forget();
        box.ScaleTo(2, 0.01f);
        // The step reports the routine's exception only after the frame is done: the tween,
        // shorter than a frame, has reached 2 as well.
        Assert.Contains("broken routine", Assert.Throws<InvalidOperationException>(() => Host.Step()).Message);
        Assert.Equal(2, box.LocalScale.X);

        async Task Fail()
        {
            await Wait.NextFrame(box.Lifetime);
            throw new ArgumentException("broken routine");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_of_running_tweens_allocates_nothing(bool drawsOnlyChanges)
    {
        using var screen = new BusyScreen(Host, box, drawsOnlyChanges);
        screen.Play();
        // The first Play, uncounted, lets things made on first use come into being; only the
        // second is measured.
        Assert.Equal(0, screen.Play().Bytes);
    }
}
