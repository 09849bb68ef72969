using Talmora.Bots;
using Talmora.Content.Blueprints;
using Template.HealthImpl;

namespace Talmora.Content.Scenes.Abandoned;

/// <summary>
/// Two marauders loiter in the middle of the street, the ones the player is told to shoot; a band of gunmen lies behind the
/// barricade at the north end, out of sight of the middle, and cuts down whoever comes up to it. The dead stay dead.
/// </summary>
public static class AbandonedBots
{
    public const string Places = "Bot places";

    /// <summary>The ids of the marauders that the shooting step lists.</summary>
    public static IReadOnlyList<string> Listed { get; } = ["street_1", "street_2"];

    /// <summary>Long enough that nobody killed here ever comes back.</summary>
    private const float RespawnMinutes = 1_000_000;

    /// <summary>
    /// The first men a new player ever shoots at: slower to run and to swing than the woods' marauders, and down in three
    /// hits of the pistol, so that he has time to learn to aim before they reach him, and a clip to win with.
    /// </summary>
    private static readonly BotKind Straggler = BotKinds.Marauder with { Health = 60, RunSpeed = 2.8f, Cooldown = 2.4f };

    /// <summary>Gunmen too many and too tough for one pistol's clip: the ambush is not to be won.</summary>
    private static readonly BotKind Ambusher = BotKinds.Gunman with { Health = 600, Cooldown = 1.4f, MissChanceDrop = 0.2f };

    /// <returns>The street's bots, and the health of each that the shooting step lists.</returns>
    public static (BotManager Bots, Health[] Listed) Add(Scene target, SceneBuilder scene)
    {
        var places = new BotPlaces(target, Places, RespawnMinutes);
        Vector3 At(float x, float z) => scene.OnGround((x, 0, z));

        Health[] listed =
        [
            places.Post(Straggler, Listed[0], places.Round("Street west", new(At(-2.5f, -5), 5, 190), new(At(-4, 1), 4, 160)))._health,
            places.Post(Straggler, Listed[1], places.Round("Street east", new(At(3.5f, -1), 6, 200), new(At(2.5f, -8), 3, 230)))._health,
        ];

        (float X, float Z)[] ambush = [(-6.5f, 30.5f), (6.8f, 32.5f), (-1.5f, 34), (2.8f, 36.5f), (-3.5f, 38)];
        foreach (var (index, (x, z)) in ambush.Index())
            places.Post(Ambusher, $"ambush_{index + 1}", places.Round($"Ambush {index + 1}", new Stop(At(x, z), 8, 180)));
        return (places.Population, listed);
    }
}
