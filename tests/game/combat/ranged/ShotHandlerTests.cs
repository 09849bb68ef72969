using Korvane.Battle.Common;
using Shooter;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Template.Hitboxes;

namespace Talmora.Tests.Combat.Ranged;

public sealed class ShotHandlerTests : IDisposable
{
    private readonly TestHost _test = TestItems.NewHost();
    private readonly GunRig _rig = new();
    private readonly DamageData _damage = new(20, 0.4f, DamageType.Penetrating);

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(40)]
    public void A_fully_aimed_shot_leaves_the_muzzle_and_lands_on_the_middle_of_the_screen(float distance)
    {
        _rig.Camera.Transform.SetPose(new Vector3(3, 1.6f, -2), Quaternion.Euler(-8, 25, 0));
        var shots = _rig.Rays(Holder(), count: 1, spread: 4);
        var received = WallFacingCamera(distance);

        shots.Shot(_damage, spreadMultiplier: 0, onComplete: null, onHitboxHit: null);

        var hit = Assert.IsType<HitboxEffect_SurvivalRangedAttack>(Assert.Single(received));
        var aimedAt = _rig.Camera.Transform.Position + _rig.Camera.Transform.Forward * distance;
        Assert.True(Vector3.Distance(aimedAt, hit.HitPoint!.Value) < 0.002f, $"landed at {hit.HitPoint}, aimed at {aimedAt}");
        Assert.Equal(shots.Muzzle.Position, hit.AttackOrigin);
        Assert.True(Vector3.Distance((aimedAt - shots.Muzzle.Position).Normalized, hit.EffectDirection) < 1e-5f);
    }

    [Theory]
    [InlineData(1, 3, 1, 30)]
    [InlineData(1, 3, 0, 10)]
    [InlineData(8, 5, 1, 4)]
    [InlineData(8, 5, 0, 4)]
    public void Hip_shots_and_pellets_stay_within_their_spread_and_each_pellet_hits_with_its_own_damage(
        int rays, float spread, float multiplier, int shotsFired)
    {
        var shots = _rig.Rays(Holder(), rays, spread);
        var received = GunRig.Wall(_test, at: 10);
        var (completed, hitboxHits) = (0, 0);

        for (var shot = 0; shot < shotsFired; shot++)
            shots.Shot(_damage, multiplier, () => completed++, _ => hitboxHits++);

        var effects = received.Cast<HitboxEffect_SurvivalRangedAttack>().ToList();
        Assert.Equal((shotsFired, rays * shotsFired, rays * shotsFired), (completed, effects.Count, hitboxHits));
        Assert.Equal(effects.Count, effects.Select(effect => effect.DamageData).Distinct().Count());
        Assert.DoesNotContain(_damage, effects.Select(effect => effect.DamageData));

        // Seen from the eye, a ray turned by (pitch, yaw) meets the wall at that elevation and that heading.
        var angles = effects.Select(effect => effect.HitPoint!.Value).Select(point =>
            (Pitch: -MathF.Asin(point.Normalized.Y) * 180 / MathF.PI, Yaw: MathF.Atan2(point.X, point.Z) * 180 / MathF.PI)).ToList();
        var widest = angles.Max(angle => MathF.Max(MathF.Abs(angle.Pitch), MathF.Abs(angle.Yaw)));
        var spreadNow = rays > 1 ? spread : spread * multiplier;
        Assert.True(widest <= spreadNow + 0.01f, $"a shot strayed {widest}° with a spread of {spreadNow}°");
        if (spreadNow > 0)
        {
            Assert.True(widest > spreadNow / 3, $"the widest of {effects.Count} shots strayed only {widest}°");
            Assert.Equal(effects.Count, angles.Distinct().Count());
        }
    }

    /// <summary>
    /// The muzzle is 0.45 m ahead of the eye: at arm's length it is inside the body aimed at, and with the gun pressed to the
    /// edge of a post it is past the post, which the middle of the view clears.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_shot_whose_muzzle_is_inside_or_past_something_strikes_that_on_the_side_towards_the_eye_and_nothing_beyond(bool isBolt, bool isPost)
    {
        var holder = Holder();
        ShotHandler shots = isBolt ? _rig.Bolts(holder, launchSpeed: 30) : _rig.Rays(holder, count: 1, spread: 0);
        var near = isPost ? [] : GunRig.Wall(_test, at: 0.3f);
        var beyond = isPost ? GunRig.Wall(_test, at: 3) : [];
        if (isPost)
            _test.Spawn(new BoxCollider { Size = new Vector3(1, 1, 0.05f) }, new Vector3(0.55f, -0.4f, 0.325f));
        var hitboxHits = 0;

        shots.Shot(_damage, 0, null, _ => hitboxHits++);
        _test.Run(0.5f);

        Assert.Empty(beyond);
        Assert.Equal((isPost ? 0 : 1, 1), (hitboxHits, _rig.Arms.EffectsMade));
        if (!isPost)
        {
            var hit = Assert.IsType<HitboxEffect_SurvivalRangedAttack>(Assert.Single(near));
            Assert.True(hit.HitPoint!.Value.Z < 0.32f, $"the shot struck at {hit.HitPoint}, not on the face towards the eye");
        }
    }

    [Fact]
    public void A_shot_at_nothing_traces_from_the_muzzle_towards_the_end_of_the_aiming_ray_and_a_plain_wall_only_shows_dust()
    {
        var shots = _rig.Rays(Holder(), count: 1, spread: 0, rayDistance: 60);
        shots.tracerEffect = Holder().Add(new ParticleEmitter { Burst = 1 });
        var hitboxHits = 0;

        shots.Shot(_damage, 1, null, _ => hitboxHits++);

        var towardsEnd = (new Vector3(0, 0, 60) - GunRig.MuzzleAt).Normalized;
        Assert.True(Vector3.Distance(towardsEnd, shots.tracerEffect.Transform.Forward) < 1e-4f);
        Assert.Equal(shots.Muzzle.Position, shots.tracerEffect.Transform.Position);
        Assert.Equal(0, _rig.Arms.EffectsMade);

        GunRig.Wall(_test, at: 5, isHitbox: false);
        shots.Shot(_damage, 1, null, _ => hitboxHits++);
        Assert.Equal((1, 0), (_rig.Arms.EffectsMade, hitboxHits));
    }

    [Fact]
    public void A_bolt_leaves_after_the_shot_delay_drops_under_gravity_and_sticks_in_what_it_hits_once()
    {
        var shots = _rig.Bolts(Holder(), shotDelay: 0.2f, launchSpeed: 30);
        var received = GunRig.Wall(_test, at: 30);
        var (completed, hitboxHits) = (0, 0);

        shots.Shot(_damage, 0, () => completed++, _ => hitboxHits++);
        _test.Run(0.15f);
        Assert.Equal(0, completed);
        _test.Run(0.1f);
        Assert.Equal(1, completed);
        var bolt = (Bolt)Assert.Single(Bolts());
        Assert.True(bolt.IsFlying);

        _test.RunUntil(() => !bolt.IsFlying, limitSeconds: 3);
        _test.Run(0.2f);

        var hit = Assert.IsType<HitboxEffect_SurvivalRangedAttack>(Assert.Single(received));
        Assert.Same(_damage, hit.DamageData);
        Assert.Equal(1, hitboxHits);
        Assert.True(hit.HitPoint!.Value.Y < -2, $"a bolt flying a second should fall metres, but landed at {hit.HitPoint}");
        Assert.Equal(30, hit.HitPoint.Value.Z, 1);
        Assert.Equal(1, _rig.Arms.EffectsMade);
        Assert.True(bolt.Transform.Forward.Y < -0.1f, "the bolt should point down along its path");
        Assert.NotNull(bolt.StuckIn);
    }

    [Fact]
    public void A_bolt_stuck_in_something_that_moves_and_is_destroyed_moves_with_it_and_goes_back_to_its_pool_whole()
    {
        var shots = _rig.Bolts(Holder(), launchSpeed: 40);
        var target = _test.Spawn(new BoxCollider { Size = new Vector3(2, 2, 0.5f) }, new Vector3(0, 0, 6));
        shots.Shot(_damage, 0, null, null);
        _test.RunUntil(() => Bolts().Count > 0, limitSeconds: 0.1f);
        var bolt = (Bolt)Assert.Single(Bolts());
        _test.RunUntil(() => !bolt.IsFlying, limitSeconds: 2);
        var offset = bolt.Transform.Position - target.Transform.Position;

        target.Transform.Position += new Vector3(1, 0.5f, 0);
        _test.Step();
        Assert.True(Vector3.Distance(target.Transform.Position + offset, bolt.Transform.Position) < 1e-4f);

        target.SceneObject.Destroy();
        _test.Step(2);
        Assert.True(bolt.Exists);
        Assert.False(bolt.SceneObject.IsActiveSelf);
        Assert.Equal(1, shots.Pool.IdleCount);

        shots.Shot(_damage, 0, null, null);
        _test.RunUntil(() => Bolts().Count > 0, limitSeconds: 0.1f);
        Assert.Same(bolt, Assert.Single(Bolts()));
        Assert.True(bolt.IsFlying && bolt.Exists);
    }

    [Fact]
    public void A_bolt_that_meets_nothing_stops_at_its_lifetime_and_is_pooled_after_its_hide_delay()
    {
        var shots = _rig.Bolts(Holder(), launchSpeed: 10);
        shots.projectileBlueprint = new Blueprint<Projectile>(() =>
        {
            var bolt = _rig.NewBolt(sticking: true);
            bolt.lifetime = 0.5f;
            return bolt;
        });
        shots.Shot(_damage, 0, null, null);
        _test.Step();
        var bolt = (Bolt)Assert.Single(Bolts());

        _test.Run(0.55f);
        Assert.False(bolt.IsFlying);
        var stoppedAt = bolt.Transform.Position;
        _test.Run(0.5f);
        Assert.Equal(stoppedAt, bolt.Transform.Position);
        Assert.True(bolt.SceneObject.IsActiveSelf);
        _test.Run(0.6f);
        Assert.False(bolt.SceneObject.IsActiveSelf);
        Assert.Null(bolt.StuckIn);
    }

    [Fact]
    public void An_impact_effect_stuck_to_something_destroyed_survives_and_its_pool_hands_out_only_live_effects()
    {
        var handler = _rig.Arms.Effects;
        var target = _test.Spawn(new BoxCollider(), new Vector3(0, 0, 3));
        var effect = handler.GetEffect(target, 0);
        effect.StickTo(target.Transform);

        target.SceneObject.Destroy();
        _test.Run(1.2f);

        Assert.True(effect.Exists);
        var again = handler.GetEffect(target, 0);
        Assert.Same(effect, again);
        Assert.True(again.SceneObject.IsActiveSelf);

        // Even an effect destroyed while it waits in the pool is passed over.
        _test.Run(1.2f);
        again.SceneObject.Destroy();
        _test.Step();
        Assert.NotSame(again, handler.GetEffect(target, 0));
    }

    private SceneObject Holder() => _test.Spawn(new Blank()).SceneObject;

    private List<Projectile> Bolts() => [.. Scene.Active.Roots.Select(root => root.Get<Projectile>()).OfType<Projectile>().Where(bolt => bolt.SceneObject.IsActiveSelf)];

    private List<IHitboxEffect> WallFacingCamera(float distance)
    {
        List<IHitboxEffect> received = [];
        var camera = _rig.Camera.Transform;
        var wall = _test.Spawn(new BoxCollider { Size = new Vector3(10, 10, 0.2f) }, camera.Position + camera.Forward * (distance + 0.1f));
        wall.Transform.Rotation = camera.Rotation;
        wall.SceneObject.Add(new Hitbox()).HitEvent += (_, effect) =>
        {
            received.Add(effect);
            return null;
        };
        return received;
    }
}
