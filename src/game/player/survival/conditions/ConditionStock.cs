namespace Talmora;

/// <summary>The stock of damage that a condition has still to deal: never below 0, the condition running while it is above 0.</summary>
internal static class ConditionStock
{
    /// <summary>Tells every write of the stock, and tells the status only when the condition starts or stops.</summary>
    public static void Write(ref float stock, float value, Action<float>? stockChanged, Action<bool>? statusChanged)
    {
        var wasRunning = stock > 0;
        stock = MathF.Max(value, 0);
        stockChanged?.Invoke(stock);
        if (wasRunning != stock > 0)
            statusChanged?.Invoke(stock > 0);
    }
}
