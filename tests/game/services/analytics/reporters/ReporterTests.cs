/*
 * Checks the analytics reporters through a table of rows, one per case. A row's Arrange builds a
 * watched object and a reporter wired to it, and returns an action that raises one of the object's
 * events by reflection. The theory puts the reporter into the running scene, raises the event,
 * destroys the reporter and raises it again; the records heard, turned to text by Describe, must
 * match the row both before and after. The small factory methods below the tests build the rows,
 * most of them through Watch or Interactions.
 */
using System.Reflection;
using Korvane.Experience;
using Korvane.Interactables.Blockages;
using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using Korvane.WorldMap.UI;
using Shooter.UI;
using Talmora.Analytics;
using Talmora.Content.Blueprints;
using Talmora.DeathLoot;
using Talmora.GameFlow;
using Talmora.Interactables;
using Talmora.Tests.Playing;
using Talmora.UI;
using Talmora.UI.Buildings;
using Template.Ads;
using Template.HealthImpl;
using Template.Items;

namespace Talmora.Tests.Analytics;

/// <summary>Each reporter against the very object it watches, its events raised as the object raises them.</summary>
public sealed class ReporterTests : IDisposable
{
    private readonly Play _game;
    /// <summary>
    /// Set by the scene callback that Play.In is given in the constructor; every Fixture hangs its
    /// objects under it.
    /// </summary>
    private SceneObject _holder = null!;

    public ReporterTests() => _game = Play.In(scene =>
    {
        _holder = scene.Add("Fixtures");
        _holder.SetActive(false);
    });

    /// <summary>A watched object, the reporter on it, the raising of one event and the records that it must give.</summary>
    private sealed record Row(Func<Fixture, (AnalyticsReporter Reporter, Action Raise)> Arrange, params string[] Expected);

    /// <summary>
    /// Keyed by the case name that the theory shows. The table is static and its keys are read
    /// before a test instance exists, so anything that needs the game, such as a building, a door
    /// or an item, is created inside a lambda and not while the table is filled. Argument arrays
    /// passed directly, such as the battle results, are created once with the table.
    /// </summary>
    private static readonly Dictionary<string, Row> Rows = new()
    {
        ["backpack slot for an advert"] = Backpack("RewardedAdsCompleteEvent", [AdsResult.Skipped, "extra_slot_inventory", "shop"],
            "rewardedAds extra_slot_inventory shop Skipped"),
        ["backpack slot for coins"] = Backpack("RewardedCurrencyCompleteEvent", ["inventory"], "buyBackpackSlot inventory"),
        ["obstacle worked"] = Watch(() => new Blockage(), blockage => new BlockageAnalyticsReporter { blockage = blockage },
            "OnChangeProgress", _ => [0.3f], "firstInteraction click_rubble"),
        ["obstacle cleared"] = Watch(() => new Blockage(), blockage => new BlockageAnalyticsReporter { blockage = blockage },
            "OnComplete", blockage => [blockage], "blockage"),
        ["bot hit"] = Bot("DamageEvent", "firstInteraction punch_bot_marauder"),
        ["bot killed"] = Bot("DeathEvent", "firstInteraction kill_bot_marauder"),
        ["bat in hand"] = Hand("homemade_bat", "firstInteraction use_homemade_bat"),
        ["knife in hand"] = Hand("knife"),
        ["hand emptied"] = Hand(null),
        ["level up"] = Watch(() => new CharacterExperience(), experience => new CharacterExperienceAnalyticsReporter { characterExperience = experience },
            "OnLevelUp", _ => [12], "levelUp 12"),
        ["rubble tried"] = Interaction(_ => new Blockage(), "firstInteraction click_rubble"),
        ["box opened"] = Interaction(_ => new ItemContainer { Info = new("Box", EventParameter: "open_box") }, "firstInteraction open_box"),
        ["box without a parameter"] = Interaction(_ => new ItemContainer()),
        ["own backpack opened"] = Interaction(_ => new PlayerDeathLoot { Info = new("Bag", EventParameter: "loot") }, "firstInteraction loot", "firstInteraction player_bag"),
        ["way out"] = Interaction(_ => new LeaveScene { Location = "woods" }, "leaveLocation woods"),
        ["latch"] = Interaction(_ => new Shutter(), "firstInteraction open_latch"),
        ["open door"] = Interaction(fixture => fixture.Door(locked: false, latched: true)),
        ["latched door"] = Interaction(fixture => fixture.Door(locked: true, latched: true), "firstInteraction door_close_latch"),
        ["locked door"] = Interaction(fixture => fixture.Door(locked: true, latched: false), "firstInteraction click_door_lock"),
        ["recycler"] = Interaction(_ => Building(BaseBuildings.RecyclerBlueprint), "firstInteraction recycler", "useWorkbench recycler"),
        ["queued bench"] = Interaction(_ => Building(BaseBuildings.CookingStoveBlueprint), "useWorkbench cooking_stove"),
        ["single bench"] = Interaction(_ => Building(BaseBuildings.AssemblyTableBlueprint), "useWorkbench assembly_table"),
        ["storage"] = Interaction(_ => Building(BaseBuildings.StorageBlueprint)),
        ["lock opened"] = Interactions("LockOpenedEvent", _ => [], "firstInteraction open_lock_door"),
        ["building built"] = Interactions("BuildingConstructedEvent", _ => [Building(BaseBuildings.StorageBlueprint)], "craftWorkbench storage"),
        ["item taken"] = Interactions("ItemCollectedEvent", fixture => [fixture.Collectable("rope")], "takeItem rope"),
        ["speed-up for an advert"] = Interactions("RewardedAdsCompleteEvent", _ => [AdsResult.Finished, "craft_acceleration", "cooking_stove"],
            "rewardedAds craft_acceleration cooking_stove Finished"),
        ["crafting started"] = Interactions("StartCraftingRecipeEvent", _ => ["cooking_stove", "canned_stew"], "craftItem cooking_stove canned_stew"),
        ["game started"] = Game("OnStartGame", [], "gameStart"),
        ["location loaded"] = Game("OnLocationLoaded", ["woods"], "startLocation woods"),
        ["location left"] = Game("OnBattleFinished", [new BattleResult_ExitToWorldMap(), "woods"], "finishLocation woods left_himself "),
        ["starved"] = Game("OnBattleFinished", [new BattleResult_PlayerDeath(DeathType.Hunger), "garages"], "finishLocation garages death Hunger"),
        ["killed"] = Game("OnBattleFinished", [new BattleResult_PlayerDeath(DeathType.Killed), "garages"], "finishLocation garages death Killed"),
        ["reset"] = Game("OnBattleFinished", [new BattleResult_ResetGame(), "garages"]),
        ["controller started"] = Game("OnControllerStart", [], "tutorial_step 10 start_game"),
        ["intro finished"] = Intro(intro => intro.Controller, "OnIntroFinished", [], "introFinished"),
        ["first slide"] = Intro(intro => intro.Slides, "OnChangeSlide", [1], "tutorial_step 60 sceen_01"),
        ["third slide"] = Intro(intro => intro.Slides, "OnChangeSlide", [3], "tutorial_step 80 sceen_03"),
        ["fifth slide"] = Intro(intro => intro.Slides, "OnChangeSlide", [5], "tutorial_step 100 sceen_05"),
        ["seventh slide"] = Intro(intro => intro.Slides, "OnChangeSlide", [7], "tutorial_step 60 sceen_07"),
        ["fly-by"] = Intro(intro => intro.FlyBy, "OnStart", [], "tutorial_step 110 animation"),
        ["settings"] = Watch(() => new SettingsButton(), button => new SettingsButtonAnalyticsReporter { settingsButton = button },
            "OnClick", _ => [], "buttonClick settings"),
        ["reload"] = Buttons("OnReload", "buttonClick recharge"),
        ["backpack"] = Buttons("OnOpenInventory", "buttonClick inventory_open"),
        ["crouch"] = Buttons("OnChangeStance", "buttonClick sit_down"),
        ["aim"] = Buttons("OnAiming", "buttonClick aim"),
        ["construction"] = Buttons("OnConstructionMode", "buttonClick construction_mode"),
        ["backpack closed"] = Inventory("OnCloseClick", "buttonClick inventory_close"),
        ["parameters"] = Inventory("OnParameterClick", "buttonClick parameter_information"),
        ["item details"] = Watch(() => new UIItemDetailedView(), view => new UIItemDetailedViewAnalyticsReporter { view = view },
            "OnViewShow", _ => [], "itemInformation"),
        ["craft collected"] = Watch(() => new UIRecipeActionButton(), button => new UIRecipeActionButtonAnalyticsReporter { uiRecipeActionButton = button },
            "OnCraftItemFinished", _ => ["bandage"], "craftItem bandage"),
        ["player dies twice"] = new(_ =>
        {
            // Built without Watch because one raise must stand for two deaths. Together they may
            // give just the two records listed, so a second death must not repeat them.
            var player = new Shooter.Character();
            return (new CharacterDeadAnalyticsReporter { character = player }, () =>
            {
                Raise(player, "OnDeath", [player, default(HealthChangeResult)]);
                Raise(player, "OnDeath", [player, default(HealthChangeResult)]);
            }
            );
        }, "tutorial step4_died", "tutorial_step 50 kill_bots_0"),
        ["step's funnel point"] = Step("OnStartExecution", ["step3_shot_button"], "tutorial step3_shot_button"),
        ["step started"] = Step("OnStartStep", [40, "shoot"], "tutorial_step 40 shoot_start"),
        ["step finished"] = Step("OnFinishedStep", [41, "shoot"], "tutorial_step 41 shoot_finish"),
        ["step's own point"] = Step("OnCustomStep", [45, "first_shot"], "tutorial_step 45 first_shot"),
        ["map shown"] = Map("OnLoad", [], "loadingLocation loading_map"),
        ["location chosen"] = Map("OnEnterLocation", ["garages"], "loadingLocation enter_garages"),
    };

    /// <summary>
    /// Hands over names instead of rows: strings can be serialised as test data, so the cases can
    /// be listed one by one, while a row holds delegates. The theory looks the row up again by its
    /// name.
    /// </summary>
    public static TheoryData<string> Names => [.. Rows.Keys];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Names))]
    public void A_watched_event_gives_its_records_until_the_reporter_goes(string name)
    {
        var row = Rows[name];
        var (reporter, raise) = row.Arrange(new Fixture(_holder));
        // The reporter goes into the active scene, not under the inactive holder, and gets a step
        // so that it is running and listening before the event is raised. Its watched object was
        // already assigned in Arrange.
        _game.Host.Scenes.Active.Add("Reporter").Add(reporter);
        _game.Step();
        List<string> records = [];
        // Turned into text on arrival, so the comparison holds what the record said when it was
        // raised.
        reporter.AnalyticsEvent += record => records.Add(Describe(record));

        raise();
        // A copy is needed here: records goes on collecting during the second raise, and without
        // ToList both names would refer to one list.
        var heard = records.ToList();
        reporter.SceneObject.Destroy();
        // The step lets the destruction take effect before the event is raised again.
        _game.Step();
        raise();

        Assert.Equal(row.Expected, heard);
        // The same expectation after the second raise means that the destroyed reporter added
        // nothing.
        Assert.Equal(row.Expected, records);
    }

    [Fact]
    public void A_reporter_goes_by_the_name_of_its_object()
    {
        var reporter = _game.Host.Scenes.Active.Add("HUD buttons").Add(new UIInputHandlerAnalyticsReporter { uiInputHandler = new UIInputHandler() });

        Assert.Equal("HUD buttons", ((IAnalyticsReporter)reporter).Name);
    }

    /// <summary>
    /// Joins the parts that are not null with spaces, so a bare record is just its type, as in
    /// "gameStart". A recipe record shows its building and recipe keys in place of Property.
    /// Missing values inside an interpolated part become empty text instead of being dropped, which
    /// is why leaving a location is expected as "finishLocation woods left_himself " with a space
    /// at the end.
    /// </summary>
    private static string Describe(IAnalyticsEventData record) => string.Join(' ', new[]
    {
        record.AnalyticsEventType.ToString(),
        record is AnalyticsStartCraftingRecipeEventData craft ? $"{craft.BuildingKey} {craft.RecipeKey}" : record.Property,
        record.Description,
        record is AnalyticsRewardedAdsEventData advert ? $"{advert.SubProperty} {advert.AdsResult}" : null,
        record is AnalyticsFinishLocationEventData finish ? $"{finish.Location} {finish.Result} {finish.Reason}" : null,
    }.Where(part => part is not null));

    /// <summary>Raises an event as its owner does: through the delegate behind it.</summary>
    private static void Raise(object source, string name, object?[] arguments)
    {
        // A field-like event keeps its delegate in a private field of the same name in the class
        // that declares it. GetField does not return private fields of a base class, so each type
        // up the chain is asked for its own.
        for (var type = source.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetField(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly) is { } field)
            {
                ((Delegate?)field.GetValue(source))?.DynamicInvoke(arguments);
                // Also reached when the delegate is null because nobody listens, which is the
                // normal state once the reporter is gone.
                return;
            }
        }

        // A renamed event must fail here; otherwise rows that expect no records would pass without
        // having raised anything.
        throw new ArgumentException($"{source.GetType().Name} has no event {name}");
    }

    /// <summary>
    /// The usual row: one source, one reporter on it, one event. The source is created inside
    /// Arrange, so each run has its own. The arguments function is called at each raise with that
    /// source, which lets an event pass its own sender, as the cleared obstacle does.
    /// </summary>
    private static Row Watch<TSource, TReporter>(
        Func<TSource> source, Func<TSource, TReporter> reporter, string eventName, Func<TSource, object?[]> arguments, params string[] expected)
        where TSource : class where TReporter : AnalyticsReporter =>
        new(_ =>
        {
            var watched = source();
            return (reporter(watched), () => Raise(watched, eventName, arguments(watched)));
        }, expected);

    /// <summary>
    /// The event's argument order differs from the record's text: Skipped comes first in the event,
    /// but the row expects "rewardedAds extra_slot_inventory shop Skipped".
    /// </summary>
    private static Row Backpack(string eventName, object?[] arguments, params string[] expected) => Watch(
        () => new CharacterBackpackCapacity(), backpack => new BackpackAnalyticsReporter { backpackExtension = backpack }, eventName, _ => arguments, expected);

    /// <summary>
    /// The botEventName ends the reported name: damage gives punch_bot_marauder and death gives
    /// kill_bot_marauder.
    /// </summary>
    private static Row Bot(string eventName, params string[] expected) => Watch(
        () => new Health(), health => new BotAnalyticsReporter { health = health, botEventName = "marauder" },
        eventName, health => [health, default(HealthChangeResult)], expected);

    /// <summary>
    /// A null item stands for an emptied hand and, like the knife, must give no record. A real item
    /// is created inside the lambda because it comes from the item database.
    /// </summary>
    private static Row Hand(string? item, params string[] expected) => Watch(
        () => new EquipmentSelector(), selector => new CharacterEquipmentAnalyticsReporter { equipmentSelector = selector },
        "OnChangeEquipment", _ => [item is null ? null : ItemDatabase.Instance.Create(item, 1)], expected);

    /// <summary>
    /// Does not go through Watch because its arguments may need the Fixture. They are worked out
    /// once in Arrange, so both raises pass the same objects.
    /// </summary>
    private static Row Interactions(string eventName, Func<Fixture, object?[]> arguments, params string[] expected) => new(fixture =>
    {
        var interactions = new CharacterInteractions();
        var values = arguments(fixture);
        return (new CharacterInteractionsAnalyticsReporter { characterInteractions = interactions }, () => Raise(interactions, eventName, values));
    }, expected);

    /// <summary>
    /// The record depends on what the player interacts with, so the rows vary the object and keep
    /// the event. One object can give two records: the player's own bag gives its "loot" parameter
    /// and then player_bag, and the recycler gives a first interaction and a workbench use.
    /// </summary>
    private static Row Interaction(Func<Fixture, IInteractable> interactable, params string[] expected) =>
        Interactions("InteractionStartedEvent", fixture => [interactable(fixture)], expected);

    /// <summary>
    /// For OnBattleFinished the result's type decides the record: an exit to the map gives
    /// left_himself without a reason, a death gives its DeathType as the reason, and a reset gives
    /// nothing.
    /// </summary>
    private static Row Game(string eventName, object?[] arguments, params string[] expected) => Watch(
        () => new GameController(), controller => new GameControllerAnalyticsReporter { gameController = controller }, eventName, _ => arguments, expected);

    /// <summary>
    /// One reporter watches three objects here, and source picks the one that raises the event.
    /// Slides 1, 3 and 5 are expected as steps 60, 80 and 100, and slide 7 as step 60; the
    /// description carries the slide number, as in sceen_03.
    /// </summary>
    private static Row Intro(Func<(IntroController Controller, UIIntroSlides Slides, CharacterIntro FlyBy), object> source, string eventName, object?[] arguments, params string[] expected) =>
        new(_ =>
        {
            (IntroController, UIIntroSlides, CharacterIntro) intro = (new(), new(), new());
            // The tuple is declared without names, hence Item1 to Item3. It is matched to the
            // named tuple that source takes by position, so the order must stay controller,
            // slides, fly-by.
            var reporter = new IntroAnalyticsReporter { introController = intro.Item1, introSlides = intro.Item2, characterIntro = intro.Item3 };
            return (reporter, () => Raise(source(intro), eventName, arguments));
        }, expected);

    /// <summary>
    /// The reported name is not the event's: OnReload gives "recharge" and OnChangeStance gives
    /// "sit_down".
    /// </summary>
    private static Row Buttons(string eventName, params string[] expected) => Watch(
        () => new UIInputHandler(), handler => new UIInputHandlerAnalyticsReporter { uiInputHandler = handler }, eventName, _ => [], expected);

    /// <summary>
    /// Works as Buttons does, for the inventory window: OnCloseClick gives "inventory_close".
    /// </summary>
    private static Row Inventory(string eventName, params string[] expected) => Watch(
        () => new UIInventory(), inventory => new UIInventoryAnalyticsReporter { inventory = inventory }, eventName, _ => [], expected);

    /// <summary>
    /// A ScenarioExit serves as the step; Raise searches base types too, so the events may be
    /// declared in any class above it. The start and finish events add a suffix to the step's name,
    /// as in "40 shoot_start" and "41 shoot_finish", while a custom step keeps its name unchanged.
    /// </summary>
    private static Row Step(string eventName, object?[] arguments, params string[] expected) => Watch(
        () => new Game.Scenario.ScenarioExit(), step => new ScenarioAnalyticsReporter { scenario = step }, eventName, _ => arguments, expected);

    /// <summary>
    /// Loading the map gives the fixed "loading_map"; entering a location puts its name after
    /// "enter_", as in "enter_garages".
    /// </summary>
    private static Row Map(string eventName, object?[] arguments, params string[] expected) => Watch(
        () => new UIWorldMap(), map => new UIWorldMapAnalyticsReporter { uiWorldMap = map }, eventName, _ => arguments, expected);

    /// <summary>
    /// The cast throws for a blueprint whose building is not interactable, so such a row fails
    /// before any event is raised.
    /// </summary>
    private static IInteractable Building(Blueprint<Talmora.Buildings.Building> blueprint) => (IInteractable)blueprint.Build();

    /// <summary>Objects that must sit in a hierarchy, kept under an inactive holder so that none of them runs.</summary>
    private sealed class Fixture(SceneObject holder)
    {
        /// <summary>
        /// Gives the door either a latch or a lock as a child, not both. Of the locked doors, the
        /// latched one must report door_close_latch and the other click_door_lock; an unlocked door
        /// must report nothing, even with a latch.
        /// </summary>
        public Door Door(bool locked, bool latched)
        {
            var door = holder.AddChild("Door").Add(new Door { _isLocked = locked });
            if (latched)
                door.SceneObject.AddChild("Latch").Add(new Shutter());
            else
                door.SceneObject.AddChild("Lock").Add(new FakeLock());
            return door;
        }

        /// <summary>
        /// The key names the scene object and also selects the descriptor in the item database,
        /// from which the expected "takeItem rope" follows.
        /// </summary>
        public Korvane.Interactables.CollectableItems.ICollectable Collectable(string item) =>
            holder.AddChild(item).Add(new Korvane.Interactables.CollectableItems.CollectableItem { itemDescriptor = ItemDatabase.Instance.GetItemDescriptor<Talmora.Items.SurvivalItemDescriptor>(item) });
    }

    /// <summary>
    /// An ILocking that is not a Shutter, so a door can have a lock without having a latch.
    /// </summary>
    private sealed class FakeLock : Component, ILocking
    {
        public string GetLockMessage => "Locked";
    }
}
