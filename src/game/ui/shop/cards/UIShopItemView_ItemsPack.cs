using Talmora.Engine.UI;
using Talmora.Items;

namespace Talmora.Shops;

/// <summary>The card of a pack of items, which lists them.</summary>
public sealed class UIShopItemView_ItemsPack : UIShopItemView
{
    [Authored] internal UIConsumables_Items consumabls = null!;
    [Authored] internal Label? benefitText = null;

    public void SetItems(IEnumerable<SurvivalItemAmountDefinition> pack) => consumabls.Set(pack);

    public void SetBenefit(int value) => benefitText?.Text = Percent(value);
}
