using Template.Saveables;

namespace PlayerCurrencies;

/// <summary>The player's purse. Every scene has its own, which its game state loads and saves.</summary>
public sealed class PlayerCurrency : SaveableComponent<PlayerCurrencySaveData>
{
    public event Action<CurrencyType, long>? OnChanged;

    public CurrencyPack CurrencyPack { get; } = new(new Currency(CurrencyType.Coin, 0));

    public override string Key => PlayerCurrencySaveData.RecordKey;

    public override PlayerCurrencySaveData GetSaveData() => new() { CurrencyPack = CurrencyPack };

    /// <summary>A record without a purse changes nothing.</summary>
    public override void ApplySaveData(PlayerCurrencySaveData saveData) =>
        CurrencyPack.RewriteAll(saveData.CurrencyPack ?? CurrencyPack);

    protected override void OnCreated() => CurrencyPack.OnChanged += OnPurseChanged;

    protected override void OnDestroyed() => CurrencyPack.OnChanged -= OnPurseChanged;

    private void OnPurseChanged(CurrencyType type, long change)
    {
        OnChanged?.Invoke(type, change);
        NotifyDataChanged();
        Log.Info(CurrencyPack.ToString());
    }
}
