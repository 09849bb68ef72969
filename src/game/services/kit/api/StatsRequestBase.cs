/*
 * Defines the requests of the "/stats" group, which report the install and the attribution data.
 * The install has a response type of its own because its answer carries an id, while the
 * attribution report uses the plain BaseResponse.
 */
namespace OrbexKit;

public abstract class StatsRequestBase<TData, TResponse>(TData? data, string path, string? tag)
    : BaseRequest<TData, TResponse>(data, path, tag)
    where TData : class
    where TResponse : BaseResponse
{
    public override string RequestGroup => "/stats";
}

public sealed class StatsInstallRequest(StatsInstallData data)
    : StatsRequestBase<StatsInstallData, StatsInstallResponse>(data, "/install", "install");

public sealed class StatsSendAttributionRequest(StatsAttributionData data)
    : StatsRequestBase<StatsAttributionData, BaseResponse>(data, "/send_attribution_data", "send_attribution_data");

public sealed class StatsInstallResponse : BaseResponse
{
    /// <summary>The install id, despite its name.</summary>
    public int? userId;
}
