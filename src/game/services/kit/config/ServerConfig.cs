/*
 * Finds the backend's URL in two steps: the mode selects a group of URLs, and the environment
 * number selects one within it. Both groups call back to ChooseUrl for the second step, so the
 * rule lives in one place. The environment is stored as a plain number, which may lie outside the
 * enum.
 */
using System.Globalization;

namespace OrbexKit;

/// <summary>Which backend the kit talks to, if any.</summary>
public sealed class ServerConfig
{
    [Authored] internal ServerMode Mode = ServerMode.None;
    [Authored] internal StatServerConfig StatServerConfig = new();
    [Authored] internal DedicatedServerConfig DedicatedServerConfig = new();
    [Authored] internal int EnvironmentId = (int)Environment.Develop;

    public enum ServerMode
    {
        None,
        StatServer,
        DedicatedServer,
    }

    public Environment Environment
    {
        get => (Environment)EnvironmentId;
        set => EnvironmentId = (int)value;
    }

    public bool IsProduction => Environment == Environment.Production;
    /// <summary>
    /// Everything but Production gives "test", including Local and undefined numbers.
    /// </summary>
    public string TargetEnvironment => IsProduction ? "prod" : "test";

    /// <summary>The application id as the backend gets it.</summary>
    public string? AppId => Mode == ServerMode.StatServer ? StatServerConfig.AppId.ToString(CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// Null can mean mode None, a URL left unset or an undefined environment, so callers must
    /// expect it.
    /// </summary>
    public string? GetCurrentUrl() => Mode switch
    {
        ServerMode.None => null,
        ServerMode.StatServer => StatServerConfig.GetCurrentUrl(EnvironmentId),
        ServerMode.DedicatedServer => DedicatedServerConfig.GetCurrentUrl(EnvironmentId),
        _ => throw new NotImplementedException($"Unexpected server mode {(int)Mode}"),
    };

    /// <summary>
    /// Environment 1 is Develop and gives the develop URL; 7 is undefined, so it is logged and
    /// gives null. The check must come first, because the switch's last arm would hand the
    /// production URL to any unknown number.
    /// </summary>
    internal static string? ChooseUrl(int environment, string? local, string? develop, string? production)
    {
        if (Enum.IsDefined((Environment)environment))
            return (Environment)environment switch { Environment.Local => local, Environment.Develop => develop, _ => production };

        Log.Warning($"Unexpected server mode: {environment}");
        return null;
    }
}
