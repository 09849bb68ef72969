/*
 * Describes pictures of the developers' panel over the garages and on the map, of its test scene,
 * and of the woods after a render setting is changed. A view holds its settings and a SetUp
 * callback; the callback gets the running host, looks live components up through its SceneDirector
 * and activates or alters them. Screen and Switched build the views that share a shape, while
 * OpenOnMap, Render and Set do the lookups. Those lookups take the component to be in the scene,
 * so they belong inside SetUp.
 */
using Talmora.Content.Scenes.AdminTest;
using Talmora.Content.Scenes.Garages;
using Talmora.Content.Scenes.Start;
using Talmora.Content.Scenes.Woods;
using Talmora.Content.Screens;
using Talmora.Engine.UI;
using Template.Tools;

namespace Talmora.Tools.Shots;

/// <summary>The developers' panel, and the picture before and after each of its render switches.</summary>
internal sealed class AdminViews : IViewSet
{
    /// <summary>
    /// The list is built anew at each read. The panel views are made once for each language and
    /// carry it in their names, as admin-screen-en and admin-screen-ru; the test scene and switch
    /// views are made once.
    /// </summary>
    public IEnumerable<View> Views =>
    [
        .. ((string[])["en", "ru"]).SelectMany(language => (View[])
        [
            Screen($"admin-screen-{language}", language, AdminScreen.Screen),
            Screen($"admin-screen-scrolled-{language}", language, AdminScreen.Screen, ScrollToTheEnd),
            Screen($"admin-give-items-{language}", language, GiveItemScreen.Name, ChooseFirstItem),
            new($"admin-map-{language}", StartScene.Name)
            {
                Language = language,
                Frames = 40,
                SetUp = host =>
                {
                    // The map must be up before OpenOnMap runs, because that searches the scenes
                    // as they are at that moment.
                    GameViews.Until(host, GameViews.OnTheMap, before: () => GameViews.Record("house", onMap: true));
                    OpenOnMap(host.Scenes);
                },
            },
        ]),
        new("admin-test-scene", AdminTestScene.Name) { Frames = 60 },
        new("admin-test-scene-setups", AdminTestScene.Name)
        {
            Frames = 60,
            SetUp = host =>
            {
                Set(host.Scenes, "Show camp", false);
                Set(host.Scenes, "Show shelter", true);
            },
        },
        new("admin-test-scene-setups-switched", AdminTestScene.Name)
        {
            FramesPaintedBefore = 10,
            Frames = 10,
            SetUp = host =>
            {
                // These are the same two settings as in the view above, so a difference between
                // the pictures comes from the frame counts: 10 painted before and 10 here, against
                // 60 there.
                Set(host.Scenes, "Show camp", false);
                Set(host.Scenes, "Show shelter", true);
            },
        },
        Switched("plain", _ => { }),
        Switched("post-off", scenes => Set(scenes, "Global Volume", false)),
        Switched("fov-100", scenes => Render(scenes).ChangeFOV(100)),
        Switched("exposure-up", scenes => Render(scenes).SetManualExposure(1.5f)),
        Switched("exposure-down", scenes => Render(scenes).SetManualExposure(-1.5f)),
        Switched("terrain-off", scenes => Set(scenes, "terrainDraw", false)),
        Switched("grass-off", scenes => Set(scenes, "terrainDrawGrass", false)),
        Switched("grass-quads", scenes => Render(scenes).SetGrassOpaqueQuads()),
        Switched("grass-blades", scenes => Render(scenes).SetGrassTightMesh()),
    ];

    private static View Screen(string name, string language, string screen, Action<SceneDirector>? then = null) =>
        new(name, GaragesScene.Name)
        {
            Language = language,
            Frames = 40,
            SetUp = host =>
            {
                // True for the panel itself and false for any other screen, so the give-item
                // screen is not covered by the settings. Inactive objects are included in the
                // search because the panel may be off.
                host.Scenes.Find<UIAdminSettings>(includeInactive: true)!.SceneObject.SetActive(screen == AdminScreen.Screen);
                if (screen != AdminScreen.Screen)
                    host.Scenes.Find<Talmora.UI.UIAdminGiveItem>(includeInactive: true)!.SceneObject.SetActive(true);
                // Runs last: both callbacks in use search without includeInactive, so their screen
                // has to be active by then.
                then?.Invoke(host.Scenes);
            },
        };

    /// <summary>A map opened on its own has the developers' corner hidden.</summary>
    private static void OpenOnMap(SceneDirector scenes)
    {
        scenes.Find<UIAdminControl>(includeInactive: true)!.SceneObject.SetActive(true);
        // Single throws unless exactly one transform bears the screen's name.
        scenes.FindAll<Transform>(includeInactive: true).Single(transform => transform.Name == AdminScreen.Screen).SceneObject.SetActive(true);
    }

    private static void ScrollToTheEnd(SceneDirector scenes)
    {
        foreach (var scroll in scenes.Find<UIAdminSettings>()!.GetAllInChildren<ScrollView>())
            scroll.NormalizedPosition = Vector2.Zero;
    }

    /// <summary>
    /// Presses the entry at index 3, the fourth, so the list must hold at least four items when
    /// this runs.
    /// </summary>
    private static void ChooseFirstItem(SceneDirector scenes) =>
        scenes.Find<Talmora.UI.UIAdminGiveItem>()!.Items[3].OnPressedEvent();

    /// <summary>The woods from the spawn through the player's own eyes, so that the lens settings show.</summary>
    private static View Switched(string name, Action<SceneDirector> change) =>
        new($"admin-switch-{name}", WoodsScene.Name) { Frames = 60, SetUp = host => change(host.Scenes) };

    private static RenderFeatureController Render(SceneDirector scenes) => scenes.Find<RenderFeatureController>()!;

    /// <summary>
    /// The key must match exactly one property, letter for letter; none or two make Single throw,
    /// which ends the set-up.
    /// </summary>
    private static void Set(SceneDirector scenes, string key, bool value) =>
        scenes.Find<AdminSettings>()!.PropertyActions.Single(actions => actions.Property.Key == key).Property.TrySetValue(value);
}
