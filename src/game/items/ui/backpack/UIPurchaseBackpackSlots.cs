using Korvane.Common.UI;

namespace Talmora.UI;

/// <summary>Offers more backpack slots, for an advert or for coins.</summary>
public sealed class UIPurchaseBackpackSlots : UIPopUp
{
    [Authored] internal UIPurchaseBackpackSlots_Item adsSlot = null!, coinsSlot = null!;

    public void Set(SlotPurchaseData adsSlotData, SlotPurchaseData coinsSlotData)
    {
        Fill(adsSlot, adsSlotData);
        Fill(coinsSlot, coinsSlotData);
    }

    private static void Fill(UIPurchaseBackpackSlots_Item row, SlotPurchaseData offer)
    {
        row.Show(offer.isActive);
        row.Set(offer);
    }
}
