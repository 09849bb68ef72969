/*
 * Supplies the service kit through two routes. AddServiceKit registers the configuration and the
 * attribution blueprint in the content library under the paths the kit defines, while StartUp is a
 * blueprint for a scene to hold.
 */
using OrbexKit;

namespace Talmora.Content.Services;

/// <summary>The service kit's settings and objects. The addresses and the key are placeholders, which the stand-ins accept.</summary>
public static class ServiceKit
{
    private const int AppId = 1;
    private const string DevelopUrl = "https://develop.backend.talmora.invalid";
    private const string ProductionUrl = "https://backend.talmora.invalid";
    private const string AttributionKey = "talmora-attribution-placeholder";

    /// <summary>Belongs at the root of the first scene.</summary>
    public static Blueprint<OrbexKitStartUp> StartUp { get; } = new(() => new SceneObject("OrbexKit").Add(new OrbexKitStartUp()));

    private static Blueprint<AttributionController> Attribution { get; } =
        new(() => new SceneObject("Attribution").Add(new AttributionController()));

    /// <summary>
    /// Both resources are passed as functions, so the host's options are read when the
    /// configuration is asked for and not while the library is being put together.
    /// </summary>
    public static ContentLibrary AddServiceKit(this ContentLibrary library) => library
        .AddResource(OrbexKitConfig.Path, () => Config(GameHost.Current.Options))
        .AddResource(AttributionController.BlueprintPath, () => Attribution);

    /// <summary>
    /// Any environment other than Production becomes Develop. A BackendUrl in the options replaces
    /// both addresses, so the environment then no longer decides which server is called. The nested
    /// braces without new fill objects that OrbexKitConfig has already made.
    /// </summary>
    private static OrbexKitConfig Config(HostOptions options) => new()
    {
        Name = nameof(OrbexKitConfig),
        Server =
        {
            Mode = ServerConfig.ServerMode.StatServer,
            Environment = options.Environment == ServiceEnvironment.Production
                ? OrbexKit.Environment.Production
                : OrbexKit.Environment.Develop,
            StatServerConfig =
            {
                AppId = AppId,
                DevelopStatServerUrl = options.BackendUrl ?? DevelopUrl,
                ProductionStatServerUrl = options.BackendUrl ?? ProductionUrl,
            },
        },
        AttributionConfig = { EnableAttribution = true, Android_SDKKey = AttributionKey },
        VersionConfig = { ApplicationVersion = options.Version },
    };
}
