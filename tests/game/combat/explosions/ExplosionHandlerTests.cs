/*
 * Sets off an ExplosionHandler at the origin and checks who is damaged, who is pushed, what
 * shields a target and what the blast shows and sounds like. The constructor builds the blast with
 * a thrower, 100 damage, a damage radius of 4 and a force radius of 6. Helpers then place
 * fighters, loose bodies and walls around it, and Listen records the effects each hitbox receives
 * in _received. A test places its targets, calls Explode and reads the records and velocities.
 */
using Korvane.Battle.Common;
using Korvane.Effects;
using Shooter;
using Talmora.Engine.Audio;
using Talmora.Engine.Cameras;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Template.CharacterFight;
using Template.FightTargets;
using Template.Hitboxes;
using Tools.Audio;

namespace Talmora.Tests.Combat.Explosions;

public sealed class ExplosionHandlerTests : IDisposable
{
    private const int WallLayer = 5;
    private static readonly AudioClip Boom = new("boom", 0.5f, _ => { });

    private readonly TestHost _test = new();
    private readonly ExplosionHandler _blast;
    private readonly IFightTarget _thrower = null!;
    private readonly Dictionary<IHitbox, List<HitboxEffect_ExplosiveAttack>> _received = [];

    public ExplosionHandlerTests()
    {
        // Shielding and scorching use separate masks: cover counts on the wall layer alone, while
        // the environment mask takes in every layer, so ground needs no special layer to be
        // marked.
        _blast = _test.Spawn(new ExplosionHandler
        {
            obstaclesLayerMask = LayerMask.Of(WallLayer),
            environmentlayerMask = LayerMask.All,
        });
        _blast.explodeEffect = _blast.SceneObject.Add(new ParticleEmitter { Burst = 10, Style = new() { Lifetime = 1 } });
        _blast.explodeAudioHandler = _blast.SceneObject.Add(new AudioHandler
        {
            audioSource = _blast.SceneObject.Add(new AudioSource()),
            audioClips = [Boom],
        });
        // Thirty metres behind the blast, the thrower lies outside both radii and is there to be
        // named as the attacker.
        _thrower = Fighter(new Vector3(0, 0, -30)).Target;
        var damage = new DamageData(100, DamageType.Explosive) { Attacker = _thrower };
        _blast.Init(damage, new ExplosionData
        {
            damageRadius = 4,
            forceRadius = 6,
            explosionForce = 20,
            bodyForce = 300,
            damageByDistanceCurve = Curve.Straight((0, 1), (1, 0.25f)),
        });
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The curve falls in a straight line from 1 at the centre to 0.25 at the edge, read at
    /// distance divided by radius. At 2 of 4 m that is 0.5, giving 0.625 and 62.5 damage. The edge
    /// itself still counts, with 25, and null stands for no hit at all.
    /// </summary>
    [Theory]
    [InlineData(0f, 100f)]
    [InlineData(2, 62.5f)]
    [InlineData(4f, 25f)]
    [InlineData(4.05f, null)]
    public void A_fighter_takes_damage_by_the_distance_of_its_hitbox_and_none_beyond_the_radius(float distance, float? damage)
    {
        // The collider reaches well inside the radius, so only the hitbox's own distance can keep the damage off.
        var fighter = Fighter(new Vector3(distance, 0, 0), colliders: [(Vector3.Zero, 1)]);

        _blast.Explode();

        var hits = Received(fighter.Hitbox);
        Assert.Equal(damage is null ? [] : [damage.Value], hits.Select(hit => hit.Damage));
        foreach (var hit in hits)
        {
            Assert.Same(_thrower, hit.Attacker);
            Assert.Equal((300f, 6f, Vector3.Zero), (hit.ExplosionForce, hit.ExplosionRadius, hit.ExplosionPosition));
            // At distance zero there is no direction from the blast to the hitbox, so a zero
            // vector is expected rather than NaN from normalizing it.
            Assert.Equal(distance == 0 ? Vector3.Zero : Vector3.Right, hit.EffectDirection);
        }
    }

    /// <summary>
    /// The wall stands halfway to the fighter, so a straight line from the blast to the head
    /// collider, 2 m up and 3 m away, crosses it at a height of 1 m. That clears a wall of 0.8 m
    /// but not one of 6 m. The lines to the two lower colliders cross at 0 and 0.25 m and are
    /// blocked by both.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.8f, 1)]
    [InlineData(6f, 0)]
    public void A_wall_shields_a_fighter_unless_one_of_its_colliders_is_in_the_open(float wallHeight, int hits)
    {
        // One collider at the feet and one at head height; a low wall hides only the feet.
        var fighter = Fighter(new Vector3(0, 0, 3), colliders: [(Vector3.Zero, 0.3f), (new Vector3(0, 2, 0), 0.3f), (new Vector3(0, 0.5f, 0), 0.3f)]);
        if (wallHeight > 0)
            Wall(new Vector3(0, 0, 1.5f), new Vector3(4, wallHeight, 0.2f));

        _blast.Explode();

        // Three colliders belong to the one hitbox, yet a single hit is expected when all of them
        // are in the open.
        Assert.Equal(hits, Received(fighter.Hitbox).Count);
    }

    [Fact]
    public void Loose_bodies_are_pushed_once_and_damaged_through_their_hitbox_but_fighters_and_the_blast_itself_are_not_pushed()
    {
        // Crate and twin both sit 2 m from the blast, on different axes, so their speeds can be
        // compared. They differ in the number of colliders and in the hitbox, neither of which may
        // change the push.
        var crate = Body(new Vector3(2, 0, 0), withHitbox: true, colliders: 2);
        var twin = Body(new Vector3(0, 0, 2), withHitbox: false, colliders: 1);
        var own = _blast.SceneObject.Add(new RigidBody());
        _blast.SceneObject.Add(new SphereCollider { Radius = 0.2f });
        var fighter = Fighter(new Vector3(-2, 0, 0), colliders: [(Vector3.Zero, 0.3f)]);
        var fighterBody = fighter.SceneObject.Add(new RigidBody());
        var ownHitbox = _blast.SceneObject.Add(new Hitbox());
        // The blast's own hitbox must be registered before the explosion, because Received looks
        // it up by key and would throw for a hitbox that was never listened to.
        Listen(ownHitbox);

        _blast.Explode();

        Assert.Equal([62.5f], Received(crate.Get<Hitbox>()!).Select(hit => hit.Damage));
        // The crate is level with the blast, so its upward speed comes from lift in the push and
        // not from its position.
        Assert.True(crate.Velocity.X > 1 && crate.Velocity.Y > 0, $"{crate.Velocity}");
        Assert.True(twin.Velocity.Z > 1, $"{twin.Velocity}");
        // The crate has two colliders and the twin one: pushed once, they fly off alike.
        Assert.Equal(twin.Velocity.Length(), crate.Velocity.Length(), 3);
        Assert.Equal(Vector3.Zero, own.Velocity);
        Assert.Empty(Received(ownHitbox));
        Assert.Equal(Vector3.Zero, fighterBody.Velocity);
        Assert.Single(Received(fighter.Hitbox));
    }

    [Fact]
    public void Hitboxes_of_fixed_things_even_obstacles_are_damaged_and_things_beyond_the_damage_but_within_the_push_are_only_pushed()
    {
        var post = _test.Spawn(new Hitbox(), new Vector3(0, 0, -3));
        // A post that is itself an obstacle does not shield itself.
        post.SceneObject.AddChild("Pole").Add(new CapsuleCollider { Radius = 0.1f, Height = 2 }).SceneObject.Layer = WallLayer;
        Listen(post);
        // Five metres lies between the damage radius of 4 and the force radius of 6.
        var far = Body(new Vector3(5, 0, 0), withHitbox: true, colliders: 1);

        _blast.Explode();

        // The post stands at 3 of 4 m, so the curve gives 1 - 0.75 * 0.75 = 0.4375 of the 100
        // damage.
        Assert.Equal([43.75f], Received(post).Select(hit => hit.Damage));
        Assert.Empty(Received(far.Get<Hitbox>()!));
        Assert.True(far.Velocity.X > 0);
    }

    [Theory]
    [InlineData(0.5f, true)]
    [InlineData(1.5f, false)]
    public void An_explosion_flashes_booms_shakes_the_camera_and_scorches_ground_within_a_metre_below(float height, bool scorched)
    {
        // The box is 1 m thick, so lowering its centre by a further 0.5 puts its top face exactly
        // at -height: 0.5 m below the blast in the first case and 1.5 m in the second.
        var ground = _test.Spawn(new BoxCollider { Size = new Vector3(20, 1, 20) }, new Vector3(0, -0.5f - height, 0));
        List<ImpactEffect> made = [];
        _blast.hitEffectHandler = _blast.SceneObject.AddChild("Effects").Add(new HitEffectHandler
        {
            _default = new("", new Blueprint<ImpactEffect>(() =>
            {
                made.Add(new SceneObject("Scorch").Add(new ImpactEffect()));
                return made[^1];
            })),
        });
        _blast.impulseSource = _blast.SceneObject.Add(new ImpulseSource { Duration = 1 });

        _blast.Explode();
        _test.Step();

        Assert.True(_blast.explodeEffect.IsPlaying);
        Assert.True(_blast.explodeAudioHandler.audioSource.IsPlaying);
        Assert.NotEqual(Vector3.Zero, CameraSystem.Current.ShakeAt(Vector3.Zero));
        Assert.Equal(scorched ? 1 : 0, made.Count);
        if (!scorched)
            return;

        var scorch = made[0];
        Assert.Equal(new Vector3(0, -height, 0), scorch.Transform.Position);
        // The mark's forward axis follows the ground's normal, which points straight up here.
        Assert.Equal(1, scorch.Transform.Forward.Y, 4);

        // The mark lies on the ground and moves with it, but is no part of it: it outlives it and goes back to its pool.
        ground.Transform.Position += new Vector3(2, 0, 0);
        _test.Step();
        Assert.True(Vector3.Distance(new Vector3(2, -height, 0), scorch.Transform.Position) < 1e-4f);
        Assert.Empty(ground.Transform.Children);
        ground.SceneObject.Destroy();
        _test.Step();
        Assert.True(scorch.Exists);
    }

    [Fact]
    public void A_blast_placed_in_a_scene_takes_its_damage_and_reach_from_its_init()
    {
        var data = new ExplosionData { damageRadius = 2 };
        var damage = new DamageData(30, DamageType.Explosive);
        var holder = new SceneObject("Barrel blast");
        var handler = holder.Add(new ExplosionHandler());
        // Both components are on the holder before it enters the scene. Adding the holder must be
        // enough to pass the data on, since the test neither steps the game nor calls Init.
        holder.Add(new ExplosionInit { damageData = damage, expsionData = data });

        Scene.Active.Add(holder);

        Assert.Same(damage, handler.DamageData);
        Assert.Same(data, handler.ExplosionData);
    }

    /// <summary>
    /// The hitbox sits on the fighter's own object while each collider is a child at its offset.
    /// Distance to the hitbox and cover of the colliders can therefore be set apart from each
    /// other. Without colliders the fighter has nothing for physics to find.
    /// </summary>
    private Fighter Fighter(Vector3 at, (Vector3 Offset, float Radius)[]? colliders = null)
    {
        var target = _test.Spawn(new Fighter(), at);
        target.SceneObject.Add((Hitbox)target.Hitbox);
        foreach (var (offset, radius) in colliders ?? [])
        {
            var part = target.SceneObject.AddChild("Part");
            part.Transform.LocalPosition = offset;
            part.Add(new SphereCollider { Radius = radius });
        }

        Listen(target.Hitbox);
        return target;
    }

    /// <summary>
    /// Gravity is off, so any velocity the body has afterwards comes from the blast.
    /// </summary>
    private RigidBody Body(Vector3 at, bool withHitbox, int colliders)
    {
        var body = _test.Spawn(new RigidBody { UseGravity = false }, at);
        for (var i = 0; i < colliders; i++)
            body.SceneObject.AddChild("Shape").Add(new SphereCollider { Radius = 0.3f });
        if (withHitbox)
            Listen(body.SceneObject.Add(new Hitbox()));
        return body;
    }

    private void Wall(Vector3 at, Vector3 size)
    {
        // The given point is the middle of the wall's foot. A box is placed by its centre, so it
        // is raised by half its height: a 0.8 m wall at y = 0 gets its centre at 0.4.
        var wall = _test.Spawn(new BoxCollider { Size = size }, at + new Vector3(0, size.Y / 2, 0));
        wall.SceneObject.Layer = WallLayer;
    }

    /// <summary>
    /// Call this once for a hitbox. A second call would empty its list and add another handler,
    /// after which each hit would be recorded twice. The cast makes a test fail on an effect of any
    /// other type.
    /// </summary>
    private void Listen(IHitbox hitbox)
    {
        _received[hitbox] = [];
        hitbox.HitEvent += (_, effect) =>
        {
            _received[hitbox].Add((HitboxEffect_ExplosiveAttack)effect);
            return null;
        };
    }

    private List<HitboxEffect_ExplosiveAttack> Received(IHitbox hitbox) => _received[hitbox];
}

/// <summary>
/// A minimal target that stays alive and on team 1. The thrower and the victims are both made from
/// it, so they are not enemies, and the damage tests also show that the blast hurts its thrower's
/// own side.
/// </summary>
internal sealed class Fighter : Component, IFightTargetWithHitbox
{
    public event Action<IFightTarget>? IsAliveChangedEvent
    {
        add { }
        remove { }
    }

    /// <summary>
    /// The hitbox is created here but belongs to no scene object until the test's Fighter helper
    /// adds it to this one.
    /// </summary>
    public IHitbox Hitbox { get; } = new Hitbox();
    public IFightTarget Target => this;
    public bool IsAlive => true;
    public bool IsSceneObjectDestroyed => !Exists;
    public int TeamId => 1;

    public bool IsEnemy(IHaveTeam other) => other.TeamId != TeamId;
}
