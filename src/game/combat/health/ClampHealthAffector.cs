namespace Template.HealthImpl;

/// <summary>Cuts changes so that a health ends within limits.</summary>
public sealed class ClampHealthAffector : IHealthChangeAffector
{
    private readonly Health _health;
    private bool _useMinLimit;
    private float _minHealth = 1;
    private bool _useMaxLimit;
    private float _maxHealth = 100;

    public ClampHealthAffector(Health health, float? minHealth, float? maxHealth)
    {
        _health = health;
        MinHealth = minHealth;
        MaxHealth = maxHealth;
    }

    /// <summary>Empty while unused. Clearing it keeps the limit for when it is used again.</summary>
    public float? MinHealth
    {
        get => _useMinLimit ? _minHealth : null;
        set => (_useMinLimit, _minHealth) = (value.HasValue, value ?? _minHealth);
    }

    /// <inheritdoc cref="MinHealth"/>
    public float? MaxHealth
    {
        get => _useMaxLimit ? _maxHealth : null;
        set => (_useMaxLimit, _maxHealth) = (value.HasValue, value ?? _maxHealth);
    }

    /// <summary>The lower limit wins where the two cross.</summary>
    public HealthChangeInfo AffectChange(HealthChangeInfo change)
    {
        var target = _health.Value + change.ChangeAmount;
        var clamped = Maths.Clamp(target, MinHealth ?? float.MinValue, MaxHealth ?? float.MaxValue);
        return new HealthChangeInfo(change, change.ChangeAmount - (target - clamped));
    }
}
