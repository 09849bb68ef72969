namespace OrbexKit;

/// <summary>Sends the backend's requests one at a time and in order. A request that is dropped never completes.</summary>
public sealed class NetSystem : Component
{
    internal const string TokenHeader = "token";

    private const int MaxTries = 3;
    private const float QueuedTimeLimit = 5;
    private const float SingleTimeLimit = 3;
    private const float PauseAfterError = 1;

    private readonly Queue<BaseRequest> requestsQueue = new();
    private string? _baseUrl;
    private string? _authToken;
    private int _failedTries;

    public static NetSystem? Instance => Shared.Instance is { IsDestroyed: false } instance ? instance : null;

    public static Action<BaseRequest>? onRequestSent { get => Shared.Sent; set => Shared.Sent = value; }
    public static Action<BaseRequest>? onRequestDone { get => Shared.Done; set => Shared.Done = value; }
    public static Action? onUnauthorized { get => Shared.Unauthorized; set => Shared.Unauthorized = value; }

    /// <summary>Raised after the last failed try, with that try's HTTP response code.</summary>
    public static Action<(BaseRequest Request, long ResponseCode)>? onRequestFailed
    {
        get => Shared.Failed;
        set => Shared.Failed = value;
    }

    public RequestHandlerBase requestHandler { get; } = new();

    /// <summary>False while suspended: the server is updating, or a mandatory request has used up its tries.</summary>
    public bool IsProcessing { get; private set; } = true;

    private static State Shared => GameHost.Current.Local<State>();

    public void SetBaseUrl(string? baseUrl) => _baseUrl = baseUrl;

    public void SetAuthToken(string? token) => _authToken = token;

    public void ContinueProcessing() => IsProcessing = true;

    public void AddRequest(BaseRequest request)
    {
        if (!string.IsNullOrEmpty(request.Tag) && requestsQueue.Any(queued => queued.Tag == request.Tag))
            Log.Error("Дублирование запроса");
        else
            requestsQueue.Enqueue(request);
    }

    /// <summary>Sends at once, beside the queue: without callbacks or status policy, and even while suspended.</summary>
    public void SingleRequest(BaseRequest request) => StartRoutine(SendAlone(request));

    protected override void OnCreated()
    {
        Shared.Instance = this;
        requestHandler.OnUnauthorized += static _ => onUnauthorized?.Invoke();
    }

    protected override void OnFirstFrame() => StartRoutine(ProcessQueue());

    private IEnumerator ProcessQueue()
    {
        while (true)
            yield return IsProcessing && requestsQueue.TryPeek(out var head) ? SendHead(head) : null;
    }

    private IEnumerator SendHead(BaseRequest request)
    {
        using var attempt = new RequestAttempt(request.Request, _baseUrl, _authToken);
        onRequestSent?.Invoke(request);
        yield return attempt.WaitForEnd(QueuedTimeLimit);

        if (attempt.Answer is { } answer)
        {
            TakeAnswer(request, answer);
            yield break;
        }

        if (attempt.TimeLeft > 0)
            yield return Wait.UnscaledSeconds(MathF.Min(PauseAfterError, attempt.TimeLeft));
        if (++_failedTries == MaxTries)
            GiveUp(request, attempt.ResponseCode);
        yield return null;
    }

    private void TakeAnswer(BaseRequest request, string answer)
    {
        _failedTries = 0;
        request.SetResponse(answer);
        onRequestDone?.Invoke(request);

        if (request.GetResponseObject() is not null)
            IsProcessing = requestHandler.HandleErrors(request);
        if (!IsProcessing)
            return;

        if (answer == "")
            Log.Info($"<color=#FFCC00>{request.Request.url} response is empty</color>");
        else
            HandOver(request);
        requestsQueue.Dequeue().IsComplete = true;
    }

    private void GiveUp(BaseRequest request, long responseCode)
    {
        onRequestFailed?.Invoke((request, responseCode));
        _failedTries = 0;
        IsProcessing = requestHandler.HandleTimeout(request);
        if (IsProcessing)
            requestsQueue.Dequeue();
    }

    private IEnumerator SendAlone(BaseRequest request)
    {
        for (var tries = 0; tries < MaxTries; tries++)
        {
            using var attempt = new RequestAttempt(request.Request, _baseUrl, _authToken, logPrefix: "[Independed] ");
            yield return attempt.WaitForEnd(SingleTimeLimit);
            if (attempt.Answer is { } answer)
            {
                request.SetResponse(answer);
                HandOver(request);
                request.IsComplete = true;
                yield break;
            }

            yield return null;
        }
    }

    private void HandOver(BaseRequest request)
    {
        if (request.GetResponseObject() is null)
            Log.Error("NetSystem can not parse JSON");
        else
            requestHandler.HandleResponse(request);
    }

    private sealed class State
    {
        public NetSystem? Instance;
        public Action<BaseRequest>? Sent;
        public Action<BaseRequest>? Done;
        public Action<(BaseRequest, long)>? Failed;
        public Action? Unauthorized;
    }
}
