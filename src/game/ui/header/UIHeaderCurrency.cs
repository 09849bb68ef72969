using PlayerCurrencies;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Korvane.Common.UI;

/// <summary>The header's counter of one currency.</summary>
public sealed class UIHeaderCurrency : RectComponent
{
    [Authored] internal CurrencyType currencyType = CurrencyType.Coin;
    [Authored] internal Label amountText = null!;

    private readonly HeaderCounter _counter = new();

    /// <summary>Raised by a debug control that adds to the purse.</summary>
    public event Action<UIHeaderCurrency, int>? OnAddCurrencyAdmin;

    public CurrencyType CurrencyType => currencyType;

    /// <summary>The amount shown, or the one being counted towards.</summary>
    public long Value
    {
        get => _counter.Value;
        set => _counter.Value = value;
    }

    public void Set(long amount) => _counter.Show(amountText, Value = amount);

    public void UpdateAmount(long amount) => _counter.CountTo(this, amountText, amount);

    public void AddCurrencyAdmin(int amount) => OnAddCurrencyAdmin?.Invoke(this, amount);

    protected override void OnEnabled()
    {
        ShowNewest();
        // Languages group the thousands differently.
        Texts.LanguageChanged += ShowNewest;
    }

    protected override void OnDisabled() => Texts.LanguageChanged -= ShowNewest;

    private void ShowNewest() => _counter.ShowNewest(amountText);
}
