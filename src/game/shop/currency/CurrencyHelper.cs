using Talmora.Engine.Localisation;
using Tools;

namespace PlayerCurrencies;

/// <summary>Currencies and prices as the player reads them. In a format, {0} is the count and {1} the name.</summary>
public static class CurrencyHelper
{
    public static string GetCurrencyName(CurrencyType type) => type == CurrencyType.Coin ? Texts.Get("shop/coins") : "";

    public static string GetCurrencyName(CurrencyType type, long count, string format = "") =>
        type == CurrencyType.Coin ? Counted(count, format, "shop/coins_1", "shop/coins_2", "shop/coins_5") : "";

    public static string GetEnergyName(long count, string format = "") =>
        Counted(count, format, "shop/energy_1", "shop/energy_2", "shop/energy_5");

    /// <summary>The tag that shows the currency's icon in a label.</summary>
    public static string BBCode(CurrencyType type, int index) =>
        type == CurrencyType.Coin ? $"<sprite=\"Gold_coin\" index={index}>" : "";

    public static string GetPriceText(CurrencyPack pack) =>
        string.Join(' ', pack.Select(static currency => $"{BBCode(currency.CurrencyType, 1)} {Texts.Count(currency.Amount)}"));

    private static string Counted(long count, string format, string oneKey, string fewKey, string manyKey)
    {
        var name = Texts.Get(StringHelper.GetProperNumeralString(count, oneKey, fewKey, manyKey));
        return format == "" ? name : string.Format(Texts.Numbers, format, count, name);
    }
}
