namespace Template.FightTargets;

/// <summary>Knows which fight targets its owner perceives now.</summary>
public interface IFightTargetDetector : IEnumerable<IFightTarget>
{
    /// <summary>Raised after the target became perceived.</summary>
    event Action<IFightTarget>? TargetDetectedEvent;

    /// <summary>Raised after the target stopped being perceived.</summary>
    event Action<IFightTarget>? TargetLostEvent;

    /// <summary>The perceived targets.</summary>
    IEnumerable<IFightTarget> Targets { get; }

    bool IsDetected(IFightTarget target);
}
