using static OrbexKit.AdvertisingIdHelper;

namespace OrbexKit;

/// <summary>The kit's own consent reader. In this build it asks the player nothing.</summary>
public static class ADIDSharingController
{
    public static AdvertisingIdSharingStatus Status => GameHost.Current.Local<State>().Status;

    public static void StartReadingAdvertisingIdSharedStatus() =>
        GameHost.Current.Local<State>().Status = AdvertisingIdSharingStatus.DidNotAsk;

    private sealed class State
    {
        public AdvertisingIdSharingStatus Status;
    }
}
