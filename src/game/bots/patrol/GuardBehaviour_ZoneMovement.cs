namespace Talmora.Bots;

/// <summary>A guard that would wander its zone; no bot uses it yet, so it cannot run.</summary>
public sealed class GuardBehaviour_ZoneMovement : GuardBehaviourMovementBase
{
    [Authored] internal bool Idle;
    [Authored] internal float IdleMinSec;
    [Authored] internal float IdleMaxSec = 20;

    public override IEnumerator Run(Func<bool>? stopCondition) => throw new NotImplementedException();
}
