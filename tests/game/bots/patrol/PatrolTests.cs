/*
 * Runs a guard's patrol coroutine in simulated time and checks where it walks, how it idles and
 * what it leaves behind when a threat appears. The constructor puts a Walker, an Animator and the
 * patrol behaviour on one scene object; a test then assigns a path, starts Run with a condition
 * that reads _threat, and steps the host. Results are read from the Walker's record of targets,
 * its speed multipliers and the animator's state. Path and Idle supply the optional parts, and
 * Sending builds the clip whose event reports that an idle animation has finished.
 */
using Talmora.Bots;
using Talmora.Engine.Animation;
using Template.AnimatorTools;

namespace Talmora.Tests.Bots;

public sealed class PatrolTests : IDisposable
{
    /// <summary>
    /// The Look clip sends "end" at 1 s, which Idle names as its finishing event. The Patrol layer
    /// has index 1 and starts at weight 0, so a later weight of 1 can only come from the patrol.
    /// </summary>
    private static readonly AnimationGraph Guard = new(
        [GraphParameter.Trigger("Look"), GraphParameter.Trigger("Interrupt Idle")],
        new GraphLayer(
            "Base",
            new GraphState("Stand", null),
            new GraphState("Look", Sending((1, "end"))),
            new GraphState("Interrupted", null))
        { FromAnyState = [Transition.To("Look").On("Look"), Transition.To("Interrupted").On("Interrupt Idle")] },
        new GraphLayer("Patrol", new GraphState("Walk", null)) { Weight = 0 });

    private readonly TestHost _test = new();
    private readonly Walker _walker;
    private readonly Animator _animator;
    private readonly GuardBehaviour_PathMovement _patrol;
    /// <summary>
    /// The lambdas given to Run read this field on each call, so setting it mid-test stops a
    /// coroutine that is already running.
    /// </summary>
    private bool _threat;

    public PatrolTests()
    {
        _walker = _test.Spawn(new Walker());
        _animator = _walker.SceneObject.Add(new Animator { Graph = Guard });
        _patrol = _walker.SceneObject.Add(new GuardBehaviour_PathMovement
        {
            _movement = _walker,
            _useCustomSpeed = true,
            _useCustomAnimation = true,
            _animator = _animator,
        });
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// With three points the plain order turns at the ends (0 1 2 1 0), while the circle goes from
    /// 2 straight to 0. A single point is sent for again and again.
    /// </summary>
    [Theory]
    [InlineData(3, false, "0 1 2 1 0 1 2")]
    [InlineData(3, true, "0 1 2 0 1 2 0")]
    [InlineData(1, false, "0 0 0 0 0 0 0")]
    public void A_path_is_walked_back_and_forth_or_round(int points, bool circle, string order)
    {
        _patrol.PatrolPath = Path(points);
        _patrol.Circle = circle;

        var patrol = _test.Start(_patrol.Run(() => _threat));
        _test.RunUntil(() => _walker.SentTo.Count >= 7, limitSeconds: 30);
        _threat = true;
        _test.Step();

        Assert.Equal(order, string.Join(' ', _walker.SentTo.Take(7)));
        Assert.False(patrol.IsRunning);
    }

    [Fact]
    public void A_threat_met_on_the_way_ends_the_patrol_at_half_speed_and_takes_the_slowdown_and_the_walk_back()
    {
        _patrol.PatrolPath = Path(2);
        var patrol = _test.Start(_patrol.Run(() => _threat));
        _test.Run(1);

        Assert.Equal(0.5f, _walker.SpeedMultipliers["patrol"]);
        // At half speed the walker covers 4 × 0.5 × 1 s = 2 m. The second point is 4 m away, so
        // the threat finds it still on the way.
        Assert.Equal(Walker.Speed * 0.5f, _walker.Transform.Position.X, 0.1f);
        Assert.Equal(1, _animator.GetLayerWeight(1));

        _threat = true;
        _test.Step();
        Assert.False(patrol.IsRunning);
        Assert.Empty(_walker.SpeedMultipliers);
        // The multiplier must be gone after one step, but the layer weight is given another 0.6 s
        // to reach 0.
        _test.Run(0.6f);
        Assert.Equal(0, _animator.GetLayerWeight(1));
    }

    [Fact]
    public void A_bot_without_a_path_idles_until_one_is_given_and_then_idles_at_each_point_for_its_time()
    {
        var look = Idle(out _);
        var patrol = _test.Start(_patrol.Run(() => _threat));
        _test.Step();
        Assert.True(look.IsPlaying);
        _test.Run(3);
        Assert.False(look.IsPlaying);

        // Point 0 lies at the walker's feet, so arrival is immediate and the 4 s idle begins
        // there. About 3.5 s later only "0" has been sent; one second more passes the 4 s and "1"
        // follows.
        _patrol.PatrolPath = Path(2, idleSec: 4);
        _test.Step(2);
        Assert.Equal(["0"], _walker.SentTo);
        Assert.True(look.IsPlaying);
        _test.Run(3.5f);
        Assert.Equal(["0"], _walker.SentTo);
        _test.Run(1);

        Assert.Equal(["0", "1"], _walker.SentTo);
        Assert.True(patrol.IsRunning);
    }

    [Fact]
    public void An_idle_cut_short_tells_the_animator_to_leave_it()
    {
        Idle(out var idle);
        // The idle is asked to last 5 s and its clip ends at 1 s, so at 0.5 s only the threat can
        // end it.
        var stand = _test.Start(idle.Run(5, () => _threat));
        _test.Run(0.5f);
        Assert.Equal("Look", _animator.CurrentState());

        _threat = true;
        _test.Step(2);

        Assert.False(stand.IsRunning);
        Assert.Equal("Interrupted", _animator.CurrentState());
    }

    /// <summary>
    /// Folds the events one after another onto a one-second clip that plays once. Each reaches the
    /// AnimatorTriggerAndReceiveEvent that Idle adds beside the animator.
    /// </summary>
    private static AnimationClip Sending(params (float Time, string Id)[] events) => events
        .Aggregate(
            ClipBuilder.Once(1).Key(0, Pose.Rest),
            (clip, sent) => clip.Event<AnimatorTriggerAndReceiveEvent>(sent.Time, receiver => receiver.OnAnimationEvent(sent.Id)))
        .Build();

    // Points 4 m apart along +x, the first at the walker's feet.
    private PatrolPath Path(int count, float idleSec = 0)
    {
        var path = _test.Spawn(new PatrolPath());
        for (var index = 0; index < count; index++)
        {
            // The index becomes the object's name, which the Walker records; that is why orders
            // are compared as "0 1 2".
            var point = path.SceneObject.AddChild($"{index}", new Vector3(4 * index, 0, 0));
            path._patrolPoints.Add(new PatrolPath.PatrolPoint { Transform = point.Transform, IdleSec = idleSec });
        }

        return path;
    }

    /// <summary>
    /// Adds the receiver, the animation and the idle behaviour to the walker's object and hands the
    /// idle to the patrol. "Look" and "end" must match the trigger and event id in Guard, or the
    /// animation would neither start nor finish.
    /// </summary>
    private AnimatorAnimation Idle(out IdleBehaviour idle)
    {
        var receiver = _walker.SceneObject.Add(new AnimatorTriggerAndReceiveEvent { _animator = _animator });
        var look = _walker.SceneObject.Add(new AnimatorAnimation
        {
            _animatorTriggerAndReceiveEvent = receiver,
            _triggerEventParameter = "Look",
            _finishAnimationEvent = new("end"),
        });
        idle = _walker.SceneObject.Add(new IdleBehaviour { _animations = [look], _animator = _animator });
        _patrol._idleBehaviour = idle;
        return look;
    }
}
