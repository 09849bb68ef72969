using Talmora.Bots;
using Talmora.Content.Blueprints;
using Talmora.Content.Models;
using Template.FightTargets;

namespace Talmora.Content.Scenes.Checkpoint;

/// <summary>
/// Who holds the post: two guards at the gate and one at the store's door, who tell a stranger to go before they shoot;
/// gunmen behind the sandbags and the lorry, a grenadier on the tower's deck, and men with bats and
/// knives walking the barracks, its stairs and the corners of the compound.
/// </summary>
public static class CheckpointBots
{
    public const string Places = "Bot places";

    /// <summary>Seconds that a guard tells a trespasser to go before he counts as an enemy.</summary>
    private const float WarningSec = 6;

    private static readonly Vector3 Floor = Vector3.Up * Barracks.GroundFloor, Upstairs = Vector3.Up * Barracks.UpperFloor;

    /// <summary>The store's guard keeps to the barracks: what he guards is the store, not the road outside the gate.</summary>
    private static readonly BotKind StoreGuard = BotKinds.Guard with { HoldsPost = true };

    /// <summary>Minutes between two of the dead coming back.</summary>
    private const float RespawnMinutes = 60;

    public static BotManager Add(Scene target)
    {
        var places = new BotPlaces(target, Places, RespawnMinutes);
        var areas = Watched(places);
        var (gate, store) = Guards(places, areas);
        Cover(places, areas);
        Posts(places, gate, store);
        return places.Population;
    }

    private sealed record Areas(
        ObservableArea Road, ObservableArea Gateway, ObservableArea ParadeGround, ObservableArea EastSide, ObservableArea Hall, ObservableArea StoreDoor,
        ObservableArea FrontDoor);

    private static Areas Watched(BotPlaces places) => new(
        places.Watched("Road to the gate", new Vector3(0, 0, -27), new Vector2(18, 13)),
        places.Watched("Gateway", new Vector3(0, 0, -17), new Vector2(12, 7)),
        places.Watched("Parade ground", new Vector3(0, 0, -3), new Vector2(60, 30)),
        places.Watched("East side", new Vector3(25, 0, -8), new Vector2(16, 20)),
        places.Watched("Barracks hall", new Vector3(0, 0, 22) + Floor, new Vector2(5.8f, 7.4f)),
        places.Watched("Before the store", new Vector3(-2, 0, 20) + Floor, new Vector2(1.8f, 2.6f)),
        places.Watched("Inside the barracks door", new Vector3(0, 0, 19) + Floor, new Vector2(2.4f, 1.6f)));

    /// <summary>The road is warned off from the gate, and whoever comes through it is shot; the same in the hall for the store.</summary>
    private static (GuardArea Gate, GuardArea Store) Guards(BotPlaces places, Areas areas) => (
        places.Guarded("Gate guard", areas.Road, areas.Gateway, WarningSec),
        places.Guarded("Store guard", areas.Hall, areas.StoreDoor, WarningSec));

    private static void Cover(BotPlaces places, Areas areas)
    {
        places.Cover("Cover at the gate", new Vector3(2, 0, -15), new Vector2(18, 6), 0,
            BotPlaces.Crouch(new Vector3(7.8f, 0, -14.2f), areas.Road));
        places.Cover("Cover on the parade ground", new Vector3(0, 0, 4), new Vector2(24, 14), 0,
            BotPlaces.Crouch(new Vector3(-3.6f, 0, 8), areas.ParadeGround),
            BotPlaces.Crouch(new Vector3(-2.4f, 0, 8), areas.ParadeGround));
        places.Cover("Cover by the lorry", new Vector3(16, 0, -8), new Vector2(10, 10), 0,
            BotPlaces.Crouch(new Vector3(16, 0, -10.6f), areas.EastSide),
            BotPlaces.Wall(new Vector3(11.4f, 0, -7.6f), new Vector3(13.4f, 0, -3.6f), areas.ParadeGround));
        places.Cover("Cover in the hall", new Vector3(0.5f, 0, 22) + Floor, new Vector2(7.6f, 7.4f), 0,
            BotPlaces.Wall(new Vector3(2.5f, 0, 20.4f) + Floor, new Vector3(3.8f, 0, 21.4f) + Floor, areas.FrontDoor));
    }

    private static void Posts(BotPlaces places, GuardArea gate, GuardArea store)
    {
        static Vector3 At(float x, float z) => new(x, 0, z);
        var deck = Vector3.Up * WatchTower.Deck;

        places.Post(BotKinds.Guard, "guard_gate_west", places.Round("Gate guard west", new(At(-4.8f, -14.6f), 10, 180), new(At(-7, -12.2f), 6, 150)), gate);
        places.Post(BotKinds.Guard, "guard_gate_east", places.Round("Gate guard east", new(At(2.8f, -16.2f), 10, 180), new(At(5.8f, -13.2f), 6, 200)), gate);
        places.Post(StoreGuard, "guard_store", places.Round("Store guard", new Stop(At(-2, 21.6f) + Floor, 14, 180)), store);

        places.Post(BotKinds.Gunman, "gunman_sandbags_middle", places.Round("Sandbag gunman middle", new(At(-2.4f, 8), 12, 180), new(At(3, 12), 8, 200)));
        places.Post(BotKinds.Gunman, "gunman_sandbags_east", places.Round("Sandbag gunman east", new(At(16, -10.6f), 12, 90), new(At(18, -6), 8, 180)));
        places.Post(BotKinds.Gunman, "gunman_lorry", places.Round("Lorry gunman", new(At(11.4f, -7.6f), 12, 250), new(At(13.4f, -3.6f), 6, 180)));
        places.Post(BotKinds.Gunman, "gunman_sandbags_west", places.Round("Sandbag gunman west", new(At(-3.6f, 8), 12, 180), new(At(-12, 8), 8, 160)));
        places.Post(BotKinds.Grenadier, "thrower_tower", places.Round("Tower grenadier", new(At(-11.5f, -11.5f) + deck, 10, 140), new(At(-11.5f, -9.8f) + deck, 8, 70)));

        places.Post(BotKinds.Marauder, "marauder_barracks", places.Round("Barracks", new(At(0, 13), 4, 0), new(At(1, 22.5f) + Floor), new(At(4.2f, 19.4f) + Floor, 6, 90), new(At(-1, 20) + Floor), new(At(-6, 14), 4)));
        places.Post(BotKinds.Circler, "circler_upstairs", places.Round("Upstairs", new(At(1.5f, 21.5f) + Floor), new(At(-5.5f, 22) + Upstairs, 6, 270), new(At(5.5f, 22.8f) + Upstairs, 6, 90)));
        places.Post(BotKinds.Marauder, "marauder_containers", places.Round("Containers", new(At(-22, 16), 3), new(At(-22.5f, 28), 6, 90), new(At(-18, 6), 5, 0)));
        places.Post(BotKinds.Circler, "circler_east", places.Round("East corner", new(At(22, 17)), new(At(18, 25), 6, 0), new(At(26, 10), 5, 270)));
    }
}
