/*
 * Assembles the developers' tools as a screen behind a wrench button, in two versions: AddAdmin
 * for a location and AddMapAdmin for the world map. AddAdmin creates one AdminSettings, shared by
 * its saving component, the settings list and the controllers from Panels, then fills a second
 * column with the game, render, experiment and player cards and returns the settings. AddMapAdmin
 * builds a smaller screen that works through the energy and coin widgets already on the canvas.
 * AddSection and AddButtonGrid are the card pieces that AdminPlayer also uses, as does
 * AdminRender.
 */
using Korvane.Characters;
using Korvane.Common.UI;
using Korvane.Garages;
using Korvane.WorldMap.UI;
using Shooter;
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using Talmora.GameFlow;
using Template.Tools;
using static Korvane.Common.UI.UIButton;

namespace Talmora.Content.Screens;

/// <summary>
/// The developers' corner of a location: a button that opens the list of debug settings beside the render switches, the
/// A/B groups and the debug controls of the player and the game. It is all hidden in production.
/// </summary>
public static class AdminScreen
{
    public const string Root = "Admin", Button = "Admin button", Screen = "Admin screen";

    private const float SettingsWidth = 960, PanelHeight = 1000;
    /// <summary>
    /// What the panel has left under its title bar, less a margin above and below. Both columns
    /// scroll within this height, so it has to follow a change to the panel's layout.
    /// </summary>
    private const float BodyHeight = PanelHeight - Theme.TitleHeight - (2 * Theme.Margin);
    private const float ButtonWidth = 336;
    private const int MapEnergy = 10, NextPointSeconds = 5;

    /// <summary>The widths of what the button stands beside: the level bar in a location, the energy on the map.</summary>
    private const float LevelBarWidth = 400, EnergyWidth = 520;

    /// <param name="objectGroups">Groups of the scene's objects that may be switched off.</param>
    public static AdminSettings AddAdmin(
        this RectTransform canvas, Scene scene, Character player, BattleController battle,
        params GaragesAdminController.DisableObjects[] objectGroups)
    {
        var root = canvas.AddRect(Root).Stretch();
        // Sits on the root, so that hiding the root takes the button, the admin screen and the
        // give-item screen with it.
        root.SceneObject.Add<UIAdminControl>();
        // One instance goes to the saver, the controllers and the settings list. A second one
        // would split what the list edits from what the controllers read.
        var settings = root.SceneObject.Add(new AdminSettings { _health = player.Health });
        root.SceneObject.Add(new AdminSettingsSaveable { _adminSettings = settings });
        Panels(root.SceneObject, scene, player, settings, objectGroups);

        // Beneath the screens that it opens.
        var button = root.AddIconButton(Button, ButtonStyle.Black, "icons/wrench")
            .At(Alignment.UpperLeft, Theme.ControlHeight, Theme.ControlHeight, Theme.Margin + LevelBarWidth + Theme.Gap, -Theme.Margin - 4);
        HideUnderScreens(button.SceneObject);
        var frame = ScreenFrame.Add(root, Screen, 1840, PanelHeight);
        button.SetClickAction(() => frame.Root.SceneObject.SetActive(true));
        var body = frame.Titled("admin/title").AsRow(Theme.Margin, alignment: Alignment.UpperLeft);
        // The settings' rows are not written out here: UIAdminSettings gets the settings, a
        // blueprint for each kind of row, a factory for group headings and the scrolling column to
        // hold them.
        frame.Root.SceneObject.Add(new UIAdminSettings
        {
            _adminSettings = settings,
            _propertyViewCollection = PropertyRows.Collection,
            _groupHeader = new(GroupHeader),
            _container = body.AddRect("Settings").Sized(SettingsWidth, BodyHeight).AddScrollView("Scroll").Content.AsColumn(8),
        });

        var controls = body.AddRect("Controls").Wide().Sized(height: BodyHeight).AddScrollView("Scroll").Content.AsColumn(Theme.Gap);
        // Made after the admin frame under the same root, so that it opens above it, and before
        // Game, whose button needs the finished object to activate.
        var giveItem = root.AddGiveItemScreen(player);
        Game(controls, battle, giveItem.SceneObject);
        AdminRender.AddRenderSwitches(controls, root.SceneObject, scene, player);
        Experiments(controls);
        AdminPlayer.AddPlayerControls(controls, root.SceneObject, player, canvas);

        return settings;
    }

    private static void HideUnderScreens(SceneObject button)
    {
        // The group is built invisible and unpressable but switched off, so the button shows at
        // first. UIHiddenUnderScreens then enables the group while a screen is open and disables
        // it afterwards, leaving the button object itself active throughout.
        var group = button.Add(new CanvasGroup { Alpha = 0, Interactable = false, BlocksHits = false });
        group.Enabled = false;
        button.Add(new UIHiddenUnderScreens { _group = group });
    }

    /// <summary>The map's corner: its energy and coins, and the A/B groups.</summary>
    public static void AddMapAdmin(this RectTransform canvas)
    {
        var root = canvas.AddRect(Root).Stretch();
        root.SceneObject.Add<UIAdminControl>();
        var button = root.AddIconButton(Button, ButtonStyle.Black, "icons/wrench")
            .At(Alignment.UpperLeft, Theme.ControlHeight, Theme.ControlHeight, Theme.Margin + EnergyWidth + Theme.Gap, -Theme.Margin - 12);
        HideUnderScreens(button.SceneObject);
        var frame = ScreenFrame.Add(root, Screen, 1240, 600);
        button.SetClickAction(() => frame.Root.SceneObject.SetActive(true));
        var controls = frame.Titled("admin/title").AsColumn(Theme.Gap);

        // Both widgets are searched for under the canvas and must be there first.
        // WorldMapScene.Build meets this by calling AddMapAdmin last.
        var energy = canvas.SceneObject.GetInChildren<UIWorldMapEnergy>(includeInactive: true)!;
        var coins = canvas.SceneObject.GetInChildren<UIHeaderCurrency>(includeInactive: true)!;
        // Three buttons in three columns take (3 + 3 - 1) / 3 = 1 row, and the height comes to one
        // control with no spare gap.
        var grid = controls.AddSection("admin/map").AddButtonGrid(3, columns: 3);
        grid.AddButton("Energy", ButtonStyle.Gray, "admin/energy", () => energy.OnAdminGiveEnergy(MapEnergy));
        grid.AddButton("Next point", ButtonStyle.Gray, "admin/next_point", () => energy.OnAdminReduceTimer(NextPointSeconds));
        grid.AddButton("Coins", ButtonStyle.Gray, "admin/coins", () => coins.AddCurrencyAdmin(AdminPlayer.Coins));
        Experiments(controls);
    }

    /// <summary>A headed card of the controls' column.</summary>
    internal static RectTransform AddSection(this RectTransform column, string key)
    {
        // No height is given, because callers add the content after this returns; the card hugs it
        // instead.
        var card = column.AddCard(key.Replace('/', '.')).AsColumn(12, new Insets(Theme.Gap)).Hugging();
        card.AddText(key, TextStyle.Heading with { Color = Theme.Accent }).Sized(height: 48);
        return card;
    }

    /// <summary>A grid of buttons in a card.</summary>
    internal static RectTransform AddButtonGrid(this RectTransform card, int count, int columns = 2) =>
        card.AddRect("Buttons").AsGrid(columns, ButtonWidth, Theme.ControlHeight, 12)
            .Sized(height: ((count + columns - 1) / columns * (Theme.ControlHeight + 12)) - 12);

    // Registered when the location is built, so they sit beside the screen rather than in it.
    private static void Panels(
        SceneObject root, Scene scene, Character player, AdminSettings settings, GaragesAdminController.DisableObjects[] objectGroups)
    {
        var hands = player._characterHandsMode;
        // The player must already have its hands mode and a CrosshairHandler, active or not, since
        // their members are read at once.
        root.Add(new CharacterAdminController
        {
            _adminSettings = settings,
            _characterHandsMode = hands,
            _crosshair = player.GetInChildren<CrosshairHandler>(includeInactive: true)!.crosshair.SceneObject,
            _cameraMotion = hands._cameraMotion,
            _handSway = hands.handSwayFree,
        });
        // Volume and terrain are optional: a scene without one gets no controller for it, and of
        // several the first one found is used.
        if (scene.FindAll<PostProcessVolume>(includeInactive: true).FirstOrDefault() is { } volume)
            root.Add(new PostProcessingAdminController { _adminSettings = settings, _volume = volume });
        // This controller is the one receiver of the object groups given to AddAdmin, so in a
        // scene without a terrain they have no effect.
        if (scene.FindAll<Terrain>(includeInactive: true).FirstOrDefault() is { } terrain)
            root.Add(new GaragesAdminController { _adminSettings = settings, _terrain = terrain, _disableObjects = objectGroups });
    }

    private static void Game(RectTransform controls, BattleController battle, SceneObject giveItem)
    {
        var grid = controls.AddSection("admin/game").AddButtonGrid(2);
        grid.AddButton("Give items", ButtonStyle.Orange, "admin/give_items", () => giveItem.SetActive(true));
        grid.AddButton("Reset game", ButtonStyle.Gray, "admin/reset_game", battle.RequestResetGame);
    }

    private static void Experiments(RectTransform controls)
    {
        // The two group rows are not part of PropertyRows.Collection, so they are instantiated
        // straight into the card. Both the location's and the map's screens come through here.
        var card = controls.AddSection("admin/ab_tests");
        PropertyRows.AdvGroup.Instantiate(card);
        PropertyRows.LookGroup.Instantiate(card);
    }

    /// <summary>
    /// Handed to UIAdminSettings as a factory, so it builds a new header at each call. The text
    /// starts empty because the group is not known here.
    /// </summary>
    private static Label GroupHeader()
    {
        var header = RectTransform.Create("Group").Sized(height: 56);
        return header.SceneObject.Add(TextStyle.Heading.Write(""));
    }
}
