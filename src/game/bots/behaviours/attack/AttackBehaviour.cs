using Talmora.Bots;
using Template.AnimatorTools;
using Template.CharacterFight;
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.Tools;

namespace Template.Behaviours;

/// <summary>Attacks from where the bot stands: waits out the cooldown turning to the target, then plays a burst of attacks.</summary>
public sealed class AttackBehaviour : Component
{
    private const float TurnSpeedDegrees = 360, TurnToleranceDegrees = 3;

    /// <summary>Turned towards the target while cooling down.</summary>
    [Authored] internal Transform _rotateTowardsTargetRoot = null!;
    [Authored] internal BotAttackBase _attackImpl = null!;
    /// <summary>Attack animations in one attack.</summary>
    [Authored] internal int _burst = 1;
    /// <summary>In seconds of game time, from one attack's start to the next.</summary>
    [Authored] internal float _cooldownSec = 1;
    [Authored] internal List<AnimatorAnimation> _attacks = [];
    [Authored] internal string _hitEventKey = "hit";
    [Authored] internal CharacterFaceTarget _faceTarget = null!;
    [Authored] internal CharacterAimIKAnimation? _aimIk;
    [Authored] internal bool _showLog;

    private float? _lastCastStartTime;
    private RandomEnumerator<AnimatorAnimation>? _attackOrder;

    public IBotAttack AttackImpl => _attackImpl;

    public float CooldownSec => _cooldownSec;

    /// <summary>Set by whoever wants this bot to attack more or less often.</summary>
    public float CooldownMultiplier { get; set; } = 1;

    public bool IsCoolingDown => _lastCastStartTime is { } start && !start.TimeHavePassed(FullCooldown);

    private float FullCooldown => _cooldownSec * CooldownMultiplier;

    public Task<IInstantCastResult> Run(IFightTargetWithHitbox enemy, Func<bool>? stopCondition) =>
        new(context => Attack(context, enemy, stopCondition));

    public void ResetCooldown()
    {
        if (_lastCastStartTime is { } start)
            _lastCastStartTime = start - FullCooldown;
    }

    public void SetOnCooldown() => _lastCastStartTime = GameTime.Now;

    private IEnumerator Attack(ITaskContext<IInstantCastResult> context, IFightTargetWithHitbox enemy, Func<bool>? stopCondition)
    {
        bool StopOrTargetGone() => stopCondition.Happened() || enemy.IsGone();

        AimAt(enemy.AimPoint());
        var facing = (_faceTarget.FaceTarget, _faceTarget.ForceTransformRotation, _faceTarget.FaceTargetDeadZoneDeg);
        // Forcing the turn is the warning's alone; one left over from it would hold the attack to its dead zone.
        _faceTarget.StartFacingTarget(enemy.Transform, forceTransformRotation: false);

        var burst = new AttackBurst(_attackImpl, _hitEventKey, DisableIk);
        yield return WaitCooldownAndAttackWithAnimation(enemy, burst, StopOrTargetGone);

        // A bot that faced nothing before goes back to facing nothing, not to facing an absent target.
        if (facing.FaceTarget is { } previous)
            _faceTarget.StartFacingTarget(previous, facing.ForceTransformRotation, facing.FaceTargetDeadZoneDeg);
        else
            _faceTarget.Clear();
        DisableIk();
        var result = burst.Result ?? (enemy.IsGone() ? new CastResult_TargetDead() : new CastResult_Interrupted());
        Trace($"Attack on {enemy} ended: {result.GetType().Name}");
        context.SetResult(result);
    }

    private IEnumerator WaitCooldownAndAttackWithAnimation(IFightTargetWithHitbox enemy, AttackBurst burst, Func<bool> stop)
    {
        while (IsCoolingDown && !stop())
        {
            _rotateTowardsTargetRoot.UpdateRotationTowardsTargetXZ(enemy.Transform, TurnSpeedDegrees, TurnToleranceDegrees);
            yield return null;
        }

        if (stop())
            yield break;

        SetOnCooldown();
        yield return burst.Play(enemy, _burst, GetNextAttack, stop, attack => Trace($"Attacking {enemy} with {attack.Name}"));
        if (burst.Interrupted is { } playback)
            yield return CutAnimations.LetGo(playback);
    }

    private AnimatorAnimation GetNextAttack()
    {
        if (_attacks.Count == 0)
            throw new InvalidOperationException("Необходимо задать хотя бы одну анимацию атаки.");
        _attackOrder ??= new RandomEnumerator<AnimatorAnimation>(_attacks, allowOvercount: true);
        return _attackOrder.Take();
    }

    private void AimAt(Transform point)
    {
        if (_aimIk is null)
            return;
        _aimIk.SetLookAt(point);
        _aimIk.SetAiming(point);
    }

    private void DisableIk()
    {
        _aimIk?.SetLookAt(null);
        _aimIk?.SetAiming(null);
    }

    private void Trace(string message)
    {
        if (_showLog)
            Log.Info($"[{nameof(AttackBehaviour)}] {message}");
    }
}
