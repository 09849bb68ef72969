/*
 * Checks the list of enabled components that a scene keeps for an interface marked Indexed. Tests
 * add Marked components through Mark, change their state and read the names back with Labels, in
 * the order in which the scene walks them.
 */
namespace Talmora.Tests.Engine;

public sealed class IndexTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_index_follows_enabling_disabling_deactivation_destruction_and_leaving_the_scene()
    {
        var (a, b, c, d, e) = (Mark("a"), Mark("b"), Mark("c"), Mark("d"), Mark("e"));
        var parent = Scene.Active.Add("parent");
        var child = Mark("child");
        parent.AddChild(child.SceneObject);
        Scene.Active.Add("plain").Add(new Blank());
        Assert.Equal(["a", "b", "c", "d", "e", "child"], Labels());

        a.Enabled = false;
        parent.SetActive(false);
        c.SceneObject.SetActive(false);
        d.SceneObject.Destroy();
        e.SceneObject.MakeLasting();
        // The destroyed d is still listed, as destruction waits for the end of the frame, while
        // the lasting e left the scene at once.
        Assert.Equal(["b", "d"], Labels());

        _test.Step();
        Assert.Equal(["b"], Labels());

        a.Enabled = true;
        parent.SetActive(true);
        // Those that return join at the end, so a now comes after b.
        Assert.Equal(["b", "a", "child"], Labels());
    }

    [Fact]
    public void A_walk_skips_who_leaves_during_it_and_asking_for_a_kind_that_is_not_indexed_is_a_fault()
    {
        Mark("a");
        Mark("b");
        var c = Mark("c");
        List<string> walked = [];
        foreach (var mark in Scene.Active.Enabled<IMark>())
        {
            walked.Add(mark.Label);
            // Both changes happen in mid-walk: c is skipped before it is reached, and the late
            // marks are not visited.
            c.Enabled = false;
            Mark("late");
        }

        Assert.Equal(["a", "b"], walked);
        Assert.Equal(0, Allocations.Fewest(() =>
        {
            foreach (var mark in Scene.Active.Enabled<IMark>())
                _ = mark.Label;
        }));
        // The call itself refuses, as nothing is walked here.
        Assert.Throws<InvalidOperationException>(() => Scene.Active.Enabled<Blank>());
    }

    private static Marked Mark(string name) => Scene.Active.Add(name).Add(new Marked());

    private static List<string> Labels()
    {
        List<string> labels = [];
        foreach (var mark in Scene.Active.Enabled<IMark>())
            labels.Add(mark.Label);
        return labels;
    }

    [Indexed]
    private interface IMark
    {
        string Label { get; }
    }

    private sealed class Marked : Component, IMark
    {
        public string Label => Name;
    }
}
