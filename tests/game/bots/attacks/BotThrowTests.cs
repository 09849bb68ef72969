/*
 * Checks BotThrow, whose ApplyAttack launches a stone from the hand on an arc that depends on the
 * distance, and reports success at once, before anything is hit. The blueprint calls Stone, which
 * keeps each projectile in _thrown so that a test can read its trajectory. Damage comes only
 * later, as the clock runs and the stone gets near a hitbox.
 */
using Talmora.Bots;
using Template.CharacterFight;
using Template.Projectiles;
using Template.ProjectilesAndHitboxes;

namespace Talmora.Tests.Bots.Attacks;

public sealed class BotThrowTests : IDisposable
{
    private readonly FightRig _rig = new();
    private readonly List<BotProjectile> _thrown = [];
    private readonly BotThrow _throw;

    public BotThrowTests()
    {
        var hand = _rig.Attacker.AddChild("Hand", new Vector3(0, 1.5f, 0)).Transform;
        _throw = _rig.Attacker.Add(new BotThrow
        {
            _attackerFightTarget = _rig.Attacker,
            _projectileSpawnPosition = hand,
            _projectileBlueprint = new(Stone),
        });
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The arc is flat up to a distance of 2 and 2 high from 9 on, rising evenly between: 5.5 is
    /// half-way, (5.5 - 2) / (9 - 2) = 0.5, which gives 1.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(2, 0)]
    [InlineData(5.5f, 1)]
    [InlineData(9, 2)]
    [InlineData(14, 2)]
    public void The_arc_rises_with_the_distance(float distance, float height)
    {
        _throw.ApplyAttack(_rig.TargetAt(new Vector3(distance, 0, 0)));

        Assert.Equal(height, Assert.Single(_thrown)._ballisticMovement.Trajectory.ArcHeight, 0.01f);
    }

    [Fact]
    public void A_thrown_stone_hurts_where_it_lands_and_the_throw_succeeds_even_when_it_misses()
    {
        var (standing, walking) = (_rig.TargetAt(new Vector3(0, 0, 6)), _rig.TargetAt(new Vector3(6, 0, 0)));

        var hit = Assert.IsType<CastResult_Success>(_throw.ApplyAttack(standing));
        Assert.IsType<CastResult_Success>(_throw.ApplyAttack(walking));
        // The walker leaves after the throw, and the stone keeps to the spot it was aimed at. That
        // spot is now 3 away, far beyond the activation distance of 0.3.
        walking.Transform.Position = new Vector3(6, 0, 3);
        _rig.Test.Run(1);
        Assert.Equal(100, standing.Health.Value);

        // Each flight takes a little over 1.5 s; the one at the walker ends where it stood.
        _rig.Test.Run(1.5f);

        Assert.Equal((80, 100), (standing.Health.Value, walking.Health.Value));
        var effect = Assert.IsType<Korvane.Battle.Common.HitboxEffect_SurvivalRangedAttack>(hit.AppliedHitboxEffect);
        Assert.Equal((new Vector3(0, 1.5f, 0), Vector3.Forward, _rig.Self), (effect.AttackOrigin, effect.EffectDirection, effect.Attacker));
    }

    /// <summary>
    /// Must add to _thrown once per stone, since the arc test expects a single entry after one
    /// throw.
    /// </summary>
    private BotProjectile Stone()
    {
        var stone = new SceneObject("Stone");
        var projectile = stone.Add(new BotProjectile
        {
            _ballisticMovement = stone.Add(new ProjectileBallisticMovement()),
            _hitOnProximity = stone.Add(new ProjectileHitboxHitOnProximity { ActivationDistance = 0.3f }),
        });
        _thrown.Add(projectile);
        return projectile;
    }
}
