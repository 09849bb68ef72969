/*
 * Drives a guard by polling: Run repeats Pass, and Pass plays a stun, starts the activity for the
 * current threat, or patrols until something turns up. CheckThreat ranks what the selector, the
 * hit detection, the detector, the guard area and the two memories _chase and _lastNoise hold.
 * Hearing fills those memories from outside the loop through OnShortNoise, and the next check
 * picks them up. Enabling the component also pushes the authored aggression settings into the
 * targeting features, which influence what the selector chooses.
 */
using Talmora.Bots;
using Template.CharacterMovementImpl;
using Template.FightTargets;
using Template.NoiseDetection;
using Template.NoiseDetection.Simple;
using Template.Tools;

namespace Template.Behaviours;

/// <summary>
/// The root of a guarding bot: on every pass it plays a pending stun, or asks its threat check what matters most now and
/// does that, or patrols. Every activity's stop condition asks the check again, so a more urgent threat cuts it short.
/// </summary>
public sealed partial class GuardBehaviour : Behaviour
{
    [Authored] internal SceneObject _ownerFightTarget = null!;
    /// <summary>Where the bot is, for whom it warns first.</summary>
    [Authored] internal CharacterPathfindingBase _movement = null!;
    [Authored] internal HitDetection? _hitDetection;
    [Authored] internal FightTargetDetectorBase _fightTargetDetector = null!;
    [Authored] internal FightTargetSelectorBase _fightTargetSelector = null!;

    [Authored] internal FightBehaviour _fightBehaviour = null!;
    [Authored] internal ChaseBehaviour? _chaseBehaviour;
    [Authored] internal InvestigateAlertBehaviour _investigateAlertBehaviour = null!;
    [Authored] internal WarningBehaviour _warningBehaviour = null!;
    [Authored] internal GuardBehaviourMovementBase? _guardMovement;
    [Authored] internal MicroStunBehaviour _microStunBehaviour = null!;
    [Authored] internal BotAlertVisuals? _alertVisuals;
    [Authored] internal NoiseListenerBase? _hearing;

    [Authored] internal DistanceFeature _distanceTargetSelector = null!;
    /// <summary>
    /// ConfigureFeatures copies the settings below into the features on enabling, so a later change
    /// reaches those only when the bot is enabled again. CheckThreat, however, reads the mode and
    /// the warning distance directly each time.
    /// </summary>
    [Authored] internal AggressionMode _aggressionMode = AggressionMode.AttackOnSight;
    /// <summary>In metres.</summary>
    [Authored] internal float _proximityWarningDistance = 3;
    /// <summary>
    /// Counts only in ProximityWarning mode, as does _attackWhenStaysTooLong.
    /// </summary>
    [Authored] internal bool _attackWhenTooClose = true;
    /// <summary>In metres.</summary>
    [Authored] internal float _proximityAttackDistance = 1.5f;
    [Authored] internal bool _attackWhenStaysTooLong = true;
    [Authored] internal ProximityFeature? _proximityTimeTracking;
    /// <summary>How long someone may stay within the warning distance, in seconds of game time.</summary>
    [Authored] internal float _proximityAttackAfterTimeSec = 4;
    [Authored] internal GuardArea? _guardArea;
    [Authored] internal GuardAreaFeature _guardAreaFeature = null!;
    [Authored] internal bool _guardAreaUseWarningTimer;
    [Authored] internal float _guardAreaWarningTimeSec;

    /// <summary>
    /// Without it the bot takes up no chase from team reports and hears them as plain noise.
    /// </summary>
    [Authored] internal BotTeamEnemyFeature? _botTeamMemory;
    /// <summary>Needed once the bot fights.</summary>
    [Authored] internal NoiseSource _reportEnemyNoiseSource = null!;
    /// <summary>Drawn only in an authoring view.</summary>
    [Authored] internal bool _drawGizmos;

    private IFightTarget? _owner;
    /// <summary>
    /// Kept from Run so that the stop conditions can be passed on as plain methods without
    /// parameters.
    /// </summary>
    private Func<bool>? _stopCondition;
    /// <summary>
    /// Holds the newest noise only; each one heard replaces the last.
    /// </summary>
    private (INoiseSource Source, INoise Noise)? _lastNoise;
    /// <summary>
    /// The position is where the target was when the fight broke off or the report came in; it is
    /// not updated as the target moves.
    /// </summary>
    private (IFightTarget Target, Vector3 Position)? _chase;

    /// <summary>
    /// AttackOnSight has the distance feature recommend attacks, FightBack turns that off, and
    /// ProximityWarning leaves it to _attackWhenTooClose and adds the warnings.
    /// </summary>
    public enum AggressionMode { AttackOnSight = 0, ProximityWarning = 1, FightBack = 2 }

    /// <summary>
    /// The numbers are not the rank: UnknownNoise is 3, yet CheckThreat comes to it only after
    /// SomeoneIsTooClose and SoftTrespassing, 4 and 5.
    /// </summary>
    public enum ThreatDetectionStatus
    {
        HasAttackTarget = 0,
        HasTargetToChase = 1,
        UnknownAttacker = 2,
        UnknownNoise = 3,
        SomeoneIsTooClose = 4,
        SoftTrespassing = 5,
        NoThreat = 6,
    }

    /// <summary>
    /// Looked up at first use and then kept.
    /// </summary>
    public IFightTarget Owner => _owner ??= _ownerFightTarget.Require<IFightTarget>();

    public FightTargetDetectorBase FightTargetDetector => _fightTargetDetector;

    /// <summary>What the last threat check found.</summary>
    public ThreatDetectionStatus ThreatStatus { get; private set; } = ThreatDetectionStatus.NoThreat;

    public override IEnumerator Run(Func<bool>? stopCondition)
    {
        _stopCondition = stopCondition;
        while (!stopCondition.Happened())
        {
            var passStart = GameTime.Frame;
            yield return Pass();
            // A pass can end at once, as a fight does against a target that has just died and that the selector
            // drops only in the next frame: without this the loop would spin within the frame.
            if (GameTime.Frame == passStart)
                yield return null;
        }
    }

    private IEnumerator Pass()
    {
        // Comes before the threat check because CheckThreatOrInterrupted is also true for a
        // requested stun, which has no entry in ThreatRoutine.
        if (_microStunBehaviour.MicroStunRequested)
            yield return _microStunBehaviour.Play(_stopCondition);
        else if (CheckThreatOrInterrupted())
            yield return ThreatRoutine(ThreatStatus);
        else if (_guardMovement is not null)
            yield return _guardMovement.Run(CheckThreatOrInterrupted);
        else
            yield return Wait.Until(CheckThreatOrInterrupted);
    }

    /// <summary>
    /// NoThreat has no activity and ends in the throw. Fight and chase receive only the
    /// interruption check: FightBehaviour watches the selector itself, and ChaseEnemy uses it to
    /// tell a chase cut short from a finished one.
    /// </summary>
    private IEnumerator ThreatRoutine(ThreatDetectionStatus status) => status switch
    {
        ThreatDetectionStatus.HasAttackTarget => FightEnemy(CheckInterrupted),
        ThreatDetectionStatus.HasTargetToChase => ChaseEnemy(CheckInterrupted),
        ThreatDetectionStatus.UnknownAttacker => InvestigateUnknownAttacker(CheckShouldStopInvestigatingAttack),
        ThreatDetectionStatus.UnknownNoise => InvestigateUnknownNoise(CheckShouldStopInvestigatingNoise),
        ThreatDetectionStatus.SomeoneIsTooClose => WarnEnemyTooClose(CheckShouldStopWarningTarget),
        ThreatDetectionStatus.SoftTrespassing => WarnSoftTrespasser(CheckShouldStopWarningTrespasser),
        _ => throw new NotImplementedException("Unknown patrol interruption reason."),
    };

    /// <summary>First match wins; forgets memories that have gone stale on the way.</summary>
    public ThreatDetectionStatus CheckThreat()
    {
        if (_fightTargetSelector.CurrentTarget is not null)
            return ThreatDetectionStatus.HasAttackTarget;

        if (_chase is { Target: var chased })
        {
            if (!chased.IsGone())
                return ThreatDetectionStatus.HasTargetToChase;
            // The target is gone, so the check goes on to the lesser threats in the same call.
            _chase = null;
        }

        if (_hitDetection is { LastAttackerDirection: not null, LastAttackerPosition: not null })
            return ThreatDetectionStatus.UnknownAttacker;
        // Reached only when the direction or the position is missing; a hit with just one of them
        // cannot be investigated and is dropped.
        _hitDetection?.Clear();

        if (_aggressionMode == AggressionMode.ProximityWarning && _fightTargetDetector.Targets.Any(IsTooClose))
            return ThreatDetectionStatus.SomeoneIsTooClose;
        if (_guardArea is not null && _guardArea.WarningArea.HasVisibleTrespassers(_fightTargetDetector))
            return ThreatDetectionStatus.SoftTrespassing;
        // Noise comes last, so one heard during a warning does not interrupt it.
        return _lastNoise is not null ? ThreatDetectionStatus.UnknownNoise : ThreatDetectionStatus.NoThreat;
    }

    /// <summary>
    /// Every noise is remembered, but only a report from the bot's own team also sets a chase,
    /// replacing any earlier one. The chase outranks the noise in CheckThreat, and CalmDown clears
    /// the noise once the chase ends.
    /// </summary>
    public void OnShortNoise(INoise noise)
    {
        _lastNoise = (noise.NoiseSource, noise);
        if (_botTeamMemory is not null && noise is ReportEnemyNoise report && report.TeamId == Owner.TeamId)
        {
            _botTeamMemory.AddEnemy(report.Enemy);
            _chase = (report.Enemy, report.Enemy.Transform.Position);
        }
    }

    protected override void OnEnabled()
    {
        _hearing?.NoiseDetectedEvent += OnShortNoise;
        ConfigureFeatures();
    }

    /// <summary>
    /// Pairs with OnEnabled: without it, a bot enabled twice would handle each noise twice.
    /// </summary>
    protected override void OnDisabled() => _hearing?.NoiseDetectedEvent -= OnShortNoise;

    private void ConfigureFeatures()
    {
        var proximityWarning = _aggressionMode == AggressionMode.ProximityWarning;
        // The last arm serves ProximityWarning.
        _distanceTargetSelector.RecommendAttackIfCloseEnough = _aggressionMode switch
        {
            AggressionMode.AttackOnSight => true,
            AggressionMode.FightBack => false,
            _ => _attackWhenTooClose,
        };
        // Otherwise the feature keeps the distance it already has.
        if (proximityWarning && _attackWhenTooClose)
            _distanceTargetSelector.MinAttackDistance = _proximityAttackDistance;

        if (_proximityTimeTracking is not null)
        {
            _proximityTimeTracking.Enabled = proximityWarning && _attackWhenStaysTooLong;
            _proximityTimeTracking.ProximityDistance = _proximityWarningDistance;
            _proximityTimeTracking.ProximityTimerSec = _proximityAttackAfterTimeSec;
        }

        // Equal distances are reported too, as they leave no ring in which to warn; the defaults
        // of 3 and 1.5 leave one 1.5 m wide. It only logs, and the setup goes on.
        if (_proximityWarningDistance <= _proximityAttackDistance)
            Log.Error("Радиус зоны предупреждения не может быть меньше радиуса зоны атаки!");

        if (_guardArea is not null)
            _guardAreaFeature.GuardArea = _guardArea;
        // Without a guard area the feature is switched off, but it must still be authored, since
        // its settings are written either way.
        _guardAreaFeature.Enabled = _guardArea is not null;
        _guardAreaFeature.UseWarningTime = _guardAreaUseWarningTimer;
        _guardAreaFeature.WarningTimeSec = _guardAreaWarningTimeSec;
    }

    /// <summary>
    /// The limit itself counts: at the default, a target exactly 3 m away is too close.
    /// </summary>
    private bool IsTooClose(IFightTarget target) =>
        Vector3.Distance(Transform.Position, target.Transform.Position) <= _proximityWarningDistance;
}
