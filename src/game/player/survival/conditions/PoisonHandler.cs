using Template.HealthImpl;

namespace Talmora;

/// <summary>Poison deals its stock in portions at random intervals.</summary>
public sealed class PoisonHandler : Component
{
    [Authored] internal Health health = null!;
    /// <summary>Random spread of a dose, as a fraction either way.</summary>
    [Authored] internal float damageOffsetInPercent = 0.2f;
    /// <summary>Health points taken per tick at most.</summary>
    [Authored] internal float intervalDamage = 5;
    /// <summary>Shortest time between ticks, in seconds.</summary>
    [Authored] internal float minInterval = 15;
    /// <summary>Longest time between ticks, in seconds.</summary>
    [Authored] internal float maxInterval = 25;

    private float remainingDamage;
    private float remainingTimer;

    public event Action<bool>? OnChangePosionStatus;
    public event Action<float>? OnChangeRemainingDamage;
    public event Action<float>? OnChangeRemainingTimer;

    public bool IsPoisoned => remainingDamage > 0;

    /// <summary>Never below 0.</summary>
    public float RemainingDamage
    {
        get => remainingDamage;
        set => ConditionStock.Write(ref remainingDamage, value, OnChangeRemainingDamage, OnChangePosionStatus);
    }

    /// <summary>Seconds until the next tick.</summary>
    public float RemainingTimer
    {
        get => remainingTimer;
        set
        {
            remainingTimer = MathF.Max(value, 0);
            OnChangeRemainingTimer?.Invoke(remainingTimer);
        }
    }

    /// <summary>A dose taken while already poisoned keeps the running interval.</summary>
    public void ApplyPoison(float poisonValue)
    {
        if (!IsPoisoned)
            DrawInterval();
        RemainingDamage += CalculatePoisonDamage(poisonValue);
    }

    public int CalculatePoisonDamage(float poisonValue) =>
        (int)MathF.Round((1 + GameRandom.Range(-damageOffsetInPercent, damageOffsetInPercent)) * poisonValue, MidpointRounding.ToEven);

    public void ReducePoison(float cureValue) => RemainingDamage -= cureValue;

    public void Set(float damageRemaining, float intervalTimeRemaining)
    {
        RemainingDamage = damageRemaining;
        RemainingTimer = intervalTimeRemaining;
    }

    public void RemoveEffect() => RemainingDamage = 0;

    protected override void OnFrame()
    {
        if (!IsPoisoned)
            return;

        RemainingTimer -= GameTime.Delta;
        if (remainingTimer > 0)
            return;

        DrawInterval();
        var dose = MathF.Min(intervalDamage, remainingDamage);
        RemainingDamage -= dose;
        health.Damage(dose);
    }

    private void DrawInterval() => RemainingTimer = GameRandom.Range(minInterval, maxInterval);
}
