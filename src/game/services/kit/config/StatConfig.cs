namespace OrbexKit;

public sealed class StatConfig
{
    /// <summary>No advertising id is read, the device id is random and no social id is stored.</summary>
    [Authored] internal bool EnableChildMode = false;

    /// <summary>The install waits until the game sets <see cref="OrbexKitStartUp.ExternalUserId"/>.</summary>
    [Authored] internal bool UseExternalUserId = false;

    [Authored] internal AdvertisingIdContestMode ADIDContestMode = AdvertisingIdContestMode.NONE;

    /// <summary>Who asks the player's consent to sharing the advertising id.</summary>
    public enum AdvertisingIdContestMode
    {
        NONE,
        ORBEX_KIT,
        EXTERNAL,
    }
}
