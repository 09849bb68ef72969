/*
 * Checks how hit effects are picked by surface tag, lent from pools and taken back, and which
 * detail level of an effect shows at a distance. xUnit builds the class anew for each case, so the
 * host, the handler, its pools and the _made list start fresh. The handler gets three tagged
 * entries and a default, whose blueprints record each effect they build.
 */
using Korvane.Effects;
using Talmora.Engine.Physics;

namespace Talmora.Tests.Combat.Effects;

public sealed class HitEffectHandlerTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly List<string> _made = [];
    private readonly HitEffectHandler _handler;

    public HitEffectHandlerTests() => _handler = _test.Spawn(new HitEffectHandler
    {
        _default = Entry("", "dust"),
        _tagsAndHitEffects = [Entry("Metal", "sparks"), Entry("Wood", "splinters"), Entry("Wood", "chips")],
    });

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("Wood", "splinters")]
    [InlineData("Metal", "sparks")]
    [InlineData("", "dust")]
    [InlineData("Glass", "dust")]
    public void A_surface_gets_the_effect_of_the_first_entry_for_its_tag_or_else_the_default(string tag, string effect)
    {
        var surface = _test.Spawn(new BoxCollider());
        surface.SceneObject.Tag = tag;

        var shown = _handler.GetEffect(surface, 5);

        Assert.Equal(effect, shown.Name);
        Assert.True(shown.SceneObject.IsActiveInHierarchy);
    }

    [Fact]
    public void Effects_go_back_to_the_pool_of_their_tag_after_their_duration_and_are_used_again()
    {
        var wall = _test.Spawn(new BoxCollider());
        var first = _handler.GetEffect(wall, 0);
        var second = _handler.GetEffect(wall, 0);
        // The two runs bracket the handler's own duration: both effects are still out after 9.9 s
        // and back after 10.1 s.
        _test.Run(9.9f);
        Assert.True(second.SceneObject.IsActiveSelf);

        _test.Run(0.2f);
        Assert.False(first.SceneObject.IsActiveSelf || second.SceneObject.IsActiveSelf);
        Assert.Equal(2, _handler.GetPool(_handler.GetHitEffect(wall)).IdleCount);

        var third = _handler.GetEffect(wall, 0);
        Assert.Contains(third, new[] { first, second });
        Assert.Equal(["dust", "dust"], _made);
        Assert.Same(third.Pool, _handler.GetPool(_handler.GetHitEffect(wall)));
    }

    [Fact]
    public void Deactivating_an_effect_early_ends_its_wait_so_it_cannot_come_back_twice()
    {
        var wall = _test.Spawn(new BoxCollider());
        var effect = _handler.GetEffect(wall, 0);
        // This return comes long before the duration is over. The 11 s run then passes that point,
        // so a wait still pending would act on an effect already idle.
        effect.Pool!.Return(effect);

        _test.Run(11);

        Assert.Equal(1, effect.Pool.IdleCount);
    }

    /// <summary>
    /// A level that begins exactly at the distance counts (50 at 50), the order of the array does
    /// not matter, and of two equal levels the first shows. Below the lowest level, as 2 is below
    /// 5, nothing shows.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 20, 50 }, 35, "1")]
    [InlineData(new[] { 50f, 0, 20 }, 50, "0")]
    [InlineData(new[] { 0f, 20, 50 }, 0, "0")]
    [InlineData(new[] { 5f, 20 }, 2, "")]
    [InlineData(new[] { 10f, 10 }, 30, "0")]
    public void Only_the_farthest_level_that_begins_within_the_distance_shows(float[] levels, float distance, string shown)
    {
        var effect = _test.Spawn(new ImpactEffect());
        effect.lods = [.. levels.Select((level, index) => new ImpactEffect.LOD(level, effect.SceneObject.AddChild($"{index}")))];

        effect.SetupLOD(distance);

        Assert.Equal(shown, string.Concat(effect.lods.Where(lod => lod.Holder.IsActiveSelf).Select(lod => lod.Holder.Name)));
    }

    /// <summary>
    /// The name is recorded when an effect is built, not when a pooled one is lent again, so _made
    /// counts builds.
    /// </summary>
    private TagAndHitEffect Entry(string tag, string name) => new(tag, new Blueprint<ImpactEffect>(() =>
    {
        _made.Add(name);
        return new SceneObject(name).Add(new ImpactEffect());
    }));
}
