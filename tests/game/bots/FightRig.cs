/*
 * Provides a small stage on which attack tasks can be run to their end at known times. The
 * constructor puts an animator, its two event receivers and a fight target on one scene object;
 * Animation adds a task that triggers the graph and waits for its events, and Finish drives the
 * host until such a task is over. The clips built by Sending feed both receivers, so a hit and an
 * end arrive at fixed seconds. Target and Walker stand in for a damageable fighter and for
 * pathfinding.
 */
using Korvane.Battle.Common;
using Talmora.Engine.Animation;
using Template.AnimatorTools;
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.HealthImpl;
using Template.Hitboxes;

namespace Talmora.Tests.Bots;

/// <summary>
/// An attacker at the origin, facing +z, whose animator swings (its hit comes at 0.3 s, its end at 0.6 s), flinches, or
/// plays a mute swing that sends nothing but its end; and targets that take damage as the player does.
/// </summary>
internal sealed class FightRig : IDisposable
{
    /// <summary>
    /// The clips are built from these same constants, so a test that times itself by them stays in
    /// step with the graph.
    /// </summary>
    public const float HitAtSec = 0.3f, SwingSec = 0.6f;

    /// <summary>
    /// One graph serves every rig. Swing and Attack both lead to the Swing state, and Cancel is
    /// listened for only in Swing, Mute and Flinch. No transition leads back to Idle, so after a
    /// swing the animator does not return there by a transition of this graph.
    /// </summary>
    private static readonly AnimationGraph Graph = new(
        [
            .. new[] { "Swing", "Mute", "Flinch", "Cancel", "Attack" }.Select(GraphParameter.Trigger),
            GraphParameter.Float("Attack Speed", 1),
            GraphParameter.Int("Attack Index"),
        ],
        new GraphLayer(
            "Base",
            new GraphState("Idle", null),
            new GraphState("Cancelled", null),
            new GraphState("Swing", Sending((HitAtSec, "hit"), (SwingSec, "end")), Transition.To("Cancelled").On("Cancel")),
            new GraphState("Mute", Sending((SwingSec, "end")), Transition.To("Cancelled").On("Cancel")),
            // A cancellation that comes late cuts the flinch too: the trigger is used up by whatever state is current.
            new GraphState("Flinch", Sending((0.5f, "end")), Transition.To("Cancelled").On("Cancel")))
        {
            // Taken from whatever state is current, so a flinch can break into a swing and a new
            // attack can start out of Cancelled.
            FromAnyState =
            [
                Transition.To("Swing", 0).On("Swing"), Transition.To("Swing", 0).On("Attack"),
                Transition.To("Mute", 0).On("Mute"), Transition.To("Flinch", 0).On("Flinch"),
            ],
        });

    /// <summary>
    /// Test has its initialiser and therefore exists before this body runs. The animator comes
    /// first because the receivers need both it and its scene object.
    /// </summary>
    public FightRig()
    {
        Animator = Test.Spawn(new Animator { Graph = Graph });
        Attacker = Animator.SceneObject;
        Receiver = Attacker.Add(new AnimatorTriggerAndReceiveEvent { _animator = Animator });
        Events = Attacker.Add(new Talmora.Bots.CharacterAnimationEventReceiver { _animator = Animator });
        Self = Attacker.Add(new Target());
    }

    public TestHost Test { get; } = new();
    public Animator Animator { get; }
    public SceneObject Attacker { get; }
    public AnimatorTriggerAndReceiveEvent Receiver { get; }
    public Talmora.Bots.CharacterAnimationEventReceiver Events { get; }

    /// <summary>The attacker as a fight target, for the damage records.</summary>
    public Target Self { get; }

    public void Dispose() => Test.Dispose();

    public static string StateOf(Animator animator) => animator.CurrentState() ?? "";

    /// <param name="halfway">Events waited for on the way, each for at most 5 s.</param>
    public AnimatorAnimation Animation(string trigger, params string[] halfway) => Attacker.Add(new AnimatorAnimation
    {
        _animatorTriggerAndReceiveEvent = Receiver,
        _triggerEventParameter = trigger,
        _cancellationTriggerParameter = new("Cancel"),
        _animationEvents = [.. halfway.Select(id => new AnimatorAnimation.AnimationEventSettings(id))],
        _finishAnimationEvent = new("end"),
    });

    /// <summary>
    /// Turned by 180 degrees, so a target placed ahead on +z faces the attacker.
    /// </summary>
    public Target TargetAt(Vector3 at)
    {
        var target = Test.Spawn(new Target(), at);
        target.Transform.Euler = new Vector3(0, 180, 0);
        return target;
    }

    /// <summary>Runs the task in a routine of its own until it ends, and gives its result.</summary>
    public T Finish<T>(Template.Tools.Task<T> task, float limitSeconds = 10)
    {
        // The routine advances only as the host runs frames, so RunUntil moves the clock and the
        // task together. Result is read once that wait is over.
        var routine = Test.Start(task.Execute());
        Test.RunUntil(() => !routine.IsRunning, limitSeconds);
        return task.Result;
    }

    /// <summary>
    /// Folds the events into one clip builder, hanging two callbacks on each time: the first
    /// receiver gets every id, the second is filtered by OnlyForHit. For Swing that means both are
    /// called at 0.3 s and only the first at 0.6 s. The clip lasts SwingSec whatever it sends, so
    /// event times must lie within it.
    /// </summary>
    private static AnimationClip Sending(params (float Time, string Id)[] events) => events
        .Aggregate(
            ClipBuilder.Once(SwingSec).Key(0, Pose.Rest),
            (clip, sent) => clip
                .Event<AnimatorTriggerAndReceiveEvent>(sent.Time, receiver => receiver.OnAnimationEvent(sent.Id))
                .Event<Talmora.Bots.CharacterAnimationEventReceiver>(sent.Time, receiver => OnlyForHit(receiver, sent.Id)))
        .Build();

    /// <summary>
    /// This receiver's method takes no id, so it could not tell an end from a hit; passing the end
    /// on would count as a second hit.
    /// </summary>
    private static void OnlyForHit(Talmora.Bots.CharacterAnimationEventReceiver receiver, string id)
    {
        if (id == "hit")
            receiver.OnAnimationEvent();
    }

    /// <summary>A fighter whose hitbox hurts its health by the rules of the player and the bots.</summary>
    internal sealed class Target : Component, IFightTargetWithHitbox
    {
        public event Action<IFightTarget>? IsAliveChangedEvent;

        /// <summary>
        /// Null until OnCreated has run, as is Box, so neither may be read from a target that has
        /// not been added to a scene object.
        /// </summary>
        public Health Health { get; private set; } = null!;

        public IHitbox Hitbox => Box;

        public Hitbox Box { get; private set; } = null!;

        public int TeamId => 0;

        public bool IsAlive => Health.IsAlive;

        public bool IsSceneObjectDestroyed => SceneObject.IsDestroyed;

        /// <summary>
        /// True for everybody, whatever the team, so team numbers play no part in who may be hit.
        /// </summary>
        public bool IsEnemy(IHaveTeam other) => true;

        /// <summary>
        /// The event is raised here alone, so a test that relies on it must call Die. The kill
        /// comes first, so that listeners find the health already spent.
        /// </summary>
        public void Die()
        {
            Health.Kill();
            IsAliveChangedEvent?.Invoke(this);
        }

        protected override void OnCreated()
        {
            Health = SceneObject.Add(new Health());
            Box = SceneObject.Add(new Hitbox());
            // Added last because it joins the two components made just above.
            SceneObject.Add(new SurvivalHitboxToHealth { _hitbox = Box, _health = Health });
        }
    }

    /// <summary>Walks straight at its target at 4 m/s, ignoring the ground.</summary>
    internal sealed class Walker : CharacterPathfindingBase
    {
        private const float Speed = 4;

        /// <summary>
        /// Counts calls of ChaseUntilTargetReached only. The Transform overload goes through the
        /// other one, so a call by either counts once.
        /// </summary>
        public int Chases { get; private set; }

        /// <summary>
        /// Keeps following after it has arrived, standing still while within reach; only the stop
        /// condition ends it. The update period and the turning are ignored here and in the other
        /// methods.
        /// </summary>
        public override IEnumerator ChaseUntilCondition(
            Transform target, Func<bool>? stopCondition, float? minDistance = null, bool rotateTowardsTarget = false,
            float updatePeriodSec = 0.1f) => Walk(() => target.Position, minDistance ?? 0, stopCondition, stopAtReach: false);

        public override IEnumerator ChaseUntilTargetReached(
            Transform target, float? minDistance = null, float updatePeriodSec = 0.1f, bool rotateTowardsTarget = false,
            Func<bool>? stopCondition = null) => ChaseUntilTargetReached(() => target.Position, minDistance, updatePeriodSec, rotateTowardsTarget, stopCondition);

        public override IEnumerator ChaseUntilTargetReached(
            Func<Vector3> getTargetPosition, float? minDistance = null, float updatePeriodSec = 0.1f, bool rotateTowardsTarget = false,
            Func<bool>? stopCondition = null)
        {
            // Counted at the call itself, since this method is no iterator; the walking starts
            // only when the returned routine is run.
            Chases++;
            return Walk(getTargetPosition, minDistance ?? 0, stopCondition, stopAtReach: true);
        }

        public override IEnumerator MoveToPosition(Vector3 target, float? minDistance = null, Func<bool>? stopCondition = null) =>
            Walk(() => target, minDistance ?? 0, stopCondition, stopAtReach: true);

        public override IEnumerator MoveToTarget(
            Transform target, Func<bool>? stopCondition, float? minDistance = null, bool rotateTowardsTarget = false) =>
            Walk(() => target.Position, minDistance ?? 0, stopCondition, stopAtReach: true);

        /// <summary>
        /// Asks for the goal anew each frame, so a moving target is followed, and looks at
        /// horizontal distance only. With a reach of 2 the walk aims for 1.99 m and ends at 1.991 m
        /// or less.
        /// </summary>
        private IEnumerator Walk(Func<Vector3> goal, float reach, Func<bool>? stopCondition, bool stopAtReach)
        {
            // Tested before the first step, so a condition that already holds ends the walk
            // without any movement.
            while (!Template.Tools.Extensions.Happened(stopCondition))
            {
                // Ends a little inside the reach, so that rounding cannot leave it just outside.
                var (away, inside) = ((goal() - Transform.Position).Horizontal, MathF.Max(0, reach - 0.01f));
                if (away.Length() <= inside + 0.001f && stopAtReach)
                    yield break;

                // Never longer than what is left, so a long frame cannot overshoot, and never
                // negative, so a target that comes closer does not push the walker back.
                var step = MathF.Min(Speed * GameTime.Delta, MathF.Max(0, away.Length() - inside));
                Transform.Position += away.Normalized * step;
                yield return null;
            }
        }
    }
}
