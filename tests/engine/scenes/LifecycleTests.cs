/*
 * Checks when components and scene objects receive their callbacks, from creation through the
 * phases of a frame to destruction and quitting. Probes write the callbacks to _trace and run
 * hooks that change the scene in the middle of them. Tests often clear the trace after the setup,
 * so that it holds just the steps under test.
 */
namespace Talmora.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var probe = Scene.Active.Add("a").Add(new Probe(_trace));
        probe.StartRoutine(Script());
        _trace.Clear();
        // At 0.05 seconds the frame is long enough for two physics steps.
        _test.Step(frameTime: 0.05f);

        Assert.Equal(
            ["a.first", "a.physics", "a.physics", "a.frame", "routine", "a.after", "end of frame", "a.disabled", "a.destroyed"],
            _trace);

        IEnumerator Script()
        {
            yield return null;
            _trace.Add("routine");
            // This only asks for destruction: the object lives on through the after-frame and
            // end-of-frame phases and is torn down behind them.
            probe.SceneObject.Destroy();
            yield return Wait.EndOfFrame;
            _trace.Add("end of frame");
        }
    }

    [Fact]
    public void Activation_goes_in_hierarchy_order_and_skips_what_is_switched_off()
    {
        var root = new SceneObject("root");
        var hidden = root.AddChild("hidden");
        hidden.Add(new Probe(_trace));
        hidden.SetActive(false);
        root.AddChild("disabled").Add(new Probe(_trace) { Enabled = false });
        // Added last but called first, since an object comes before its children.
        root.Add(new Probe(_trace));
        Assert.Empty(_trace);

        Scene.Active.Add(root);
        Assert.Equal(["root.created", "root.enabled", "disabled.created"], _trace);

        root.Destroy();
        _test.Step();
        Assert.True(hidden.IsDestroyed);
        Assert.DoesNotContain(_trace, line => line.StartsWith("hidden"));
        Assert.Equal(["root.disabled", "root.destroyed", "disabled.destroyed"], _trace[^3..]);
    }

    [Fact]
    public void A_component_may_deactivate_its_object_while_being_created()
    {
        var panel = new SceneObject("panel");
        // Switching off inside the created callback holds back the panel's enabled callback and
        // the child's creation. Both follow on reactivation, without a second created for the
        // panel.
        panel.Add(new Probe(_trace) { Created = probe => probe.SceneObject.SetActive(false) });
        panel.AddChild("child").Add(new Probe(_trace));
        Scene.Active.Add(panel);
        _test.Step();
        Assert.Equal(["panel.created"], _trace);

        panel.SetActive(true);

        Assert.Equal(["panel.created", "panel.enabled", "child.created", "child.enabled"], _trace);
    }

    [Fact]
    public void Stepping_starts_in_the_next_frame_stops_at_once_and_survives_an_exception()
    {
        var late = Scene.Active.Add("late").Add(new Probe(_trace) { Enabled = false });
        Probe? victim = null;
        _test.Spawn(new Probe { Frame = _ => (late.Enabled, victim!.Enabled) = (true, false) });
        _test.Spawn(new Probe { Frame = _ => throw new InvalidOperationException("boom") });
        // The victim is spawned after the two hooks so that its turn in the frame comes after
        // theirs; the hook reads the variable only once the frame runs.
        victim = Scene.Active.Add("victim").Add(new Probe(_trace));
        _trace.Clear();

        // So short a frame keeps physics steps out of the trace.
        _test.Step(frameTime: 0.001f);
        Assert.Equal(["victim.first", "late.enabled", "victim.disabled"], _trace);
        _test.Step(frameTime: 0.001f);
        Assert.Equal(["late.first", "late.frame", "late.after"], _trace[3..]);
        _test.ExpectError("boom");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_what_it_sets_off()
    {
        var (second, delayed) = (Scene.Active.Add("second"), Scene.Active.Add("delayed"));
        var first = _test.Spawn(new Probe { Destroyed = _ => second.Destroy() });
        first.DestroyComponent();
        delayed.Destroy(delay: 1);
        // Exists turns false at once, whereas IsDestroyed turns true only at the end of the frame.
        Assert.False(first.IsDestroyed || first.Exists);

        _test.Step();
        Assert.True(first.IsDestroyed && second.IsDestroyed);
        Assert.Null(first.SceneObject.Get<Probe>());
        Assert.Equal([delayed, first.SceneObject], Scene.Active.Roots);

        _test.Run(1.1f);
        Assert.True(delayed.IsDestroyed);
    }

    [Fact]
    public void An_instance_has_its_pose_and_parent_before_its_first_callback()
    {
        var parent = Scene.Active.Add("parent").Transform;
        parent.SetPose(new Vector3(5, 0, 0), Quaternion.Euler(0, 90, 0));
        (Vector3 Position, Transform? Parent) seen = default;
        // The factory runs anew for each Instantiate. The position passed in is a world position,
        // so it holds although the parent is moved by 5 and turned by 90 degrees.
        var blueprint = new Blueprint<Probe>(() =>
            new SceneObject("made").Add(new Probe { Created = probe => seen = (probe.Transform.Position, probe.Transform.Parent) }));

        var made = blueprint.Instantiate(new Vector3(1, 2, 3), Quaternion.Identity, parent);

        Near.Equal(new Vector3(1, 2, 3), seen.Position);
        Near.Equal(Quaternion.Identity, made.Transform.Rotation);
        Assert.Same(parent, seen.Parent);
        Assert.NotSame(made, blueprint.Instantiate());
    }

    [Fact]
    public void Searches_go_in_hierarchy_order_and_see_inactive_objects_only_when_asked()
    {
        var root = Scene.Active.Add("root");
        var (off, on) = (root.AddChild("off"), root.AddChild("on"));
        var (deep, shallow) = (off.AddChild("deep").Add(new Probe()), on.Add(new Probe()));
        off.SetActive(false);

        Assert.Equal([shallow], root.GetAllInChildren<Probe>());
        Assert.Equal([deep, shallow], root.GetAllInChildren<Probe>(includeInactive: true));
        Assert.Same(shallow, on.AddChild("leaf").GetInParents<Probe>());
        // The search by name passes over deep because its parent is inactive, whereas a path from
        // a transform reaches it.
        Assert.Null(_test.Host.Scenes.Find("deep"));
        Assert.Same(deep.Transform, root.Transform.Find("off/deep"));
    }

    [Fact]
    public void A_stall_counts_as_one_short_frame()
    {
        _test.Step(frameTime: 30);

        // The 30 seconds are cut to 0.1, so a stall cannot make the game's time leap ahead.
        Assert.Equal(0.1f, GameTime.Now, 0.0001f);
    }

    [Fact]
    public void Quitting_pauses_everything_first()
    {
        Scene.Active.Add("a").Add(new Probe(_trace));
        // This object has left the scene but still hears both calls, and both pauses come before
        // the first quit.
        Scene.Active.Add("b").Add(new Probe(_trace)).SceneObject.MakeLasting();
        _trace.Clear();

        _test.Host.Quit();

        Assert.Equal(["a.pause True", "b.pause True", "a.quit", "b.quit"], _trace);
    }
}
