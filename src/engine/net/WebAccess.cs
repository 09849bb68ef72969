namespace Talmora.Engine.Net;

/// <summary>A host's HTTP client, over the handler in its options or else the real network.</summary>
public sealed class WebAccess : IDisposable
{
    private readonly List<Task> _underWay = [];

    public static WebAccess Current => GameHost.Current.Local<WebAccess>();

    internal HttpClient Client { get; } = GameHost.Current.Options.HttpHandler is { } handler ? new(handler, disposeHandler: false) : new();

    /// <summary>Blocks until every exchange has its answer or the time is up. For those who step frames faster than real time.</summary>
    public bool WaitForAnswers(TimeSpan limit) => Task.WaitAll([.. _underWay], limit);

    public void Dispose() => Client.Dispose();

    internal void Track(Task exchange)
    {
        _underWay.RemoveAll(task => task.IsCompleted);
        _underWay.Add(exchange);
    }
}
