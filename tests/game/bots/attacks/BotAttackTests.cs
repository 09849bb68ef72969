/*
 * Checks BotAttack, whose ApplyAttack answers with a success that has already hurt the target, or
 * with a miss caused by range, facing, a blocked line or a rolled chance. All tests use a FightRig
 * whose attacker carries the attack with a cutting melee weapon of 25 damage. A test sets the
 * fields it cares about on _attack, places targets with TargetAt, attacks, and then reads the
 * result, the target's health or the running count of misses.
 */
using Korvane.Battle.Common;
using Talmora.Bots;
using Talmora.Engine.Physics;
using Talmora.Items;
using Template.CharacterFight;

namespace Talmora.Tests.Bots.Attacks;

public sealed class BotAttackTests : IDisposable
{
    private readonly FightRig _rig = new();
    private readonly BotAttack _attack;

    public BotAttackTests() => _attack = _rig.Attacker.Add(new BotAttack
    {
        _attackerFightTarget = _rig.Attacker,
        _meleeWeapon = new MeleeWeaponItemDescriptor { _damage = 25, _damageType = DamageType.Cutting },
    });

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_melee_blow_hurts_through_the_hitbox_by_the_survival_rules()
    {
        var target = _rig.TargetAt(new Vector3(0, 0, 1.5f));

        var success = Assert.IsType<CastResult_Success>(_attack.ApplyAttack(target));

        var blow = Assert.IsType<HitboxEffect_SurvivalMeleeAttack>(success.AppliedHitboxEffect);
        Assert.Equal((25, DamageType.Cutting, _rig.Self), (blow.DamageData.Damage, blow.DamageData.DamageType, blow.Attacker));
        Assert.Equal(75, target.Health.Value);

        // From behind, the same blow hurts half as much again.
        target.Transform.Euler = Vector3.Zero;
        // Turned to look along +Z at z = 1.5, the target has its back to the attacker, so 25 * 1.5
        // = 37.5 comes off the 75 it had left.
        _attack.ApplyAttack(target);
        Assert.Equal(75 - 37.5f, target.Health.Value, 0.01f);
    }

    /// <summary>
    /// The range of 20 is exclusive, so 19.99 hits and 20 misses, while the facing limit of 60
    /// degrees is inclusive and counts only when it is tested. The line check is on in each case,
    /// but only the last one puts a wall in the way.
    /// </summary>
    [Theory]
    [InlineData(19.99f, 0, false, false, true)]
    [InlineData(20, 0, false, false, false)]
    [InlineData(5, 60, true, false, true)]
    [InlineData(5, 61, true, false, false)]
    [InlineData(5, 61, false, false, true)]
    [InlineData(5, 0, false, true, false)]
    public void A_hit_needs_range_facing_and_a_clear_line_when_they_are_tested(
        float distance, float bearing, bool testsFacing, bool behindWall, bool hits)
    {
        (_attack._useAngleCheck, _attack._useRaycastCheck, _attack._obstaclesLayerMask) = (testsFacing, true, LayerMask.All);
        // Turning a straight-ahead vector changes the bearing and keeps the distance, so each
        // limit is tested alone.
        var target = _rig.TargetAt(Quaternion.Euler(0, bearing, 0) * new Vector3(0, 0, distance));
        if (behindWall)
            _rig.Test.Spawn(new BoxCollider { Size = new Vector3(4, 4, 0.2f) }, new Vector3(0, 0, 2));
        _rig.Test.Step();

        var result = _attack.ApplyAttack(target);

        Assert.Equal(hits, result is CastResult_Success);
        Assert.Equal(hits ? 0 : 1, _attack.missCount);
    }

    /// <summary>
    /// The chance is the curve's 0.9 less 0.1 for each miss in a row, but not below 0.45, and it is
    /// returned in percent. One miss gives 80, four give 50, and the fifth would give 40 but stops
    /// at 45.
    /// </summary>
    [Fact]
    public void Misses_in_a_row_lower_the_chance_to_its_floor_and_a_new_target_starts_again()
    {
        (_attack.missDistance, _attack.missChanceCurve, _attack.missChanceCurveDelta, _attack.missChanceCurveMax) =
            (10, Curve.Constant(0.9f), Curve.Constant(0.1f), Curve.Constant(0.45f));
        // Both targets stand behind the attacker, so with the facing test on each attack misses
        // whatever the roll, and the count is predictable.
        _attack._useAngleCheck = true;
        var (behind, other) = (_rig.TargetAt(new Vector3(0, 0, -5)), _rig.TargetAt(new Vector3(0, 0, -6)));

        var chances = new List<float>();
        for (var i = 0; i < 6; i++)
        {
            Assert.IsType<CastResult_Missed>(_attack.ApplyAttack(behind));
            chances.Add(_attack.CalculateMissChance(behind));
        }

        Assert.Equal([80, 70, 60, 50, 45, 45], chances, new Rounded());
        // This is the first miss against the other target, so the chance is back at 80 instead of
        // staying at 45.
        _attack.ApplyAttack(other);
        Assert.Equal(80, _attack.CalculateMissChance(other), 0.01f);
    }

    [Fact]
    public void A_ranged_attack_misses_more_the_farther_the_target()
    {
        _attack._rangedWeapon = new RangedWeaponItemDescriptor { _damage = 1, _rangeModifier = 0.5f, _damageType = DamageType.Penetrating };
        _attack._meleeWeapon = null;
        (_attack.missDistance, _attack.missChanceCurve) = (20, Curve.Straight((0, 0), (1, 1)));

        // Counts the misses in 400 attacks. The curve is read at distance / missDistance, so 4 /
        // 20 gives a chance of 0.2 and about 80 misses, and 16 / 20 gives 0.8 and about 320. The
        // ranges below allow 30 either way, because the rolls are random.
        int Misses(float distance)
        {
            var target = _rig.TargetAt(new Vector3(0, 0, distance));
            // At 1 damage a hit, the target's 100 health would run out during the 400 attacks.
            target.Health.IgnoreDamage = true;
            return Enumerable.Range(0, 400).Count(_ => _attack.ApplyAttack(target) is CastResult_Missed);
        }

        var (near, far) = (Misses(4), Misses(16));

        Assert.InRange(near, 50, 110);
        Assert.InRange(far, 290, 350);
        var shot = Assert.IsType<HitboxEffect_SurvivalRangedAttack>(_attack.GetHitboxEffect(_rig.TargetAt(new Vector3(0, 0, 3))));
        Assert.Equal((0.5f, Vector3.Forward), (shot.DamageData.RangeMultiplier, shot.EffectDirection));
    }

    /// <summary>
    /// With both weapons set the effect is of the melee class, yet its damage, range multiplier and
    /// damage type all come from the ranged weapon.
    /// </summary>
    [Fact]
    public void With_both_weapons_the_ranged_one_gives_the_damage_and_the_melee_one_the_kind_and_the_record_is_kept()
    {
        _attack._rangedWeapon = new RangedWeaponItemDescriptor { _damage = 40, _rangeModifier = 0.3f, _damageType = DamageType.Penetrating };
        var effect = _attack.GetHitboxEffect(_rig.TargetAt(new Vector3(0, 0, 2)));

        // Changing the weapon after the effect was made must reach neither the effect nor
        // DamageData: both still read 40.
        _attack._rangedWeapon._damage = 99;

        var blow = Assert.IsType<HitboxEffect_SurvivalMeleeAttack>(effect);
        Assert.Equal((40, 0.3f, DamageType.Penetrating), (blow.DamageData.Damage, blow.DamageData.RangeMultiplier, blow.DamageData.DamageType));
        Assert.Equal(40, _attack.DamageData.Damage);
    }

    private sealed class Rounded : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 0.01f;

        /// <summary>
        /// Numbers that are equal only within a tolerance can't be given matching hashes by value,
        /// so one constant keeps the rule that equal items share a hash.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
