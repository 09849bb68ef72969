/*
 * Runs a per-frame routine that lowers a clamped value and, while it is at 0, damages the bound
 * health. Enabling starts the routine and disabling stops it, so the drain pauses in between.
 * Subclasses supply the source that the damage is reported under. Saved data holds the value and
 * both rates, but not the maximum.
 */
using Template.Tools;

namespace Template.HealthImpl;

/// <summary>A value that runs down while enabled and, once empty, eats away at a health.</summary>
public abstract class ValueHealthEffect : HealthEffectBase, ISerializable
{
    [Authored] internal float _value = 100;
    [Authored] internal float _maxValue = 100;
    [Authored] internal float _valueDrainPerSec = 0.1f;
    [Authored] internal float _damagePerSec = 0.1f;

    private Routine? _routine;

    /// <summary>Gives the new value, then the previous one.</summary>
    public event Action<float, float>? ValueChangedEvent;

    public float Value
    {
        get => _value;
        set
        {
            var previous = _value;
            // Clamped before the comparison, so draining an empty value or topping up a full one
            // raises no event.
            _value = Maths.Clamp(value, 0, _maxValue);
            if (_value != previous)
                ValueChangedEvent?.Invoke(_value, previous);
        }
    }

    public float Value01 => _value / _maxValue;

    public float MaxValue { get => _maxValue; set => _maxValue = value; }

    public float ValueDrainPerSec => _valueDrainPerSec;

    public float DamagePerSec => _damagePerSec;

    public abstract IHealthChangeSource Source { get; }

    /// <summary>
    /// The value is saved as a whole number, so 41.6 comes back as 42.
    /// </summary>
    public virtual JSONObject ToJson() => new()
    {
        { "value", (int)MathF.Round(_value) },
        { "drain", _valueDrainPerSec },
        { "damage", _damagePerSec },
    };

    public virtual void FromJson(JSONObject json)
    {
        // Goes through the setter, so a loaded value above the maximum is cut to it and listeners
        // hear of the change.
        Value = json.GetFloat("value");
        _valueDrainPerSec = json.GetFloat("drain");
        _damagePerSec = json.GetFloat("damage");
    }

    protected override void OnEnabled() => this.RoutineStopAndReplace(ref _routine, StartRoutine(Drain()));

    protected override void OnDisabled() => this.RoutineStopAndReplace(ref _routine);

    private IEnumerator Drain()
    {
        while (true)
        {
            Value -= _valueDrainPerSec * GameTime.Delta;
            // The clamp yields exactly 0, so the equality test holds, and damage begins in the
            // very frame that empties the value.
            if (_value == 0 && _damagePerSec > 0)
                Health.Damage(Source, _damagePerSec * GameTime.Delta);
            yield return null;
        }
    }
}
