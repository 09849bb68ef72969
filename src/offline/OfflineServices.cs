using Talmora.Engine.Net;
using Talmora.Engine.Services;

namespace Talmora.Offline;

/// <summary>
/// A local stand-in for every outside service, provided to one host. None does anything until the game calls it, so a test
/// can script them up to the first frame.
/// </summary>
public sealed class OfflineServices
{
    public OfflineServices(GameHost host)
    {
        Journal = new Journal(host);
        Backend = new OfflineBackend(host, Journal);
        if (host.Options.BackendUrl is null)
            host.Local<WebAccess>().RouteTo(Backend);

        host.Provide<IDevice>(Device = new OfflineDevice(host));
        host.Provide<IAttributionService>(Attribution = new OfflineAttribution(host, Journal));
        host.Provide<IAdNetwork>(Adverts = new OfflineAdNetwork(host, Journal));
        host.Provide<IMobileAnalytics>(Analytics = new OfflineAnalytics(Journal));
        host.Provide<IAppPlatform>(AppPlatform = new OfflineAppPlatform(host, Journal));
        host.Provide<ISocialService>(Social = new OfflineSocial(host, Journal));
        host.Provide<IStoreService>(Store = new OfflineStore(host));
    }

    public Journal Journal { get; }
    public OfflineBackend Backend { get; }
    public OfflineDevice Device { get; }
    public OfflineAttribution Attribution { get; }
    public OfflineAdNetwork Adverts { get; }
    public OfflineAnalytics Analytics { get; }
    public OfflineAppPlatform AppPlatform { get; }
    public OfflineSocial Social { get; }
    public OfflineStore Store { get; }
}
