using Talmora.Analytics;
using Talmora.Content;
using Talmora.Offline;

namespace Talmora.Desktop;

/// <summary>A host wired as the game needs it, with no scene open yet. The executable, tools and tests start here.</summary>
internal sealed class GameInstance : IDisposable
{
    public const string StartScene = Talmora.Content.Scenes.Start.StartScene.Name;

    /// <param name="options">The clock, seed, log, language and environment; the content is filled in here.</param>
    public GameInstance(HostOptions options)
    {
        Host = new GameHost(options with { Content = GameContent.Library });
        Services = new OfflineServices(Host);
        AnalyticsServiceActivator.Activate();
    }

    public GameHost Host { get; }
    public OfflineServices Services { get; }

    public void Dispose() => Host.Dispose();
}
