/*
 * Asks the platform service to check its dependencies when the component is created, and on the
 * status Available stores the default app and a ready flag in state held by the current game host.
 * The answer comes through a callback, which is posted to the host before it touches that state.
 */
using Talmora.Engine.Services;

namespace Talmora.Analytics;

/// <summary>Starts the app platform. There is no second try.</summary>
public sealed class AppPlatformController : Component
{
    /// <summary>Nothing in the game reads it.</summary>
    public static bool IsInitialized => Shared.isInitialized;

    private static State Shared => GameHost.Current.Local<State>();

    private static IAppPlatform Platform => GameHost.Current.Service<IAppPlatform>();

    protected override void OnCreated()
    {
        // Captured now, so that the callback need not look up the current host when it runs.
        var host = GameHost.Current;
        Platform.CheckAndFixDependencies(status => host.Post(() => OnDependenciesChecked(status)));
    }

    private static void OnDependenciesChecked(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
            (Shared.appPlatformApp, Shared.isInitialized) = (Platform.DefaultApp, true);
            Log.Info("AppPlatform is initialized");
        }
        else
        {
            Log.Info("AppPlatform is not initialized");
            Log.Error($"Could not resolve all AppPlatform dependencies: {status}");
        }
    }

    private sealed class State
    {
        public AppPlatformApp? appPlatformApp;
        public bool isInitialized;
    }
}
