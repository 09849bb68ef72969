using Korvane.Common.UI;
using Talmora.Engine.Localisation;

namespace Talmora.UI;

/// <summary>Offers more backpack slots, for an advert or for coins.</summary>
public sealed class UIPurchaseBackpackSlots : UIPopUp
{
    [Authored] internal UIPurchaseBackpackSlots_Item adsSlot = null!, coinsSlot = null!;

    public void Set(SlotPurchaseData adsSlotData, SlotPurchaseData coinsSlotData)
    {
        SetTexts(Texts.Get("ui/slots_title"), Texts.Get("ui/slots_hint"));
        Fill(adsSlot, adsSlotData);
        Fill(coinsSlot, coinsSlotData);
    }

    /// <summary>Each offer has its own button, so the popup's own stays hidden.</summary>
    protected override void OnCreated() => button.SceneObject.SetActive(false);

    private static void Fill(UIPurchaseBackpackSlots_Item row, SlotPurchaseData offer)
    {
        row.Show(offer.isActive);
        row.Set(offer);
    }
}
