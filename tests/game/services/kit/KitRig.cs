using OrbexKit;
using Talmora.Content.Services;
using Talmora.Engine.Net;
using Talmora.Engine.Storage;
using Talmora.Offline;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Services.Kit;

/// <summary>The kit as the game configures it, on a device that is the same everywhere, talking to a real HTTP server.</summary>
internal sealed class KitRig : IDisposable
{
    public const string Token = "first-secret";
    public const string Success = """{"code":{"message":"OK","status":0}}""";

    private readonly LoopbackServer _server;
    private readonly Dictionary<string, Queue<Func<(int, string)?>>> _script = [];
    private readonly System.Threading.ManualResetEventSlim _released = new();
    private int _taken;

    public KitRig(
        Action<OrbexKitConfig>? configure = null, Action<OfflineServices>? script = null, Action<PreferenceStore>? profile = null)
    {
        _server = new LoopbackServer(AnswerTo);
        Game = Play.In(
            scene =>
            {
                configure?.Invoke(OrbexKitConfig.Get());
                scene.Add(ServiceKit.StartUp.Build().SceneObject);
            },
            new PlaySettings
            {
                BackendUrl = _server.Url,
                Profile = profile,
                Services = services =>
                {
                    var device = services.Device;
                    (device.UniqueId, device.MemoryMegabytes, device.ProcessorCount, device.Region) = ("device-1", 4096, 2, "GB");
                    script?.Invoke(services);
                },
            });
    }

    public Play Game { get; }
    public OrbexRestAPI Api => (OrbexRestAPI)OrbexKitRestAPI.Instance!;

    public static string Status(int status) => $$$"""{"code":{"message":"No","status":{{{status}}}}}""";

    public static string User(string token) =>
        $$$"""{"code":{"status":0},"user":{"id":7,"name":"Ann","token":"{{{token}}}","googleId":"g-1","createdAt":[2030,6]}}""";

    /// <summary>The next requests for the path get these bodies; null leaves one hanging. Later ones are answered well.</summary>
    public KitRig Answer(string path, params string?[] bodies) =>
        Script(path, bodies.Select(body => body is null ? ((int, string)?)null : (200, body)));

    public KitRig FailThrice(string path, int httpStatus) => Script(path, Enumerable.Repeat<(int, string)?>((httpStatus, ""), 3));

    /// <summary>The next request for the path is answered with the body once the returned action is called.</summary>
    public Action Hold(string path, string body)
    {
        lock (_script)
        {
            _script[path] = new([() =>
            {
                _released.Wait();
                return (200, body);
            }]);
        }

        return _released.Set;
    }

    /// <summary>Runs until the start-up has sent all it has to send, and forgets those requests.</summary>
    public KitRig Started()
    {
        RunUntil(() => PreferencesStorage.IsAttributionDataSent && OrbexKitStartUp.IsInitialized).TakeRequests();
        return this;
    }

    /// <summary>No game time passes while an answer is on its way.</summary>
    public KitRig RunUntil(Func<bool> condition, float limitSeconds = 10)
    {
        Game.WaitUntil(() => condition() || !WebAccess.Current.WaitForAnswers(TimeSpan.FromSeconds(30)), limitSeconds);
        Assert.True(condition(), "The server did not answer");
        return this;
    }

    public KitRig Run(float seconds)
    {
        var end = GameTime.UnscaledNow + seconds;
        return RunUntil(() => GameTime.UnscaledNow >= end, seconds + 1);
    }

    /// <summary>Holds the game, in real time, until the server has received a request for the path.</summary>
    public KitRig AwaitArrival(string path)
    {
        var hasArrived = System.Threading.SpinWait.SpinUntil(
            () => _server.Requests.Skip(_taken).Any(request => request.Path == path), TimeSpan.FromSeconds(10));
        Assert.True(hasArrived, $"Nothing came for {path}");
        return this;
    }

    /// <summary>What the server has received since the last call.</summary>
    public ReceivedRequest[] TakeRequests()
    {
        ReceivedRequest[] fresh = [.. _server.Requests.Skip(_taken)];
        _taken += fresh.Length;
        return fresh;
    }

    public string[] TakePaths() => [.. TakeRequests().Select(request => request.Path)];

    public bool HasLogged(string text) => Game.Logged.Any(entry => entry.Message.Contains(text));

    public void Dispose()
    {
        _released.Set();
        using (_released)
        using (_server)
        using (Game)
            Assert.False(HasLogged("secret"), "A token was logged");
    }

    private KitRig Script(string path, IEnumerable<(int, string)?> answers)
    {
        lock (_script)
            _script[path] = new(answers.Select(answer => (Func<(int, string)?>)(() => answer)));
        return this;
    }

    private (int, string)? AnswerTo(ReceivedRequest request)
    {
        Func<(int, string)?>? scripted;
        lock (_script)
        {
            if (!_script.TryGetValue(request.Path, out var answers) || !answers.TryDequeue(out scripted))
                scripted = null;
        }

        if (scripted is not null)
            return scripted();

        return (200, request.Path switch
        {
            "/stats/install" => """{"code":{"status":0},"userId":41}""",
            "/auth/login" => Status(404),
            "/auth/new_game" => User(Token),
            _ => Success,
        });
    }
}
