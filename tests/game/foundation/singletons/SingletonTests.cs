/*
 * Tests what becomes of the first and the later instances of four singleton bases, each through an
 * empty subclass at the end of the class. In all of them the first stays reachable through
 * Instance; they differ in what a duplicate loses and in what is logged. The host is stepped
 * before the destruction of a duplicate is checked.
 */
using Template.Tools;
using Tools;

namespace Talmora.Tests.Foundation;

public sealed class SingletonTests
{
    [Fact]
    public void A_duplicate_loses_its_object_and_a_destroyed_instance_makes_room()
    {
        using var host = new TestHost();
        var (first, second) = (host.Spawn(new Quiet()), host.Spawn(new Quiet()));
        host.Step();
        Assert.Same(first, Quiet.Instance);
        Assert.True(second.SceneObject.IsDestroyed);

        first.SceneObject.Destroy();
        host.Step();
        Assert.Null(Quiet.Instance);
        // Arguments are evaluated in order, so the new one is spawned before Instance is read.
        Assert.Same(host.Spawn(new Quiet()), Quiet.Instance);
    }

    [Fact]
    public void A_strict_duplicate_is_logged_and_loses_only_the_component()
    {
        using var host = new TestHost();
        var (first, second) = (host.Spawn(new Strict()), host.Spawn(new Strict()));
        host.Step();

        host.ExpectError("Trying to create another Singleton instance.");
        Assert.Equal((true, false), (second.IsDestroyed, second.SceneObject.IsDestroyed));
        Assert.Same(first, Strict.Instance);
    }

    [Fact]
    public void A_lasting_one_keeps_its_object_and_its_duplicate_does_not()
    {
        using var host = new TestHost();
        var (first, second) = (host.Spawn(new Keeper()), host.Spawn(new Keeper()));

        // The first object ends up in the scene Lasting as soon as it is spawned; the duplicate's
        // never gets there.
        Assert.Equal("Lasting", first.SceneObject.Scene?.Name);
        Assert.NotEqual("Lasting", second.SceneObject.Scene?.Name);
        host.Step();
        Assert.Same(first, Keeper.Instance);
        Assert.True(second.SceneObject.IsDestroyed);
    }

    [Fact]
    public void A_later_plain_one_is_warned_about_and_left_out()
    {
        using var host = new TestHost();
        var first = new Plain();

        // The constructor does not throw: the second object exists, but does not become Instance.
        _ = new Plain();

        Assert.Same(first, Plain.Instance);
        Assert.Equal(
            "Trying to create Shop, but instance already exists",
            Assert.Single(host.Logged, entry => entry.Level == LogLevel.Warning).Message);
    }

    [Fact]
    public void An_instance_does_not_outlive_its_host()
    {
        using (new TestHost())
            Assert.Same(new Plain(), Plain.Instance);
        // Instance is static, so without a reset tied to the host the Plain from above would show
        // up here.
        using (new TestHost())
            Assert.Null(Plain.Instance);
    }

    private sealed class Quiet : ComponentSingleton<Quiet>;

    private sealed class Strict : Singleton_Component<Strict>;

    private sealed class Keeper : ComponentSingletonPersistent<Keeper>;

    private sealed class Plain : Singleton<Plain>;
}
