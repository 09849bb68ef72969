namespace Tools;

/// <summary>A current value and its maximum. Every write is reported, changed or not; only writes are clamped.</summary>
public sealed class ObservableRange(float currentValue, float maxValue, bool isClamped = true)
{
    public event Action<float>? OnChange;
    public event Action<float>? OnChangeMax;

    public float CurrentValue
    {
        get;
        set
        {
            field = !isClamped ? value : value < 0 ? 0 : MathF.Min(value, MaxValue);
            OnChange?.Invoke(field);
        }
    } = currentValue;

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            OnChangeMax?.Invoke(value);
            if (isClamped && CurrentValue > value)
                CurrentValue = value;
        }
    } = maxValue;

    public bool IsDepleted => CurrentValue <= 0;

    public bool IsFull => CurrentValue >= MaxValue;

    public float Progress => MaxValue > 0 ? CurrentValue / MaxValue : 1;

    /// <summary>A copy that starts with the same listeners.</summary>
    public ObservableRange Clone() => (ObservableRange)MemberwiseClone();
}
