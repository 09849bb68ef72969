namespace Talmora.Tools.Soak;

/// <summary>
/// The lines in which a killed game tells what it was doing. Each is handed to the system before the game goes on, so a
/// kill loses none of them; a line is a word, a tab and what goes with it.
/// </summary>
internal sealed class Journal(string path) : IDisposable
{
    public const string Ready = "ready", Found = "found", Doing = "do", Done = "done", Died = "died", Error = "error", Clock = "clock";

    private readonly StreamWriter _writer = Open(path);

    public void Write(string word, params string[] parts) =>
        _writer.WriteLine(string.Join('\t', [word, .. parts.Select(part => part.ReplaceLineEndings(" ").Replace('\t', ' '))]));

    public void Dispose() => _writer.Dispose();

    /// <summary>Starts on a line of its own, should a kill have cut the last one short.</summary>
    private static StreamWriter Open(string path)
    {
        var writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        writer.WriteLine();
        return writer;
    }

    /// <summary>Reads on from where it stopped: the whole lines written since, each split at its tabs.</summary>
    public sealed class Follower(string path)
    {
        private readonly List<byte> _unfinished = [];
        private long _position;

        public List<string[]> ReadNew()
        {
            if (!File.Exists(path))
                return [];
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var added = new byte[file.Length - _position];
            file.Position = _position;
            file.ReadExactly(added);
            _position += added.Length;

            List<string[]> lines = [];
            foreach (var b in added)
            {
                if (b != '\n')
                {
                    _unfinished.Add(b);
                    continue;
                }

                lines.Add(System.Text.Encoding.UTF8.GetString([.. _unfinished]).Split('\t'));
                _unfinished.Clear();
            }

            return lines;
        }
    }
}
