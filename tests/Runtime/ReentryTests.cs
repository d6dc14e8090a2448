/*
 * Checks that updates, text building and tween callbacks withstand changes made to the scene while
 * they run, and that destroyed or nested objects refuse or pass on what is done to them. Each test
 * builds objects under Stage, lets a callback or a direct call disturb them, and steps the host to
 * see the effect.
 */
using System.Numerics;
using Engine;

namespace Tests.Runtime;

/// <summary>The game changes the scene from inside the engine's own calls.</summary>
public class ReentryTests : StageTest
{
    [Fact]
    public void A_component_that_is_switched_off_and_on_in_its_update_gets_no_second_one()
    {
        var updates = 0;
        var holder = Stage.AddChild("Holder");
        holder.Add(new Updater(() =>
        {
            // The limit ends the test with a wrong count, rather than a hang, should switching on
            // again bring another update within the same frame.
            if (++updates < 100)
                holder.Hidden().SetActive(true);
        }));
        Host.Step(3);
        Assert.Equal(3, updates);
    }

    [Fact]
    public void What_is_put_on_a_destroyed_object_is_destroyed_too()
    {
        var gone = Stage.AddChild("Gone");
        var moved = Stage.AddChild("Moved").Add<Button>();
        gone.Destroy();

        var (child, added) = (gone.AddChild("Child"), gone.Add<Button>());
        // Moved was alive until now; its new parent's destruction must reach it as well.
        moved.Transform.SetParent(gone.Transform);
        Assert.All<Component>(
            [child.Transform, child.Add<Button>(), added, moved],
            each => Assert.True(each.Lifetime.IsCancellationRequested));
    }

    [Fact]
    public void An_object_cannot_be_moved_below_itself()
    {
        var outer = Stage.AddChild("Outer");
        var inner = outer.AddChild("Inner");
        Assert.Throws<InvalidOperationException>(() => outer.Transform.SetParent(inner.Transform));
        Assert.Same(Stage.Transform, outer.Transform.Parent);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_scene_may_change_while_a_text_is_built(bool whileDrawing)
    {
        var label = Stage.AddChild("Text").AddLabel(new TextStyle(40, Color.White), "one");
        // Builds the first text before the handler is attached, so that the change to "two" is
        // what sets it off, either in a step or in the capture's drawing.
        Host.Step();
        Label.TextChanged += changed =>
        {
            changed.Object.Add<Button>();
            Stage.AddChild("Sibling");
            Canvas.Create("Another", CanvasMode.Overlay, order: 1);
        };

        label.Text = "two";
        if (whileDrawing)
            Host.Capture().Dispose();
        else
            Host.Step();
        Assert.NotNull(label.Find<Button>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tween_that_its_own_callback_ends_calls_back_no_more(bool byDestruction)
    {
        var calls = new List<string>();
        var (owner, other) = (Stage.AddChild("Owner").Transform, Stage.AddChild("Other").Transform);
        var looper = Stage.AddChild("Looper").Transform;
        // Each End runs in a callback that comes before the noted ones: EachLoop before the
        // looper's Then, and the first inserted tween before its neighbour, which finishes at the
        // same 0.1 seconds. The neighbour moves other, so it must stop because its sequence
        // belongs to owner.
        looper.ScaleTo(2, 0.1f).EachLoop(() => End(looper)).Then(() => calls.Add("loop"));
        Tween.Sequence(owner)
            .Insert(0, other.ScaleTo(2, 0.1f).Then(() => End(owner)))
            .Insert(0, other.SlideXTo(9, 0.1f).Then(() => calls.Add("step")))
            .Then(() => calls.Add("sequence"));
        Host.Run(1);
        Assert.Empty(calls);

        void End(Transform target)
        {
            if (byDestruction)
                target.Object.Destroy();
            else
                target.KillTweens();
        }
    }

    [Fact]
    public void A_punch_comes_to_rest_with_its_sequence_but_does_not_undo_what_follows_it()
    {
        var (first, second) = (Stage.AddChild("First").Transform, Stage.AddChild("Second").Transform);
        var sequence = Tween.Sequence(first).Append(first.PunchScale(Vector3.One, 1));
        // This punch is over within the three steps, so killing tweens in its callback must leave
        // the scale at 3. The first is still under way when its sequence is killed, and must
        // return to 1.
        second.PunchScale(Vector3.One, 0.02f).Then(() =>
        {
            second.SetScale(3);
            second.KillTweens();
        });
        Host.Step(3);
        sequence.Kill();
        Assert.Equal((1, 3), (first.LocalScale.X, second.LocalScale.X));
    }

    sealed class Updater(Action update) : Component
    {
        protected override void OnUpdate() => update();
    }
}
