using Shooter;
using Talmora.Bots;
using Talmora.Content.Scenes.Abandoned;
using Talmora.Content.Scenes.House;
using Talmora.Desktop;
using Talmora.Engine.Localisation;
using Talmora.Items;

namespace Talmora.Tests.Playing;

public sealed class PrologueJourneyTests
{
    private const string Task = "Task panel/Task";

    [Fact]
    public void A_new_player_looks_walks_and_shoots_through_the_prologue_resuming_it_after_relaunches_dies_in_the_ambush_and_wakes_at_home_without_the_pistol()
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { PlaysTutorial = true });
        game.WaitUntilIn(AbandonedScene.Name);
        WaitForTask(game, "abandoned/look");
        Assert.Equal(["pistol", "knife"], Held(game));
        for (var swipe = 0; swipe < 10; swipe++)
            game.MoveMouse(new Vector2(swipe < 5 ? 30 : -30, 0));
        game.Wait(0.5f);

        WaitForTask(game, "abandoned/move");
        Assert.True(game.IsShown("Move/Tutorial highlight"));
        Assert.True(game.IsShown("Car marker view"));
        game.WalkTo(game.Find(AbandonedScene.CarTrigger).Transform.Position, within: 1);
        WaitForTask(game, "abandoned/shoot");
        Assert.EndsWith("0/2", game.TextOf(Task));

        Assert.False(game.IsShown("Car marker view"));
        Shoot(game, "Marauder street_1");
        game.Wait(0.5f);
        Assert.EndsWith("1/2", game.TextOf(Task));

        // The dead marauder stays dead and still counts.
        game.Relaunch().WaitUntilIn(AbandonedScene.Name);
        WaitForTask(game, "abandoned/shoot");
        game.WaitUntil(() => game.TextOf(Task).EndsWith("1/2", StringComparison.Ordinal), limitSeconds: 3);
        game.WalkTo(game.Find(AbandonedScene.CarTrigger).Transform.Position, within: 1);
        Shoot(game, "Marauder street_2");
        WaitForTask(game, "abandoned/ambush");
        Assert.True(game.IsShown("Barricade marker view"));

        game.Relaunch().WaitUntilIn(AbandonedScene.Name);
        WaitForTask(game, "abandoned/ambush");
        Assert.Equal(5, game.Host.Scenes.FindAll<Bot>().Count(bot => bot.SceneObject.Name.StartsWith("Gunman ambush", StringComparison.Ordinal)));
        Assert.Equal(["pistol", "knife"], Held(game));

        // Up the street, in sight of the barricade, the band opens fire and does not stop.
        game.WalkTo(new Vector3(0, 0, 10), within: 1.5f);
        game.WaitUntil(() => game.IsShown("Advert") || !game.IsIn(AbandonedScene.Name), limitSeconds: 60);
        game.ArriveIn(HouseScene.Name);
        Assert.DoesNotContain("pistol", Held(game));
        Assert.DoesNotContain(game.Host.Scenes.Find<Character>()!.Inventory, item => item.Key is "pistol" or "knife");

        game.Relaunch().WaitUntilIn(HouseScene.Name);
        Assert.DoesNotContain("pistol", Held(game));
    }

    /// <summary>Does what each of the prologue's tasks says, on whichever controls the game is played, until the ambush brings the player home.</summary>
    internal static void PlayThrough(Play game)
    {
        WaitForTask(game, "abandoned/look");
        for (var swipe = 0; swipe < 10; swipe++)
            game.MoveMouse(new Vector2(swipe < 5 ? 30 : -30, 0));
        game.Wait(0.5f);

        WaitForTask(game, "abandoned/move");
        game.WalkTo(game.Find(AbandonedScene.CarTrigger).Transform.Position, within: 1);
        WaitForTask(game, "abandoned/shoot");
        Shoot(game, "Marauder street_1");
        Shoot(game, "Marauder street_2");

        WaitForTask(game, "abandoned/ambush");
        game.WalkTo(new Vector3(0, 0, 10), within: 1.5f);
        game.WaitUntil(() => game.IsShown("Advert") || !game.IsIn(AbandonedScene.Name), limitSeconds: 60);
        game.ArriveIn(HouseScene.Name);
    }

    private static void Shoot(Play game, string name)
    {
        var marauder = game.Find(name).Require<Bot>();
        for (var shot = 0; shot < 16 && !marauder.Health.IsDead; shot++)
        {
            if (Pistol(game).CurrentAmmo == 0)
                game.Reload();
            game.LookAt(marauder.Transform, above: 1.2f).Fire(0.4f);
        }

        Assert.True(marauder.Health.IsDead, $"{name} outlived the pistol");
    }

    private static RangedWeaponItem Pistol(Play game) =>
        (RangedWeaponItem)game.Host.Scenes.Find<Character>()!.Equipment.HandHeldSlots[0].EquippedItem!;

    private static List<string> Held(Play game) =>
        [.. game.Host.Scenes.Find<Character>()!.Equipment.HandHeldSlots.Select(slot => slot.EquippedItem?.Key ?? "")];

    private static void WaitForTask(Play game, string key) =>
        game.WaitUntil(() => game.IsShown(Task) && game.TextOf(Task).StartsWith(Texts.Get(key), StringComparison.Ordinal), limitSeconds: 10);
}
