namespace Talmora.Engine.Net;

/// <summary>A host's HTTP client, over the real network unless it is given a handler.</summary>
public sealed class WebAccess : IDisposable
{
    private readonly List<Task> _underWay = [];

    public static WebAccess Current => GameHost.Current.Local<WebAccess>();

    internal HttpClient Client { get; private set; } = new();

    /// <summary>Has the handler answer every request in place of the network.</summary>
    public void RouteTo(HttpMessageHandler handler)
    {
        Client.Dispose();
        Client = new HttpClient(handler);
    }

    /// <summary>Blocks until every exchange has its answer or the time is up. For those who step frames faster than real time.</summary>
    public bool WaitForAnswers(TimeSpan limit) => Task.WaitAll([.. _underWay], limit);

    public void Dispose() => Client.Dispose();

    internal void Track(Task exchange)
    {
        _underWay.RemoveAll(task => task.IsCompleted);
        _underWay.Add(exchange);
    }
}
