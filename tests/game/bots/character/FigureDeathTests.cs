/*
 * Kills a real bot body in different ways and checks how it falls. The constructor lays a floor,
 * hangs a ragdoll and a death animation on the built figure, puts its root into the scene and
 * steps once, so a test starts from a standing, wired bot. A test then calls Die and runs the host
 * before it looks at the bodies and the animator.
 */
using Talmora.Bots;
using Talmora.Content.Animations;
using Talmora.Content.Models;
using Talmora.Engine.Physics;
using Template.CharacterFight;
using Template.HealthImpl;
using Template.Hitboxes;

namespace Talmora.Tests.Bots;

/// <summary>A bot's own body, dying as its builder would wire it.</summary>
public sealed class FigureDeathTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly BotFigure _figure = BotFigure.Build(BotLook.Marauder);
    private readonly CharacterDeathAnimation _death;

    public FigureDeathTests()
    {
        // The slab is 1 m thick and centred at -0.5, so its top lies at y = 0 and hip heights
        // below are heights above the floor.
        _test.Spawn(new BoxCollider { Size = new Vector3(40, 1, 40) }, at: new Vector3(0, -0.5f, 0));
        var root = _figure.Root;
        var ragdoll = root.Add(new CharacterRagdoll
        {
            _rigidbodies = [.. _figure.Ragdoll.Bodies],
            _colliders = [.. _figure.Ragdoll.Colliders],
            _animator = _figure.Animator,
            _disableCollidersOnAwake = false,
        });
        _death = root.Add(new CharacterDeathAnimation
        {
            _animator = _figure.Animator,
            _frontDeathTriggers = [BotParameters.DeathFront],
            _backDeathTriggers = [BotParameters.DeathBack],
            _leftDeathTriggers = [BotParameters.DeathLeft],
            _rightDeathTriggers = [BotParameters.DeathRight],
            _ragdoll = ragdoll,
        });
        Scene.Active.Add(root);
        _test.Step();
    }

    public void Dispose() => _test.Dispose();

    private RigidBody Hips => _figure.Ragdoll.Bodies[0];

    [Fact]
    public void A_grenade_throws_the_whole_body_away_from_it_and_plays_no_fall()
    {
        // The blast sits at x = -1.5 and pushes along +X, so a body part left out of the throw
        // shows as one whose X speed stays at or below 1.
        Die(new HitboxEffect_ExplosiveAttack(200, null, Vector3.Right, new Vector3(-1.5f, 0.3f, 0), 900, 6));
        _test.Run(0.3f);

        Assert.All(_figure.Ragdoll.Bodies, body => Assert.True(body.Velocity.X > 1, $"{body}: {body.Velocity}"));
        Assert.True(Hips.Position.X > 0.3f, $"{Hips.Position}");
        Assert.All(BotParameters.Deaths, fall => Assert.False(_figure.Animator.GetBool(fall)));
        _test.Run(3);

        // Above 0 means the body did not sink through the floor, below 0.5 that it lies down.
        Assert.True(Hips.Position.Y is > 0 and < 0.5f, $"{Hips.Position}");
    }

    [Fact]
    public void A_blow_from_behind_plays_the_fall_onto_the_face()
    {
        var attacker = Dummy.At(new Vector3(0, 0, -2));

        Die(new HitboxEffect_MeleeAttack(200, Vector3.Forward, attacker));
        _test.Run(BotDeaths.Landed);

        Assert.True(_figure.Animator.GetBool(BotParameters.DeathBack));
        Assert.True(Hips.Position.Y < 0.4f, $"{Hips.Position}");
        // Still kinematic: the animation laid the hips down, not the physics.
        Assert.True(Hips.IsKinematic);
    }

    private void Die(IHitboxEffect_Attack attack)
    {
        var health = _figure.Root.Add(new Health());
        var hitbox = _figure.Ragdoll.Colliders[0].SceneObject.Add(new Hitbox());
        _death.StartRoutine(_death.PlayDeathAnimation(health.Damage(attack.ToHealthChangeSource(hitbox), 200)));
    }
}
