/*
 * Follows scenes as they are opened, loaded, replaced and added. The constructor registers two
 * small scenes and one whose builder throws, then starts the host; tests ask for them by name and
 * read _trace, to which both the probes and the scene-changed event write.
 */
namespace Talmora.Tests.Engine;

public sealed class SceneLoadTests : IDisposable
{
    private readonly List<string> _trace = [];
    private readonly TestHost _test;

    public SceneLoadTests()
    {
        var content = new ContentLibrary().AddScene("Broken", _ => throw new InvalidOperationException("bad content"));
        foreach (var name in (string[])["One", "Two"])
        {
            content.AddScene(name, scene =>
            {
                // The hook shows which scene is active during creation: "in Two" is noted before
                // "changed to Two".
                scene.Add($"{name}A").Add(new Probe(_trace) { Created = _ => _trace.Add($"in {Scene.Active}") });
                scene.Add($"{name}B").Add(new Probe(_trace));
            });
        }

        _test = new TestHost(content);
        Scenes.ActiveSceneChanged += scene => _trace.Add($"changed to {scene}");
    }

    private SceneDirector Scenes => _test.Host.Scenes;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_load_holds_until_allowed_and_then_replaces_the_scene_in_order()
    {
        Scenes.Open("One");
        Assert.Equal("changed to One", _trace[^1]);
        var load = Scenes.Load("Two");
        // Held back, the load stands at 0.9 through five frames while the old scene stays active.
        load.AllowActivation = false;
        _test.Step(5);
        Assert.Equal((0.9f, false, "One"), (load.Progress, load.IsDone, Scenes.Active.Name));

        _trace.Clear();
        load.AllowActivation = true;
        // A single frame now finishes the load, tearing down the old scene in full before building
        // the new one. That frame's later callbacks fall outside the twelve entries compared.
        _test.Step();

        Assert.Equal((1f, true), (load.Progress, load.IsDone));
        Assert.Equal(
            [
                "OneA.disabled", "OneB.disabled", "OneA.destroyed", "OneB.destroyed",
                "TwoA.created", "in Two", "TwoA.enabled", "TwoB.created", "TwoB.enabled", "changed to Two", "TwoA.first", "TwoB.first",
            ],
            _trace[..12]);
    }

    [Fact]
    public void An_additive_load_leaves_the_active_scene_alone()
    {
        Scenes.Open("One");
        Scenes.Load("Two", SceneLoadMode.Additive);
        _test.Step();

        Assert.Equal(4, Scenes.FindAll<Probe>().Count);
        Assert.Equal("One", Scenes.Active.Name);
        Assert.DoesNotContain("changed to Two", _trace);
    }

    [Fact]
    public void Lasting_objects_keep_running_and_nothing_spawned_while_unloading_gets_through()
    {
        Scenes.Open("One");
        var lasting = Scenes.Find("OneA")!;
        lasting.MakeLasting();
        Assert.Equal(["OneB"], Scenes.Active.Roots.Select(root => root.Name));
        _test.Spawn(new Probe { Destroyed = _ => SceneObject.Spawn("debris").Add(new Probe(_trace)) });

        // The array's enumerator acts as a routine whose only step is the load. It belongs to a
        // lasting object, so it survives the change of scene and ends with the load.
        var loading = lasting.Require<Probe>().StartRoutine(new[] { Scenes.Load("Two") }.GetEnumerator());
        _test.Step();

        Assert.False(loading.IsRunning);
        Assert.Equal(["TwoA", "TwoB", "OneA"], Scenes.FindAll<Probe>(includeInactive: true).Select(probe => probe.Name));
        Assert.DoesNotContain(_trace, line => line is "OneA.disabled" or "debris.created");
    }

    [Fact]
    public void A_broken_scene_is_logged_and_an_unknown_one_refused()
    {
        var load = Scenes.Load("Broken");
        _test.Step();

        // A builder that throws still leaves the load done, while an unknown name is refused by
        // the call itself.
        Assert.True(load.IsDone);
        _test.ExpectError("bad content");
        Assert.Throws<ArgumentException>(() => Scenes.Load("Nowhere"));
    }
}
