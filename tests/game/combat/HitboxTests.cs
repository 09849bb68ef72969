/*
 * Checks how a Hitbox passes an effect to its handlers and gathers their answers, and how
 * HitboxTriggerHandler turns a collider entering a trigger into such hits. Handlers made by
 * Handler write their name to a shared list when called, so the tests can compare order and number
 * of calls as well as the answers returned.
 */
using System.Diagnostics.CodeAnalysis;
using Talmora.Engine.Physics;
using Template.Hitboxes;

namespace Talmora.Tests.Combat;

public sealed class HitboxTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly Hitbox _hitbox;
    private readonly List<string> _called = [];

    public HitboxTests() => _hitbox = _test.Spawn(new Hitbox());

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Handlers_answer_in_order_as_often_as_they_were_added_and_silence_is_left_out()
    {
        var twice = Handler("twice", answers: true);
        _hitbox.HitEvent += twice;
        _hitbox.HitEvent += Handler("silent", answers: false);
        _hitbox.HitEvent += twice;
        // Adding null must be harmless, as must removing a handler that was not added.
        _hitbox.HitEvent += null;

        Assert.Equal(2, _hitbox.Hit(new Blow()).Count());
        // Removes the first of the two entries, unlike a plain C# event, which drops the last. The
        // second hit therefore calls silent before twice.
        _hitbox.HitEvent -= twice;
        _hitbox.HitEvent -= Handler("never added", answers: true);
        var result = _hitbox.Hit(new Blow());

        Assert.Same(_hitbox, result.Hitbox);
        Assert.Same(Assert.Single(result), Assert.Single(result.HandleResults));
        Assert.Equal(["twice", "silent", "twice", "silent", "twice"], _called);
    }

    [Fact]
    public void A_failing_handler_stops_the_hit_and_the_caller_hears_of_it()
    {
        _hitbox.HitEvent += (_, _) => throw new InvalidOperationException("broken");
        _hitbox.HitEvent += Handler("after", answers: true);

        // The result isn't enumerated here, so the exception shows that handlers run inside Hit
        // itself. The handler after the failing one is not called.
        Assert.Throws<InvalidOperationException>(() => _hitbox.Hit(new Blow()));
        Assert.Empty(_called);
    }

    /// <summary>
    /// Two of the three strategies find an effect, which makes two hits. The visitor moves from x
    /// -3 to about 0 in 30 steps, and the frames it spends inside add no more.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void Walking_into_a_trigger_hits_once_for_each_strategy_that_finds_an_effect(bool enabled, int hits)
    {
        _hitbox.HitEvent += Handler("hit", answers: false);
        var trigger = _test.Spawn(new SphereCollider { IsTrigger = true });
        trigger.SceneObject.Add(new HitboxTriggerHandler
        {
            _hitbox = _hitbox,
            EnableTriggers = enabled,
            TriggerHandlers = [new Strategy(finds: true), new Strategy(finds: false), new Strategy(finds: true)],
        });
        var visitor = _test.Spawn(new SphereCollider(), new Vector3(-3, 0, 0));

        for (var frame = 0; frame < 30; frame++)
        {
            visitor.Transform.Position += new Vector3(0.1f, 0, 0);
            _test.Step();
        }

        Assert.Equal(hits, _called.Count);
    }

    private HitboxHitHandler Handler(string name, bool answers) => (_, _) =>
    {
        _called.Add(name);
        return answers ? new Answer() : null;
    };

    private sealed class Blow : IHitboxEffect;

    private sealed class Strategy(bool finds) : HitboxTriggerHandler.ITriggerHandler
    {
        public bool TryGetHitboxEffect(Collider other, [NotNullWhen(true)] out IHitboxEffect? effect)
        {
            // The effect is non-null exactly when true is returned, as the attribute on the
            // parameter promises.
            effect = finds ? new Blow() : null;
            return finds;
        }
    }

    private sealed class Answer : IHitHandleInfo;
}
