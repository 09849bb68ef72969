/*
 * Supplies the conditions that the activities poll while they run. All of them yield to the outer
 * stop and to a requested stun; they differ in which answers of the threat check end the activity.
 */
using Template.Tools;

namespace Template.Behaviours;

// Each condition that asks the threat check again keeps its answer in ThreatStatus.
public sealed partial class GuardBehaviour
{
    /// <summary>
    /// Leaves ThreatStatus alone. When it is true, the conditions below skip the recheck, so the
    /// status keeps its earlier answer.
    /// </summary>
    private bool CheckInterrupted() => _stopCondition.Happened() || _microStunBehaviour.MicroStunRequested;

    private ThreatDetectionStatus Recheck() => ThreatStatus = CheckThreat();

    private bool CheckThreatOrInterrupted() => CheckInterrupted() || Recheck() != ThreatDetectionStatus.NoThreat;

    /// <summary>
    /// Other answers, a chase among them, let the investigation go on.
    /// </summary>
    private bool CheckShouldStopInvestigatingAttack() =>
        CheckInterrupted() || Recheck() is ThreatDetectionStatus.HasAttackTarget or ThreatDetectionStatus.UnknownAttacker
            or ThreatDetectionStatus.UnknownNoise;

    private bool CheckShouldStopInvestigatingNoise() => CheckInterrupted() || Recheck() != ThreatDetectionStatus.NoThreat;

    private bool CheckShouldStopWarningTarget() => CheckInterrupted() || Recheck() != ThreatDetectionStatus.SomeoneIsTooClose;

    private bool CheckShouldStopWarningTrespasser() => CheckInterrupted() || Recheck() != ThreatDetectionStatus.SoftTrespassing;

    private bool CheckShouldStopChasing() => CheckInterrupted() || Recheck() == ThreatDetectionStatus.HasAttackTarget;
}
