using Korvane.Characters;
using Korvane.Garages;
using Korvane.Interactables.CollectableItems;
using Korvane.Interactables.ItemContainers;
using PlayerCurrencies;
using Shooter;
using Shooter.UI;
using Talmora.Buildings;
using Talmora.Content.Loot;
using Talmora.Content.Screens;
using Talmora.Content.Services;
using Talmora.DeathLoot;
using Talmora.Engine.Rendering;
using Talmora.GameFlow;
using Talmora.Loot;
using Talmora.UI;
using Template.Items;
using Template.Saveables;

namespace Talmora.Content.Blueprints;

/// <summary>
/// What the main scene of every location holds besides its place: the run, the purse and what it buys, the scene's records
/// (switched on by the game once it has restored them), the loot, collectables and death backpacks, also where there are
/// none, the coins and energy, and the player at the spawn.
/// </summary>
public static class LocationKit
{
    /// <summary>Named objects, for whoever looks for them.</summary>
    public const string Root = "Location", Screen = "Location screen";

    /// <summary>Above the HUD, below the cover.</summary>
    private const int ScreenOrder = 50;

    /// <param name="location">The location's key, which names its loot sheet.</param>
    /// <param name="spawn">The named spot that the player stands on.</param>
    /// <param name="bots">The location's bots, already in the scene, so that their belongings are looked after with the other boxes.</param>
    /// <param name="keepsGear">False where what the player carries stays behind: he comes with none of it, takes none of it away and drops no backpack at his death.</param>
    /// <param name="adminGroups">Groups of the scene's objects that the admin panel may switch off.</param>
    public static BattleController Add(
        Scene scene, string location, string spawn, IBattleBots? bots = null, bool keepsGear = true,
        GaragesAdminController.DisableObjects[]? adminGroups = null)
    {
        var root = scene.Add(Root);
        var saveables = root.Add<SaveablesOnScene>();
        saveables.Enabled = false;
        var currency = root.Add<PlayerCurrency>();
        var loot = Loot(scene, root, location);
        var collectables = root.Add<CollectableItemsManager>();

        var player = PlayerBlueprint.Place(scene, spawn, keepsRecords: keepsGear);
        var deathLoot = root.Add(new PlayerDeathLootManager
        {
            isActive = keepsGear,
            _character = player,
            _backpackBlueprints = DeathBackpacks.All,
            _spawn = player.Transform.Position,
        });
        var drop = player.GetInChildren<CharacterDropPurchases>(includeInactive: true)!;
        drop._deathLoot = deathLoot;
        LookExperiment(scene, player);
        AnalyticsReporters.Location(scene, player);

        var canvas = scene.AddCanvas(Screen, ScreenOrder);
        var shop = drop._uiShop = canvas.AddShopScreen();
        var header = canvas.AddHeader(currency);
        player.BackpackCapacity.purchaseHandler = player.Interactions._purchaseHandler = canvas.AddPurchaseHandler(root);
        var shopButton = canvas.AddShopButton(shop, player.Interactions._purchaseHandler);
        // The screens that reach the top right corner at 16:9: a box's, the recycler's and the water collector's.
        foreach (var screen in (Component[])[player.Interactions._uiContainerInteraction,
            player.Interactions._uiRecyclerBuildingInteraction, player.Interactions._uiWaterCollectorBuildingInteraction])
            screen.SceneObject.Add(new UIHiddenWhileOpen { _hidden = [header.SceneObject, shopButton.SceneObject] });
        Base(scene, player);

        var battle = root.Add(new BattleController
        {
            _player = player,
            inputHandler = player.GetInChildren<UIInputHandler>(includeInactive: true)!,
            lootManager = loot,
            collectableItemsManager = collectables,
            _battleSaveManager = saveables,
            botManager = bots,
        });
        player.Interactions._battleController = battle;
        canvas.AddAdmin(scene, player, battle, adminGroups ?? []);

        // The developers' button stands where the backpack's title is. The backpack reaches under the energy, but keeps the
        // coins, which buy its slots: without the energy beside them they stand clear in the corner.
        var adminButton = canvas.Find($"{AdminScreen.Root}/{AdminScreen.Button}")!.SceneObject;
        player.Interactions._uiInventory.SceneObject.Add(new UIHiddenWhileOpen { _hidden = [adminButton, header.headerEnergy.SceneObject] });
        return battle;
    }

    /// <summary>Where the scene has a base, the player places crafted buildings there.</summary>
    private static void Base(Scene scene, Character player) =>
        player.Interactions.constructionMode = scene.FindAll<ConstructionMode>(includeInactive: true).SingleOrDefault();

    /// <summary>The look experiment switches the player's hands, crosshair and the lens effects of the scene's air.</summary>
    private static void LookExperiment(Scene scene, Character player)
    {
        if (scene.FindAll<PostProcessVolume>(includeInactive: true).FirstOrDefault() is { } volume)
        {
            player.SceneObject.Add(new ABTestLookBehaviour
            {
                character = player._characterHandsMode,
                crosshair = player.GetInChildren<CrosshairHandler>(includeInactive: true)!,
                _volume = volume,
            });
        }
    }

    // The backpacks that the death-backpack manager drops are its own; the loot sheet fills only the scene's containers.
    private static LootManager Loot(Scene scene, SceneObject root, string location) => root.Add(new LootManager
    {
        lootSheet = Resources.Require<LocationLootSheetData>(LootTables.LocationPath(location)),
        itemsGroupSheet = Resources.Require<ItemsGroupLootSheetData>(LootTables.GroupsPath),
        itemDatabase = ItemDatabase.Instance,
        itemContainers = [.. scene.FindAll<ItemContainer>(includeInactive: true).Where(static container => container is not PlayerDeathLoot)],
    });
}
