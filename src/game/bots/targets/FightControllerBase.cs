/*
 * Leaves all fight control to derived classes, which alone may set CurrentTarget; both shooting
 * routines accept an optional stop condition.
 */
namespace Template.FightTargets;

public abstract class FightControllerBase : Component, IFightController
{
    public abstract bool DontShoot { get; set; }

    public abstract IFightTarget? CurrentTarget { get; protected set; }

    public abstract IEnumerator ShootUntilDestroyed(IFightTarget target, Func<bool>? stopCondition = null);

    public abstract IEnumerator ShootOnce(IFightTarget target, Func<bool>? stopCondition = null);
}
