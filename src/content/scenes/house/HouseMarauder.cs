using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using Talmora.Bots;
using Talmora.Content.Blueprints;
using Talmora.Content.Models;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Items;
using Template.Items;

namespace Talmora.Content.Scenes.House;

/// <summary>
/// The marauder poking about the west of the yard, whom the tutorial has the player beat with the bat, and what he leaves
/// behind: one bag of his things, filled once, never by the loot sheet.
/// </summary>
public static class HouseMarauder
{
    /// <summary>The name that the tutorial's fight looks for.</summary>
    public const string Name = "Bot_scenario";

    /// <summary>The bag that lies where he fell, and the text key of its name.</summary>
    public const string Belongings = "Marauder belongings", BelongingsText = "marauder_body";

    /// <summary>Twenty years: he does not come back.</summary>
    private const float RespawnMinutes = 60 * 24 * 365 * 20;

    /// <summary>
    /// Slow to see, slow to swing and often wide: a player who has just picked up a bat wins, and one who is still looking
    /// for it in the workshop is not set upon.
    /// </summary>
    private static BotKind Straggler { get; } = BotKinds.Marauder with
    {
        Health = 60,
        ViewAngle = 90,
        ViewRange = 9,
        AttackOnSightRange = 7,
        Cooldown = 2.4f,
        MissChance = Curve.Constant(0.4f),
        RunSpeed = 3,
    };

    /// <summary>What is in his bag: trousers, a meal, water for a drink and for tea, herbs for the tea and a can for the recycler.</summary>
    private static readonly (string Key, int Amount)[] Things =
        [("regular_legs", 1), ("canned_stew", 1), ("water_bottle", 2), ("herbs", 1), ("empty_can", 1)];

    /// <returns>The bot list that keeps him dead across visits, and him, who still needs the tutorial that he belongs to.</returns>
    public static (BotManager Bots, TutorialMarauder Marauder) Add(Scene target, SceneBuilder scene, Transform body)
    {
        var places = new BotPlaces(target, "Marauder places", RespawnMinutes);
        Vector3 At(float x, float z) => scene.OnGround((x, 0, z));
        var round = places.Round("Marauder round", new(At(-11.5f, -4.5f), 5, 40), new(At(-12.5f, 2.5f), 4, 300), new(At(-8, -6), 3, 120));
        var bot = places.Post(Straggler, "tutorial_marauder", round);
        bot.SceneObject.Name = Name;
        return (places.Population, Remains(target, bot, body));
    }

    private static TutorialMarauder Remains(Scene target, Bot bot, Transform body)
    {
        var record = target.Add("Marauder remains record");
        var remains = record.AddChild("Marauder remains");
        remains.Transform.SetPose(body.Position, body.Rotation);
        remains.SetActive(false);

        var bag = remains.AddChild(Props.SupplyPack.BuildObject());
        bag.Name = Belongings;
        bag.Add(new RigidBody { IsKinematic = true });
        bag.Add(new OutlineHighlight()).Enabled = false;
        var container = bag.Add(new ItemContainer
        {
            Info = new InteractableInfoData("Marauder's belongings", LocalizationKey: BelongingsText),
            BoxType = BelongingsText,
            ContainerID = "1",
            _items = Filled(),
            IsSetup = new() { Value = true },
        });
        record.Add(new ItemContainerSaveable { container = container });
        return record.Add(new TutorialMarauder { bot = bot, container = container, remains = remains });
    }

    private static SurvivalItemCollection Filled()
    {
        var items = new SurvivalItemCollection { _capacity = 8 };
        foreach (var (key, amount) in Things)
        {
            var item = ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(key).CreateItem();
            if (item is IStackItem stack)
                stack.Amount = amount;
            items.AddItem(item);
        }
        return items;
    }
}
