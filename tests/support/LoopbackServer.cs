/*
 * Answers HTTP requests over a loopback socket, so that a client under test goes through real
 * networking. One long-running task accepts connections, and each connection gets a task of its
 * own that reads a single request, records it and asks the test's function for the answer. The
 * queues are concurrent because those tasks fill them while the test's thread reads.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading.Tasks;

namespace Talmora.Tests.Support;

public sealed record ReceivedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);

/// <summary>A real HTTP server on this machine. A null answer leaves the request hanging.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only once the listener has started;
    /// hence Url is set after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentQueue<ReceivedRequest> _requests = new();
    /// <summary>
    /// Kept so that Dispose can close the connections too, including those that a null answer left
    /// hanging.
    /// </summary>
    private readonly ConcurrentQueue<TcpClient> _clients = new();
    private readonly Func<ReceivedRequest, (int Status, string Body)?> _answer;

    public LoopbackServer(Func<ReceivedRequest, (int Status, string Body)?> answer)
    {
        _answer = answer;
        _listener.Start();
        Url = $"http://{_listener.LocalEndpoint}";
        Task.Factory.StartNew(Serve, TaskCreationOptions.LongRunning);
    }

    public string Url { get; }
    public IReadOnlyList<ReceivedRequest> Requests => [.. _requests];

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var client in _clients)
            client.Dispose();
    }

    private void Serve()
    {
        while (true)
        {
            // Throws, and so ends the task, once the listener is disposed of.
            var client = _listener.AcceptTcpClient();
            _clients.Enqueue(client);
            Task.Factory.StartNew(() => Answer(client.GetStream()), TaskCreationOptions.LongRunning);
        }
    }

    private void Answer(NetworkStream stream)
    {
        var request = Read(stream);
        // Recorded before the answer is asked for, so that a request left hanging still shows in
        // Requests.
        _requests.Enqueue(request);
        if (_answer(request) is not var (status, body))
            return;

        var head = $"HTTP/1.1 {status} {(HttpStatusCode)status}\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close";
        stream.Write(Encoding.UTF8.GetBytes($"{head}\r\n\r\n{body}"));
    }

    private static ReceivedRequest Read(NetworkStream stream)
    {
        // Latin-1 reads one character for each byte, which is what Content-Length counts.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = reader.ReadLine()!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // Splits at the first ": " only, so a value may hold another. The blank line that ends the
        // headers gives one piece, which fails the pattern and stops the loop.
        while (reader.ReadLine()!.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        reader.ReadBlock(body);
        // Gets the raw bytes back and decodes them as UTF-8: an "é" arrives as two bytes, is read
        // as two characters and becomes one here.
        return new ReceivedRequest(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }
}
