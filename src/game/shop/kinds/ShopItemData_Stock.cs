using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>An entry of the shop's standing range, which chooses its own place and picture.</summary>
public abstract class ShopItemData_Stock : ShopItemData_Survival
{
    [Authored] internal ShopSectionKeys _shopSectionKey = default;
    [Authored] internal ShopItemLayout _shopItemLayout = default;
    [Authored] internal Sprite _spriteAssetReference = null!;
}
