using Template.AnimatorTools;
using Template.CharacterFight;
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>
/// A bot's attack step: chases the target into reach, waits out the cooldown facing it, plays a series of attack animations
/// and applies the bot's attack at each one's hit event.
/// </summary>
public sealed class ReachAndAttackBehaviour : Component
{
    /// <summary>Degrees a second while waiting out the cooldown.</summary>
    private const float TurnSpeedDeg = 360;
    private const float FacedWithinDeg = 3;
    /// <summary>Seconds between two plans of the chase.</summary>
    private const float ChaseUpdatePeriodSec = 0.1f;

    /// <summary>Its transform is the bot's position for the reach.</summary>
    [Authored] internal CharacterPathfindingBase _pathfindingMovement = null!;
    [Authored] internal Transform _rotateTowardsTargetRoot = null!;
    [Authored] internal BotAttackBase _attackImpl = null!;
    [Authored] internal AnimatorAnimation[] _attacks = [];
    /// <summary>The halfway event of an attack animation at which the attack is applied.</summary>
    [Authored] internal string _hitEventKey = "hit";
    [Authored] internal CharacterFaceTarget? _faceTarget;
    /// <summary>Aims the upper body during the first animation of a series.</summary>
    [Authored] internal CharacterAimIKAnimation? _aimIk;
    /// <summary>Metres.</summary>
    [Authored] internal float _reachDistance = 2;
    /// <summary>Walks the target into reach; a bot that holds its post stays where it stands and waits for the target to come.</summary>
    [Authored] internal bool _chasesIntoReach = true;
    /// <summary>Attack animations in one series.</summary>
    [Authored] internal int _burst = 1;
    /// <summary>Seconds between the starts of two series.</summary>
    [Authored] internal float _cooldownSec = 1;
    [Authored] internal bool _showLog;

    private RandomEnumerator<AnimatorAnimation>? _randomAttackEnumerator;
    private float? _lastCastStartTime;

    public float CooldownSec
    {
        get => _cooldownSec;
        set => _cooldownSec = value;
    }

    public float CooldownMultiplier { get; set; } = 1;

    public IBotAttack AttackImpl => _attackImpl;

    /// <summary>Endless, each animation once a round, the first listed one first.</summary>
    public RandomEnumerator<AnimatorAnimation> RandomAttackEnumerator => _randomAttackEnumerator ??= CreateAttackEnumerator();

    public bool IsCoolingDown => _lastCastStartTime is { } start && !start.TimeHavePassed(_cooldownSec * CooldownMultiplier);

    /// <summary>The caller steps the task's <c>Execute</c> in its own routine.</summary>
    public Task<IInstantCastResult> Run(IFightTargetWithHitbox target, Func<bool>? stopCondition) =>
        new(context => RunImpl(context, target, stopCondition));

    public void SetOnCooldown() => _lastCastStartTime = GameTime.Now;

    /// <summary>Ends a running cooldown at once.</summary>
    public void ResetCooldown() => _lastCastStartTime -= _cooldownSec * CooldownMultiplier;

    public AnimatorAnimation GetNextAttack() => RandomAttackEnumerator.Take();

    public IEnumerator WaitCooldown(IFightTarget target, Func<bool>? stopCondition)
    {
        while (IsCoolingDown && stopCondition.NotHappened())
        {
            _rotateTowardsTargetRoot.UpdateRotationTowardsTargetXZ(target.Transform, TurnSpeedDeg, FacedWithinDeg);
            yield return null;
        }
    }

    public void DisableIK()
    {
        _aimIk?.SetLookAt(null);
        _aimIk?.SetAiming(null);
    }

    public void Log(string message)
    {
        if (_showLog)
            Talmora.Engine.Log.Info("[ReachAndAttackBehaviour] " + message);
    }

    private IEnumerator RunImpl(ITaskContext<IInstantCastResult> context, IFightTargetWithHitbox target, Func<bool>? stopCondition)
    {
        _faceTarget?.StartFacingTarget(target.Transform, forceTransformRotation: false);
        Log("Reaching target " + NameOf(target) + "...");
        bool Stop() => stopCondition.StopConditionOrTargetDead(target);

        yield return Reach(target, Stop);
        if (Stop())
        {
            context.SetResult(ParseCastResultAndClear(target));
            yield break;
        }

        Log("Target " + NameOf(target) + " reached.");
        AimAt(target);
        SetOnCooldown();
        var burst = new AttackBurst(_attackImpl, _hitEventKey, DisableIK);
        void Tell(AnimatorAnimation attack) => Log($"Attacking {NameOf(target)} with animation {attack.Name}.");
        void TellHit(IInstantCastResult result) => Log($"Animation hit moment, result is {result.GetType().Name}.");
        void TellOver(IInstantCastResult result) => Log($"Attacking {NameOf(target)} finished with result {result.GetType().Name}.");
        yield return burst.Play(target, _burst, GetNextAttack, stopCondition, Tell, TellHit, TellOver);
        if (burst.Interrupted is { } playback)
        {
            yield return Cut(playback);
            context.SetResult(ParseCastResultAndClear(target));
            yield break;
        }

        _faceTarget?.Clear();
        context.SetResult(burst.Result!);
    }

    /// <summary>Chases into reach, and waits out the cooldown there; a target that leaves the reach meanwhile is chased again.</summary>
    private IEnumerator Reach(IFightTarget target, Func<bool> stop)
    {
        do
        {
            yield return _chasesIntoReach
                ? _pathfindingMovement.ChaseUntilTargetReached(target.Transform, _reachDistance, ChaseUpdatePeriodSec, rotateTowardsTarget: true, stop)
                : WaitForReach(target, stop);
            if (!stop() && IsCoolingDown)
                yield return WaitCooldown(target, () => stop() || !InReach(target));
        }
        while (!stop() && IsCoolingDown);
    }

    /// <summary>Turns to follow the target from where the bot stands until it comes within reach.</summary>
    private IEnumerator WaitForReach(IFightTarget target, Func<bool> stop)
    {
        while (!stop() && !InReach(target))
        {
            _rotateTowardsTargetRoot.UpdateRotationTowardsTargetXZ(target.Transform, TurnSpeedDeg, FacedWithinDeg);
            yield return null;
        }
    }

    private IEnumerator Cut(IAnimationPlaybackInfo playback)
    {
        DisableIK();
        yield return CutAnimations.LetGo(playback);
    }

    private bool InReach(IFightTarget target) => _pathfindingMovement.Transform.HasInRange(target.Transform, _reachDistance);

    private void AimAt(IFightTarget target)
    {
        if (_aimIk is null)
            return;

        var aimPoint = target is IFightTargetHumanoid humanoid ? humanoid.Bodyparts.UpperChest : target.Transform;
        _aimIk.SetLookAt(aimPoint);
        _aimIk.SetAiming(aimPoint);
    }

    private IInstantCastResult ParseCastResultAndClear(IFightTarget target)
    {
        _faceTarget?.Clear();
        return (IInstantCastResult)CastConditions.ParseCastResult(target);
    }

    private static string NameOf(IFightTarget target) => target.IsSceneObjectDestroyed ? "?" : target.Transform.SceneObject.Name;

    private RandomEnumerator<AnimatorAnimation> CreateAttackEnumerator() => _attacks.Length == 0
        ? throw new InvalidOperationException("Необходимо задать хотя бы одну анимацию атаки.")
        : new RandomEnumerator<AnimatorAnimation>(_attacks, allowOvercount: true);
}
