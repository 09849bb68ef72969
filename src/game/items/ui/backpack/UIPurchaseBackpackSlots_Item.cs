/*
 * Fills one row from an offer: the slot count goes into the label, while the price sets the
 * button's colour and caption. Visibility is separate, so filling a row does not show it.
 */
using Korvane.Common.UI;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Talmora.Shops;
using Template.ShopImpl;
using Tools;
using static Korvane.Common.UI.UIButton;

namespace Talmora.UI;

/// <summary>One offer of backpack slots, with its price on the button.</summary>
public sealed class UIPurchaseBackpackSlots_Item : Component
{
    [Authored] internal Label descriptionLabel = null!;
    [Authored] internal UIButton button = null!;

    public SlotPurchaseData? Data { get; private set; }

    public void Show(bool value) => SceneObject.SetActive(value);

    public void Set(SlotPurchaseData data)
    {
        Data = data;
        // The count picks one of three text keys, so that the noun agrees with the number.
        var key = StringHelper.GetProperNumeralString(data.slotsForPurchase, "ui/slot_1", "ui/slot_2", "ui/slot_5");
        descriptionLabel.Text = "+" + Texts.Get(key, ("count", data.slotsForPurchase));
        // The type of the price decides the colour, not its amount.
        button.SetStyle(data.price is IShopItemPrice_InGameResource ? ButtonStyle.Green : ButtonStyle.Teal);
        button.SetText(ShopHelper.GetPriceText(data.price));
        button.SetClickAction(data.action);
    }
}
