using Microsoft.Data.Sqlite;

namespace Talmora.Engine.Storage;

/// <summary>The folder that holds one player's save and log. Only its owner can read it, and only one game can have it open.</summary>
public sealed class Profile : IDisposable
{
    public const string StoreName = "save.db";
    public const string CopyName = "save.last-good.db";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly List<string> _notices = [];
    private readonly FileStream _lock;

    private Profile(string folder, FileStream lockFile)
    {
        (Folder, _lock) = (folder, lockFile);
        Store = OpenStore();
        KeepCopy();
    }

    /// <summary>The platform's usual place for a game's data.</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Talmora");

    public string Folder { get; }

    /// <summary>What the player should be told about the opening, such as a damaged save. The host logs them as warnings.</summary>
    public IReadOnlyList<string> Notices => _notices;

    internal StoreFile Store { get; }

    /// <exception cref="ProfileException">The folder cannot be written, or another game has it open.</exception>
    public static Profile Open(string folder)
    {
        FileStream? lockFile = null;
        try
        {
            folder = CreateFolder(folder);
            lockFile = TakeLock(folder);
            return new Profile(folder, lockFile);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException or SqliteException)
        {
            lockFile?.Dispose();
            throw new ProfileException($"The profile folder \"{folder}\" cannot be written: {exception.Message}", exception);
        }
    }

    public string PathOf(string fileName) => Path.Combine(Folder, fileName);

    public void Dispose()
    {
        Store.Dispose();
        _lock.Dispose();
    }

    private static string CreateFolder(string folder)
    {
        var directory = Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows())
            directory.UnixFileMode = OwnerOnly;
        return directory.FullName;
    }

    /// <summary>The system lets go of the lock when the process dies, however it dies.</summary>
    private static FileStream TakeLock(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new ProfileException($"The profile folder \"{folder}\" is already in use by another running game.", exception);
        }
    }

    private StoreFile OpenStore()
    {
        // A copy without its store means that a recovery was cut short.
        var isLost = !File.Exists(PathOf(StoreName)) && File.Exists(PathOf(CopyName));
        if (!isLost && StoreFile.TryOpen(PathOf(StoreName)) is { } sound)
            return sound;

        var problem = isLost ? "The save is missing" : $"The save is damaged and was set aside as \"{SetStoreAside()}\"";
        if (TryRestoreCopy() is { } restored)
        {
            _notices.Add($"{problem}; the last good copy is used.");
            return restored;
        }

        _notices.Add($"{problem}; there is no good copy, so a new game begins.");
        return StoreFile.TryOpen(PathOf(StoreName)) ?? throw new IOException("A new save cannot be made.");
    }

    private StoreFile? TryRestoreCopy()
    {
        if (!File.Exists(PathOf(CopyName)))
            return null;

        File.Copy(PathOf(CopyName), PathOf(StoreName));
        var restored = StoreFile.TryOpen(PathOf(StoreName));
        if (restored is null)
            SetStoreAside();
        return restored;
    }

    private string SetStoreAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => PathOf($"save.damaged-{number}.db")).First(path => !File.Exists(path));

        // The journals go first: left behind, they would be played into the restored copy.
        foreach (var suffix in (string[])["-wal", "-shm", "-journal", ""])
        {
            if (File.Exists(PathOf(StoreName + suffix)))
                File.Move(PathOf(StoreName + suffix), aside + suffix, overwrite: true);
        }

        return aside;
    }

    private void KeepCopy()
    {
        var unfinished = PathOf(CopyName + ".new");
        try
        {
            File.Delete(unfinished);
            Store.CopyTo(unfinished);
            File.Move(unfinished, PathOf(CopyName), overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or SqliteException)
        {
            _notices.Add($"No fresh copy of the save could be made: {exception.Message}");
        }
    }
}
