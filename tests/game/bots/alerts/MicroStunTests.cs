/*
 * Checks how MicroStunBehaviour turns damage into a stun request and plays the flinch for the side
 * that was hit, and how MicroStunDisableHitAnimation holds back the "Impact" layer around a stun.
 * The constructor builds a bot with health, a hitbox and an animator that runs the shared Fighter
 * graph. Most tests damage _health first, which raises MicroStunRequested, then start Play as a
 * coroutine and step the clock. The clips send "hit" and "end" to _receiver, through which the
 * animations trigger their states and learn that they are over.
 */
using Talmora.Bots;
using Talmora.Engine.Animation;
using Template.AnimatorTools;
using Template.CharacterFight;
using Template.HealthImpl;
using Template.Hitboxes;

namespace Talmora.Tests.Bots;

public sealed class MicroStunTests : IDisposable
{
    /// <summary>
    /// Each name serves as trigger, state and animation alike. This field must stay above Fighter,
    /// because static fields are initialised in the order they are written and Fighter reads it.
    /// </summary>
    private static readonly string[] Sides = ["Front", "Back", "Right", "Left"];

    // Every state uses up the cancellation trigger, as a graph must: so a stray one cuts whatever plays.
    private static readonly AnimationGraph Fighter = new(
        [.. Sides.Append("Swing").Append("Cancel").Select(GraphParameter.Trigger)],
        new GraphLayer(
            "Base",
            [
                new GraphState("Idle", null),
                new GraphState("Cancelled", null),
                new GraphState("Swing", Sending(1, (0.6f, "hit"), (1, "end")), Transition.To("Cancelled").On("Cancel")),
                .. Sides.Select(side => new GraphState(side, Sending(0.5f, (0.5f, "end")), Transition.To("Cancelled").On("Cancel"))),
            ])
        { FromAnyState = [.. Sides.Append("Swing").Select(state => Transition.To(state).On(state))] },
        new GraphLayer("Impact", new GraphState("Still", null)) { IsAdditive = true });

    private readonly TestHost _test = new();
    private readonly Health _health;
    private readonly Hitbox _hitbox;
    private readonly MicroStunBehaviour _stun;
    private readonly AnimatorTriggerAndReceiveEvent _receiver;

    public MicroStunTests()
    {
        _health = _test.Spawn(new Health());
        var bot = _health.SceneObject;
        _hitbox = bot.AddChild("Chest").Add(new Hitbox());
        var animator = bot.AddChild("Figure").Add(new Animator { Graph = Fighter });
        _receiver = animator.SceneObject.Add(new AnimatorTriggerAndReceiveEvent { _animator = animator });
        _stun = bot.Add(new MicroStunBehaviour
        {
            _health = _health,
            _fromForward = [Animation("Front")],
            _fromBack = [Animation("Back")],
            _fromRight = [Animation("Right")],
            _fromLeft = [Animation("Left")],
        });
    }

    public void Dispose() => _test.Dispose();

    private Animator Animator => _receiver.Animator;

    /// <summary>
    /// The limit of 20 is exclusive: 20 asks for nothing, 20.5 does. The last case has no source,
    /// so even 50 damage is no attack and asks for no stun.
    /// </summary>
    [Theory]
    [InlineData(20f, true, false)]
    [InlineData(20.5f, true, true)]
    [InlineData(50f, false, false)]
    public void Only_an_attack_that_takes_more_than_the_threshold_asks_for_a_stun(float damage, bool isAttack, bool stuns)
    {
        _health.Damage(isAttack ? Blow(Vector3.Forward) : null, damage);

        Assert.Equal(stuns, _stun.MicroStunRequested);
    }

    /// <summary>
    /// The angle is measured from the bot's facing, positive to its right, and null stands for a
    /// hit without direction, which gives the front flinch. Where a side has no animations the
    /// choice falls back to front or back: with both sides empty, 60 degrees still counts as front
    /// and 100 as back.
    /// </summary>
    [Theory]
    [InlineData(0f, "Front", "Front")]
    [InlineData(180f, "Back", "Front Back Right Left")]
    [InlineData(100f, "Right", "Front Back Right Left")]
    [InlineData(100f, "Back", "Front Back")]
    [InlineData(60f, "Front", "Front Back")]
    [InlineData(-100f, "Left", "Front Back Left")]
    [InlineData(-60f, "Front", "Front Back")]
    [InlineData(null, "Front", "Front Back Right Left")]
    public void The_flinch_goes_by_the_side_the_hit_came_from(float? from, string flinch, string lists)
    {
        // Only the side lists are ever emptied; front and back stay filled in each case.
        _stun._fromRight = lists.Contains("Right") ? _stun._fromRight : [];
        _stun._fromLeft = lists.Contains("Left") ? _stun._fromLeft : [];
        _stun.Transform.Rotation = Quaternion.Euler(0, 30, 0);
        // A blow's direction is the way it travels, so it is the negative of the side it came
        // from. The bot's own turn of 30 degrees is added, so that a choice made by world axes
        // would fail: side 100 comes from world angle 130.
        var travels = from is { } side ? -(Quaternion.Euler(0, side + 30, 0) * Vector3.Forward) : (Vector3?)null;

        // Play is given no direction, so the damage has to come first for the flinch to know its
        // side.
        _health.Damage(travels is { } direction ? Blow(direction) : Undirected(), 30);
        _test.Start(_stun.Play(null));
        _test.Step(3);

        Assert.Equal(flinch, Animator.CurrentState());
    }

    /// <summary>
    /// The flinch clip sends "end" at 0.5 s, which ends Play and clears the request. Stopping the
    /// coroutine from outside skips that clearing, and the request still stands a second later, so
    /// whoever stops a stun this way is left with it.
    /// </summary>
    [Fact]
    public void A_stun_lasts_as_long_as_its_flinch_and_one_stopped_from_outside_leaves_the_request()
    {
        _health.Damage(Blow(Vector3.Forward), 30);
        var play = _test.Start(_stun.Play(null));
        _test.RunUntil(() => !play.IsRunning);
        Assert.Equal(0.5f, GameTime.Now, 0.05f);
        Assert.False(_stun.MicroStunRequested);

        _health.Damage(Blow(Vector3.Forward), 30);
        _test.Start(_stun.Play(null)).Stop();
        _test.Run(1);

        Assert.True(_stun.MicroStunRequested);
    }

    /// <summary>
    /// The guard leaves its swing either by polling or by waiting for the animation to finish, and
    /// both ways must show the same states at the same times.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stun_flinches_only_once_the_attack_it_cut_short_has_let_go_of_the_animation(bool guardPolls)
    {
        var swing = Animation("Swing");
        var states = new List<string?>();
        IEnumerator Guard()
        {
            Func<bool> stop = () => _stun.MicroStunRequested;
            if (guardPolls)
            {
                var playback = swing.Play(stop);
                // This loop ends as soon as the stun is asked for, without waiting for the swing
                // to let go, so the stun that follows has to cope with an animation that is still
                // being cancelled.
                while (playback.IsPlaying && !stop())
                    yield return null;
            }
            else
            {
                yield return swing.PlayAndWaitFinish(stop);
            }

            yield return _stun.Play(null);
        }

        var guard = _test.Start(Guard());
        _test.Run(0.2f);
        Assert.Equal("Swing", Animator.CurrentState());
        // A blow that travels backwards comes from the front, hence the "Front" flinch below.
        _health.Damage(Blow(Vector3.Back), 30);
        // The limit of 6 s lets a guard that never ends fail the checks below instead of hanging
        // the run.
        while (guard.IsRunning && GameTime.Now < 6)
        {
            _test.Step();
            states.Add(Animator.CurrentState());
        }

        // Distinct keeps the order of first appearance, so the swing must be gone by the first
        // step after the blow, and "Cancelled" must come before the flinch.
        Assert.Equal(["Cancelled", "Front"], states.Distinct());
        // The swing is cut at 0.2 s and the flinch takes 0.5 s, which leaves about 0.05 s for the
        // handover. An uncut swing alone would last 1 s.
        Assert.Equal(0.75f, GameTime.Now, 0.06f);
        Assert.Empty(_test.Logged);
    }

    /// <summary>
    /// The stuns start at 0 and 0.3 s. At 0.75 s the layer is still off, since only 0.45 s have
    /// passed since the second one, though more than half a second since the first. At 0.95 s the
    /// fade is about 0.15 s old and half done, and at 1.15 s it is complete.
    /// </summary>
    [Fact]
    public void The_flinch_layer_stays_off_until_half_a_second_after_the_latest_stun_and_then_fades_in()
    {
        var layer = Animator.LayerIndex("Impact");
        _test.Spawn(new MicroStunDisableHitAnimation { _microStunBehaviour = _stun, _animator = Animator });

        _test.Start(_stun.Play(() => true));
        _test.Run(0.3f);
        _test.Start(_stun.Play(() => true));
        _test.Run(0.45f);
        Assert.Equal(0, Animator.GetLayerWeight(layer));
        _test.Run(0.2f);
        Assert.Equal(0.5f, Animator.GetLayerWeight(layer), 0.1f);
        _test.Run(0.2f);

        Assert.Equal(1, Animator.GetLayerWeight(layer));
    }

    /// <summary>
    /// The 30 in the effect does not decide the stun; the amount passed to Health.Damage does, as
    /// the case with 20 damage shows.
    /// </summary>
    private IHealthChangeSource Blow(Vector3 direction) =>
        new HitboxEffect_MeleeAttack(30, direction, null).ToHealthChangeSource(_hitbox);

    private IHealthChangeSource Undirected() => new UndirectedSource(_hitbox);

    private AnimatorAnimation Animation(string trigger) => _health.SceneObject.AddChild(trigger).Add(new AnimatorAnimation
    {
        _animatorTriggerAndReceiveEvent = _receiver,
        _triggerEventParameter = trigger,
        _cancellationTriggerParameter = new("Cancel"),
        _animationEvents = trigger == "Swing" ? [new("hit", 2)] : [],
        _finishAnimationEvent = new("end"),
    });

    /// <summary>
    /// Folds the events into the clip one by one, with times in seconds from its start: the swing
    /// lasts 1 s and sends "hit" at 0.6 and "end" at 1. An animation counts as finished when its
    /// "end" arrives, so each clip sends one as it closes.
    /// </summary>
    private static AnimationClip Sending(float duration, params (float Time, string Id)[] events) => events
        .Aggregate(
            ClipBuilder.Once(duration).Key(0, Pose.Rest),
            (clip, sent) => clip.Event<AnimatorTriggerAndReceiveEvent>(sent.Time, receiver => receiver.OnAnimationEvent(sent.Id)))
        .Build();

    /// <summary>
    /// An attack that carries no direction at all, unlike the melee effect in Blow, so the
    /// behaviour has nothing to work out a side from.
    /// </summary>
    private sealed class UndirectedSource(IHitbox hitbox) : IHealthChangeSource_Attack
    {
        public string Name => "Shove";
        public IHitboxEffect_Attack HitboxEffect { get; } = new Shove();
        public IHitbox AffectedHitbox => hitbox;
    }

    private sealed class Shove : IHitboxEffect_Attack
    {
        public float Damage => 30;
        public Template.FightTargets.IFightTarget? Attacker => null;

        public IHealthChangeSource_Attack ToHealthChangeSource(IHitbox affectedHitbox) => new UndirectedSource(affectedHitbox);
    }
}
