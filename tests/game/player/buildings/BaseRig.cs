using Korvane.Interactables.Core;
using PlayerCurrencies;
using Shooter;
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Buildings.Recyclers;
using Talmora.Content;
using Talmora.Content.Screens;
using Talmora.Engine.Cameras;
using Talmora.Engine.Physics;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.Tests.Buildings;
using Talmora.Tests.Buildings.Crafting;
using Talmora.Tests.Shops;
using Talmora.UI;
using Talmora.UI.Buildings;
using Template.Ads;
using Template.Tools;
using TimePrices;
using Tools;
using static Talmora.Tests.Buildings.Crafting.CraftingFixture;
using static Talmora.Tests.Buildings.RecyclerRecipes;

namespace Talmora.Tests.Players;

/// <summary>
/// A small home base in front of the player: a building slot, a single bench that also makes a shed, a queued bench, a
/// recycler, a water collector and two places for sheds, with the game's own dialogs on a canvas and a purse of coins.
/// The player's eye looks along +z, and <see cref="Use"/> puts one of them there.
/// </summary>
public sealed class BaseRig : IDisposable
{
    public static readonly Vector3 Ahead = new(0, 0, 1.5f);

    private readonly List<Component> _standing = [];

    public BaseRig()
    {
        Host = new TestHost(new ContentLibrary { Files = GameContent.Files }.AddTestItems());
        Player = new PlayerRig(Host, parts: rig =>
        {
            var eye = new SceneObject("Eye");
            eye.Transform.SetParent(rig.Root.Transform, keepWorldPose: false);
            rig.Detector.rayOrigin = eye.Transform;
            rig.Character._inventory = TestItems.Bag(capacity: 10);
            var listener = rig.Root.Add(new MessageEventListener { eventChannel = rig.MessageChannel });
            listener.responseEvent.AddListener(message => Messages.Add(message.text));
        });
        Canvas = Scene.Active.AddCanvas("Screens");
        var purseOwner = Host.Spawn(new Blank()).SceneObject;
        Purse = purseOwner.Add(new PlayerCurrency());
        var prices = new TimePriceConfig { timePrices = [new(0, 1), new(1800, 60)] };
        var interactions = Interactions;
        interactions._uiRecyclerBuildingInteraction = Canvas.AddRecyclerDialog("Recycler", 2, new UIRecycleSelectedItemButtons(), prices);
        interactions._uiWaterCollectorBuildingInteraction = Canvas.AddRecyclerDialog("Water collector", 1, new UIWaterCollectorSelectedItemButtons(), prices);
        interactions._purchaseHandler = Purchases.PaidFrom(Purse, Canvas, purseOwner);
        interactions._timePriceConfig = prices;
        Host.Spawn(new AdsManager { AdminGrantRewarded = true });

        Recycler = Stand(NewRecycler("recycler", Recipe("can", 10, "stone 2 @1"), Recipe("wood", 10, "stone 1 @1")), x: 4);
        WaterCollector = Stand(NewRecycler(RecyclerBuilding.WaterCollectorKey, Recipe("can", 30, "berry 1 @1")), x: 6);

        var events = Interactions;
        events.BuildingConstructedEvent += building => Events.Add($"built {building.Key}");
        events.CraftingRecipeCompletedEvent += recipe => Events.Add($"completed {recipe.Key}");
        events.StartCraftingRecipeEvent += (building, recipe) => Events.Add($"started {building} {recipe}");
        events.RewardedAdsCompleteEvent += (result, reward, building) => Events.Add($"advert {result} {reward} {building}".TrimEnd());
        Player.Init();
        Host.Step();
    }

    public TestHost Host { get; }
    public PlayerRig Player { get; }
    public Character Character => Player.Character;
    public CharacterInteractions Interactions => Player.Interactions;
    public SurvivalItemCollection Backpack => Character.Inventory;
    public RectTransform Canvas { get; }
    public PlayerCurrency Purse { get; }
    public RecyclerBuilding Recycler { get; }
    public RecyclerBuilding WaterCollector { get; }

    /// <summary>The texts of the player's messages.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>The dispatcher's building events, as "built shed", "completed wood" and so on.</summary>
    public List<string> Events { get; } = [];

    public long Coins
    {
        get => Purse.CurrencyPack[CurrencyType.Coin].Amount;
        set => Purse.CurrencyPack.Set(new Currency(CurrencyType.Coin, value));
    }

    public void Dispose() => Host.Dispose();

    public void Carry(string backpack, int capacity = 10) => Character._inventory = TestItems.Bag(backpack, capacity);

    /// <summary>Puts the thing in front of the player, the rest aside, and asks to use it.</summary>
    public void Use(Component target)
    {
        foreach (var standing in _standing)
            standing.Transform.Position = standing == target ? Ahead : new Vector3(_standing.IndexOf(standing) * 3, 0, -20);
        Host.Step();
        Interactions.RequestInteract();
        Host.Step(2);
    }

    /// <summary>Gives the dialog its choice and lets the dispatcher act on it.</summary>
    public void Choose<T>(UIInteractiveElement<T> dialog, T choice, int frames = 2)
    {
        dialog.SelectChoice(choice);
        Host.Step(frames);
    }

    private T Stand<T>(T building, float x) where T : Component
    {
        building.Transform.Position = new Vector3(x * 3, 0, -20);
        Scene.Active.Add(building.SceneObject);
        _standing.Add(building);
        return building;
    }

    /// <summary>A building that the detector can point at, with an empty model.</summary>
    private static SceneObject Body(string name)
    {
        var root = new SceneObject(name);
        root.Add(new BoxCollider { Size = Vector3.One });
        root.Add(new RigidBody { IsKinematic = true });
        return root;
    }

    private static RecyclerBuilding NewRecycler(string key, params RecyclerRecipe[] recipes)
    {
        var root = Body(key);
        return root.Add(new RecyclerBuilding
        {
            Info = new InteractableInfoData(key),
            _buildingDescriptor = new RecyclerBuildingDescriptor
            {
                _key = key,
                _levelDescriptors = [new() { _level = 1, _recipes = [.. recipes] }],
            },
            _modelRoot = root.AddChild("Model").Transform,
            inputSlotCount = key == RecyclerBuilding.WaterCollectorKey ? 1 : 2,
            outputSlotCount = 4,
        });
    }
}
