using Template.ShopImpl;

namespace Talmora.Shops;

/// <summary>Energy for running on the world map.</summary>
public sealed class SurvivalEnergy : IShopItemConsumable
{
    [Authored] internal int _amount = 0;

    public string Key => "energy";
    public int Amount => _amount;
}
