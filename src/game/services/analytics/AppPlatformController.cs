using Talmora.Engine.Services;

namespace Talmora.Analytics;

/// <summary>Starts the app platform. There is no second try.</summary>
public sealed class AppPlatformController : Component
{
    public static bool IsInitialized => GameHost.Current.Local<State>().App is not null;

    private static IAppPlatform Platform => GameHost.Current.Service<IAppPlatform>();

    protected override void OnCreated()
    {
        var host = GameHost.Current;
        Platform.CheckAndFixDependencies(status => host.Post(() => OnDependenciesChecked(status)));
    }

    private static void OnDependenciesChecked(DependencyStatus status)
    {
        if (status == DependencyStatus.Available)
        {
            GameHost.Current.Local<State>().App = Platform.DefaultApp;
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
        public AppPlatformApp? App { get; set; }
    }
}
