using Template.Tools;

namespace Talmora.Bots;

/// <summary>Whether one bot of the location lay dead when the player last left it.</summary>
public sealed class BotStatusSaveData : ISerializable
{
    public string botId = "";
    public bool isDead;

    public JSONObject ToJson() => new() { { "BotId", botId }, { "IsDead", isDead } };

    public void FromJson(JSONObject json)
    {
        if (json.ContainsKey("BotId"))
            botId = json.GetString("BotId");
        if (json.ContainsKey("IsDead"))
            isDead = json.GetBoolean("IsDead");
    }

    public override string ToString() => $"{botId}{(isDead ? " (dead)" : "")}";
}
