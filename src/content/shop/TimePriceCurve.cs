using TimePrices;

namespace Talmora.Content.Shops;

/// <summary>What finishing a craft or a recycling run at once costs. The longer the wait, the cheaper each minute of it.</summary>
public static class TimePriceCurve
{
    public const string Path = "Shop/TimePrice";

    public static TimePriceConfig Build() => new()
    {
        Name = "Time price",
        timePrices = [new(Seconds: 10, Price: 2), new(60, 8), new(300, 25), new(1800, 100), new(3600, 160), new(14_400, 450)],
    };
}
