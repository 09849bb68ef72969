namespace Template.HealthImpl;

/// <summary>Cuts changes so that a health ends within limits.</summary>
public sealed class ClampHealthAffector(Health health, float? minHealth, float? maxHealth) : IHealthChangeAffector
{
    public float? MinHealth { get; set; } = minHealth;

    public float? MaxHealth { get; set; } = maxHealth;

    public HealthChangeInfo AffectChange(HealthChangeInfo change)
    {
        var target = health.Value + change.ChangeAmount;
        var clamped = Maths.Clamp(target, MinHealth ?? float.MinValue, MaxHealth ?? float.MaxValue);
        return new HealthChangeInfo(change, change.ChangeAmount - (target - clamped));
    }
}
