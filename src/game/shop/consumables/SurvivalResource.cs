using PlayerCurrencies;
using Template.ShopImpl;

namespace Talmora.Shops;

/// <summary>An amount of something that the player counts.</summary>
public abstract class SurvivalResource(long amount) : IShopItemConsumable
{
    [Authored] internal long _amount = amount;

    public abstract string Key { get; }

    public long Amount => _amount;

    /// <summary>Only <see cref="Gold"/> has a currency in this game.</summary>
    public virtual CurrencyType ResourceType => throw new NotImplementedException($"There is no currency for {Key}");

    public static implicit operator Currency(SurvivalResource resource) => new(resource.ResourceType, resource.Amount);

    /// <summary>Halves round to the even neighbour.</summary>
    public SurvivalResource CloneMultiplied(float multiplier)
    {
        var clone = (SurvivalResource)MemberwiseClone();
        clone._amount = (int)MathF.Round(_amount * multiplier);
        return clone;
    }
}
