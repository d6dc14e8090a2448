/*
 * Drives UI widgets on a stage by running the host's clock for set times and then reading
 * positions, sprites, colours and events. The waits are part of the checks: some stop in the
 * middle of an animation to see the state in between, others run a little past its end. The two
 * tests of the sliding panel share a helper that records the panel's callbacks in the order they
 * arrive.
 */
using System.Numerics;
using Engine;
using Tests.Runtime;
using Tev.Enums;
using Tev.UI;
using Tev.Utility;

namespace Tests.Foundation;

public sealed class WidgetTests : StageTest
{
    [Fact]
    public void A_bar_eases_to_its_target_and_a_second_fill_keeps_the_time()
    {
        var bar = Stage.AddChild("Bar").Sized(400, 40)
            .Add(new MaskedProgressBar { easeType = EasingMethods.Ease.Linear });
        bar.SetUp();
        bar.Initialize(0.3f);

        bar.Fill(0.8f);
        Host.Run(0.5f);
        // Half a second of the linear ease covers half the way: 0.3 + 0.5 * (0.8 - 0.3) = 0.55,
        // which puts the image at X 220 of 400.
        Assert.Equal(400 * 0.55f, bar.FillImage.Transform.AnchoredPosition.X, 0.1f);

        bar.Fill(0.2f);
        Host.Run(0.25f);
        // The clock runs on from the first fill, to 0.75, while the start moves to the first
        // target: 0.8 + 0.75 * (0.2 - 0.8) = 0.35. A clock set back to zero would leave the bar
        // higher.
        Assert.Equal(0.35f, bar.CurrentValue, 0.001f);

        Host.Run(1);
        // A target that is not a number must end as a full bar, not as a NaN in CurrentValue.
        bar.Fill(float.NaN);
        Host.Run(2);
        Assert.Equal(1, bar.CurrentValue);
    }

    /// <summary>
    /// The parked position lies one reference size away on the side the panel comes from. Y grows
    /// upwards, so TopToBottom parks at +1920.
    /// </summary>
    [Theory]
    [InlineData(AnimationDirection.LeftToRight, -1080, 0)]
    [InlineData(AnimationDirection.TopToBottom, 0, 1920)]
    [InlineData(AnimationDirection.RightToLeft, 1080, 0)]
    [InlineData(AnimationDirection.BottomToTop, 0, -1920)]
    public void A_panel_slides_over_its_reference_and_out_again(
        AnimationDirection direction, float parkedX, float parkedY)
    {
        var (panel, events) = Panel(direction);

        panel.Show();
        Host.Run(0.6f);
        Assert.Equal(Stage.Transform.WorldCorners, panel.Transform.WorldCorners);

        panel.Hide();
        Host.Run(0.6f);
        Assert.Equal(new Vector2(parkedX, parkedY), panel.Transform.AnchoredPosition);
        // The completion event has to come before the end event of the same direction.
        Assert.Equal(["True", "shown", "False", "hidden"], events);
        Assert.False(panel.Object.IsActive);
    }

    [Fact]
    public void A_panel_reopened_while_closing_stays_open()
    {
        var (panel, events) = Panel(AnimationDirection.TopToBottom);

        panel.Hide();
        // 0.3 s falls inside the 0.5 s slide, so Show cuts the hide short. That hide must then
        // report neither "False" nor "hidden", and must not deactivate the panel later.
        Host.Run(0.3f);
        panel.Show();
        Host.Run(1);

        Assert.True(panel.Object.IsActive);
        Assert.Equal(["True", "shown"], events);
    }

    [Fact]
    public void A_switch_refuses_presses_while_its_knob_moves()
    {
        var track = Stage.AddChild("Track").Sized(120, 50).AddShape(Color.White);
        var knob = track.Object.AddChild("Knob").Sized(50).AddShape(Color.White);
        var toggle = track.Object.Add(new SwitchButton
        {
            background = track,
            knob = knob,
            offset = 5,
            changeColor = true,
            onColor = Color.Black,
        });
        toggle.Initialize(false);

        // No frame runs between the two calls, so the second one meets a moving knob and is
        // refused.
        Assert.Equal([true, false], [toggle.TrySwitch(), toggle.TrySwitch()]);
        Host.Run(0.1f);

        // The knob rests at 120 - 50 - 5 = 65: track width less knob width less offset.
        Assert.Equal((true, 65, Color.Black), (toggle.IsOn, knob.Transform.AnchoredPosition.X, track.Color));
        Assert.True(toggle.TrySwitch());
    }

    [Fact]
    public void A_toggle_changes_its_picture_half_way_and_is_deaf_until_it_has_grown_back()
    {
        var (on, off) = (Resources.LoadSprite("Sprites/IconSoundOn"), Resources.LoadSprite("Sprites/IconSoundOff"));
        var toggle = Stage.AddChild("Toggle").AddImage(null).Object
            .Add(new ToggleButton { onSprite = on, offSprite = off });
        toggle.Initialize(true);

        // This false is no refusal, since the picture does change below.
        Assert.False(toggle.Toggle());
        Host.Run(0.1f);
        Assert.Same(on, toggle.Image.Sprite);
        Host.Run(0.1f);
        // The new picture is up at 0.2 s, but StateAfterAnimation turns only with the end of the
        // animation, by 0.3 s.
        Assert.Equal((off, false, true), (toggle.Image.Sprite, toggle.Clickable, toggle.StateAfterAnimation));
        Host.Run(0.1f);
        Assert.Equal((Vector3.One, true, false),
            (toggle.Transform.LocalScale, toggle.Clickable, toggle.StateAfterAnimation));
    }

    [Fact]
    public void Curved_text_arches_whenever_its_text_changes_and_is_straight_once_disabled()
    {
        var label = Stage.AddChild("Praise").Sized(800, 200).AddLabel(new TextStyle(80, Color.White));
        var curve = label.Object.Add(new CurvedRichText { lengthFactor = 20 });

        label.Text = "OOOOO";
        Host.Step(3);
        var (first, middle, last) = (label.Glyphs[0], label.Glyphs[2], label.Glyphs[4]);
        Assert.Equal(60, middle.BottomLeft.Y - middle.Baseline, 0.5f);
        Assert.True(first.BottomLeft.Y < first.BottomRight.Y && last.BottomLeft.Y > last.BottomRight.Y);
        Assert.True(label.Transform.AnchoredPosition.Y < 0);

        curve.Enabled = false;
        // No step runs after the disabling, so the glyphs must be level at once.
        Assert.Equal(label.Glyphs[0].BottomLeft.Y, label.Glyphs[2].BottomRight.Y);
    }

    [Fact]
    public void A_looping_glint_pauses_crosses_and_returns()
    {
        var area = Stage.AddChild("Area").Sized(300, 80);
        var glint = area.AddChild("Glint").AddShape(Color.White);
        area.Add(new Gloss
        {
            image = glint,
            animDirection = LayoutDirection.HorizontalLeftToRight,
            loop = true,
            interval = 2,
            animTime = 0.5f,
        });

        // The times add up: at 1.9 s the glint still waits out its interval of 2, at 2.25 s it is
        // half way through the 0.5 s crossing, and at 3.25 s it is parked again. It covers 600
        // units in 0.5 s, so the tolerance of 25 allows for about 0.02 s.
        foreach (var (seconds, x) in new[] { (1.9f, -300), (0.35f, 0), (1, -300) })
        {
            Host.Run(seconds);
            Assert.Equal(x, glint.Transform.AnchoredPosition.X, tolerance: 25f);
        }
    }

    (SlidingWindow, List<string>) Panel(AnimationDirection direction)
    {
        var events = new List<string>();
        var panel = Stage.AddChild("Panel").Add(new SlidingWindow
        {
            referenceRectTransform = Stage.Transform,
            direction = direction,
            animationTime = 0.5f,
            deactivateOnClose = true,
        });
        panel.OnAnimationComplete.Bind(shown => events.Add($"{shown}"));
        panel.OnShowEnd.Bind(() => events.Add("shown"));
        panel.OnHideEnd.Bind(() => events.Add("hidden"));
        return (panel, events);
    }
}
