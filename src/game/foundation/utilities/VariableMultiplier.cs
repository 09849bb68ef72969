/*
 * Keeps factors by key and, after each set or successful removal, recomputes their product and
 * then raises an event.
 */
namespace Template.Tools;

/// <summary>A product of named factors.</summary>
public sealed class VariableMultiplier
{
    private readonly Dictionary<string, float> _multipliers = [];

    public event Action<VariableMultiplier>? MultiplierChangedEvent;

    public IReadOnlyDictionary<string, float> Multipliers => _multipliers;

    public float TotalMultiplier { get; private set; } = 1;

    public void SetMultiplier(string key, float multiplier)
    {
        _multipliers[key] = multiplier;
        OnChanged();
    }

    public bool TryRemoveDamageMultiplier(string key, out float multiplier)
    {
        // An unknown key leaves the total alone and raises no event.
        if (!_multipliers.Remove(key, out multiplier))
            return false;

        OnChanged();
        return true;
    }

    private void OnChanged()
    {
        // Multiplying afresh from 1 lets the total recover when a factor of 0 is removed, and
        // gives 1 when none are left.
        TotalMultiplier = _multipliers.Values.Aggregate(1f, (total, factor) => total * factor);
        MultiplierChangedEvent?.Invoke(this);
    }
}
