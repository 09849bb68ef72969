/*
 * Sets up a playable base for tests of building, crafting and recycling. The constructor creates
 * the host, the player and the canvas dialogs, then the recipes and buildings, and initialises the
 * player only when its interactions have them. Buildings registered by Stand wait behind the
 * player until Use moves one in front and requests the interaction; Choose then answers the dialog
 * that opened. Results can be read from the Messages and Events lists, the backpack, the coins and
 * the experience.
 */
using Korvane.Experience;
using Korvane.Experience.Impls;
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
using Talmora.Tests.Buildings;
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
    /// <summary>
    /// The buildings' boxes are one unit deep, so the near face of the one in use is at z 1.
    /// </summary>
    public static readonly Vector3 Ahead = new(0, 0, 1.5f);

    /// <summary>
    /// The order matters: Use takes each building's waiting place from its index here. The sheds
    /// are not in the list.
    /// </summary>
    private readonly List<Component> _standing = [];

    public BaseRig()
    {
        Host = new TestHost(new ContentLibrary { Files = GameContent.Files }.AddTestItems());
        // The callback fills in the rig's parts before Player.Init, which is called at the end of
        // this constructor.
        Player = new PlayerRig(Host, parts: rig =>
        {
            // The eye sits on the player's root with no offset and replaces the detector's ray
            // origin. The ray therefore runs at height 0, the height of Ahead.
            var eye = new SceneObject("Eye");
            eye.Transform.SetParent(rig.Root.Transform, keepWorldPose: false);
            rig.Detector.rayOrigin = eye.Transform;
            rig.Character._inventory = TestItems.Bag(capacity: 10);
            rig.Character._experience = rig.Root.Add(new CharacterExperience
            {
                _experienceAndLevels = ExperienceAndLevels.Read(new CsvSheet("levels.csv", "level,experience_to_level_up\n1,100\n2,150\n3,250")),
                _experienceGainTriggers = [rig.Root.Add(new ExperienceGainTrigger_Interactions { _interaction = rig.Interactions })],
            });
            var listener = rig.Root.Add(new MessageEventListener { eventChannel = rig.MessageChannel });
            listener.responseEvent.AddListener(message => Messages.Add(message.text));
        });
        Canvas = Scene.Active.AddCanvas("Screens");
        var purseOwner = Host.Spawn(new Blank()).SceneObject;
        Purse = purseOwner.Add(new PlayerCurrency());
        // The same price table goes to the queue bench, both recycler dialogs and the
        // interactions, so a change here reaches them together.
        var prices = new TimePriceConfig { timePrices = [new(0, 1), new(1800, 60)] };
        var interactions = Interactions;
        interactions._uiCraftingBuildingInteraction = Canvas.AddBenchDialog();
        interactions._uiCraftingBuildingInteractionQueue = Canvas.AddQueueBenchDialog(prices);
        interactions._uiBuildingUpgrade = Canvas.AddBuildingUpgrade();
        interactions._buildPrice = Player.Root.Add(new CharacterDisplayBuildPrice
        {
            interactableDetector = Player.Detector,
            _character = Character,
            _uiBuildPrice = Canvas.AddBuildPrice(),
        });
        // The counts 2 and 1 match the inputSlotCount that NewRecycler gives to the recycler and
        // to the water collector.
        interactions._uiRecyclerBuildingInteraction = Canvas.AddRecyclerDialog("Recycler", 2, new UIRecycleSelectedItemButtons(), prices);
        interactions._uiWaterCollectorBuildingInteraction = Canvas.AddRecyclerDialog("Water collector", 1, new UIWaterCollectorSelectedItemButtons(), prices);
        interactions._purchaseHandler = Purchases.PaidFrom(Purse, Canvas, purseOwner);
        interactions._timePriceConfig = prices;
        Host.Spawn(new AdsManager { AdminGrantRewarded = true });

        // Two wood make one stone and bring 5 experience. A shed or a pair of berries costs one
        // wood, and those recipes are given no reward here.
        Stone = Recipe("stone", 10, Amount("stone", 1));
        Stone._inputs = [Amount("wood", 2)];
        Stone._experienceReward = 5;
        Shed = Recipe("shed", 5, Amount("shed", 1));
        Shed._inputs = [Amount("wood", 1)];
        Berries = Recipe("berry", 20, Amount("berry", 2));
        Berries._inputs = [Amount("wood", 1)];
        // The second, empty list makes a second level without recipes. Its price is one stone, so
        // a single run of the Stone recipe pays for the upgrade.
        var bench = Descriptor([Stone, Shed], []);
        bench._levelDescriptors[1]._price = [Amount("stone", 1)];
        Bench = Stand(NewBench(bench), x: 0);
        var queue = Descriptor([Berries]);
        // The key must be set before NewQueue, which takes the object's name and label from the
        // descriptor.
        queue._key = "cooking_stove";
        Queue = Stand(NewQueue(queue), x: 1);
        // The forge asks for player level 2 besides its two wood, so a new character cannot build
        // it merely by carrying the wood.
        Slot = Stand(NewSlot("forge", "wood 2", requirement: 2), x: 2);
        Sheds = [NewSlot("shed", ""), NewSlot("shed", "")];
        // One list for each shed, in the same order as Sheds, so the same index fits both.
        ShedRecords = [.. Sheds.Select(shed => BuildingRig.Writes(shed.SceneObject.Require<BuildingSlotSaveable>()))];
        Construction = Host.Spawn(new ConstructionMode
        {
            _buildingTypePlaces = [new BuildingTypePlaces { buildingPlaces = [.. Sheds.Select(Place)] }],
            introDuration = 0.5f,
            outroDuration = 0.5f,
        });
        // Construction mode needs the shed slots, and the interactions need construction mode, so
        // both wait until this point and still come before Player.Init.
        interactions.constructionMode = Construction;
        Recycler = Stand(NewRecycler("recycler", Recipe("can", 10, "stone 2 @1"), Recipe("wood", 10, "stone 1 @1")), x: 4);
        WaterCollector = Stand(NewRecycler(RecyclerBuilding.WaterCollectorKey, Recipe("can", 30, "berry 1 @1")), x: 6);

        // Subscribed before Player.Init, so events raised during initialisation are recorded too.
        var events = Interactions;
        events.BuildingConstructedEvent += building => Events.Add($"built {building.Key}");
        events.CraftingRecipeCompletedEvent += recipe => Events.Add($"completed {recipe.Key}");
        events.StartCraftingRecipeEvent += (building, recipe) => Events.Add($"started {building} {recipe}");
        // TrimEnd removes the space that is left over when no building is named.
        events.RewardedAdsCompleteEvent += (result, reward, building) => Events.Add($"advert {result} {reward} {building}".TrimEnd());
        Player.Init();
        // One frame runs before the test begins, so it starts from a base that has already been
        // updated once.
        Host.Step();
    }

    public TestHost Host { get; }
    public PlayerRig Player { get; }
    public Character Character => Player.Character;
    public CharacterInteractions Interactions => Player.Interactions;
    public SurvivalItemCollection Backpack => Character.Inventory;
    public RectTransform Canvas { get; }
    public PlayerCurrency Purse { get; }
    public SurvivalCraftingRecipe Stone { get; }
    public SurvivalCraftingRecipe Shed { get; }
    public SurvivalCraftingRecipe Berries { get; }
    public CraftingBuilding Bench { get; }
    public CraftingQueueBuilding Queue { get; }
    public BuildingSlot Slot { get; }
    public BuildingSlot[] Sheds { get; }
    public List<string>[] ShedRecords { get; }
    public ConstructionMode Construction { get; }
    public RecyclerBuilding Recycler { get; }
    public RecyclerBuilding WaterCollector { get; }

    /// <summary>The texts of the player's messages.</summary>
    public List<string> Messages { get; } = [];

    /// <summary>The dispatcher's building events, as "built shed", "completed wood" and so on.</summary>
    public List<string> Events { get; } = [];

    public int Experience => Character.Experience.TotalExperience;

    public long Coins
    {
        get => Purse.CurrencyPack[CurrencyType.Coin].Amount;
        set => Purse.CurrencyPack.Set(new Currency(CurrencyType.Coin, value));
    }

    /// <summary>
    /// The player was built on this host, so disposing the host is enough.
    /// </summary>
    public void Dispose() => Host.Dispose();

    /// <summary>
    /// Swaps in a new bag instead of adding to the old one, so a collection read from Backpack
    /// earlier is no longer the character's.
    /// </summary>
    public void Carry(string backpack, int capacity = 10) => Character._inventory = TestItems.Bag(backpack, capacity);

    /// <summary>Puts the thing in front of the player, the rest aside, and asks to use it.</summary>
    public void Use(Component target)
    {
        // The others return to a row behind the player, three units apart by list index: the
        // recycler, at index 3, goes to x 9. A target that is not in the list, such as a shed,
        // leaves nothing in front.
        foreach (var standing in _standing)
            standing.Transform.Position = standing == target ? Ahead : new Vector3(_standing.IndexOf(standing) * 3, 0, -20);
        // The detector needs a frame to notice what now stands ahead; without it the request would
        // meet the previous target. Two more frames let the interaction begin.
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
        // Waits at z -20, behind a player who looks along +z. Boxes one unit wide and at least
        // three apart do not overlap.
        building.Transform.Position = new Vector3(x * 3, 0, -20);
        Scene.Active.Add(building.SceneObject);
        _standing.Add(building);
        return building;
    }

    /// <summary>A building that the detector can point at, with an empty model.</summary>
    private static SceneObject Body(string name)
    {
        // The object is not in the scene yet; for the buildings made here, Stand adds it once the
        // component is complete.
        var root = new SceneObject(name);
        root.Add(new BoxCollider { Size = Vector3.One });
        root.Add(new RigidBody { IsKinematic = true });
        return root;
    }

    private static CraftingBuilding NewBench(CraftingBuildingDescriptor descriptor)
    {
        var root = Body(descriptor.Key);
        // Two models for the two levels of the bench's descriptor, so the upgrade has one to
        // switch to.
        return root.Add(new CraftingBuilding
        {
            Info = new InteractableInfoData(descriptor.Key),
            _buildingDescriptor = descriptor,
            _modelRoot = root.AddChild("Model").Transform,
            _levelModelBlueprints = [Model(1), Model(2)],
        });
    }

    private static CraftingQueueBuilding NewQueue(CraftingBuildingDescriptor descriptor)
    {
        var root = Body(descriptor.Key);
        // The four prices match maxSlotCount. One slot is open from the start, and its price is 0.
        return root.Add(new CraftingQueueBuilding
        {
            Info = new InteractableInfoData(descriptor.Key),
            _buildingDescriptor = descriptor,
            _modelRoot = root.AddChild("Model").Transform,
            maxSlotCount = 4,
            availableSlotCount = 1,
            slotPrices = new BuildingSlotsPrices { prices = [0, 50, 100, 150] },
        });
    }

    /// <summary>An empty slot, with its record, for a building of the key at that price; the building fades in when placed.</summary>
    private static BuildingSlot NewSlot(string key, string price, int requirement = 0)
    {
        // One empty recipe list makes one level, the index 0 that is filled in below.
        var descriptor = Descriptor(Array.Empty<SurvivalCraftingRecipe>());
        descriptor._key = key;
        descriptor._levelDescriptors[0]._price = [.. TestItems.Amounts(price).Select(amount => Amount(amount.ItemKey, amount.Amount))];
        descriptor._levelDescriptors[0]._playerLevelRequirement = requirement;
        descriptor._levelDescriptors[0]._experienceReward = 40;
        // The function runs when the blueprint is used, not here, and makes a new bench with its
        // own animation each time. It shares the slot's descriptor, so later changes to that show
        // in the building.
        descriptor._buildingBlueprint = new(() =>
        {
            var bench = NewBench(descriptor);
            bench.SceneObject.Add(new BuildingConstructionAnimation { duration = 0.5f });
            return bench;
        });
        var root = new SceneObject($"{key} slot");
        root.Add(new RigidBody { IsKinematic = true });
        var buildHere = root.AddChild("Build here");
        // The collider is on the child passed as _buildInteraction, while the body is on the root.
        buildHere.Add(new BoxCollider { Size = Vector3.One });
        var slot = root.Add(new BuildingSlot
        {
            Info = new InteractableInfoData(key),
            _root = root.AddChild("Root").Transform,
            _buildInteraction = buildHere,
            _buildingDescriptor = descriptor,
        });
        // The record's key is the building's key with "_slot" added, such as forge_slot.
        root.Add(new BuildingSlotSaveable { _key = key + "_slot", _buildingSlot = slot });
        // Farther back than the waiting row at z -20. Stand later moves the forge slot into that
        // row, while the sheds remain here.
        root.Transform.Position = new Vector3(0, 0, -40);
        Scene.Active.Add(root);
        return slot;
    }

    private static BuildingPlace Place(BuildingSlot slot) => new()
    {
        buildingSlot = slot,
        virtualCamera = slot.SceneObject.AddChild("Camera").Add(new VirtualCamera { Priority = -1 }),
    };

    private static Blueprint Model(int level) => new Blueprint<Blank>(() => new SceneObject($"Level {level}").Add(new Blank()));

    /// <summary>
    /// Makes a one-level building. Its key also decides the input slots: one for the water
    /// collector, two for any other.
    /// </summary>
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
