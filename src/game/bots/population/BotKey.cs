namespace Talmora.Bots;

/// <summary>A bot of the location and the id it is stored under, unique within the location.</summary>
public sealed class BotKey
{
    public string botId = "";
    public Bot bot = null!;
}
