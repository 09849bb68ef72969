/*
 * Keeps a current and a maximum health and announces their changes. Damage and Heal build a signed
 * HealthChangeInfo and pass it through ChangeIfAlive to ChangeHealth, which asks the affectors,
 * clamps, stores, and then raises the events. Kill enters at ChangeHealth and skips the affectors,
 * yet IgnoreDamage still holds it back. Set, Reset and FromJson go through Overwrite, which heeds
 * neither affectors nor IgnoreDamage and raises no death.
 */
using Template.Tools;

namespace Template.HealthImpl;

/// <summary>The health of anything that can be damaged. Amounts of damage and of healing are both passed positive.</summary>
public sealed class Health : Component, ISerializable
{
    [Authored] internal float _maxHealth = 100;
    [Authored] internal float _currentHealth = 100;
    [Authored] internal bool _ignoreDamage;

    /// <summary>Raised after <see cref="DeathEvent"/>.</summary>
    [Authored] internal AuthoredEvent _deathEvent = new();

    private readonly List<IHealthChangeAffector> _affectors = [];

    /// <summary>Follows the damage or heal event, and comes also when a change moved nothing.</summary>
    public event Action<Health, HealthChangeResult>? ValueChangeEvent;

    /// <summary>
    /// Carries the new maximum, and comes with each write to MaxValue, even of the same number.
    /// </summary>
    public event Action<Health, float>? MaxHealthChangeEvent;

    public event Action<Health, HealthChangeResult>? DamageEvent;

    public event Action<Health, HealthChangeResult>? HealEvent;

    /// <summary>Raised last, by the change that takes the value to 0.</summary>
    public event Action<Health, HealthChangeResult>? DeathEvent;

    /// <summary>Lowering it leaves the present value as it is.</summary>
    public float MaxValue
    {
        get => _maxHealth;
        set
        {
            _maxHealth = value;
            MaxHealthChangeEvent?.Invoke(this, value);
        }
    }

    /// <summary>Writing it raises nothing.</summary>
    public float Value
    {
        get => _currentHealth;
        set
        {
            // An equal value is skipped before the clamp, so one left above a lowered maximum
            // survives being written back: at 80 with a maximum of 50, writing 80 keeps 80, while
            // writing 70 gives 50.
            if (value != _currentHealth)
                _currentHealth = MathF.Max(0, MathF.Min(value, _maxHealth));
        }
    }

    /// <summary>
    /// Goes above 1 while the value stands over a lowered maximum: 80 of 50 gives 1.6.
    /// </summary>
    public float CurrentValue01 => _currentHealth / _maxHealth;

    public bool IsAlive => _currentHealth > 0;

    public bool IsDead => !IsAlive;

    /// <summary>Changes are still announced, but none is stored and none kills.</summary>
    public bool IgnoreDamage { get => _ignoreDamage; set => _ignoreDamage = value; }

    /// <summary>Each sees the untouched request; what they take off it adds up.</summary>
    public List<IHealthChangeAffector> Affectors => _affectors;

    public HealthChangeResult Damage(float damage) => Damage(null, damage);

    /// <summary>
    /// The positive amount is negated here: 25 damage becomes a change of -25.
    /// </summary>
    public HealthChangeResult Damage(
        IHealthChangeSource? damageSource, float damageAmount, float? dontDamageBelowValue = null, bool isCritical = false) =>
        Damage(new HealthChangeInfo(damageSource, -damageAmount, dontDamageBelowValue, IsCritical: isCritical));

    public HealthChangeResult Damage(HealthChangeInfo damage)
    {
        // Only a warning: a change with the wrong sign is still carried out below.
        if (IsAlive && damage.ChangeAmount > 0)
            Warn("{0} is doing positive damage {1}! Use Heal() method if that was intention.", damage);
        return ChangeIfAlive(damage);
    }

    public HealthChangeResult Heal(float heal) => Heal(null, heal);

    public HealthChangeResult Heal(IHealthChangeSource? healSource, float heal, float? dontHealAboveValue = null) =>
        Heal(new HealthChangeInfo(healSource, heal, DontChangeAboveHealth: dontHealAboveValue));

    public HealthChangeResult Heal(HealthChangeInfo heal)
    {
        if (IsAlive && heal.ChangeAmount < 0)
            Warn("{0} is doing negative heal {1}! Use Damage() method if that was intention.", heal);
        return ChangeIfAlive(heal);
    }

    /// <summary>
    /// Asks for minus the whole present value and sets no lower limit, so the clamp ends at 0.
    /// </summary>
    public HealthChangeResult Kill() => ChangeHealth(new HealthChangeInfo(new SystemHealthChangeSource(), -Value), ignoreAffectors: true);

    /// <summary>Raises <see cref="ValueChangeEvent"/> only. This is how the dead are revived.</summary>
    public HealthChangeResult Set(float value) => Overwrite(value, abstractChangeOnly: true);

    public HealthChangeResult Reset() => Set(MaxValue);

    /// <summary>
    /// Does not test IsAlive itself; Damage and Heal do that beforehand in ChangeIfAlive.
    /// </summary>
    public HealthChangeResult ChangeHealth(HealthChangeInfo change, bool ignoreAffectors = false)
    {
        var amount = ignoreAffectors ? change.ChangeAmount : AffectedAmount(change);
        // A limit the value has already passed must not drag it back. At 20, damage with a lower
        // limit of 30 gets the floor Min(20, 30) = 20 and moves nothing, where a floor of 30 would
        // heal. The ceiling mirrors this for healing.
        var floor = change.DontChangeBelowHealth is { } below ? MathF.Min(Value, below) : 0;
        var ceiling = change.DontChangeAboveHealth is { } above ? MathF.Max(Value, above) : MaxValue;
        // Built before the store below, while Value is still the old one.
        var result = new HealthChangeResult(change, new(change.Source, amount), Value, Maths.Clamp(Value + amount, floor, ceiling))
        {
            WasIgnored = _ignoreDamage,
        };

        if (!result.WasIgnored)
            Value = result.ResultHealth;

        // Comes after the store, so that handlers reading Value find the new one.
        InvokeEvents(result);
        // Asks the result and not Value, which a handler of the events above may have changed
        // again.
        if (result.IsKill)
        {
            DeathEvent?.Invoke(this, result);
            _deathEvent.Invoke();
        }

        return result;
    }

    /// <param name="abstractChangeOnly">Announces the new value without calling it damage or healing.</param>
    public void InvokeEvents(HealthChangeResult result, bool abstractChangeOnly = false)
    {
        // The sign picks the event: above 0 is healing, below 0 damage, and 0 raises neither.
        if (!abstractChangeOnly && result.HealthChange != 0)
            (result.HealthChange > 0 ? HealEvent : DamageEvent)?.Invoke(this, result);
        ValueChangeEvent?.Invoke(this, result);
    }

    /// <summary>
    /// Saves whole numbers. MathF.Round takes halves to the even neighbour, so 62.5 is saved as 62
    /// and 63.5 as 64.
    /// </summary>
    public JSONObject ToJson() => new()
    {
        { "health", (int)MathF.Round(Value) },
        { "maxHealth", (int)MathF.Round(MaxValue) },
        { "ignoreDamage", _ignoreDamage },
    };

    /// <summary>Announces the difference as damage or healing, but never a death.</summary>
    public void FromJson(JSONObject json)
    {
        Overwrite(json.GetFloat("health"), abstractChangeOnly: false);
        MaxValue = json.GetFloat("maxHealth");
        _ignoreDamage = json.GetBoolean("ignoreDamage");
    }

    /// <summary>
    /// A change without a source borrows the name of UnknownHealthChangeSource, as there is nothing
    /// else to fill the message with.
    /// </summary>
    private static void Warn(string format, HealthChangeInfo change) =>
        Log.Warning(string.Format(format, (change.Source ?? new UnknownHealthChangeSource()).Name, change.ChangeAmount));

    /// <summary>
    /// For the dead it answers a result that stays at 0, stores nothing and raises no event, so
    /// neither a second death nor a heal comes of it.
    /// </summary>
    private HealthChangeResult ChangeIfAlive(HealthChangeInfo change) =>
        IsAlive ? ChangeHealth(change) : new HealthChangeResult(change, new(change.Source, 0), 0, 0);

    private HealthChangeResult Overwrite(float value, bool abstractChangeOnly)
    {
        var previous = Value;
        Value = value;
        // Reads Value back after the setter's clamp: at 40 of 100, writing 130 reports a change
        // from 40 to 100.
        var result = new HealthChangeResult(previous, Value);
        InvokeEvents(result, abstractChangeOnly);
        return result;
    }

    /// <summary>
    /// Adds up what each affector takes off the original request. For a request of -40, answers of
    /// -30 and -25 take off 10 and 15, which leaves -15.
    /// </summary>
    private float AffectedAmount(HealthChangeInfo change)
    {
        // Walks a borrowed copy, because an affector that adds or removes entries during its call
        // would otherwise break the loop with an exception.
        using var affectors = ScratchList<IHealthChangeAffector>.Borrow();
        affectors.Items.AddRange(_affectors);

        var amount = change.ChangeAmount;
        foreach (var affector in affectors.Items)
            amount -= change.ChangeAmount - affector.AffectChange(change).ChangeAmount;
        return amount;
    }
}
