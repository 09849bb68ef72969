using System.Text.Json;
using Template.Tools;

namespace OrbexKit;

/// <summary>One call to the backend. Its caller keeps it, waits until it is complete, and then reads the answer.</summary>
public class BaseRequest
{
    private JSONObject? responseJSONObject;
    private object? responseObject;

    public BaseRequest(string path, string? tag) => Request = new RequestHttpContext(RequestGroup + path, tag);

    public RequestHttpContext Request { get; }
    public string? Tag => Request.tag;

    /// <summary>The start of the URL, shared by a family of requests.</summary>
    public virtual string RequestGroup => "";

    /// <summary>A mandatory request that cannot be delivered suspends the queue; any other is dropped.</summary>
    public virtual bool IsMandatory { get; set; } = true;

    public bool IsComplete { get; internal set; }
    public string? response { get; private set; }

    /// <summary>The answer's status and message; null until a readable answer has come.</summary>
    public ErrorCode? Error { get; private set; }

    public bool IsSuccessful => Error is { status: 0 };

    public void SetJsonData(string json) => Request.SetPostData(json);

    public void SetResponse(string text)
    {
        // A request that was held back is answered a second time.
        (response, responseJSONObject, responseObject) = (text, null, null);
        if (Read<BaseResponse>() is { } answer)
            Error = answer.code ?? new ErrorCode();
    }

    /// <summary>Null when the answer is no JSON object or a member on the path is missing.</summary>
    public JSONObject? GetResponseObject(params string[] path) =>
        path.Aggregate(responseJSONObject ??= JSONObject.Parse(response), (json, member) => json?.GetObject(member));

    public JSONArray? GetResponseArray() => JSONArray.Parse(response);

    /// <summary>Null when the answer does not have that shape.</summary>
    public T? GetResponse<T>() where T : class => (responseObject ??= Read<T>()) as T;

    public IEnumerator WaitForResponse()
    {
        while (!IsComplete)
            yield return null;
    }

    public Task<TaskVoid> WaitForResponseAsync() => new(ReportCompletion);

    private IEnumerator ReportCompletion(ITaskContext<TaskVoid> context)
    {
        yield return WaitForResponse();
        context.SetResult(new TaskVoid());
    }

    private T? Read<T>() where T : class
    {
        try
        {
            return ObjectSerializer.FromJson<T>(response ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
