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
        _hitbox.HitEvent += null;

        Assert.Equal(2, _hitbox.Hit(new Blow()).Count());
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

        Assert.Throws<InvalidOperationException>(() => _hitbox.Hit(new Blow()));
        Assert.Empty(_called);
    }

    private HitboxHitHandler Handler(string name, bool answers) => (_, _) =>
    {
        _called.Add(name);
        return answers ? new Answer() : null;
    };

    private sealed class Blow : IHitboxEffect;

    private sealed class Answer : IHitHandleInfo;
}
