using Template.Tools;

namespace OrbexKit;

/// <summary>A request with a typed body, which may be left out, and a typed answer.</summary>
public class BaseRequest<TData, TResponse> : BaseRequest
    where TData : class
    where TResponse : BaseResponse
{
    private const float PollSeconds = 0.1f;

    public BaseRequest(TData? data, string path, string? tag, bool useGeneralSerializer = false) : base(path, tag)
    {
        if (data is not null)
            SetJsonData(useGeneralSerializer ? GeneralSerializer.ToJson(data) : ObjectSerializer.ToJson(data));
    }

    public TResponse? ResponseObject => GetResponse<TResponse>();

    public TResponse? GetResponse() => ResponseObject;

    public Task<TResponse?> GetResponseAsync() => new(DeliverResponse);

    private IEnumerator DeliverResponse(ITaskContext<TResponse?> context)
    {
        while (!IsComplete)
            yield return Wait.UnscaledSeconds(PollSeconds);
        context.SetResult(GetResponse());
    }
}
