using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.Shops;

public sealed class ShopItemData_ResourcePromo : ShopItemData_Survival
{
    [Authored] internal Sprite spriteAssetReference = null!;
    [Authored, TextKey] internal string promoTitleKey = "";

    /// <summary>In per cent.</summary>
    [Authored] internal int benefit = 0;

    /// <summary>The promo's place in the sequence, from 0.</summary>
    [Authored] internal int index = 0;
}
