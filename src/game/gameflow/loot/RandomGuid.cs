namespace Talmora.Loot;

/// <summary>Identifiers in the standard text form, drawn from a source that follows the game's seed.</summary>
public static class RandomGuid
{
    public static string Next(Random source)
    {
        Span<byte> bytes = stackalloc byte[16];
        source.NextBytes(bytes);
        return new Guid(bytes).ToString("D");
    }
}
