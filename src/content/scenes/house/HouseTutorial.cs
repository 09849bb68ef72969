/*
 * Assembles the home's tutorial out of ready-made scenario components, wiring each to the player,
 * the interface and the objects in the scene. Add creates a Kit, has it make the steps in playing
 * order, and hands them to one ScenarioManager. While the steps are made, the Kit gathers their
 * markers and highlights; once the manager and its panels exist, it tells the markers what to keep
 * clear of. The bot, his bag, the benches, the recycler and the intro must already be in the
 * scene, since they are looked up by name or type during the build.
 */
using Game.Scenario;
using Shooter;
using Shooter.UI;
using Talmora.Content.Blueprints;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Talmora.GameFlow;
using Talmora.UI;

namespace Talmora.Content.Scenes.House;

/// <summary>
/// The home's tutorial: take the bat and hold it, beat the marauder in the yard and search what he leaves, eat, drink and
/// put on his trousers, go into the house, look at each bench of the workshop and the recycler, and take the road out.
/// Each step lights the control it asks for and names its key.
/// </summary>
public static class HouseTutorial
{
    public const string Root = "Tutorial", SavePrefix = "house";

    /// <summary>Builds the steps, the manager and their panels, after the location has placed the player.</summary>
    public static ScenarioManager Add(Scene scene, Character player)
    {
        // One Kit serves all the steps, since its highlights and markers are shared and are needed
        // again once the last step is made.
        var kit = new Kit(scene, player);
        var root = scene.Add(Root);
        // The order here is the order the manager receives. The numbers rise by two, from 10 to
        // 34, and go into each step's data as its tutorialStep, so a new step needs a number
        // between its neighbours'.
        BaseScenario[] steps =
        [
            kit.PickUpBat(Step(root, "Pick up the bat"), 10),
            kit.TakeBatInHand(Step(root, "Take the bat in hand"), 12),
            kit.BeatMarauder(Step(root, "Beat the marauder"), 14),
            kit.SearchBody(Step(root, "Search the marauder"), 16),
            kit.Eat(Step(root, "Eat"), ScenarioEatType.eat, ["canned_stew", "berries", "mushroom_soup"], 18),
            kit.Eat(Step(root, "Drink"), ScenarioEatType.drink, ["water_bottle", "herbal_tea"], 20),
            kit.Dress(Step(root, "Dress"), 22),
            kit.EnterHouse(Step(root, "Enter the house"), 24),
            kit.OpenWorkbench(Step(root, "Open the assembly table"), 26),
            kit.Cook(Step(root, "Cook"), 28),
            kit.Recycle(Step(root, "Recycle"), 30),
            kit.VisitMedicalTable(Step(root, "Look at the medical table"), 32),
            kit.Leave(Step(root, "Leave"), 34),
        ];
        // The intro is searched for among inactive objects too, and FirstOrDefault leaves the
        // reference null in a scene that has none. It is found only if it was added before the
        // tutorial.
        var manager = root.Add(new ScenarioManager
        {
            scenarios = [.. steps],
            introController = scene.FindAll<IntroController>(includeInactive: true).FirstOrDefault(),
            characterInteractions = player.Interactions,
            savePrefix = SavePrefix,
        });
        root.Add(new ScenarioManagerSaveable { scenarioManager = manager });
        root.Add(new PlayerProgressReporter_TutorialFinish { _scenarioManager = manager });
        // The panels are made from the manager, and the manager from the steps, so the steps'
        // markers can't be told about the panels while they are being built.
        var (task, radio) = (kit.Hud.AddTaskPanel(manager), kit.Hud.AddRadioPanel(manager));
        // Has to follow the last step: a marker or highlight made after this call would be left
        // out.
        kit.KeepMarkersClear(task, radio);
        player.Interactions._uiInventory.KeepClearOf(task, radio);
        return manager;
    }

    /// <summary>
    /// Each step sits on a child object of its own beneath the tutorial's root.
    /// </summary>
    private static SceneObject Step(SceneObject root, string name) => root.AddChild(name);

    /// <summary>
    /// One key yields all the texts: "pick_up" becomes "tutorial/pick_up" for the task and
    /// "tutorial/pick_up_radio" for the radio, and is passed on bare as the description.
    /// </summary>
    private static ScenarioData Data(string key, int step) =>
        new() { localizationKey = $"tutorial/{key}", descriptionKey = $"tutorial/{key}_radio", tutorialStep = step, tutorialDescription = key };

    /// <summary>The player's parts that the steps watch, and one highlight for each control, shared by the steps.</summary>
    private sealed class Kit(Scene scene, Character player)
    {
        /// <summary>
        /// Keyed by the control itself, so steps that ask for the same button get the same
        /// highlight.
        /// </summary>
        private readonly Dictionary<RectTransform, SceneObject> _highlights = [];
        /// <summary>
        /// Filled by Marker and read once, by KeepMarkersClear.
        /// </summary>
        private readonly List<ScenarioMarker> _markers = [];
        /// <summary>
        /// Found as the Kit is created, so the player must already carry his controls, though they
        /// may be inactive.
        /// </summary>
        private readonly UIInputHandler _controls = player.GetInChildren<UIInputHandler>(includeInactive: true)!;

        /// <summary>
        /// Looked up directly under the player by name. Markers and both panels are added to it.
        /// </summary>
        public RectTransform Hud { get; } = (RectTransform)player.Transform.Find("HUD")!;

        private CharacterInteractions Interactions => player.Interactions;

        private UIInventory Inventory => Interactions._uiInventory;

        private UISelectedItemButtons ItemButtons => Inventory._selectedItemButtons;

        /// <summary>
        /// Searches among inactive children too, because the inventory may be closed while the
        /// tutorial is built.
        /// </summary>
        private SceneObject InventoryClose => Inventory.SceneObject.GetInChildren<CloseButton>(includeInactive: true)!.SceneObject;

        /// <summary>
        /// The step knows the bat by the name of its object, the same constant that the scene gives
        /// it in the workshop.
        /// </summary>
        public BaseScenario PickUpBat(SceneObject step, int number) => step.Add(new ScenarioPickUp
        {
            scenarioData = Data("pick_up", number),
            characterTransform = player.Transform,
            characterInteractions = Interactions,
            joystick = Highlight(_controls.moveJoystick.RectTransform, "tutorial/hint_move"),
            actionButton = Highlight(_controls.interactButton.RectTransform, "tutorial/hint_interact"),
            objectName = HouseScene.Bat,
        });

        /// <summary>
        /// The close button is passed twice: as a highlight to light and as the plain object. The
        /// buttons for removing and splitting are passed only as objects, with no highlight.
        /// </summary>
        public BaseScenario TakeBatInHand(SceneObject step, int number) => step.Add(new ScenarioTakeEquipment
        {
            scenarioData = Data("take_in_hand", number),
            equipmentSelector = player.equipmentSelector,
            character = player,
            uiInventory = Inventory,
            inventoryButton = Highlight(_controls._inventoryButton.RectTransform, "tutorial/hint_backpack", side: Alignment.MiddleLeft),
            takeButtonSelection = Highlight(ItemButtons._useButton.RectTransform, "tutorial/hint_use", side: Alignment.LowerCenter),
            closeButtonSelection = Highlight(InventoryClose.RectTransform, "tutorial/hint_close", reach: 6, Alignment.MiddleLeft),
            deleteButton = ItemButtons._removeButton.SceneObject,
            closeButton = InventoryClose,
            splitButton = ItemButtons.SplitButtons(),
        });

        /// <summary>
        /// The marker needs the bot himself in the scene, while the step goes by his name alone.
        /// The height of 2.1 puts the marker above a standing man; the bag's marker is at 0.9.
        /// </summary>
        public BaseScenario BeatMarauder(SceneObject step, int number) => step.Add(new ScenarioAttack
        {
            scenarioData = Data("attack", number),
            attackButton = Highlight(_controls.attackButton.RectTransform, "tutorial/hint_attack", side: Alignment.MiddleRight),
            scenarioMarker = Marker("Marauder marker", player.Transform, Find(HouseMarauder.Name), height: 2.1f),
            botNames = [HouseMarauder.Name],
        });

        /// <summary>
        /// Two names for one bag: inspectName is the text key that the bag also has as its BoxType,
        /// and selectedObjectName is the name of its object. The bag lies under remains that start
        /// inactive, so its marker depends on Find looking through inactive objects.
        /// </summary>
        public BaseScenario SearchBody(SceneObject step, int number)
        {
            var container = Interactions._uiContainerInteraction;
            return step.Add(new ScenarioInspect
            {
                scenarioData = Data("inspect", number),
                characterInteractions = Interactions,
                actionButton = Highlight(_controls.interactButton.RectTransform, "tutorial/hint_interact"),
                uiContainerInteraction = container,
                takeAllButton = Highlight(container._takeAllButton.RectTransform, "tutorial/hint_take_all"),
                closeButton = Highlight(CloseOf(container.SceneObject), "tutorial/hint_close", reach: 6, Alignment.MiddleLeft),
                inspectName = HouseMarauder.BelongingsText,
                selectedObjectName = HouseMarauder.Belongings,
                selectedMarker = Marker("Belongings marker", player.Transform, Find(HouseMarauder.Belongings), height: 0.9f),
            });
        }

        /// <summary>
        /// Serves both eating and drinking. The name of the enum value is also the text key, so eat
        /// leads to "tutorial/eat" and renaming the value would change the key. The marauder's bag
        /// holds the first food of either list, the stew and the water.
        /// </summary>
        public BaseScenario Eat(SceneObject step, ScenarioEatType kind, List<string> foods, int number) => step.Add(new ScenarioFood
        {
            scenarioData = Data(kind.ToString(), number),
            inventoryButton = Highlight(_controls._inventoryButton.RectTransform, "tutorial/hint_backpack", side: Alignment.MiddleLeft),
            uiInventory = Inventory,
            uiSelectedItemButtons = ItemButtons,
            character = player,
            closeButtonSelection = Highlight(InventoryClose.RectTransform, "tutorial/hint_close", reach: 6, Alignment.MiddleLeft),
            useButtonSelection = Highlight(ItemButtons._useButton.RectTransform, "tutorial/hint_use", side: Alignment.LowerCenter),
            eatType = kind,
            items = foods,
        });

        /// <summary>
        /// Uses the same inventory controls as taking the bat in hand, so it gets the highlights
        /// already made for them; what differs is that it is given the player's equipment.
        /// </summary>
        public BaseScenario Dress(SceneObject step, int number) => step.Add(new ScenarioTakeArmor
        {
            scenarioData = Data("dress", number),
            uiInventory = Inventory,
            characterEquipment = player.Equipment,
            character = player,
            inventoryButton = Highlight(_controls._inventoryButton.RectTransform, "tutorial/hint_backpack", side: Alignment.MiddleLeft),
            takeButtonSelection = Highlight(ItemButtons._useButton.RectTransform, "tutorial/hint_use", side: Alignment.LowerCenter),
            closeButtonSelection = Highlight(InventoryClose.RectTransform, "tutorial/hint_close", reach: 6, Alignment.MiddleLeft),
            deleteButton = ItemButtons._removeButton.SceneObject,
            closeButton = InventoryClose,
            splitButton = ItemButtons.SplitButtons(),
        });

        /// <summary>
        /// Takes the object itself, not its name, so a house without that place stops the build
        /// here.
        /// </summary>
        public BaseScenario EnterHouse(SceneObject step, int number) => step.Add(new ScenarioHouse
        {
            scenarioData = Data("house", number),
            characterInteractions = Interactions,
            characterTransform = player.Transform,
            positionInHouse = Find(HouseScene.PositionInHouse).SceneObject,
        });

        /// <summary>
        /// The assembly table has an interface of its own, apart from the queue that the stove and
        /// the medical table share.
        /// </summary>
        public BaseScenario OpenWorkbench(SceneObject step, int number)
        {
            var bench = Interactions._uiCraftingBuildingInteraction;
            // The highlight goes round the outer control, while the step is given the inner
            // button.
            var start = bench._uiRecipeActionButton._startButton;
            // Made in the workshop from the bench's name and the word "place"; the two spellings
            // have to agree.
            const string place = "Assembly table place";
            return step.Add(new ScenarioWorkbanch
            {
                scenarioData = Data("workbench", number),
                uiCraftingBuilding = bench,
                findObjectName = place,
                scenarioMarker = Marker("Workbench marker", player.Transform, Find(place), height: 1.4f),
                closeButtonSelection = Highlight(bench.SceneObject.GetInChildren<CloseButton>(includeInactive: true)!.RectTransform, "tutorial/hint_close", reach: 6, Alignment.MiddleLeft),
                craftButtonSelection = Highlight(start.RectTransform, "tutorial/hint_craft"),
                craftButton = start._button,
            });
        }

        /// <summary>
        /// The take hint lights the first crafting slot, so the stove's interface must have at
        /// least one slot by now. The place is passed only as a name here, without a search, so a
        /// wrong spelling wouldn't stop the build.
        /// </summary>
        public BaseScenario Cook(SceneObject step, int number)
        {
            var stove = Interactions._uiCraftingBuildingInteractionQueue;
            return step.Add(new ScenarioCook
            {
                scenarioData = Data("cook", number),
                uiCraftingBuilding = stove,
                characterInteractions = Interactions,
                selectedObjectName = "Cooking stove place",
                createButtonSelection = Highlight(stove._craftButton.RectTransform, "tutorial/hint_craft"),
                speedUpButtonSelection = Highlight(stove._skipButton.RectTransform, "tutorial/hint_speed_up"),
                takeButtonSelection = Highlight(stove._uiCraftingSlots[0].RectTransform, "tutorial/hint_take"),
                closeButtonSelection = Highlight(CloseOf(stove.SceneObject), "tutorial/hint_close", reach: 6, Alignment.MiddleLeft),
            });
        }

        /// <summary>
        /// The can comes out of the marauder's bag, which holds one. Should that key change in his
        /// things, it has to change here too.
        /// </summary>
        public BaseScenario Recycle(SceneObject step, int number)
        {
            var recycler = Interactions._uiRecyclerBuildingInteraction;
            return step.Add(new ScenarioRecycler
            {
                scenarioData = Data("recycle", number),
                uiRecycler = recycler,
                characterInteractions = Interactions,
                findObjectName = HouseScene.Recycler,
                scenarioMarker = Marker("Recycler marker", player.Transform, Find(HouseScene.Recycler), height: 1.4f),
                character = player,
                closeButtonSelection = Highlight(CloseOf(recycler.SceneObject), "tutorial/hint_close", reach: 6, Alignment.MiddleLeft),
                useButtonSelection = Highlight(recycler._selectedItemButtons._useButton.RectTransform, "tutorial/hint_use", side: Alignment.LowerCenter),
                speedUpSelection = Highlight(recycler._speedUpForGold.RectTransform, "tutorial/hint_speed_up"),
                takeButtonSelection = Highlight(recycler._takeAllButton.RectTransform, "tutorial/hint_take"),
                takeButton = recycler._takeAllButton._button,
                itemName = "empty_can",
            });
        }

        /// <summary>
        /// Shares its interface with the stove, so workbanchKey is what names the bench that is
        /// meant, and the close button's highlight is the one made for cooking.
        /// </summary>
        public BaseScenario VisitMedicalTable(SceneObject step, int number)
        {
            const string place = "Medical table place";
            return step.Add(new ScenarioMedicalTable
            {
                scenarioData = Data("medical_table", number),
                uiCraftingBuilding = Interactions._uiCraftingBuildingInteractionQueue,
                findObjectName = place,
                workbanchKey = BaseBuildings.MedicTable,
                scenarioMarker = Marker("Medical table marker", player.Transform, Find(place), height: 1.4f),
                closeButtonSelection = Highlight(
                    CloseOf(Interactions._uiCraftingBuildingInteractionQueue.SceneObject), "tutorial/hint_close", reach: 6, Alignment.MiddleLeft),
            });
        }

        /// <summary>
        /// The only step with neither a highlight nor a marker: it is given just the name of the
        /// gate on the road.
        /// </summary>
        public BaseScenario Leave(SceneObject step, int number) => step.Add(new ScenarioExit
        {
            scenarioData = Data("exit", number),
            findObjectName = HouseScene.Exit,
            characterInteractions = Interactions,
        });

        /// <summary>
        /// Screens may be closed during the build, so inactive children are searched as well.
        /// </summary>
        private static RectTransform CloseOf(SceneObject screen) => screen.GetInChildren<CloseButton>(includeInactive: true)!.RectTransform;

        /// <summary>
        /// Takes the first object of that name at any depth, active or not, unlike the scene's own
        /// lookup among its roots. A missing name throws during the build, naming what is absent,
        /// so the tutorial never starts with a marker that points at nothing.
        /// </summary>
        private Transform Find(string name) =>
            scene.FindAll<Transform>(includeInactive: true).Find(transform => transform.Name == name)
            ?? throw new InvalidOperationException($"The house has no {name}");

        /// <summary>Once every step is built: no marker covers a highlight or a panel while it shows.</summary>
        public void KeepMarkersClear(UiScenario task, UiScenarioDescription radio) => _markers.ForEach(marker =>
        {
            // Every marker gets all the highlights, those of other steps included, since they
            // share one screen.
            marker.KeepClearOf(_highlights.Values);
            marker.KeepClearOf(task, radio);
        });

        /// <summary>
        /// The player passed in is the Transform, which hides the Kit's own player in this method.
        /// The marker is remembered so that it can be kept clear of the rest later.
        /// </summary>
        private ScenarioMarker Marker(string name, Transform player, Transform target, float height)
        {
            var marker = Hud.AddScenarioMarker(name, player, target, height);
            _markers.Add(marker);
            return marker;
        }

        /// <summary>
        /// The first call for a control settles its hint, reach and side; later calls get that
        /// highlight back and their other arguments have no effect. The interact button, for one,
        /// is lit by both the bat's step and the search, and both must therefore want the same
        /// hint.
        /// </summary>
        private SceneObject Highlight(RectTransform control, string hint, float reach = 10, Alignment side = Alignment.UpperCenter)
        {
            // The new highlight is stored and returned in one go, so a control never gets a second
            // one laid over the first.
            if (!_highlights.TryGetValue(control, out var highlight))
                _highlights[control] = highlight = control.AddHighlight(hint, reach, side);
            return highlight;
        }
    }
}
