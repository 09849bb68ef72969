namespace OrbexKit;

/// <summary>Where the start-up publishes the REST API.</summary>
public static class OrbexKitRestAPI
{
    /// <summary>For those who wait for the API: unlike reading <see cref="Instance"/> too early, it logs no warning.</summary>
    public static bool Exists => Current.Api is not null;

    public static IRestAPI? Instance
    {
        get
        {
            if (!Exists)
                Log.Warning("Trying to access OrbexKit RestAPI but it was not initialized yet!");
            return Current.Api;
        }
        set
        {
            if (Exists)
                Log.Warning("OrbexKit RestAPI instance has already been initialized!");
            Current.Api = value;
        }
    }

    private static State Current => GameHost.Current.Local<State>();

    private sealed class State
    {
        public IRestAPI? Api;
    }
}
