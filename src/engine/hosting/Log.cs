namespace Talmora.Engine;

/// <summary>Writes to the current host's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception, object? source = null) =>
        Error(source is null ? exception.ToString() : $"{source}: {exception}");

    /// <summary>Calls into game code; an exception is logged and the caller goes on.</summary>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Exception(exception, target);
        }
    }

    private static void Write(LogLevel level, string message) => GameHost.Current.Options.Log?.Invoke(new LogEntry(level, message));
}
