namespace Template.HealthImpl;

public interface IHealthChangeAffector
{
    /// <summary>The change as this affector would let it through.</summary>
    HealthChangeInfo AffectChange(HealthChangeInfo change);
}
