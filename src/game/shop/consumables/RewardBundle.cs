namespace Talmora.Shops;

/// <summary>An offer that comes with currency.</summary>
public abstract class RewardBundle : IPromoConsumable
{
    [Authored] internal SurvivalResource[] _currencyReward = [];

    public abstract string Key { get; }

    public IReadOnlyList<SurvivalResource> CurrencyReward => _currencyReward;
}
