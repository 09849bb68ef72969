namespace Talmora;

/// <summary>What has been bought of the backpack's extra slots. Stored by its field names.</summary>
public sealed class BackpackSlotPurchaseCounter
{
    public int adsCount;
    public int coinsCount;
    public int slotsGivenForIAP;
}
