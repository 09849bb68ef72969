/*
 * Carries a currency pack to and from JSON, storing each amount under the name of its currency
 * type inside a nested object, so renaming an enum member orphans amounts already saved.
 */
using Template.Saveables;
using Template.Tools;

namespace PlayerCurrencies;

public sealed class PlayerCurrencySaveData : SaveData
{
    public const string RecordKey = "PlayerCurrency";

    public override string Key => RecordKey;
    public override string Type => RecordKey;

    public CurrencyPack? CurrencyPack { get; set; }

    public override JSONObject ToJson()
    {
        var amounts = new JSONObject();
        foreach (var currency in CurrencyPack ?? [])
            amounts.Add(currency.CurrencyType.ToString(), currency.Amount);

        var json = base.ToJson();
        json.Add("Currency", amounts);
        return json;
    }

    public override void FromJson(JSONObject json)
    {
        // Without the nested object the pack stays as it was, null on a fresh record.
        if (json.GetObject("Currency") is not { } amounts)
            return;

        CurrencyPack = [];
        foreach (var type in Enum.GetValues<CurrencyType>())
            CurrencyPack[type].Amount = amounts.GetLong(type.ToString());
    }
}
