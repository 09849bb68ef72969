using Template.CharacterFight;
using Template.HealthImpl;

namespace Talmora;

/// <summary>
/// A hurtful attack may start a bleed, which then takes its stock of damage away one point at a time, the faster the larger
/// the stock.
/// </summary>
public sealed class BleedingHandler : Component
{
    [Authored] internal Health health = null!;
    /// <summary>Health points taken per tick.</summary>
    [Authored] internal float damage = 1;
    /// <summary>Stock added by one bleed.</summary>
    [Authored] internal float damageAmount = 20;
    /// <summary>Longest time between ticks, in seconds.</summary>
    [Authored] internal float maxDamageInterval = 6;
    /// <summary>Seconds over which a stock is meant to bleed away.</summary>
    [Authored] internal float duration = 120;
    /// <summary>Percent chance per health point lost to an attack.</summary>
    [Authored] internal float chanceToBleed = 0.5f;

    private float remainingDamage;
    private float damageInterval;
    private float timer;

    public event Action<bool>? OnChangeBleedingStatus;
    public event Action<float>? OnChangeRemainingDamage;
    public event Action<float>? OnChangeTimer;

    public bool IsBleeding => remainingDamage > 0;

    public float DamageInterval => damageInterval;

    /// <summary>Never below 0.</summary>
    public float RemainingDamage
    {
        get => remainingDamage;
        set => ConditionStock.Write(ref remainingDamage, value, OnChangeRemainingDamage, OnChangeBleedingStatus);
    }

    /// <summary>Seconds since the last tick.</summary>
    public float Timer
    {
        get => timer;
        set
        {
            timer = MathF.Max(value, 0);
            OnChangeTimer?.Invoke(timer);
        }
    }

    public void ApplyBleeding() => ApplyBleeding(damageAmount);

    public void ApplyBleeding(float customDamage)
    {
        RemainingDamage += customDamage;
        UpdateInterval();
    }

    public void ReduceBleeding(float cureValue)
    {
        RemainingDamage -= cureValue;
        UpdateInterval();
    }

    public void Set(float remainingDamage, float timer)
    {
        RemainingDamage = remainingDamage;
        Timer = timer;
        UpdateInterval();
    }

    public void RemoveEffect()
    {
        RemainingDamage = 0;
        Timer = 0;
    }

    protected override void OnEnabled() => health.DamageEvent += OnDamage;

    protected override void OnDisabled() => health.DamageEvent -= OnDamage;

    protected override void OnFrame()
    {
        if (!IsBleeding)
            return;

        Timer += GameTime.Delta;
        if (timer < damageInterval)
            return;

        Timer = 0;
        RemainingDamage -= damage;
        health.Damage(damage);
    }

    // Falls and hazards come as attacks too, but only a blow or a shot opens a wound.
    private static bool CanWound(IHealthChangeSource? source) =>
        source is IHealthChangeSource_Attack { HitboxEffect: not (HitboxEffect_Falling or HitboxEffect_EnvironmentDamage) };

    private void OnDamage(Health damaged, HealthChangeResult result)
    {
        if (!CanWound(result.AffectedChange.Source) || damaged.IsDead)
            return;

        if (MathF.Abs(result.HealthChange * chanceToBleed) > GameRandom.Range(0, 100))
            ApplyBleeding();
    }

    private void UpdateInterval()
    {
        if (IsBleeding)
            damageInterval = MathF.Min(maxDamageInterval, duration / remainingDamage);
        else
            Timer = 0;
    }
}
