using System.Reflection;

namespace Talmora.Engine;

/// <summary>The files embedded in an assembly, by paths such as "art/ui/close.svg".</summary>
public sealed class ContentFiles(Assembly? assembly)
{
    private readonly SortedSet<string> _paths = new(assembly?.GetManifestResourceNames() ?? [], StringComparer.Ordinal);

    public static ContentFiles None { get; } = new(null);

    public bool Contains(string path) => _paths.Contains(path);

    /// <summary>The paths in a folder and beneath it, in alphabetical order.</summary>
    public IEnumerable<string> Under(string folder) => _paths.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    public Stream Open(string path) =>
        assembly?.GetManifestResourceStream(path) ?? throw new FileNotFoundException($"No content file \"{path}\"");

    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }

    public byte[] ReadBytes(string path)
    {
        using var stream = Open(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
