/*
 * Tests the separate projectile components one by one: launcher, homing and ballistic movement,
 * proximity hit, explosion, collision, lifetime and the follow-up objects made on collision or
 * destruction. Each test spawns just the components it needs, steps the host and looks at events,
 * positions and whether the object still exists. Blueprints from Made record what they create in
 * _made, in order of creation, and Target makes hitboxes that write their name into a list when
 * hit.
 */
using Talmora.Engine.Physics;
using Template.Hitboxes;
using Template.Projectiles;
using Template.ProjectilesAndHitboxes;
using Template.Tools;

namespace Talmora.Tests.Combat.Projectiles;

public sealed class ProjectileKitTests : IDisposable
{
    private const int WallLayer = 6;

    private readonly TestHost _test = new();
    private readonly List<SceneObject> _made = [];

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(-5, 5, 0, 0)]
    [InlineData(0, 0, -20, 20)]
    public void A_launcher_turns_each_projectile_off_the_muzzle_by_no_more_than_its_spread(
        float verticalMin, float verticalMax, float horizontalMin, float horizontalMax)
    {
        var launcher = Launcher();
        launcher.RandomAngleOffsetRangeVertical = new(verticalMin, verticalMax);
        launcher.RandomAngleOffsetRangeHorizontal = new(horizontalMin, horizontalMax);
        var muzzle = launcher.Muzzle;

        // The offset is random, so one shot proves little; forty give a wrong range or a swapped
        // axis a fair chance to show. Where a range is 0 to 0, the angle on that axis must stay
        // within the 0.01 degree tolerance.
        for (var shot = 0; shot < 40; shot++)
        {
            var projectile = launcher.LaunchProjectile().Transform;
            var (pitch, yaw) = OffMuzzle(muzzle.Forward, projectile.Forward);
            Assert.InRange(pitch, verticalMin - 0.01f, verticalMax + 0.01f);
            Assert.InRange(yaw, horizontalMin - 0.01f, horizontalMax + 0.01f);
            Assert.Equal(muzzle.Position, projectile.Position);
        }
    }

    [Fact]
    public void A_launch_makes_its_effect_at_the_muzzle_and_says_so_but_without_a_blueprint_nothing_happens()
    {
        var launcher = Launcher();
        var launches = 0;
        launcher.ProjectileLaunchEvent.AddListener(() => launches++);
        launcher.LaunchEffectsBlueprint = Made("Flash");

        launcher.Launch();
        Assert.Equal(["Projectile", "Flash"], _made.Select(made => made.Name));
        Assert.Equal(launcher.Muzzle.Rotation, _made[1].Transform.Rotation);
        // The flash takes the muzzle's rotation but is not attached to it, so it does not move
        // along with the gun.
        Assert.Null(_made[1].Transform.Parent);
        Assert.Equal(1, launches);

        // A null blueprint passed as an argument quietly yields null, whereas a launcher whose own
        // blueprint is null throws. Neither creates an object or raises the launch event.
        Assert.Null(launcher.LaunchProjectile<Transform>(null));
        launcher.ProjectileBlueprint = null;
        Assert.Throws<InvalidOperationException>(launcher.LaunchProjectile);
        Assert.Equal(2, _made.Count);
        Assert.Equal(1, launches);
    }

    /// <summary>
    /// The target is 5 m away and the projectile keeps its default speed, so an end after 0.5 s
    /// means about 10 m/s.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, null)]
    public void A_homing_projectile_reaches_its_target_and_ends_there_only_when_told(bool destroyAtTarget, float? endsAt)
    {
        var target = _test.Spawn(new Blank(), new Vector3(0, 0, 5)).Transform;
        var homing = _test.Spawn(new ProjectileGuidedMovement { DestroyAtTarget = destroyAtTarget });
        var reached = 0;
        homing._targetReachedEvent.AddListener(() => reached++);
        var start = GameTime.Now;
        float? ended = null;

        homing.Launch(target, Vector3.Zero);
        // The loop leaves as soon as the projectile is gone. One that is not told to end at its
        // target runs through all 60 frames and leaves ended null, which the check below turns
        // into -1 on both sides.
        for (var frame = 0; frame < 60 && ended is null; frame++)
        {
            _test.Step();
            if (!homing.SceneObject.Exists)
                ended = GameTime.Now - start;
        }

        Assert.Equal(endsAt ?? -1, ended ?? -1, 0.04f);
        // The reached event goes with the ending: a projectile that stays alive on its target does
        // not raise it.
        Assert.Equal(destroyAtTarget ? 1 : 0, reached);
        if (!destroyAtTarget)
            Assert.Equal((target.Position, Vector3.Forward), (homing.Transform.Position, homing.Transform.Forward));
    }

    [Fact]
    public void A_homing_projectile_that_sits_on_its_target_keeps_facing_the_way_it_came()
    {
        var target = _test.Spawn(new Blank(), new Vector3(2, 0, 0)).Transform;
        var homing = _test.Spawn(new ProjectileGuidedMovement());

        homing.Launch(target, Vector3.Zero);
        // At about 10 m/s the 2 m take 0.2 s, so for the rest of the run the direction to the
        // target is zero. Turning towards a zero direction would lose the heading, which must stay
        // along +x.
        _test.Run(0.5f);

        Assert.Equal(target.Position, homing.Transform.Position);
        Assert.Equal(1, homing.Transform.Forward.X, 0.001f);
    }

    [Fact]
    public void A_proximity_hit_lands_once_and_ends_the_projectile_in_that_frame()
    {
        var target = _test.Spawn(new Hitbox(), new Vector3(0, 0, 1));
        var hits = 0;
        target.HitEvent += (_, _) =>
        {
            hits++;
            return null;
        };
        var projectile = _test.Spawn(new ProjectileHitboxHitOnProximity());
        projectile._instantiateOnProximity = Made("Splash");
        projectile.Set(target, new TestEffect());

        // At 1 m from the target nothing may happen. The test then moves the projectile by hand to
        // 0.05 m away, as it has no movement component, and one step must be enough for the hit.
        _test.Step(3);
        Assert.Equal(0, hits);
        projectile.Transform.Position = new Vector3(0, 0, 0.95f);
        _test.Step();

        Assert.Equal(1, hits);
        Assert.True(projectile.SceneObject.IsDestroyed);
        Assert.Equal(["Splash"], _made.Select(made => made.Name));
        Assert.Equal(new Vector3(0, 0, 0.95f), _made[0].Transform.Position);
    }

    /// <summary>
    /// The three targets differ in where their colliders are. The crate has two beside its hitbox
    /// and is hit twice, the post has its collider on a child without a hitbox and is not hit, and
    /// the far one is out of reach.
    /// </summary>
    [Fact]
    public void An_explosion_hits_each_collider_that_carries_a_hitbox_and_without_its_set_logs_and_hits_nothing()
    {
        var hits = new List<string>();
        var twoColliders = Target("Crate", hits);
        twoColliders.SceneObject.Add(new SphereCollider { Radius = 0.3f });
        twoColliders.SceneObject.Add(new BoxCollider());
        var parentOnly = Target("Post", hits);
        parentOnly.SceneObject.AddChild("Pole").Add(new SphereCollider());
        var far = Target("Far", hits, at: new Vector3(5, 0, 0));
        far.SceneObject.Add(new SphereCollider());
        var explosion = _test.Spawn(new ProjectileHitboxExplosion());
        var raised = 0;
        explosion.ExplosionEvent.AddListener(() => raised++);

        // Before Set there is no effect to hand out, so this call hits nothing and logs an error,
        // but it still raises the explosion event.
        explosion.Explode();
        Assert.Equal(1, raised);
        Assert.Empty(hits);
        _test.ExpectError("ProjectileHitboxExplosion was not initialized with Set() method!");

        explosion.Set(blast => new TestEffect());
        explosion.Explode();
        Assert.Equal(["Crate", "Crate"], hits);
    }

    [Fact]
    public void A_collision_sphere_reports_one_of_two_colliders_it_touches_and_ends_the_projectile()
    {
        var wall = _test.Spawn(new BoxCollider(), new Vector3(0.3f, 0, 0));
        _test.Spawn(new BoxCollider(), new Vector3(-0.3f, 0, 0));
        var collision = _test.Spawn(new ProjectileCollision());
        var (reported, steps) = (new List<Collider>(), 0);
        collision.CollisionEvent += (_, collider, contact) =>
        {
            // An overlap test finds colliders without a point of contact, so the event passes null
            // for it.
            Assert.Null(contact);
            reported.Add(collider);
        };
        collision.OnCollisionEvent.AddListener(() => steps++);

        _test.Step();

        Assert.Single(reported);
        Assert.Equal(1, steps);
        Assert.True(collision.SceneObject.IsDestroyed);
        Assert.False(wall.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// The wall stands halfway along an arc from x = 0 to x = 10. With a body the collision stops
    /// the projectile there, short of its destination. Without one it passes through, although its
    /// ProjectileCollision watches the wall's layer.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_ballistic_projectile_with_a_body_leaves_its_arc_at_a_collision_and_without_one_flies_it_all(bool hasBody, bool lands)
    {
        var wall = _test.Spawn(new BoxCollider { Size = new Vector3(0.2f, 10, 10) }, new Vector3(5, 0, 0));
        wall.SceneObject.Layer = WallLayer;
        var projectile = new SceneObject("Stone");
        // The projectile must survive the collision, because its position and rotation are read
        // afterwards.
        var collision = projectile.Add(new ProjectileCollision { DestroyOnCollision = false, OverlapSphereLayerMask = LayerMask.Of(WallLayer) });
        var mover = projectile.Add(new ProjectileBallisticMovement
        {
            _rigidbody = hasBody ? projectile.Add(new RigidBody()) : null,
            _projectileCollision = collision,
            RotationType = ProjectileBallisticMovement.RotationMode.RandomSpeed,
        });
        projectile.Transform.Position = new Vector3(0, 1, 0);
        Scene.Active.Add(projectile);
        var arc = new BallisticTrajectory(new Vector3(0, 1, 0), new Vector3(10, 1, 0), 0.5f, 1);

        mover.Launch(arc);
        // Read after the launch, so the last check proves turning during the flight and not just a
        // rotation set by Launch.
        var turned = projectile.Transform.Rotation;
        _test.Run(1.05f);

        Assert.True(mover.IsStopped);
        Assert.Equal(lands, Vector3.Distance(projectile.Transform.Position, arc.Destination) < 0.01f);
        Assert.NotEqual(turned, projectile.Transform.Rotation);
    }

    [Theory]
    [InlineData(true, 0.6f)]
    [InlineData(false, null)]
    public void A_lifetime_ends_the_projectile_only_when_told(bool destroy, float? endsAt)
    {
        var lifetime = _test.Spawn(new ProjectileLifetime { LifeTimeSec = 0.5f, DestroyAfterLifetime = destroy });
        var finished = 0;
        lifetime.OnLifetimeFinished += _ => finished++;

        // The two runs end at 0.45 and 0.55 s, on either side of the lifetime of 0.5 s. The
        // finished event comes once whether or not the projectile is destroyed.
        _test.Run(0.45f);
        Assert.Equal(0, finished);
        _test.Run(0.1f);

        Assert.Equal(1, finished);
        Assert.Equal(endsAt is not null, lifetime.SceneObject.IsDestroyed);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 30)]
    public void Follow_ups_stand_upright_unless_they_keep_the_projectiles_pitch(bool inheritPitch, float pitch)
    {
        // With the overlap sphere off, the collision has to come from the physics body falling
        // onto the ground.
        var projectile = _test.Spawn(new ProjectileCollision { UseOverlapSphere = false });
        projectile.Transform.Rotation = Quaternion.Euler(30, 45, 0);
        var onCollision = projectile.SceneObject.Add(new ProjectileInstantiateOnCollision
        {
            _collision = projectile,
            InstantiateBlueprint = Made("Splash"),
            InheritExplosionXRotation = inheritPitch,
        });
        var onDestroy = projectile.SceneObject.Add(new ProjectileInstantiateOnDestroy
        {
            InstantiateBlueprint = Made("Blast"),
            InheritExplosionXRotation = inheritPitch,
        });
        List<SceneObject> told = [];
        onCollision.InstantiateEvent += (_, made) => told.Add(made);
        onDestroy.InstantiateEvent += (_, made) => told.Add(made);
        var ground = _test.Spawn(new BoxCollider { Size = new Vector3(5, 1, 5) }, new Vector3(0, -0.5f, 0));
        // Rotation is frozen so that the contact cannot tip the projectile; its pitch of 30 and
        // yaw of 45 degrees must still hold when the follow-ups copy them.
        projectile.SceneObject.Add(new RigidBody { FreezeRotation = true });
        projectile.SceneObject.Add(new SphereCollider { Radius = 0.1f });
        projectile.Transform.Position = new Vector3(0, 0.3f, 0);

        _test.RunUntil(() => projectile.SceneObject.IsDestroyed, limitSeconds: 2);

        // The collision makes its splash first, and the destruction it leads to makes the blast
        // after it.
        Assert.Equal(["Splash", "Blast"], _made.Select(made => made.Name));
        Assert.Equal(_made, told);
        foreach (var made in _made)
            Assert.Equal((pitch, 45f, 0f), (MathF.Round(made.Transform.Euler.X, 2), MathF.Round(made.Transform.Euler.Y, 2), MathF.Round(made.Transform.Euler.Z, 2)));
        Assert.False(ground.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// The launcher is its own muzzle. It stands off the origin and is both pitched and turned, so
    /// a launch that used world axes or the origin would fail the checks.
    /// </summary>
    private ProjectileLauncher Launcher()
    {
        var launcher = _test.Spawn(new ProjectileLauncher(), new Vector3(1, 2, 3));
        launcher.Transform.Rotation = Quaternion.Euler(-10, 30, 0);
        launcher.Muzzle = launcher.Transform;
        launcher.ProjectileBlueprint = Made("Projectile");
        return launcher;
    }

    private Blueprint<Transform> Made(string name) => new(() =>
    {
        var made = new SceneObject(name);
        _made.Add(made);
        return made.Transform;
    });

    /// <summary>
    /// The hitbox comes without a collider; a test that needs physics to find it adds one.
    /// </summary>
    private Hitbox Target(string name, List<string> hits, Vector3 at = default)
    {
        var hitbox = _test.Spawn(new Hitbox(), at);
        hitbox.SceneObject.Name = name;
        hitbox.HitEvent += (_, _) =>
        {
            hits.Add(name);
            return null;
        };
        return hitbox;
    }

    /// <summary>How far a direction is turned up and to the right from the muzzle's, in the muzzle's upright frame.</summary>
    private static (float Pitch, float Yaw) OffMuzzle(Vector3 muzzle, Vector3 direction)
    {
        // Undoing the muzzle's rotation brings the direction into a frame where straight ahead is
        // +z. A turn to the right gives a positive yaw, but an upward turn gives a negative pitch,
        // as in Euler angles: 5 degrees up has a local Y of 0.087 and yields -5.
        var local = Quaternion.LookRotation(muzzle, Vector3.Up).Inverted * direction;
        return (-MathF.Asin(local.Y) * Maths.RadiansToDegrees, MathF.Atan2(local.X, local.Z) * Maths.RadiansToDegrees);
    }

    private sealed class TestEffect : IHitboxEffect;
}
