using Game.Scenario;
using Korvane.Common.UI;
using Talmora.Content.Screens;
using Talmora.Engine.Physics;
using Talmora.Engine.UI;

namespace Talmora.Tests.Tutorial;

public sealed class LookStepTests : IDisposable
{
    private readonly TestHost _test = TestItems.NewHost();
    private readonly Touchpad _pad;
    private readonly ScenarioLook _look;

    public LookStepTests()
    {
        _pad = Scene.Active.AddCanvas("Controls").AddRect("Look pad").SceneObject.Add(new Touchpad());
        _look = _test.Spawn(new ScenarioLook { touchpad = _pad });
        _test.Step();
    }

    public void Dispose() => _test.Dispose();

    /// <summary>Each swipe is one frame's movement of the finger; the thresholds are strict and one direction counts a frame.</summary>
    [Theory]
    [InlineData("3,0 0,-3", true)]
    [InlineData("0,3 -3,0", true)]
    [InlineData("2,0 0,-2", false)]
    [InlineData("3,-3", false)]
    [InlineData("3,-3 3,-3", true)]
    [InlineData("3,0 3,0", false)]
    public void The_look_step_ends_once_the_pad_was_swiped_both_ways(string swipes, bool isDone)
    {
        var run = _test.Start(_look.Execute());
        var finger = new Vector2(500, 500);
        _pad.OnPointerDown(new PointerEvent { Position = finger });
        _test.Step();
        foreach (var swipe in swipes.Split(' ').Select(pair => pair.Split(',').Select(float.Parse).ToArray()))
        {
            finger += new Vector2(swipe[0], swipe[1]);
            _pad.OnDrag(new PointerEvent { Position = finger });
            _test.Step();
        }

        _test.Step(2);
        Assert.Equal(isDone, !run.IsRunning);
    }

    [Fact]
    public void Swipes_before_the_step_runs_and_after_a_release_count_for_nothing()
    {
        _pad.OnPointerDown(new PointerEvent { Position = new Vector2(500, 500) });
        _pad.OnDrag(new PointerEvent { Position = new Vector2(520, 480) });
        _test.Step(2);
        var run = _test.Start(_look.Execute());
        _pad.OnPointerUp(new PointerEvent { Position = new Vector2(520, 480) });
        _pad.OnDrag(new PointerEvent { Position = new Vector2(540, 460) });
        _test.Step(3);

        Assert.True(run.IsRunning);
        Assert.False(_look.CanFinish);
    }

    [Fact]
    public void Only_the_players_capsule_walking_in_ends_the_move_step()
    {
        var trigger = _test.Spawn(new ScenarioMoveCollider());
        var move = _test.Spawn(new ScenarioMoveTo { moveCollider = trigger });
        _test.Step();
        trigger.OnTriggerEnter(new BoxCollider());
        var run = _test.Start(move.Execute());
        trigger.OnTriggerEnter(new BoxCollider());
        _test.Step(2);
        Assert.True(run.IsRunning);

        trigger.OnTriggerEnter(new CharacterCapsule());
        _test.Step(2);
        Assert.False(run.IsRunning);
    }
}
