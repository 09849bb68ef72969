/*
 * Checks an input reader that adds keyboard control on top of another reader, here a fake touch
 * one. Key presses go in through the shared input state, wrapped events go in through the fake,
 * and both come out as the decorator's own events, which the constructor logs as text in one list.
 * The tests compare that list and the polled move and fire values.
 */
using Shooter;
using Talmora.Engine.Input;

namespace Talmora.Tests.Players;

public sealed class InputHandlerDecoratorTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly FakeInput _touch = new();
    private readonly InputHandlerDecorator _keys;
    private readonly List<string> _heard = [];

    public InputHandlerDecoratorTests()
    {
        _keys = _test.Spawn(new InputHandlerDecorator());
        _keys.Init(_touch);
        _keys.OnInteract += () => _heard.Add("interact");
        _keys.OnInteractStart += () => _heard.Add("interact start");
        _keys.OnInteractStop += () => _heard.Add("interact stop");
        _keys.OnFireStart += () => _heard.Add("fire start");
        _keys.OnFireStop += () => _heard.Add("fire stop");
        _keys.OnReload += () => _heard.Add("reload");
        _keys.OnChangeStance += () => _heard.Add("stance");
        _keys.OnAimAssistToggled += isOn => _heard.Add($"aim assist {isOn}");
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Pressing_and_releasing_interact_taps_then_starts_and_later_stops()
    {
        Key(Talmora.Engine.Input.Key.E, down: true);
        Assert.Equal(["interact", "interact start"], _heard);
        // Three more frames with E held must add nothing to the log.
        _test.Step(3);
        Key(Talmora.Engine.Input.Key.E, down: false);

        Assert.Equal(["interact", "interact start", "interact stop"], _heard);
    }

    [Fact]
    public void Fire_is_held_by_either_key_until_both_are_up()
    {
        Key(Talmora.Engine.Input.Key.F, down: true);
        Key(Talmora.Engine.Input.Key.LeftControl, down: true);
        // LeftControl is still down here, so fire goes on and no stop is raised yet.
        Key(Talmora.Engine.Input.Key.F, down: false);
        Assert.True(_keys.IsFirePerformed);
        Assert.DoesNotContain("fire stop", _heard);
        Key(Talmora.Engine.Input.Key.LeftControl, down: false);

        Assert.False(_keys.IsFirePerformed);
        Assert.Equal("fire stop", Assert.Single(_heard, heard => heard == "fire stop"));
        // With both keys up, the wrapped reader alone is enough to report fire.
        _touch.IsFirePerformed = true;
        Assert.True(_keys.IsFirePerformed);
    }

    [Fact]
    public void A_stick_that_is_pushed_wins_over_the_keys()
    {
        Key(Talmora.Engine.Input.Key.W, down: true);
        Assert.Equal(new Vector2(0, 1), _keys.Move);

        // W is still held, yet the result is exactly the stick's value, not a sum with (0, 1).
        _touch.Move = new Vector2(-0.5f, 0);
        Assert.Equal(new Vector2(-0.5f, 0), _keys.Move);
    }

    [Fact]
    public void The_wrapped_readers_events_pass_on_unchanged_until_the_keys_are_gone()
    {
        _touch.RaiseAll();
        Assert.Equal(["reload", "interact", "interact start", "interact stop", "fire start", "fire stop", "stance", "aim assist True"], _heard);

        _keys.SceneObject.Destroy();
        // The step lets the destruction take effect before the fake raises its events again.
        _test.Step();
        _heard.Clear();
        _touch.RaiseAll();
        Assert.Empty(_heard);
    }

    /// <summary>
    /// Reports the key's new state and runs one frame, so that the decorator has read it before the
    /// caller asserts.
    /// </summary>
    private void Key(Talmora.Engine.Input.Key key, bool down)
    {
        InputState.Current.ReportKey(key, down);
        _test.Step();
    }
}
