namespace Talmora.Tools.Soak;

/// <summary>
/// The lines in which a killed game tells what it was doing. Each is handed to the system before the game goes on, so a
/// kill loses none of them; a line is a word, a tab and what goes with it.
/// </summary>
internal sealed class Journal(string path) : IDisposable
{
    public const string Ready = "ready", Found = "found", Doing = "do", Done = "done", Died = "died", Error = "error", Clock = "clock";

    private readonly StreamWriter _writer = new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };

    public void Write(string word, params string[] parts) =>
        _writer.WriteLine(string.Join('\t', [word, .. parts.Select(part => part.ReplaceLineEndings(" ").Replace('\t', ' '))]));

    public void Dispose() => _writer.Dispose();

    /// <summary>The lines so far, each split at its tabs.</summary>
    public static List<string[]> Read(string path)
    {
        if (!File.Exists(path))
            return [];
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(file);
        List<string[]> lines = [];
        while (reader.ReadLine() is { } line)
            lines.Add(line.Split('\t'));
        return lines;
    }
}
