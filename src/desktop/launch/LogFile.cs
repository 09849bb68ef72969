using System.Text;

namespace Talmora.Desktop;

/// <summary>
/// The log of this launch. An earlier one, or one that has grown too long, is kept as the previous log until the next takes
/// its place. Any thread may write, and a failure to write never reaches the game.
/// </summary>
internal sealed class LogFile(string folder, TimeProvider clock) : IDisposable
{
    public const string Name = "log.txt";
    public const string PreviousName = "log.previous.txt";
    public const int MaxBytes = 1 << 20;

    private readonly Lock _gate = new();
    private FileStream? _file;

    public void Write(LogEntry entry)
    {
        var line = Encoding.UTF8.GetBytes($"{clock.GetUtcNow():u} {entry}{Environment.NewLine}");
        lock (_gate)
        {
            try
            {
                if (_file is null || _file.Position + line.Length > MaxBytes)
                    _file = StartAfresh();
                _file.Write(line);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // There is nowhere left to report this; the next entry tries again.
            }
        }
    }

    public void Dispose() => _file?.Dispose();

    private FileStream StartAfresh()
    {
        _file?.Dispose();
        _file = null;

        var path = Path.Combine(folder, Name);
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);

        // Unbuffered, so that the last lines outlive a crash.
        return new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
    }
}
