/*
 * Checks what CharacterDeathAnimation does after a killing blow: which fall it chooses, when it
 * hands the body to a ragdoll, and how the body sinks and is switched off. Figure builds the dying
 * character, Ragdoll adds physical parts where a test needs them, and Die deals the blow and
 * starts the death routine. Die returns as soon as the routine has started, so whatever takes time
 * needs frames run afterwards. The animator's graph has no fall states, and the tests read the
 * choice from its parameters.
 */
using Talmora.Bots;
using Talmora.Engine.Animation;
using Talmora.Engine.Physics;
using Template.CharacterFight;
using Template.HealthImpl;
using Template.Hitboxes;

namespace Talmora.Tests.Bots;

public sealed class DeathTests : IDisposable
{
    /// <summary>
    /// Each name is both a parameter of the animator and the only entry of the list it belongs to,
    /// so the parameter that is set tells which list was used.
    /// </summary>
    private static readonly string[] Falls = ["front", "back", "left", "right", "any"];

    private static readonly AnimationGraph Dying = new(
        [
            GraphParameter.Bool("IsDead"), .. Falls.Select(fall => GraphParameter.Bool(fall)),
            GraphParameter.Float("Impact Direction X"), GraphParameter.Float("Impact Direction Z"),
        ],
        new GraphLayer("Base", new GraphState("Idle", null)));

    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The angle is where the attacker stands, clockwise from the figure's front. At 100 the right
    /// list is used if there is one, otherwise the back, as 100 is past 90. At -60 without a left
    /// list it is the front. Where the matching list is empty, the any list steps in.
    /// </summary>
    [Theory]
    [InlineData(0f, "front back", "front")]
    [InlineData(100f, "front back right", "right")]
    [InlineData(100f, "front back", "back")]
    [InlineData(-60f, "front back left", "left")]
    [InlineData(-60f, "front back", "front")]
    [InlineData(-120f, "front back", "back")]
    [InlineData(180f, "front back left right", "back")]
    [InlineData(0f, "back any", "any")]
    public void A_fall_is_chosen_by_the_side_the_attacker_stands_on(float attackerAt, string lists, string fall)
    {
        var death = Figure(lists.Split(' '));
        var attacker = Dummy.At(Quaternion.Euler(0, attackerAt, 0) * Vector3.Forward * 3);

        // The direction of the blow is the same in each case, so only the attacker's place can
        // make the difference. The choice is read without running a frame.
        Die(death, new HitboxEffect_MeleeAttack(200, Vector3.Forward, attacker));

        Assert.Equal([fall], Chosen(death));
        Assert.True(death._animator.GetBool("IsDead"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_death_with_nobody_behind_it_draws_from_the_front_back_and_any_falls(bool byWire)
    {
        // If the three falls are equally likely, 40 draws miss one of them less than once in a
        // million runs. The figures have left and right falls too, which must not turn up.
        var chosen = Enumerable.Range(0, 40).SelectMany(_ =>
        {
            var death = Figure(Falls);
            Die(death, byWire ? new HitboxEffect_EnvironmentDamage(200, Vector3.Forward) : null);
            return Chosen(death);
        });

        Assert.Equal(["any", "back", "front"], chosen.Distinct().Order());
    }

    [Fact]
    public void Without_falls_the_death_says_so_and_goes_on()
    {
        // No list holds anything, so there is nothing to play. The error is logged, and the object
        // is still switched off after the usual wait.
        var death = Figure([]);
        death._disableSceneObjectAfterAnimation = true;
        death._disableSceneObject = death.SceneObject;

        Die(death, null);
        _test.ExpectError("Death animation triggers are not configured!");
        _test.Run(3.1f);

        Assert.False(death.SceneObject.IsActiveSelf);
    }

    /// <summary>
    /// The larger part of the direction decides the axis and its sign is turned round. (-1, 0.9)
    /// leans towards +X with no Z at all, although the two are nearly equal.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.2f, -1f, 0f)]
    [InlineData(0.2f, -1f, 0f, 1f)]
    [InlineData(-1f, 0.9f, 1f, 0f)]
    public void A_blend_fall_leans_along_an_axis_away_from_the_blow(float x, float z, float leanX, float leanZ)
    {
        var death = Figure([]);
        death._useBlendTree = true;

        Die(death, new HitboxEffect_MeleeAttack(200, new Vector3(x, 0, z), null));

        var lean = new Vector2(death._animator.GetFloat("Impact Direction X"), death._animator.GetFloat("Impact Direction Z"));
        Assert.True(MathF.Min(MathF.Abs(lean.X), MathF.Abs(lean.Y)) < 1e-5f, $"{lean}");
        // Rounding turns a tiny remainder into 0, which would otherwise count as a sign.
        Assert.Equal(MathF.Sign(leanX), MathF.Sign(MathF.Round(lean.X, 3)));
        Assert.Equal(MathF.Sign(leanZ), MathF.Sign(MathF.Round(lean.Y, 3)));
        Assert.Empty(Chosen(death));
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(null, 2f)]
    public void The_spring_ragdoll_goes_limp_at_the_clip_s_word_or_after_two_seconds(float? eventAt, float relaxesAt)
    {
        var death = Figure(["front"]);
        var ragdoll = death.SceneObject.Add(new CharacterAnimatedRagdoll { _ragdollHierarchyHips = death.Transform });
        (death.UseRagdoll, death._animatedRagdoll) = (true, ragdoll);

        Die(death, null);
        Assert.True(ragdoll.IsRagdoll);
        // Comparing with a null time is false, so without an event this runs until the ragdoll
        // relaxes by itself, and the call below comes too late to matter.
        _test.RunUntil(() => ragdoll.IsRelaxed || GameTime.Now >= eventAt, limitSeconds: 3);
        death.OnRagdollAnimationEvent();
        _test.RunUntil(() => ragdoll.IsRelaxed, limitSeconds: 3);

        Assert.Equal(relaxesAt, GameTime.Now, 0.05f);
    }

    [Fact]
    public void The_body_lies_waits_and_sinks_before_it_is_switched_off()
    {
        var death = Figure(["front"]);
        // A separate object is switched off, which shows that the setting decides what goes and
        // not the body's own object.
        var loot = _test.Spawn(new Blank());
        (death._hideUnderground, death._disableSceneObjectAfterAnimation, death._disableSceneObject) = (true, true, loot.SceneObject);

        Die(death, null);
        // The body lies still for 6 s and then sinks 3 units in 2 s, so it is halfway down at 7 s.
        _test.Run(6);
        Assert.Equal(0, death.Transform.Position.Y, 0.05f);
        _test.Run(1);
        Assert.Equal(-1.5f, death.Transform.Position.Y, 0.1f);
        Assert.True(loot.SceneObject.IsActiveSelf);
        // Goes just past 8 s, when the sinking ends and the object is switched off.
        _test.Run(1.1f);

        Assert.Equal(-3, death.Transform.Position.Y, 0.001f);
        Assert.False(loot.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void A_blast_throws_the_ragdoll_away_and_plays_no_fall()
    {
        var death = Figure(Falls);
        var (ragdoll, bodies) = Ragdoll(death);
        death._ragdoll = ragdoll;

        // The blast is centred to the left of the body, so its parts have to fly towards +X.
        Die(death, new HitboxEffect_ExplosiveAttack(200, null, Vector3.Right, new Vector3(-2, 0.5f, 0), 60, 5));
        Assert.True(ragdoll.IsOn);
        // The ragdoll is on before its bodies are free. They stay kinematic for a short while, and
        // a push shows in their velocity only after that.
        _test.RunUntil(() => !bodies[0].IsKinematic, limitSeconds: 0.5f);
        _test.Step();

        Assert.All(bodies, body => Assert.True(body.Velocity.X > 1, $"{body}: {body.Velocity}"));
        Assert.Empty(Chosen(death));
    }

    [Fact]
    public void The_ragdoll_keeps_the_motion_the_animation_gave_it_turning_the_short_way()
    {
        var death = Figure([]);
        var (ragdoll, bodies) = Ragdoll(death);
        var body = bodies[0];
        // From 359 to 1 degree is 2 degrees the short way and 358 the long way.
        body.Rotation = Quaternion.Euler(0, 359, 0);

        ragdoll.SetPhysics(true);
        while (body.IsKinematic)
        {
            // Plays the part of the animation, moving the body at 2 units a second until physics
            // takes over.
            body.Position += new Vector3(0, 0, 2 * TestHost.FrameTime);
            body.Rotation = Quaternion.Euler(0, 1, 0);
            _test.Step();
        }

        Assert.Equal(2, body.Velocity.Z, 0.3f);
        // 2 degrees are about 0.035 radians, which over some 0.1 to 0.14 s gives this range. The
        // long way would give more than 40.
        Assert.InRange(body.AngularVelocity.Length(), 0.25f, 0.36f);
        // The turn is about the vertical axis, whichever sign the axis has.
        Assert.Equal(1, MathF.Abs(body.AngularVelocity.Normalized.Y), 0.01f);
        Assert.True(body.UseGravity);
    }

    [Fact]
    public void A_ragdoll_that_a_knock_switched_on_is_not_handed_over_again_until_it_is_switched_off()
    {
        var death = Figure([]);
        var (ragdoll, bodies) = Ragdoll(death);
        var enabled = 0;
        ragdoll._onRagdollEnabled.AddListener(() => enabled++);

        ragdoll.AllowRagdollOnCollision();
        // Stands in for a knock against the world, which switches the ragdoll on once that is
        // allowed.
        ragdoll.OnBodyPartWorldCollision(null!, default);
        ragdoll.SetPhysics(true);
        _test.Run(0.3f);
        // The second request came while the ragdoll was already on, so its listeners heard of it
        // only once.
        Assert.Equal((1, false, false), (enabled, bodies[0].IsKinematic, death._animator.Enabled));

        // Switching it off is what makes the next request count again.
        ragdoll.SetOff();
        ragdoll.SetPhysics(true);
        _test.Run(0.3f);

        Assert.Equal(2, enabled);
    }

    private static IEnumerable<string> Chosen(CharacterDeathAnimation death) =>
        Falls.Where(fall => death._animator.GetBool(fall));

    private CharacterDeathAnimation Figure(string[] lists)
    {
        var animator = _test.Spawn(new Animator { Graph = Dying });
        string[] Only(string name) => lists.Contains(name) ? [name] : [];
        return animator.SceneObject.Add(new CharacterDeathAnimation
        {
            _animator = animator,
            _frontDeathTriggers = Only("front"),
            _backDeathTriggers = Only("back"),
            _leftDeathTriggers = Only("left"),
            _rightDeathTriggers = Only("right"),
            _anyDeathTriggers = Only("any"),
        });
    }

    /// <summary>
    /// Adds hips and head, with the hips first, as kinematic bodies that the ragdoll has yet to set
    /// free. It is not assigned to the death animation, so a test that wants the two linked does so
    /// itself.
    /// </summary>
    private (CharacterRagdoll, RigidBody[]) Ragdoll(CharacterDeathAnimation death)
    {
        RigidBody Part(string name, float height)
        {
            var part = death.SceneObject.AddChild(name, new Vector3(0, height, 0));
            part.Add(new SphereCollider { Radius = 0.2f });
            return part.Add(new RigidBody { IsKinematic = true, Mass = 10 });
        }

        RigidBody[] bodies = [Part("Hips", 1), Part("Head", 1.6f)];
        var ragdoll = death.SceneObject.Add(new CharacterRagdoll
        {
            _rigidbodies = bodies,
            _colliders = [.. bodies.Select(body => body.Get<Collider>()!)],
            _animator = death._animator,
        });
        return (ragdoll, bodies);
    }

    /// <summary>
    /// Kills the figure by an attack on its chest, or directly when there is none, and passes the
    /// result to the death animation. It adds a Health and a hitbox on each call, so use it once
    /// per figure.
    /// </summary>
    private void Die(CharacterDeathAnimation death, IHitboxEffect_Attack? attack)
    {
        var health = death.SceneObject.Add(new Health());
        var hitbox = death.SceneObject.AddChild("Chest").Add(new Hitbox());
        var result = attack is null ? health.Kill() : health.Damage(attack.ToHealthChangeSource(hitbox), 200);
        // Guards the tests themselves: the death animation is meant to get the result of a kill.
        Assert.True(result.IsKill);
        death.StartRoutine(death.PlayDeathAnimation(result));
    }
}
