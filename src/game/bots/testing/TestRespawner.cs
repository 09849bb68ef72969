using Template.FightTargets;
using Template.HealthImpl;
using Template.ObservableList;

namespace Talmora.Bots;

/// <summary>
/// For trying bots out: a killed bot is replaced, a few seconds later, by a fresh one where the first stood, which joins the
/// dead one's battle when that one had been started in a battle.
/// </summary>
public sealed class TestRespawner : Component
{
    /// <summary>Seconds of game time between a death and the fresh bot.</summary>
    private const float RespawnDelaySec = 5;

    [Authored] internal Blueprint<Bot> _botBlueprint = null!;
    [Authored] internal Bot[] _botsToRespawn = [];

    private readonly Dictionary<Bot, BotRespawnData> _botsData = [];

    protected override void OnCreated()
    {
        foreach (var bot in _botsToRespawn)
            Watch(bot, new BotRespawnData(bot.Transform.Position, bot.Transform.Rotation));
    }

    protected override void OnDestroyed()
    {
        foreach (var bot in _botsData.Keys)
            bot.DeathEvent -= OnBotDeath;
    }

    private void Watch(Bot bot, BotRespawnData data)
    {
        _botsData[bot] = data;
        bot.DeathEvent += OnBotDeath;
    }

    private void OnBotDeath(Bot bot, HealthChangeResult result) => StartRoutine(Respawn(bot));

    private IEnumerator Respawn(Bot dead)
    {
        yield return Wait.Seconds(RespawnDelaySec);
        if (!_botsData.Remove(dead, out var data))
            yield break;

        dead.DeathEvent -= OnBotDeath;
        var copy = _botBlueprint.Instantiate(data.SpawnPosition, data.SpawnRotation, dead.Transform.Parent);
        copy.SceneObject.SetActive(true);
        Watch(copy, data);
        if (dead.BotContext is { } context)
            JoinBattle(copy, dead, context);
        dead.SceneObject.Destroy();
    }

    private static void JoinBattle(Bot copy, Bot dead, IBotContext context)
    {
        if (context.FightTargets is ObservableList<IFightTargetWithHitbox> fighters)
        {
            fighters.Add(copy);
            fighters.Remove(dead);
        }
        else
        {
            Log.Warning($"The battle of {dead.Name} cannot take {copy.Name} in: its list of fighters is read-only");
        }

        copy.Run(default, context);
    }

    /// <summary>Where a bot first stood.</summary>
    public sealed record BotRespawnData(Vector3 SpawnPosition, Quaternion SpawnRotation);
}
