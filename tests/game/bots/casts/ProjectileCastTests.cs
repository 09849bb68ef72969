/*
 * Checks CharacterProjectileCast from the swing to the bolt's hit, and the default attack that
 * prepares each projectile. The constructor builds a launcher above the attacker, gives the cast a
 * blueprint that calls Bolt, and connects the default attack through Setup. A cast is over once
 * the bolt is launched, so tests that care about damage have to run the clock further. The bolts
 * made are kept in a shared list, which tells whether anything was launched and whether it still
 * exists.
 */
using Template.CharacterFight;
using Template.Projectiles;
using Template.ProjectilesAndHitboxes;

namespace Talmora.Tests.Bots.Casts;

public sealed class ProjectileCastTests : IDisposable
{
    private readonly FightRig _rig = new();
    private readonly CharacterProjectileCast _cast;
    private readonly List<SceneObject> _launched = [];

    public ProjectileCastTests()
    {
        var launcher = _rig.Attacker.AddChild("Launcher", new Vector3(0, 1.5f, 0)).Add(new ProjectileLauncher());
        // The launcher is its own muzzle, so bolts leave from 1.5 above the attacker's feet.
        launcher.Muzzle = launcher.Transform;
        _cast = _rig.Attacker.Add(new CharacterProjectileCast
        {
            _projectileLauncher = launcher,
            _projectileBlueprint = new(Bolt),
            _attacks = [_rig.Animation("Swing")],
            _animator = _rig.Animator,
            _maxDistance = 10,
        });
        // Needs the finished cast, so it comes last.
        new CharacterProjectileCast_DefaultAttack { _cast = _cast, _ownerFightTarget = _rig.Attacker }.Setup();
    }

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_cast_reports_the_launch_at_once_and_its_bolt_hits_later()
    {
        var target = _rig.TargetAt(new Vector3(0, 0, 8));
        CharacterProjectileCast.CharacterProjectileLaunch? heard = null;
        _cast.ProjectileLaunchEvent += launch => heard = launch;

        var launched = Assert.IsType<ProjectileCastResult_ProjectileLaunched>(_rig.Finish(_cast.LaunchProjectile(target, null)));

        Assert.Same(heard, launched.ProjectileLaunch);
        // Time and health are compared together: the swing is over and the bolt, still on its way,
        // has done no damage.
        Assert.Equal((FightRig.SwingSec, 100), (GameTime.Now, target.Health.Value), new Approximately());
        _rig.Test.RunUntil(() => target.Health.Value < 100, 2);
        Assert.Equal(88, target.Health.Value);
        // One cast makes exactly one bolt, and the bolt is gone once it has hit.
        Assert.False(Assert.Single(_launched).Exists);
    }

    [Fact]
    public void A_target_that_leaves_the_reach_during_the_animation_is_not_shot_at()
    {
        var target = _rig.TargetAt(new Vector3(0, 0, 8));
        var task = _cast.LaunchProjectile(target, null);
        var routine = _rig.Test.Start(task.Execute());
        // The target is in reach at 8 when the swing starts and beyond the limit of 10 when it
        // ends.
        _rig.Test.Run(0.2f);

        target.Transform.Position = new Vector3(0, 0, 11);
        _rig.Test.RunUntil(() => !routine.IsRunning);

        Assert.IsType<CastResult_OutOfReach>(task.Result);
        Assert.Empty(_launched);
    }

    [Fact]
    public void The_default_attack_guides_a_projectile_that_can_fly_and_arms_one_that_can_hit_each_without_the_other()
    {
        var target = _rig.TargetAt(new Vector3(0, 0, 8));
        var aimed = target.Hitbox.Transform.Position;
        // Both projectiles start 3 from the hitbox. At a speed of 20 the flier needs about 0.15 s
        // for that, well within the second that is run.
        var start = aimed - new Vector3(0, 0, 3);
        // Has movement but nothing that hits, so it reaches the target and leaves its health at
        // 100.
        var flier = Projectile(start, new ProjectileGuidedMovement { MoveSpeed = 20 });
        // Has a hit but no movement, so it stays where it is until the test moves it.
        var mine = Projectile(start, new ProjectileHitboxHitOnProximity { ActivationDistance = 0.3f });
        var attack = new CharacterProjectileCast_DefaultAttack { _cast = _cast, _ownerFightTarget = _rig.Attacker };

        attack.SetupProjectile(flier, target);
        attack.SetupProjectile(mine, target);
        _rig.Test.Run(1);
        Assert.Equal(0, Vector3.Distance(flier.Transform.Position, aimed), 0.05f);
        Assert.Equal(3, Vector3.Distance(mine.Transform.Position, aimed), 0.001f);
        Assert.Equal(100, target.Health.Value);

        // Puts the mine inside its activation distance of 0.3, and the next frame sets it off for
        // 12 damage.
        mine.Transform.Position = aimed;
        _rig.Test.Step();

        Assert.Equal(88, target.Health.Value);
        Assert.False(mine.Exists);
    }

    private SceneObject Projectile(Vector3 at, Component part) => _rig.Test.Spawn(part, at).SceneObject;

    /// <summary>
    /// Builds a new bolt on each call and notes it in the list, since the launcher keeps the tests
    /// from getting at it otherwise.
    /// </summary>
    private Transform Bolt()
    {
        var bolt = new SceneObject("Bolt");
        bolt.Add(new ProjectileGuidedMovement { MoveSpeed = 20 });
        bolt.Add(new ProjectileHitboxHitOnProximity { ActivationDistance = 0.3f });
        _launched.Add(bolt);
        return bolt.Transform;
    }

    private sealed class Approximately : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// Allows 0.05 s on the time but wants the health exact.
        /// </summary>
        public bool Equals((float, float) x, (float, float) y) => MathF.Abs(x.Item1 - y.Item1) < 0.05f && x.Item2 == y.Item2;

        /// <summary>
        /// Times that differ a little can be equal here, so all pairs need the same hash.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
