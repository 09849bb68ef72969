/*
 * Scales a negative change by the multiplier, so -10 at 0.5 becomes -5, with source, bounds and
 * critical flag carried over.
 */
namespace Template.HealthImpl;

/// <summary>Multiplies damage and leaves healing alone.</summary>
public sealed class ReduceDamageEffect(float damageMultiplier) : IHealthChangeAffector
{
    public HealthChangeInfo AffectChange(HealthChangeInfo change) =>
        change.ChangeAmount > 0 ? change : new HealthChangeInfo(change, change.ChangeAmount * damageMultiplier);
}
