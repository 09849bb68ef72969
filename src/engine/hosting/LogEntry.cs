/*
 * Pairs a log message with its level, printed as "[Warning] text".
 */
namespace Talmora.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"[{Level}] {Message}";
}
