/*
 * Sends simulated presses, drags, wheel turns and back keys to a stage and checks which object
 * answers. Each test builds its objects under Stage, aims input with OnScreen and lets the host
 * step frames before it reads the outcome. Buttons from AddButton report through the shared clicks
 * counter, while Pad and the Window helper keep names, so that order can be checked too.
 */
using System.Numerics;
using Engine;

namespace Tests.Runtime;

public class PointerTests : StageTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the count starts at zero.
    /// </summary>
    int clicks;

    [Fact]
    public void A_click_needs_a_press_that_stays_on_an_open_button()
    {
        var group = Stage.Add<CanvasGroup>();
        AddButton(Stage);
        Host.Tap(OnScreen(0, 0));
        Assert.Equal(1, clicks);

        // Leaving the button before release spoils the click, even though the pointer comes back.
        // So does losing focus between press and release.
        Host.Drag(OnScreen(0, 0), OnScreen(300, 0), OnScreen(0, 0));
        Host.Runtime.Input.Press(OnScreen(0, 0));
        Host.Runtime.SetFocus(false);
        Host.Runtime.Input.Release(OnScreen(0, 0));
        Host.Step();
        group.Interactable = false;
        Host.Tap(OnScreen(0, 0));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Hits_follow_order_groups_masks_and_round_corners()
    {
        var lifted = Solid(Stage, "Lifted").Sized(20).Add(new Canvas { Order = 1 });
        var masked = Stage.AddChild("Mask").Sized(200).Add<Mask>();
        Solid(masked.Object, "Wide").Sized(600);
        Solid(Stage, "Disc").Get<Image>().CornerRadius = Image.Round;
        Solid(Stage, "Ghost").Sized(900).Add(new CanvasGroup { BlocksPointer = false });

        // Ghost is added last and covers all four points, but lets the pointer through. (45, 45)
        // is about 64 from the centre, outside the disc, so it falls to Wide; (150, 0) is past the
        // mask's edge at 100, so Wide is not hit there.
        Vector2[] points = [OnScreen(0, 0), OnScreen(45, 0), OnScreen(45, 45), OnScreen(150, 0)];
        Assert.Equal([lifted.Object.Name, "Disc", "Wide", null], points.Select(point => HitTest.At(point)?.Name));
    }

    [Fact]
    public void A_stroke_within_one_frame_touches_everything_on_its_way()
    {
        var pad = Stage.Add<Pad>();
        foreach (var x in new[] { -400, -100, 400 })
            Solid(Stage, $"{x}").Sized(30).At(x, 0);
        // Neither end of the stroke lies on the square at -100, so the path between them must be
        // tested too.
        Host.Drag(OnScreen(-400, 0), OnScreen(400, 0));
        Assert.Equal(["-400", "-100", "400"], pad.Touched.Distinct());
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_bounds_and_swallows_the_click()
    {
        var view = Solid(Stage, "View").Sized(400);
        var content = view.AddChild("Content").AlongTop(1000);
        view.Add(new ScrollView { content = content.Transform });
        AddButton(content).Stretched();

        // The content can scroll by 1000 - 400 = 600 at most. After release it must glide on by at
        // least 50. The button fills the content, so press and release both land on it.
        Host.Drag(OnScreen(0, -100), OnScreen(0, -50), OnScreen(0, 0));
        var atRelease = content.Transform.AnchoredPosition.Y;
        Host.Run(3);
        Assert.InRange(content.Transform.AnchoredPosition.Y, atRelease + 50, 600);
        Assert.Equal(0, clicks);

        Host.Runtime.Input.Scroll(OnScreen(0, 0), 50);
        Host.Run(2);
        Assert.Equal(0, content.Transform.AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void A_modal_canvas_keeps_the_back_key_from_the_game()
    {
        Host.Runtime.Input.Back();
        Host.Step();
        Assert.True(Input.BackPressed);

        Stage.AddChild("Modal").Add(new Canvas { IsModal = true });
        Host.Runtime.Input.Back();
        Host.Step();
        Assert.False(Input.BackPressed);
    }

    [Fact]
    public void The_back_key_closes_one_window_at_a_time_and_goes_to_the_game_only_when_none_is_open()
    {
        var closed = new List<string>();
        var lower = Window(Stage, "Lower");
        var upper = Window(Stage, "Upper");
        var inner = Window(upper.Object, "Inner");
        var holding = Stage.AddChild("Holding").Add(new Canvas { Order = 1 }).Object.Add<Overlay>();

        // Holding lies on top and has no way out: it uses up the key and closes nothing. Once it
        // is hidden, the first press closes Inner and the second is swallowed, as Inner is already
        // on its way out.
        PressBack();
        Assert.False(Input.BackPressed);
        holding.Object.SetActive(false);
        PressBack();
        PressBack();
        Assert.False(Input.BackPressed);
        Assert.Equal(["Inner"], closed);

        // Still there long after it was closed, a window is open after all; once gone, the next one answers at once.
        Host.Run(Overlay.OpeningTime);
        PressBack();
        inner.Object.SetActive(false);
        PressBack();
        upper.Object.SetActive(false);
        PressBack();
        lower.Object.SetActive(false);
        PressBack();
        Assert.True(Input.BackPressed);
        Assert.Equal(["Inner", "Inner", "Upper", "Lower"], closed);

        Overlay Window(SceneObject parent, string name)
        {
            var root = parent.AddChild(name);
            var close = Solid(root, $"{name}Close").Add<Button>();
            // The click is noted but the window stays active, so a test decides when it is really
            // gone.
            close.Clicked.Bind(() => closed.Add(name));
            return root.Add(new Overlay { WayOut = close });
        }
    }

    [Fact]
    public void Only_the_way_out_that_a_window_has_now_sends_it_on_its_way()
    {
        var window = Stage.AddChild("Window");
        var overlay = window.Add(new Overlay { WayOut = Solid(window, "Before").At(-300, 0).Add<Button>() });
        overlay.WayOut = AddButton(window).At(300, 0).Get<Button>();
        Host.Run(Overlay.OpeningTime);

        // If this tap marked the window as leaving, the back key after it would be swallowed and
        // clicks would stay 0.
        Host.Tap(OnScreen(-300, 0));
        PressBack();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_window_takes_no_press_while_it_opens_and_neither_does_what_lies_beneath()
    {
        AddButton(Stage).Sized(200).At(-300, 0);
        // Built hidden, so that its opening starts at SetActive below.
        var window = Stage.AddChild("Window").Hidden();
        AddButton(window).Sized(200).At(300, 0);
        window.Add<Overlay>();

        window.SetActive(true);
        Host.Run(Overlay.OpeningTime - 0.1f);
        Host.Tap(OnScreen(-300, 0));
        Host.Tap(OnScreen(300, 0));
        Assert.Equal(0, clicks);

        Host.Run(0.1f);
        Host.Tap(OnScreen(-300, 0));
        Host.Tap(OnScreen(300, 0));
        Assert.Equal(2, clicks);
    }

    void PressBack()
    {
        Host.Runtime.Input.Back();
        Host.Step();
    }

    static SceneObject Solid(SceneObject parent, string name) =>
        parent.AddChild(name).AddShape(Color.White).Solid().Object;

    SceneObject AddButton(SceneObject parent)
    {
        var button = Solid(parent, "Button").Add<Button>();
        button.Clicked.Bind(() => clicks++);
        return button.Object;
    }

    sealed class Pad : Component, IDragHandler
    {
        public List<string> Touched { get; } = [];

        public void OnDrag(PointerEvent pointer)
        {
            if (pointer.Hit != null)
                Touched.Add(pointer.Hit.Name);
        }
    }
}
