/*
 * Supplies the "/ad" group to ad requests, while the concrete request fixes its own path, body
 * type and response type.
 */
namespace OrbexKit;

public abstract class AdRequestBase<TData, TResponse>(TData? data, string path, string? tag)
    : BaseRequest<TData, TResponse>(data, path, tag)
    where TData : class
    where TResponse : BaseResponse
{
    public override string RequestGroup => "/ad";
}

public sealed class AdRevenueRequest(AdRevenueData data) : AdRequestBase<AdRevenueData, BaseResponse>(data, "/track", tag: null);
