/*
 * Prefixes the kit's messages and passes them to the engine's log if the current mode allows. The
 * mode is kept on the current game host.
 */
namespace OrbexKit;

/// <summary>The kit's log. Information is written only in the verbose mode.</summary>
public static class Logger
{
    public static LoggerMode Mode
    {
        get => GameHost.Current.Local<State>().Mode;
        set => GameHost.Current.Local<State>().Mode = value;
    }

    public static void Log(string text) => Write(Talmora.Engine.Log.Info, text, LoggerMode.Verbose);

    public static void LogWarning(string text) => Write(Talmora.Engine.Log.Warning, text, LoggerMode.ErrorOnly);

    public static void LogError(string text) => Write(Talmora.Engine.Log.Error, text, LoggerMode.ErrorOnly);

    private static void Write(Action<string> log, string text, LoggerMode from)
    {
        // Checked before the comparison, so an undefined mode throws even for errors.
        if (!Enum.IsDefined(Mode))
            throw new NotImplementedException();
        if (Mode >= from)
            log($"[OrbexKit] {text}");
    }

    private sealed class State
    {
        public LoggerMode Mode;
    }
}

/// <summary>
/// The order carries meaning, as Write compares values: ErrorOnly (0) lets warnings and errors
/// through, Verbose (1) adds information. Zero is also the mode before one is set.
/// </summary>
public enum LoggerMode
{
    ErrorOnly,
    Verbose,
}
