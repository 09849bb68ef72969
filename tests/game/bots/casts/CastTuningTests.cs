/*
 * Checks what surrounds a cast: speed factors, cooldowns shared between casts, and the content
 * check for animation triggers. Two equal casts are made on the rig's attacker before each test
 * and share its animator and event receiver. Cooldowns are measured by running the host to just
 * before and just after the expected end.
 */
using Template.CharacterFight;

namespace Talmora.Tests.Bots.Casts;

public sealed class CastTuningTests : IDisposable
{
    private readonly FightRig _rig = new();
    private readonly CharacterInstantCast _first, _second;

    public CastTuningTests() => (_first, _second) = (Cast(), Cast());

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Speed_factors_multiply_shorten_the_cooldowns_lengthen_the_event_waits_and_reach_the_animator()
    {
        var speed = _rig.Attacker.Add(new CharacterCastSpeedMultiplication
        {
            _casts = [_first, _second],
            _animator = _rig.Animator,
            _animatorParameterName = "Attack Speed",
        });

        speed.SetSpeedMultiplier("rage", 4);
        // A name holds one factor, so this replaces the 4. With haste the total is 2 × 1.5 = 3,
        // which cuts cooldowns to a third and stretches the event waits threefold.
        speed.SetSpeedMultiplier("rage", 2);
        speed.SetSpeedMultiplier("haste", 1.5f);
        Assert.Equal((3, 1 / 3f, 3), (speed.TotalSpeedMultiplier, _second.CooldownMultiplier, _second.ForceCompleteTimeMultiplier));
        Assert.Equal(3, _rig.Animator.GetFloat("Attack Speed"));

        Assert.True(speed.TryRemoveSpeedMultiplier("haste", out var removed));
        Assert.False(speed.TryRemoveSpeedMultiplier("haste", out _));

        Assert.Equal((1.5f, 2), (removed, speed.TotalSpeedMultiplier));
        // With only the factor 2 left, a cooldown of 1 s shrinks to 0.5 s: still on at 0.45 s,
        // over at 0.55 s. This also shows that the removal reached the casts.
        _first.SetOnCooldown();
        _rig.Test.Run(0.45f);
        Assert.True(_first.IsCoolingDown);
        _rig.Test.Run(0.1f);
        Assert.False(_first.IsCoolingDown);
    }

    [Fact]
    public void A_cast_puts_the_joined_casts_on_cooldown_from_its_end()
    {
        _rig.Attacker.Add(new CharacterJointCastCooldown { _cast = _first, _setCooldown = [_second] });
        var target = _rig.TargetAt(new Vector3(0, 0, 2));

        // Finish runs the first cast to its end, and the second's cooldown of about 1 s is counted
        // from there: on at 0.9 s, over at 1.1 s.
        _rig.Finish(_first.ApplyOnce(target, null));
        Assert.True(_second.IsCoolingDown);
        _rig.Test.Run(0.9f);
        Assert.True(_second.IsCoolingDown);
        _rig.Test.Run(0.2f);

        Assert.False(_second.IsCoolingDown);
    }

    [Fact]
    public void The_content_check_finds_attacks_with_nothing_to_play_and_triggers_that_the_animator_lacks()
    {
        var (idle, singing) = (Cast(), Cast());
        (idle._animationTriggers, singing._animationTriggers) = ([], ["Sing"]);
        var step = _rig.Attacker.Add(new Talmora.Bots.ReachAndAttackBehaviour
        {
            _pathfindingMovement = _rig.Attacker.Add(new FightRig.Walker()),
            _rotateTowardsTargetRoot = _rig.Attacker.Transform,
            _attackImpl = _rig.Attacker.Add(new Talmora.Bots.BotAttack { _attackerFightTarget = _rig.Attacker }),
        });

        // The whole attacker is inspected, so the exact list also shows that the two casts from
        // the constructor, with their "Swing" trigger, raise no problem.
        Assert.Equal(
            [
                $"{idle}: _animationTriggers: neither an attack animation nor a trigger is listed",
                $"{singing}: _animationTriggers: its animator has no Trigger parameter \"Sing\"",
                $"{step}: _attacks: lists no attack animation",
            ],
            new Talmora.Tests.Content.ContentCheck().Inspect("Bot", _rig.Attacker).Problems);
    }

    /// <summary>
    /// Adds another cast to the same attacker at each call; a test that needs other triggers
    /// overwrites them afterwards.
    /// </summary>
    private CharacterInstantCast Cast() => _rig.Attacker.Add(new CharacterInstantCast
    {
        _ownerFightTarget = _rig.Attacker,
        _animationEventReceiver = _rig.Events,
        _animator = _rig.Animator,
        _animationTriggers = ["Swing"],
    });
}
