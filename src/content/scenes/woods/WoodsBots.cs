using Talmora.Bots;
using Talmora.Content.Blueprints;
using Talmora.Content.Models;

namespace Talmora.Content.Scenes.Woods;

/// <summary>
/// The marauders who have taken over the forester's camp: one walks the road below the camp, by the timber stack, one the camp about its
/// fire, one the birches south of the woodpile, and two with knives keep to the lookout tower and to the top of the crag.
/// Each round lies well up the road from where the player arrives, and apart from the next, so he meets them one or two at a time.
/// </summary>
public static class WoodsBots
{
    public const string Places = "Bot places";

    /// <summary>Minutes between two of the dead coming back.</summary>
    private const float RespawnMinutes = 30;

    public static BotManager Add(Scene target, SceneBuilder scene)
    {
        var places = new BotPlaces(target, Places, RespawnMinutes);
        Vector3 At(float x, float z) => scene.OnGround((x, 0, z));
        Vector3 OnCrag(float x, float z) => scene.OnGround((x, Outcrop.Top, z));

        places.Post(BotKinds.Marauder, "marauder_camp", places.Round("Camp",
            new(At(-4, 0), 4, 200), new(At(-12, 3)), new(At(-8, 16), 4, 120), new(At(1, 12))));
        places.Post(BotKinds.Marauder, "marauder_road", places.Round("Road",
            new(At(3, -9), 5, 20), new(At(9.5f, -13), 4, 110), new(At(2, -16.5f), 6, 290)));
        places.Post(BotKinds.Marauder, "marauder_birches", places.Round("Birches",
            new(At(-17, -3), 6, 180), new(At(-11, -13), 4, 100), new(At(-20, 1), 3, 300)));
        places.Post(BotKinds.Circler, "circler_tower", places.Round("Lookout",
            new(At(12, 21), 6, 200), new(At(18, 27)), new(At(9, 28), 4, 300), new(At(6, 14))));
        places.Post(BotKinds.Circler, "circler_crag", places.Round("Crag top",
            new(OnCrag(-24, 3), 6, 90), new(OnCrag(-26, -1)), new(OnCrag(-26, 6), 5, 40)));
        return places.Population;
    }
}
