namespace Template.ShopImpl;

/// <summary>A sticker on an item's card.</summary>
public interface IShopItemViewProperty
{
    string Key { get; }
}
