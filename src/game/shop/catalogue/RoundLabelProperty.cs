/*
 * Carries the two texts of an item's label under the key "roundLabel"; both are empty unless
 * passed in or authored.
 */
using Template.ShopImpl;

namespace Talmora.Shops;

public sealed class RoundLabelProperty(string labelText = "", string labelValueText = "") : IShopItemViewProperty
{
    [Authored] internal string _labelText = labelText;
    [Authored] internal string _labelValueText = labelValueText;

    public string Key => "roundLabel";
    public string LabelText => _labelText;
    public string LabelValueText => _labelValueText;
}
