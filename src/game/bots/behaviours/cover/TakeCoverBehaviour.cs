using Talmora.Bots;
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.Tools;

namespace Template.Behaviours;

/// <summary>Runs to a cover position, faces the threat there and stays a while.</summary>
public sealed class TakeCoverBehaviour : Component
{
    [Authored] internal Bot _owner = null!;
    [Authored] internal CharacterPathfindingBase _pathfinding = null!;
    /// <summary>Turned to the threat when it takes a facing.</summary>
    [Authored] internal CharacterPropulsionBase _propulsion = null!;
    [Authored] internal BotAlertVisuals? _alertVisuals;

    /// <param name="enemy">Not needed: the threat's position is enough.</param>
    public IEnumerator Run(BotCoverPosition cover, IFightTarget? enemy, Vector3 threatPosition, float waitTimeSec, Func<bool>? stopCondition)
    {
        _alertVisuals?.SetAlert(true);
        if (!cover.TryOccupy(_owner))
            yield break;
        var facing = _propulsion as IHaveFaceDirectionInput;
        facing?.InputFaceDirection = threatPosition - _propulsion.Transform.Position;

        yield return _pathfinding.MoveToPosition(cover.Transform.Position, null, stopCondition);
        if (!stopCondition.Happened())
            yield return new WaitForSecondsOrCondition(waitTimeSec, stopCondition);

        facing?.InputFaceDirection = null;
        cover.Release();
        _alertVisuals?.SetAlert(false);
    }
}
