using Korvane.Hunger;
using Talmora.Driving;
using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Talmora.Items;
using Template.Items;

namespace Talmora.Tests.Playing;

// A saved game to launch from, written in the game's own records, and aiming at things as a player does.
public sealed partial class Play
{
    private const int BackpackCapacity = 10;

    /// <summary>The number that an element's text begins with, as in "50" or "100/100".</summary>
    public float FigureOf(string element) =>
        float.Parse(TextOf(element).Split('/', '<')[0], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Walks up to a thing and looks at the middle of what can be touched of it.</summary>
    public Play Approach(string name, float within = 1.3f) => WalkTo(Find(name).Transform.Position, within).LookAt(MiddleOf(name));

    /// <summary>The middle of a thing's solid parts, or its position when it has none.</summary>
    public Vector3 MiddleOf(string name) => MiddleOf(Find(name));

    /// <summary>The middle of a thing's solid parts, for one of several that share a name.</summary>
    public static Vector3 MiddleOf(SceneObject thing) => Aims.MiddleOf(thing);

    /// <summary>
    /// A profile whose player was last in a location, carrying new items (key and amount) in the backpack and wearing
    /// clothes (key and slot: Head, Torso, Legs or Feet).
    /// </summary>
    public static Action<PreferenceStore> Saved(string location, (string Key, int Amount)[] backpack, float hunger = 100, (string Key, string Slot)[]? worn = null) => store =>
    {
        var items = new SurvivalItemCollection();
        items.SetCapacity(BackpackCapacity);
        foreach (var (key, amount) in backpack)
        {
            var item = (ISurvivalItem)ItemDatabase.Instance.Create(key);
            if (item is IStackItem stack)
                stack.Amount = amount;
            items.AddItem(item);
        }

        Saved(
            new PlayerWorldLocationData { LocationKey = location },
            new CharacterHungerSaveData(thirst: 100, hunger),
            new CharacterInventorySaveData { InventoryJson = items.ToJson() })(store);
        if (worn is { Length: > 0 })
            Saved(Wearing(worn))(store);
    };

    private static CharacterEquipmentSaveData Wearing((string Key, string Slot)[] clothes) =>
        new(clothes.Select(worn => KeyValuePair.Create(
            new SlotKey(Enum.Parse<EquipmentType>(worn.Slot), 0), (ISurvivalItem_Equipment?)ItemDatabase.Instance.Create(worn.Key))));
}
