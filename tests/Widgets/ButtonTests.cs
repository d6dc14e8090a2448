/*
 * Tests the button widgets with touches at the middle of the screen, above the homepage of a
 * running game. The constructor builds the canvas and a bare button object, to which each test
 * adds its widget through Add, which also counts clicks. Tap then sorts a touch by the change in
 * that count and in the number of Tap sounds heard.
 */
using System.Numerics;
using Engine;
using Game.Controllers;
using Game.UI;
using Playtest;

namespace Tests.Widgets;

public sealed class ButtonTests : IDisposable
{
    // Between the scene's canvases and the ads.
    const int Order = 90;

    static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Field initializers run before the constructor, so the engine is up when the canvas is made.
    /// </summary>
    readonly Player player = Player.OnHomepage(3);
    readonly SceneObject root;
    readonly CanvasGroup group;
    readonly Image frame;
    int clicks;

    public ButtonTests()
    {
        var stage = Canvas.Create("Stage", CanvasMode.Overlay, Order);
        // Covers the homepage, whose own buttons could otherwise answer a touch that misses the
        // tested one and add a Tap sound.
        stage.AddChild("Backdrop").Stretched().AddShape(Color.Black).Solid();
        root = stage.AddChild("Button").Sized(300).AddShape(Color.White).Solid().Object;
        group = root.Add<CanvasGroup>();
        frame = root.AddChild("Frame").AddShape(Color.White);
    }

    InputQueue Pointer => player.Host.Runtime.Input;

    /// <summary>
    /// Counts from the player's start, so Tap compares before and after, whereas the test of the
    /// press relies on no earlier sound.
    /// </summary>
    int ClickSounds => player.Heard.Count(clip => clip == "Tap");

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The button is 300 wide, so a detour of 400 leaves it. Coming back before the release does
    /// not help: the button stays at full size and the press no longer clicks.
    /// </summary>
    [Theory]
    [InlineData(0, 0.9f, 1)]
    [InlineData(400, 1, 0)]
    public void A_press_holds_the_button_down_and_clicks_unless_it_has_slid_off(
        float detour, float scaleWhileHeld, int expectedClicks)
    {
        Add(new GameButtonBase { canvasGroup = group });
        Pointer.Press(Middle);
        player.Host.Step();
        Assert.Equal(0.9f, root.Transform.LocalScale.X);

        Pointer.Move(Middle + Vector2.UnitX * detour);
        Pointer.Move(Middle);
        player.Wait(0.15f);
        Assert.Equal(scaleWhileHeld, root.Transform.LocalScale.X);

        Pointer.Release(Middle);
        player.Wait(0.15f);
        // The sound is heard once in both cases, so it does not depend on the click.
        Assert.Equal((1, 1, expectedClicks), (root.Transform.LocalScale.X, ClickSounds, clicks));
    }

    [Fact]
    public void A_disabled_button_is_felt_but_does_not_click_and_a_hidden_one_is_not_there()
    {
        var button = Add(new GameButtonBase { canvasGroup = group });

        button.DisableButton();
        Assert.Equal((0.5f, "felt"), (group.Alpha, Tap()));
        button.HideAndDisable();
        Assert.Equal((0, "missed"), (group.Alpha, Tap()));
        // Disabling a hidden button makes it visible again at half alpha, but touches still miss
        // it. It takes EnableButton to bring them back.
        button.DisableButton();
        Assert.Equal((0.5f, "missed"), (group.Alpha, Tap()));
        button.EnableButton();
        Assert.Equal((1, "clicked"), (group.Alpha, Tap()));
    }

    /// <summary>
    /// With true, a locked button still answers the touch, and clicks once unlocked. With false,
    /// touches miss it, and go on missing it after the lock has gone, as unlocking does not undo
    /// that.
    /// </summary>
    [Theory]
    [InlineData(true, "felt", "clicked")]
    [InlineData(false, "missed", "missed")]
    public void Unlocking_takes_the_lock_away_but_leaves_the_pointer_as_the_lock_set_it(
        bool blocksPointer, string whileLocked, string afterwards)
    {
        var button = Add(new GameButtonToolbar { canvasGroup = group, lockImage = frame });
        Assert.False(frame.Object.IsActive);

        button.SetLocked(true, blocksPointer);
        Assert.Equal((true, whileLocked), (frame.Object.IsActive, Tap()));
        button.SetLocked(false, blocksPointer);
        Assert.Equal((false, afterwards), (frame.Object.IsActive, Tap()));
    }

    [Fact]
    public void The_highlight_ripples_outwards_in_every_loop_and_stops_where_it_stands()
    {
        var button = Add(new GameButton { canvasGroup = group, animationFrame = frame, text = null! });
        button.PlayHighlight(Tween.Forever);

        // One loop lasts 2.5 seconds, the sum of the three waits. The frame is still at rest after
        // 0.1, and fully grown and faded at 2.4. The second pass shows that it starts afresh.
        for (var loop = 0; loop < 2; loop++)
        {
            player.Wait(0.1f);
            Assert.Equal((1, 1), (frame.Transform.LocalScale.X, frame.Color.A));
            player.Wait(2.3f);
            Assert.Equal(1.3f, frame.Transform.LocalScale.X, 0.01f);
            Assert.Equal(0, frame.Color.A, 0.01f);
            player.Wait(0.1f);
        }

        // Stops 0.4 seconds into the third loop, where the frame is partly faded. The range check
        // makes sure of that, since an alpha resting at 0 or 1 would prove nothing.
        player.Wait(0.4f);
        var alpha = frame.Color.A;
        button.CancelAllTweens();
        player.Wait(1);
        Assert.InRange(alpha, 0.1f, 0.9f);
        Assert.Equal(alpha, frame.Color.A);
    }

    [Fact]
    public void A_progress_button_reports_each_time_that_it_is_set_to_full()
    {
        var button = Add(new GameButtonProgress { canvasGroup = group, progressImage = frame });
        var reports = new List<float>();
        button.progressCompleteEvent.AddListener(_ => reports.Add(button.Progress));

        // 0.99 is not full and reports nothing. 1.7 is cut to 1 and reports, 1 reports again
        // although nothing changed, and -0.2 is cut to 0 and takes the completion back.
        foreach (var progress in (float[])[0.99f, 1.7f, 1, -0.2f])
            button.SetProgress(progress);

        Assert.Equal([1, 1], reports);
        Assert.Equal((0, false), (button.Progress, button.IsCompleted));
    }

    [Fact]
    public void A_video_button_is_enabled_exactly_while_a_video_is_ready()
    {
        var button = Add(new GameButtonVideo { canvasGroup = group, animationFrame = frame, text = null! });
        button.HideAndDisable();
        // A single frame undoes the hiding, because a video is ready.
        player.Host.Step();
        Assert.Equal((1, "clicked"), (group.Alpha, Tap()));

        // An ad that fails to display is used up, and covers nothing.
        player.Services.Ads.Rewarded.FailsToDisplay = true;
        AdsController.Instance.TryShowRewarded("someone");
        player.Host.Step();
        Assert.Equal((0.5f, "felt"), (group.Alpha, Tap()));

        AdsController.Instance.RequestRewarded(0);
        player.Wait(1);
        Assert.Equal((1, "clicked"), (group.Alpha, Tap()));
    }

    T Add<T>(T button) where T : GameButtonBase
    {
        button.Clicked.AddListener(() => clicks++);
        return root.Add(button);
    }

    /// <summary>Taps the button, and tells whether it clicked, only answered the touch, or was missed.</summary>
    string Tap()
    {
        var (clicksBefore, soundsBefore) = (clicks, ClickSounds);
        player.Host.Tap(Middle);
        // A click comes with a sound too, so it has to be ruled out before the sound is taken for
        // a mere touch.
        return clicks > clicksBefore ? "clicked" : ClickSounds > soundsBefore ? "felt" : "missed";
    }
}
