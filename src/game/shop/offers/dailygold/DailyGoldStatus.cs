namespace Talmora.Shops;

/// <summary>Stored by number.</summary>
public enum DailyGoldStatus
{
    FreeGold,
    GoldForAds,
    Reloading,
}
