/*
 * Keeps one Currency object per type, in the order in which the types were first asked for. Get
 * creates a missing entry and forwards its changes to the pack's OnChanged; setting, adding and
 * subtracting go through it. An emptied entry stays in the dictionary, so references to it and its
 * subscription keep working, while Count, Contains and enumeration pass it over.
 */
namespace PlayerCurrencies;

/// <summary>Amounts by currency: a purse or a price. It enumerates only the currencies that are not empty.</summary>
public sealed class CurrencyPack() : IEnumerable<Currency>
{
    private readonly OrderedDictionary<CurrencyType, Currency> _items = [];

    public CurrencyPack(Currency currency) : this() => Add(currency);

    /// <summary>
    /// Copies the amounts into new Currency objects, so later changes to this pack leave the other
    /// one alone.
    /// </summary>
    public CurrencyPack(CurrencyPack other) : this() => Merge(other);

    public event Action<CurrencyType, long>? OnChanged;

    public int Count => _items.Values.Count(static currency => !currency.IsEmpty);

    public Currency this[CurrencyType type] => Get(type);

    /// <summary>Multiplies the pack itself, dropping the fractions.</summary>
    public static CurrencyPack operator *(CurrencyPack pack, float factor)
    {
        // Writing an amount does not alter the dictionary, so the loop may edit what it
        // enumerates. 3 times 0.5 is 1.5 and is stored as 1; a product below 1 empties the
        // currency.
        foreach (var currency in pack)
            currency.Amount = (long)(currency.Amount * factor);
        return pack;
    }

    /// <summary>The pack's own currency of that type; a missing one starts at 0.</summary>
    public Currency Get(CurrencyType type)
    {
        if (!_items.TryGetValue(type, out var currency))
        {
            _items[type] = currency = new Currency(type, 0);
            currency.OnChanged += change => OnChanged?.Invoke(type, change);
        }

        return currency;
    }

    public bool Contains(CurrencyType type) => _items.TryGetValue(type, out var currency) && !currency.IsEmpty;

    public void Set(Currency currency) => Get(currency.CurrencyType).Amount = currency.Amount;

    public void Add(Currency currency) => Get(currency.CurrencyType).Amount += currency.Amount;

    public void Add(IEnumerable<Currency> currencies)
    {
        foreach (var currency in currencies)
            Add(currency);
    }

    public CurrencyPack Merge(CurrencyPack? newPack)
    {
        // A null pack counts as an empty one and changes nothing.
        Add(newPack ?? []);
        return this;
    }

    /// <summary>
    /// Currency stops at 0, so taking 8 from 5 leaves 0 and reports a change of 0, not -5. Use
    /// CheckPrice beforehand to learn of a shortfall.
    /// </summary>
    public void Subtract(Currency currency) => Get(currency.CurrencyType).Amount -= currency.Amount;

    public void Subtract(IEnumerable<Currency> currencies)
    {
        foreach (var currency in currencies)
            Subtract(currency);
    }

    /// <summary>
    /// With 30 held and a price of 50, lacks is 20 and the result is false; with 50 or more held,
    /// lacks is 0 and the result is true.
    /// </summary>
    public bool CheckPrice(Currency price, out long lacks)
    {
        lacks = Math.Max(0, price.Amount - Get(price.CurrencyType).Amount);
        return lacks == 0;
    }

    /// <summary>Takes on the amounts of another pack, reporting only those that change.</summary>
    public void RewriteAll(CurrencyPack newPack)
    {
        // Currencies missing from the new pack are emptied first, each reporting 0. The Set calls
        // below stay silent for equal amounts, because Currency ignores a write of the value it
        // holds, so rewriting a pack with itself changes nothing.
        foreach (var currency in this.Where(held => !newPack.Contains(held.CurrencyType)))
            currency.Clear();
        foreach (var currency in newPack)
            Set(currency);
    }

    public void Clear() => RewriteAll([]);

    public IEnumerator<Currency> GetEnumerator() => _items.Values.Where(static currency => !currency.IsEmpty).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"{{{string.Concat(this.Select(held => $"[{held.CurrencyType}] = {held.Amount}, "))}}}";
}
