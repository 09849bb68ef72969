namespace Template.HealthImpl;

/// <summary>A requested change of health. Its bounds only limit the change: they never move the value by themselves.</summary>
/// <param name="ChangeAmount">Negative for damage.</param>
public readonly record struct HealthChangeInfo(
    IHealthChangeSource? Source,
    float ChangeAmount,
    float? DontChangeBelowHealth = null,
    float? DontChangeAboveHealth = null,
    bool IsCritical = false)
{
    public HealthChangeInfo(HealthChangeInfo other, float changeAmount)
        : this(other.Source, changeAmount, other.DontChangeBelowHealth, other.DontChangeAboveHealth, other.IsCritical)
    {
    }
}
