namespace Template.ShopImpl;

/// <summary>What the buyer receives.</summary>
public interface IShopItemConsumable
{
    string Key { get; }
}
