namespace Talmora.Analytics;

/// <summary>How energy was bought. The names are sent as they stand.</summary>
public enum EnergyEventType
{
    None,
    energy_rewardedAd,
    energy_50,
    energy_100,
}
