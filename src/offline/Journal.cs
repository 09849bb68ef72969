using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Talmora.Offline;

/// <summary>
/// What the stand-ins were given, one JSON line each, in the profile. A full journal is kept as the previous one until the
/// next takes its place. Without a profile nothing is kept.
/// </summary>
public sealed class Journal(GameHost host)
{
    public const string Name = "journal.jsonl";
    public const string PreviousName = "journal.previous.jsonl";
    public const int MaxBytes = 1 << 19;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private bool _isFailing;

    /// <param name="data">A value, a map or an anonymous object. Never a key or a token.</param>
    public void Write(string service, string action, object? data = null)
    {
        if (host.Options.Profile is not { } profile)
            return;

        var entry = new JournalEntry(WallClock.UtcNow, service, action, JsonSerializer.SerializeToNode(data, Format));
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(entry, Format), (byte)'\n'];
        try
        {
            var file = new FileInfo(profile.PathOf(Name));
            if (file.Exists && file.Length + line.Length > MaxBytes)
                file.MoveTo(profile.PathOf(PreviousName), overwrite: true);
            File.AppendAllBytes(profile.PathOf(Name), line);
            _isFailing = false;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
                Log.Warning($"The journal cannot be written: {exception.Message}");
            _isFailing = true;
        }
    }

    /// <summary>What is still kept of one service, oldest first.</summary>
    public List<JournalEntry> Read(string service) =>
    [
        .. new[] { PreviousName, Name }
            .Select(name => host.Options.Profile?.PathOf(name))
            .Where(File.Exists)
            .SelectMany(path => File.ReadLines(path!))
            .Select(line => JsonSerializer.Deserialize<JournalEntry>(line, Format)!)
            .Where(entry => entry.Service == service),
    ];
}

public sealed record JournalEntry(DateTime Time, string Service, string Action, JsonNode? Data);
