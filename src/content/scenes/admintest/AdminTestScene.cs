using Korvane.TestScene;
using Shooter;
using Talmora.Content.Blueprints;
using Talmora.Content.Models;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Rendering;
using Talmora.Items;
using Template.Items;

namespace Talmora.Content.Scenes.AdminTest;

/// <summary>
/// A clearing for trying the developers' panel on its own: the player starts armed and dressed, N kills him, and the
/// panel switches the clearing's set-ups on and off. Only opened with <c>--scene</c>.
/// </summary>
public static class AdminTestScene
{
    public const string Name = "AdminTest";
    public const string Spawn = "Spawn";

    private static readonly Landscape Land = new()
    {
        Seed = 5,
        Size = 60,
        Relief = 1.2f,
        Woods = point => Maths.InverseLerp(16, 22, point.Length()),
        Trails = [new(width: 2.4f, (0, -24), (0, -6), (3, 6))],
    };

    private static SceneLighting Noon => new()
    {
        SunElevation = 38,
        SunBearing = 150,
        SunColor = Color.Rgb(0xffd9a0),
        SunIntensity = 1.7f,
        SkyLight = Color.Rgb(0xa9c1d0),
        ZenithColor = Color.Rgb(0x7f9db8),
        FogColor = Color.Rgb(0xc9d3d2),
        FogStart = 20,
        FogEnd = 160,
        CloudCover = 0.3f,
        Wind = 0.4f,
    };

    public static void Build(Scene target)
    {
        var scene = new SceneBuilder(target, Land, Noon);
        scene.Add(Spawn, at: (0, 0, -8));
        var setups = SetUps(scene);
        // The house's loot sheet fills it, as it does the one in the yard at home.
        scene.Add(HomeFittings.Rucksack("Rucksack"), at: (-1.5f, 0, -4), yaw: 30);
        scene.Enclose(size: 44);

        var battle = LocationKit.Add(target, HouseScene.Location, Spawn);
        var player = (Character)battle._player;
        var admin = target.FindAll<AdminSettings>(includeInactive: true).Single();
        admin.SceneObject.Add(new TestSceneAdminController { _adminSettings = admin, _testSetups = setups });
        battle.SceneObject.Add(new Korvane.TestScene.TestSceneController
        {
            _character = player,
            _firstHandItem = Make<ISurvivalItem_Equipment>("knife"),
            _secondHandItem = Make<ISurvivalItem_Equipment>("pistol"),
            _head = Make<ArmorItem>("army_head"),
            _torso = Make<ArmorItem>("army_body"),
            _legs = Make<ArmorItem>("regular_legs"),
            _feet = Make<ArmorItem>("regular_feet"),
        });
    }

    /// <summary>What the panel switches: a camp in front of the player, and a shelter that starts put away.</summary>
    private static TestSceneAdminController.TestSetup[] SetUps(SceneBuilder scene)
    {
        var camp = scene.Add("Camp", at: (0, 0, 0));
        Place(scene, camp, ForesterCamp.FirePit, (0, 0, 0));
        Place(scene, camp, ForesterCamp.LogBench, (2, 0, 0.5f), yaw: 80);
        Place(scene, camp, ForesterCamp.TimberStack, (-3, 0, 1.5f), yaw: 20);

        var shelter = scene.Add("Shelter", at: (5, 0, 4));
        Place(scene, shelter, ForesterCamp.LeanTo, (5, 0, 4), yaw: -30);
        shelter.SetActive(false);
        return [new("Show camp", camp), new("Show shelter", shelter)];
    }

    private static void Place(SceneBuilder scene, SceneObject parent, Blueprint prop, Xyz at, float yaw = 0) =>
        scene.Add(prop, at, yaw).Transform.SetParent(parent.Transform, keepWorldPose: true);

    private static T Make<T>(string key) where T : class, ISurvivalItem => (T)ItemDatabase.Instance.Create(key);
}
