namespace Template.HealthImpl;

/// <summary>What came of a change of health.</summary>
/// <param name="BaseChange">The request.</param>
/// <param name="AffectedChange">Its source, and the amount that the affectors let through.</param>
public readonly record struct HealthChangeResult(
    HealthChangeInfo BaseChange, HealthChangeInfo AffectedChange, float PreviousHealth, float ResultHealth)
{
    /// <summary>For a value that was set rather than dealt.</summary>
    public HealthChangeResult(float previousHealth, float resultHealth) : this(default, default, previousHealth, resultHealth) =>
        BaseChange = AffectedChange = new HealthChangeInfo(new SystemHealthChangeSource(), resultHealth - previousHealth);

    /// <summary>The health was ignoring damage: <see cref="ResultHealth"/> was worked out but not stored.</summary>
    public bool WasIgnored { get; init; }

    public float HealthChange => ResultHealth - PreviousHealth;

    public bool IsKill => !WasIgnored && PreviousHealth > 0 && ResultHealth <= 0;
}
