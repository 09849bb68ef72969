namespace Talmora.Tools;

/// <summary>Prints each different warning and error once, and remembers whether there was an error.</summary>
internal sealed class ToolLog
{
    private readonly HashSet<string> _printed = [];
    private string _subject = "window";

    public int ExitCode => ErrorCount > 0 ? 1 : 0;

    /// <summary>Every error written, the same one repeated included.</summary>
    public int ErrorCount { get; private set; }

    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            ErrorCount++;

        var line = $"{_subject}: {entry}";
        if (entry.Level != LogLevel.Info && _printed.Add(line))
            Console.Error.WriteLine(line);
    }

    /// <summary>Does one piece of work, which entries are put down to meanwhile. An exception counts as an error.</summary>
    public void Guard(string subject, Action work)
    {
        _subject = subject;
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Write(new LogEntry(LogLevel.Error, exception.ToString()));
        }
    }
}
