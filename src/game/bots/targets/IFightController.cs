/*
 * Offers shooting as routines that a caller has to step through, each taking a target and an
 * optional stop condition.
 */
namespace Template.FightTargets;

/// <summary>Shoots at fight targets.</summary>
public interface IFightController
{
    bool DontShoot { get; set; }

    IFightTarget? CurrentTarget { get; }

    IEnumerator ShootUntilDestroyed(IFightTarget target, Func<bool>? stopCondition = null);

    IEnumerator ShootOnce(IFightTarget target, Func<bool>? stopCondition = null);
}
