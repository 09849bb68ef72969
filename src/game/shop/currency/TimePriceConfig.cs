namespace TimePrices;

/// <summary>What it costs to skip a remaining time: straight lines between the points, taken up to a whole coin.</summary>
public sealed class TimePriceConfig : DataAsset
{
    /// <summary>In ascending order of seconds.</summary>
    [Authored] internal TimePrice[] timePrices = [];

    public int GetTimePrice(float seconds)
    {
        if (seconds <= timePrices[0].Seconds)
            return timePrices[0].Price;
        if (seconds >= timePrices[^1].Seconds)
            return timePrices[^1].Price;

        var next = Array.FindIndex(timePrices, point => seconds < point.Seconds);
        if (next < 0)
            return 0;

        var (from, to) = (timePrices[next - 1], timePrices[next]);
        var slope = (to.Price - from.Price) / (to.Seconds - from.Seconds);
        return (int)MathF.Ceiling((seconds - from.Seconds) * slope + from.Price);
    }

    public readonly record struct TimePrice(float Seconds, int Price);
}
