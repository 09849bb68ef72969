using System.Text.Json;
using Korvane.Hunger;
using Talmora.Engine.Physics;
using Talmora.Engine.Storage;
using Talmora.GameFlow;

namespace Talmora.Tests.Playing;

// A saved game to launch from, written as the game writes its records, and the reading of what the player carries.
public sealed partial class Play
{
    /// <summary>Walks up to a thing and looks at the middle of what can be touched of it, as a player aims at a thing.</summary>
    public Play Approach(string name, float within = 1.3f) => WalkTo(Find(name).Transform.Position, within).LookAt(MiddleOf(name));

    /// <summary>The middle of a thing's solid parts, or its position when it has none.</summary>
    public Vector3 MiddleOf(string name)
    {
        var solid = Find(name).GetAllInChildren<Collider>().Where(collider => !collider.IsTrigger).Select(collider => collider.Bounds);
        var bounds = solid.Aggregate(Bounds.Empty, (all, part) => all.Including(part));
        return bounds.IsEmpty ? Find(name).Transform.Position : bounds.Center;
    }

    /// <summary>A profile whose player was last in a location, carrying the items (key and amount) and wearing some.</summary>
    public static Action<PreferenceStore> Saved(string location, (string Key, int Amount)[] backpack, float hunger = 100) => store =>
    {
        Record(store, PlayerWorldLocationData.RecordKey, new() { ["locationKey"] = location, ["isOnWorldMap"] = false });
        Record(store, CharacterHungerSaveData.RecordKey, new() { ["hunger"] = hunger, ["thirst"] = 100 });
        Record(store, CharacterInventorySaveData.RecordKey, new()
        {
            [CharacterInventorySaveData.RecordKey] = new Dictionary<string, object>
            {
                ["capacity"] = 10,
                ["items"] = backpack.Select(item => new Dictionary<string, object> { ["key"] = item.Key, ["amount"] = item.Amount }).ToArray(),
                ["itemPositions"] = Enumerable.Range(0, backpack.Length).ToArray(),
            },
        });
    };

    private static void Record(PreferenceStore store, string key, Dictionary<string, object> fields)
    {
        fields["key"] = fields["type"] = key;
        store.SetString(SaveDataPersistence.KeyPrefix + key, JsonSerializer.Serialize(fields));
    }
}
