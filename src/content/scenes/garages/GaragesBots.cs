using Talmora.Bots;
using Talmora.Content.Blueprints;
using Talmora.Content.Models;
using Template.FightTargets;

namespace Talmora.Content.Scenes.Garages;

/// <summary>
/// Where the marauders of the lock-ups keep: a gunman in an open lock-up off the lane, one lying up on the east roof and one
/// in a lock-up's doorway on the yard, and knife and bat men walking the lane, the alley, the yard and the scrub.
/// </summary>
public static class GaragesBots
{
    public const string Places = "Bot places";

    /// <summary>Minutes between two of the dead coming back.</summary>
    private const float RespawnMinutes = 40;

    public static BotManager Add(Scene target, SceneBuilder scene)
    {
        var places = new BotPlaces(target, Places, RespawnMinutes);
        var areas = Watched(places, scene);
        Cover(places, scene, target, areas);
        Posts(places, scene, target);
        return places.Population;
    }

    private sealed record Areas(ObservableArea Lane, ObservableArea Alley, ObservableArea YardSouth, ObservableArea YardNorth);

    /// <summary>Where the player stands when he comes up the lane from the gate, into the alley, or into the yard from either end.</summary>
    private static Areas Watched(BotPlaces places, SceneBuilder scene) => new(
        places.Watched("Lane", scene.OnGround((-0.5f, 0, -21)), new Vector2(10.4f, 50)),
        places.Watched("Alley", scene.OnGround((12.5f, 0, -4)), new Vector2(2.8f, 26)),
        places.Watched("Yard from the south", scene.OnGround((30, 0, -4)), new Vector2(20, 22)),
        places.Watched("Yard from the lane", scene.OnGround((24, 0, 18)), new Vector2(32, 14)));

    private static void Cover(BotPlaces places, SceneBuilder scene, Scene target, Areas areas)
    {
        places.Cover("Cover in the lane", scene.OnGround((-1.5f, 0, 1.5f)), new Vector2(12, 27), 0,
            BotPlaces.Wall(OnRow(target, WestRow, (-10.2f, 0, 3.3f)), OnRow(target, WestRow, (-9.5f, 0.01f, 1.8f)), areas.Lane),
            BotPlaces.Wall(scene.OnGround((-5.2f, 0, 14.2f)), scene.OnGround((-8.6f, 0, 14.4f)), areas.Lane));

        var roof = Roof(target);
        places.Cover("Cover on the roof", roof.TransformPoint(new Vector3(0, LockUpRow.Roof, 0)), new Vector2(29, LockUpRow.Depth), roof.LocalEuler.Y,
            BotPlaces.Crouch(roof.TransformPoint(new Vector3(-6, LockUpRow.Roof, 2.6f)), areas.Lane),
            BotPlaces.Crouch(roof.TransformPoint(new Vector3(4, LockUpRow.Roof, 2.6f)), areas.Lane),
            BotPlaces.Crouch(roof.TransformPoint(new Vector3(1, LockUpRow.Roof, -2.6f)), areas.Alley));

        places.Cover("Cover in the yard", scene.OnGround((29, 0, 3.5f)), new Vector2(24, 43), 0,
            BotPlaces.Wall(OnRow(target, YardRow, (4.6f, 0, 3.3f)), OnRow(target, YardRow, (4, 0.01f, 2)), areas.YardNorth),
            BotPlaces.Wall(scene.OnGround((21, 0, -16.8f)), scene.OnGround((17.5f, 0, -17)), areas.YardSouth));
    }

    private static void Posts(BotPlaces places, SceneBuilder scene, Scene target)
    {
        Vector3 At(float x, float z) => scene.OnGround((x, 0, z));
        var roof = Roof(target);
        Vector3 OnRoof(float along, float across) => roof.TransformPoint(new Vector3(along, LockUpRow.Roof, across));

        places.Post(BotKinds.Gunman, "gunman_lane", places.Round("Lane gunman", new(OnRow(target, WestRow, (-10.2f, 0, 3.3f)), 12, 170), new(At(-4.4f, 14.2f), 10, 180)));
        places.Post(BotKinds.Gunman, "gunman_roof", places.Round("Roof gunman", new(OnRoof(-6, 2), 14, 180), new(OnRoof(4, 1.5f), 10), new(OnRoof(1, -2), 8, 0)));
        places.Post(BotKinds.Gunman, "gunman_yard", places.Round("Yard gunman", new(OnRow(target, YardRow, (4.6f, 0, 3.3f)), 12, 20), new(At(21, -16.8f), 10, 60)));

        places.Post(BotKinds.Marauder, "marauder_lane", places.Round("Lane", new(At(8, -10.1f), 5, -90), new(At(0.5f, 3)), new(At(1, 17), 6, 180), new(At(-1, -20), 4, 0)));
        places.Post(BotKinds.Circler, "circler_alley", places.Round("Alley", new(At(12.3f, -14.1f), 6, 0), new(At(12.5f, -1), 6, 180)));
        places.Post(BotKinds.Marauder, "marauder_yard", places.Round("Yard", new(At(24, -8), 3), new(At(24, 2)), new(At(31, 3)), new(At(36, 12), 6, 270), new(At(27, 20), 5), new(At(21, 15))));
        places.Post(BotKinds.Circler, "circler_scrub", places.Round("Scrub", new(At(-6, 18)), new(At(-21, 22.5f), 6, 0), new(At(-23, 13)), new(At(-17, 9), 4, 90)));
        places.Post(BotKinds.Marauder, "marauder_fields", places.Round("Fields", new(At(-24, -29), 4), new(At(-23, -15), 6, 270), new(At(-17, -19))));
    }

    private const string WestRow = "Lock-ups west", YardRow = "Lock-ups by the yard";

    private static Transform Roof(Scene target) => Row(target, "Lock-ups east");

    /// <summary>A point on a row's floor or on the footing before its doors, from the row's own middle.</summary>
    private static Vector3 OnRow(Scene target, string row, Xyz local) => Row(target, row).TransformPoint(local + Vector3.Up * LockUpRow.Floor);

    private static Transform Row(Scene target, string name) => target.Roots.Single(root => root.Name == name).Transform;
}
