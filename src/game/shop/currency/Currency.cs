using Talmora.Engine.Localisation;

namespace PlayerCurrencies;

/// <summary>An amount of one currency.</summary>
public sealed class Currency(CurrencyType currencyType, long amount)
{
    private long _amount = amount;

    /// <summary>Carries the change; 0 when the amount was emptied.</summary>
    public event Action<long>? OnChanged;

    public CurrencyType CurrencyType => currencyType;
    public bool IsEmpty => _amount == 0;
    public string Name => Texts.Get($"currency/{currencyType}");

    /// <summary>Writing 0 or less stores 0.</summary>
    public long Amount
    {
        get => _amount;
        set
        {
            if (value == _amount)
                return;

            var change = value > 0 ? value - _amount : 0;
            _amount = Math.Max(0, value);
            OnChanged?.Invoke(change);
        }
    }

    public void Clear()
    {
        _amount = 0;
        OnChanged?.Invoke(0);
    }

    /// <summary>The copy keeps the listeners.</summary>
    public Currency Clone() => (Currency)MemberwiseClone();

    public override string ToString() => $"{currencyType} {_amount:N0}";
}
