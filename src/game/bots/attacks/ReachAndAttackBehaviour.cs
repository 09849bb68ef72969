using Template.AnimatorTools;
using Template.CharacterFight;
using Template.FightTargets;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>
/// A bot's attack step: chases the target into reach, waits out the cooldown facing it, plays a series of attack animations
/// and applies the bot's attack at each one's hit event.
/// </summary>
public sealed class ReachAndAttackBehaviour : Component
{
    [Authored] internal Transform _rotateTowardsTargetRoot = null!;
    [Authored] internal BotAttackBase _attackImpl = null!;
    [Authored] internal AnimatorAnimation[] _attacks = [];
    /// <summary>The halfway event of an attack animation at which the attack is applied.</summary>
    [Authored] internal string _hitEventKey = "hit";
    /// <summary>Metres.</summary>
    [Authored] internal float _reachDistance = 2;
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

    public AnimatorAnimation GetNextAttack()
    {
        var attack = RandomAttackEnumerator.Current;
        RandomAttackEnumerator.MoveNext();
        return attack;
    }

    public IEnumerator WaitCooldown(IFightTarget target, Func<bool>? stopCondition)
    {
        while (IsCoolingDown && stopCondition.NotHappened())
        {
            _rotateTowardsTargetRoot.UpdateRotationTowardsTargetXZ(target.Transform, 360, 3);
            yield return null;
        }
    }

    public void DisableIK() => throw new NotImplementedException();

    public void Log(string message)
    {
        if (_showLog)
            Talmora.Engine.Log.Info("[ReachAndAttackBehaviour] " + message);
    }

    private IEnumerator RunImpl(ITaskContext<IInstantCastResult> context, IFightTargetWithHitbox target, Func<bool>? stopCondition) =>
        throw new NotImplementedException();

    private RandomEnumerator<AnimatorAnimation> CreateAttackEnumerator() => _attacks.Length == 0
        ? throw new InvalidOperationException("Необходимо задать хотя бы одну анимацию атаки.")
        : new RandomEnumerator<AnimatorAnimation>(_attacks, allowOvercount: true);
}
