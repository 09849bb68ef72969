using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Talmora.Loot;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>
/// A location's bots: remembers across visits which of them are dead, keeps those out of the scene, and brings them back one
/// at a time, one cooldown after another, counting only the time that the player spends away. Its record is kept in the
/// preference store under the scene's name.
/// </summary>
public sealed class BotManager : Component, IBattleBots
{
    private const string RecordField = "Bots";

    /// <summary>Minutes between two revivals.</summary>
    [Authored] internal float respawnCooldown;
    [Authored] internal List<BotKey> botsOnLevel = [];

    private readonly OrderedDictionary<BotKey, BotStatusSaveData> botsStatuses = new(ReferenceEqualityComparer.Instance);
    private BotsRespawnSaveData respawnSaveData = new();
    private bool _isRecordUnreadable;
    private bool _isInitialised;

    public string PrefKey => Scene.Active.Name + "_Bots";

    public bool HasBots => botsOnLevel.Count > 0;

    /// <summary>Read after <see cref="Init"/>: before it nobody has a status.</summary>
    public IEnumerable<Bot> AliveBots =>
        botsOnLevel.Where(key => botsStatuses.TryGetValue(key, out var status) && !status.isDead).Select(static key => key.bot);

    IEnumerable<IBattleBot> IBattleBots.AliveBots => AliveBots;

    public BotsRespawnSaveData RespawnSaveData => respawnSaveData;

    private bool HasRecord => PreferenceStore.Current.HasKey(PrefKey) && !_isRecordUnreadable;

    /// <summary>A record that cannot be read is logged and treated as none, so the location starts with every bot alive.</summary>
    public void Load()
    {
        if (StoredRecord.TryRead(PrefKey, ReadRecord, out var text, out var fault))
        {
            _isRecordUnreadable = false;
            Log.Info($"Load bot manager ({PrefKey}): {text}");
        }
        else if (fault is not null)
        {
            _isRecordUnreadable = true;
            respawnSaveData = new BotsRespawnSaveData();
            Log.Warning($"Bot manager ({PrefKey}) ignores a stored value that it cannot read ({fault.Message}): {text}");
        }
    }

    public void Init()
    {
        MapStatuses();
        foreach (var (key, status) in botsStatuses)
        {
            if (key.bot.SceneObject.IsActiveInHierarchy)
                key.bot.SceneObject.SetActive(!status.isDead);
        }

        _isInitialised = true;
        if (HasRecord)
            CatchUpRevivals();
    }

    /// <summary>
    /// Marks the bots that died during the visit and restarts the countdown's clock from now, so the time spent here does not
    /// count. Before <see cref="Init"/> there is nothing of this visit to keep, and the stored record stays as it is.
    /// </summary>
    public void Save()
    {
        if (!_isInitialised)
        {
            Log.Info($"Bot manager ({PrefKey}) keeps its record: the bots are not set up yet");
            return;
        }

        foreach (var (key, status) in botsStatuses)
        {
            if (!status.isDead)
                status.isDead = !key.bot.IsAlive;
        }

        respawnSaveData.bots = [.. botsStatuses.Values];
        respawnSaveData.saveTime = WallClock.LocalNow;
        var json = new JSONObject { { RecordField, respawnSaveData.ToJson() } };
        PreferenceStore.Current.SetString(PrefKey, json.ToString());
        PreferenceStore.Current.Flush();
        Log.Info($"Save bot manager ({PrefKey}): {json}");
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            Save();
    }

    private void ReadRecord(JSONObject json)
    {
        if (json.GetObject(RecordField) is { } record)
            respawnSaveData = record.CreateFromJson<BotsRespawnSaveData>();
    }

    private void MapStatuses()
    {
        botsStatuses.Clear();
        foreach (var key in botsOnLevel)
        {
            var stored = respawnSaveData.bots.FirstOrDefault(status => status.botId == key.botId);
            botsStatuses[key] = stored ?? new BotStatusSaveData { botId = key.botId };
        }
    }

    // One revival for each whole cooldown since the countdown began, the next countdown starting when the last one fell due.
    private void CatchUpRevivals()
    {
        var record = respawnSaveData;
        var deadCount = botsStatuses.Values.Count(static status => status.isDead);
        for (var pass = 0; pass < deadCount; pass++)
        {
            var now = WallClock.LocalNow;
            var start = record.CountdownStart;
            var due = StoredClock.Later(start, TimeSpan.FromMinutes(respawnCooldown));
            if (now < due)
            {
                // A clock set back before the countdown's start has simply not counted anything yet.
                record.elapsedTime = now > start ? now - start : TimeSpan.Zero;
                return;
            }

            var (key, status) = botsStatuses.Where(static pair => pair.Value.isDead).Random();
            key.bot.SceneObject.SetActive(true);
            status.isDead = false;
            record.saveTime = due;
            record.elapsedTime = TimeSpan.Zero;
        }
    }
}
