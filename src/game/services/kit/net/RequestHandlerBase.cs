namespace OrbexKit;

/// <summary>Decides what an answer's status, or the lack of an answer, means for the queue.</summary>
public class RequestHandlerBase
{
    private const int Unauthorized = 401;
    private const int ServerUpdating = 402;

    /// <summary>Resumes the queue.</summary>
    public delegate void RecheckRequest();

    public event Action<RecheckRequest>? OnServerUpdating;
    public event Action<RecheckRequest>? OnConnectionProblem;
    public event Action<RecheckRequest>? OnUnauthorized;

    /// <summary>False keeps the request queued and suspends the queue.</summary>
    public virtual bool HandleErrors(BaseRequest request)
    {
        var status = request.Error?.status;
        if (status == Unauthorized)
            OnUnauthorized?.Invoke(Recheck);
        else if (status == ServerUpdating)
            Announce(OnServerUpdating, nameof(OnServerUpdating), "Server updating happened");
        return status != ServerUpdating;
    }

    /// <summary>After the last failed try: true drops the request, false keeps it and suspends the queue.</summary>
    public virtual bool HandleTimeout(BaseRequest request)
    {
        if (request.IsMandatory)
            Announce(OnConnectionProblem, nameof(OnConnectionProblem), "Connection problem happened, NetSystem is suspended");
        return !request.IsMandatory;
    }

    public virtual void HandleResponse(BaseRequest request) => request.GetResponseObject();

    private static void Recheck() => NetSystem.Instance?.ContinueProcessing();

    private static void Announce(Action<RecheckRequest>? listeners, string callback, string problem)
    {
        if (listeners is null)
        {
            Log.Warning($"{problem}, but no handlers are registered for this case. "
                + $"Please add callback to RequestHandlerBase.{callback}");
        }

        listeners?.Invoke(Recheck);
    }
}
