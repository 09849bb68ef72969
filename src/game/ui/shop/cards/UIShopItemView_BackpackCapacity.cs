using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>The card of the bigger backpack, which says how many slots it adds.</summary>
public sealed class UIShopItemView_BackpackCapacity : UIShopItemView
{
    [Authored] internal Label _slotsAmountText = null!;

    public void SetSlotsAmount(int slotsAmount) =>
        _slotsAmountText.Text = Texts.Get("shop/quorith.backpack_description", ("slots", slotsAmount));
}
