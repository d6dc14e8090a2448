/*
 * Checks the life of scene objects: the order of component steps, loading, copying, placement,
 * layout and restart. Most tests build a small tree under Stage, step the host and compare the
 * result with figures worked out by hand. Probe serves the lifecycle, loading and copying tests by
 * noting each engine call in Steps and counting pokes.
 */
using System.Numerics;
using Engine;

namespace Tests.Runtime;

public class SceneTests : StageTest
{
    [Fact]
    public void A_component_lives_through_its_steps_in_order()
    {
        var holder = Stage.AddChild("Holder").Hidden();
        var probe = holder.AddChild("Probe").Add<Probe>();
        Host.Step();
        Assert.Empty(probe.Steps);

        holder.SetActive(true);
        Host.Step();
        // Switching off and on between frames adds a disable and an enable, but no second create
        // or start.
        holder.SetActive(false);
        holder.SetActive(true);
        var lifetime = probe.Lifetime;
        holder.Destroy();
        Host.Step();

        Assert.Equal("create enable start update late disable enable disable destroy", string.Join(' ', probe.Steps));
        Assert.True(lifetime.IsCancellationRequested);
        Assert.Null(Stage.FindInChildren<Probe>());
    }

    [Fact]
    public void A_held_load_keeps_the_old_scene_and_survivors_outlive_it()
    {
        var survivor = new SceneObject("Survivor") { SurvivesSceneLoads = true };
        var loaded = new List<string>();
        SceneLoader.Register("Next", () => new SceneObject("New").Add<Probe>());
        SceneLoader.Loaded += scene => loaded.Add(scene.Name);

        var load = SceneLoader.LoadAsync("Next");
        // Holds the finished load at Ready, with the old scene still alive, until activation is
        // allowed.
        load.AllowActivation = false;
        Host.Run(1);
        Assert.Equal((SceneLoad.Ready, false), (load.Progress, Stage.IsDestroyed));

        load.AllowActivation = true;
        Host.Step();
        Assert.Equal((true, false), (Stage.IsDestroyed, survivor.IsDestroyed));
        Assert.Equal(["Next"], loaded);
        Assert.Equal(["create", "enable", "start"], SceneLoader.Find<Probe>()!.Steps);
    }

    [Fact]
    public void A_copy_is_wired_to_itself_and_has_no_listeners()
    {
        var outsider = Stage.AddChild("Outsider").Add<Probe>();
        var probe = Stage.AddChild("Widget").Add<Probe>();
        var label = probe.Object.AddChild("Text").AddLabel(new TextStyle(30, Color.Black), "plain");
        probe.friends = [label, outsider];
        var button = probe.Object.Add<Button>();
        // Handlers given to Bind are carried over and pointed at the copy's own parts, even the
        // label captured by the lambda. Those given to AddListener are left behind, so outsider is
        // not poked. In friends, the label is swapped for the copy's, while outsider, which lies
        // outside the copied tree, stays the same.
        button.Clicked.Bind(probe.Poke);
        button.Clicked.Bind(() => label.Text += " poked");
        button.Clicked.AddListener(outsider.Poke);

        var copy = probe.Copy(Stage.Transform);
        copy.Get<Button>().Clicked.Raise();

        Assert.Equal([copy.GetInChildren<Label>(), outsider], copy.friends);
        Assert.Equal(("plain", "plain poked"), (label.Text, copy.GetInChildren<Label>().Text));
        Assert.Equal((0, 1, 0), (probe.Pokes, copy.Pokes, outsider.Pokes));
    }

    [Fact]
    public void Anchors_offsets_and_the_camera_agree_on_where_things_are()
    {
        new SceneObject("Camera").Add(new Camera { HalfHeight = 5 });
        var root = Canvas.Create("Level", CanvasMode.Camera);
        var band = root.AddChild("Band").AlongTop(192, gap: 96, sideInset: 156).Transform;

        Assert.Equal((new Vector2(156, -288), new Vector2(-156, -96)), (band.OffsetMin, band.OffsetMax));
        // The camera sees 5 units up from the centre, and 192 canvas units make one world unit.
        // The band's top is at 5 - 96 / 192 = 4.5 and its bottom at 5 - 288 / 192 = 3.5. Corner 0
        // is the lower left, corner 2 the upper right.
        AssertNear(new Vector3(-2, 3.5f, 0), band.WorldCorners[0]);
        AssertNear(new Vector3(2, 4.5f, 0), band.WorldCorners[2]);

        var corners = band.WorldCorners;
        // A new parent that is moved, scaled and turned must not shift the band in the world.
        band.SetParent(root.AddChild("Other").At(50, -70).Scaled(2).Turned(30).Transform);
        AssertNear(corners[0], band.WorldCorners[0]);
        AssertNear(corners[2], band.WorldCorners[2]);
    }

    [Fact]
    public void A_turn_about_y_narrows_and_then_mirrors()
    {
        var card = Stage.AddChild("Card").Sized(200).Transform;
        card.LocalAngles = new Vector3(0, 60, 0);
        // Half the width is 100, and 100 × cos 60° = 50. The further 120° make 180°, where the
        // cosine is -1 and the right corner lands at -100.
        Assert.Equal(50, card.WorldCorners[2].X, 0.01);
        card.Rotate(new Vector3(0, 120, 0));
        Assert.Equal(-100, card.WorldCorners[2].X, 0.01);
    }

    [Fact]
    public void Nested_layouts_settle_in_one_frame()
    {
        var column = Stage.AddChild("Column").Pivoted(Anchor.Top);
        column.Add(new VerticalLayout { Spacing = 10, Padding = new Insets(5), FitHeight = true });
        var grid = column.AddChild("Grid");
        grid.Add(new GridLayout { Columns = 2, CellSize = new(40, 30), Spacing = new(20), FitHeight = true });
        var cells = Enumerable.Range(0, 3).Select(_ => grid.AddChild("Cell").Transform).ToList();
        column.AddChild("Skipped").Hidden();
        var last = column.AddChild("Last").Sized(50).Transform;
        Host.Step();

        // The grid has two rows: 30 + 20 + 30 = 80. The column adds padding, spacing and Last: 5 +
        // 80 + 10 + 50 + 5 = 150; the hidden child takes neither height nor spacing. Last's centre
        // is then 5 + 80 + 10 + 25 = 120 below the top.
        Assert.Equal(150, column.Transform.Size.Y);
        AssertNear(new Vector3(30, -20, 0), cells[1].Position);
        AssertNear(new Vector3(-30, -70, 0), cells[2].Position);
        AssertNear(new Vector3(0, -120, 0), last.Position);
    }

    [Fact]
    public void A_restart_leaves_no_state_behind()
    {
        var slot = new RunLocal<int> { Value = 7 };
        Host.Run(1);
        Host.Restart();
        Assert.Equal((0, 0, true), (slot.Value, Clock.Frame, Stage.IsDestroyed));
    }

    sealed class Probe : Component
    {
        /// <summary>
        /// Holds references both inside and outside the copied object, to show which of them a copy
        /// replaces.
        /// </summary>
        public List<Component> friends = [];

        public List<string> Steps { get; } = [];

        public int Pokes { get; private set; }

        public void Poke() => Pokes++;

        protected override void OnCreate() => Steps.Add("create");

        protected override void OnEnable() => Steps.Add("enable");

        protected override void OnStart() => Steps.Add("start");

        protected override void OnUpdate() => Steps.Add("update");

        protected override void OnLateUpdate() => Steps.Add("late");

        protected override void OnDisable() => Steps.Add("disable");

        protected override void OnDestroy() => Steps.Add("destroy");
    }
}
