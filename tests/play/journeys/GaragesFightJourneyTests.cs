/*
 * Follows one worn pistol from a locked locker to its last shot, checking the rounds shown on the
 * hand slot at each step. The twelve bullets are spent in a fixed order: eight in the first clip,
 * two of them on the drums, then four more, of which three are fired. A relaunch falls between the
 * tenth shot and the eleventh, so clip and wear must come back from the save for the gun to break
 * when expected. Adding, dropping or moving a shot upsets the counts after it.
 */
using Shooter;
using Talmora.Content.Scenes.Garages;
using Talmora.Engine.Input;
using Talmora.Engine.Rendering;
using Template.HealthImpl;

namespace Talmora.Tests.Playing;

public sealed class GaragesFightJourneyTests
{
    private const string Rounds = "Hand 1/Item/Figure", LockedDoor = "Lock-up door west 4", Padlock = LockedDoor + "/Steel door/Padlock";

    /// <summary>The fuel drums left among the wrecks under the water tower.</summary>
    private static readonly Vector3 Wrecks = new(30, 0, 6);

    [Fact]
    public void A_gun_from_a_locker_loads_from_the_backpack_sets_off_the_fuel_drums_runs_dry_reloads_and_breaks_keeping_its_clip_and_wear_over_a_relaunch()
    {
        // Worn so far that eleven shots break it.
        using var game = Play.From(Play.Saved("garages", [("master_key", 1), ("pistol_bullet", 12)])
            + Play.Stocked(GaragesScene.Name, "locker", "west4", ("pistol", 1, 0.042f)));
        game.WaitUntilIn(GaragesScene.Name).LeaveBotsOut();
        game.Approach(Padlock).KeyDown(Key.E).WaitUntil(() => !game.IsShown(Padlock), limitSeconds: 15).KeyUp(Key.E).Wait(0.3f);
        game.LookAt(game.MiddleOf(LockedDoor)).Press(Key.E).Wait(1.5f);
        game.Approach("Locker locker west4").TakeAll();

        game.Equip("pistol");
        Assert.Equal("0", game.TextOf(Rounds));
        game.Reload();
        Assert.Equal("8", game.TextOf(Rounds));

        // Their health is fetched while the drums still stand, and is what the loop below asks for
        // their deaths.
        var drums = DrumsNear(game, Wrecks);
        game.WalkTo(new Vector3(23, 0, -1)).LookAt(Play.MiddleOf(drums[0].SceneObject));
        var hip = Camera.Main!.FieldOfView;
        game.Aim();
        Assert.True(Camera.Main!.FieldOfView < hip - 5, $"aiming should narrow the view from {hip}°, but it is {Camera.Main!.FieldOfView}°");

        // The first drum takes two shots; the rest go off from its blast, each a moment after the one before.
        List<float> blasts = [];
        game.Fire(0.35f).Press(Key.F);
        for (var frame = 0; frame < 4 / TestHost.FrameTime && blasts.Count < drums.Count; frame++)
        {
            game.Step();
            // Adds one time for each newly dead drum: with one blast noted and two drums dead, one
            // is skipped and one time is added. Drums dying in the same frame get the same time.
            blasts.AddRange(drums.Where(drum => drum.IsDead).Skip(blasts.Count).Select(_ => frame * TestHost.FrameTime));
        }

        Assert.Equal(drums.Count, blasts.Count);
        Assert.True(blasts[^1] - blasts[0] > 0.3f, $"the drums went off at once: {string.Join(", ", blasts)}");

        for (var shot = 0; shot < 6; shot++)
            game.Fire();
        Assert.Equal("0", game.TextOf(Rounds));
        // Firing on an empty clip must leave the count at 0.
        game.Press(Key.F).Wait(0.5f);
        Assert.Equal("0", game.TextOf(Rounds));

        game.Reload();
        // Twelve bullets less the eight loaded first leave four.
        Assert.Equal("4", game.TextOf(Rounds));
        game.Fire().Fire();
        Assert.Equal("2", game.TextOf(Rounds));
        var wear = HeldWear(game);
        Assert.Equal(0.2f, wear, 0.01f);

        game.Relaunch().WaitUntilIn(GaragesScene.Name).LeaveBotsOut().Wait(1);
        Assert.Equal("2", game.TextOf(Rounds));
        Assert.Equal(wear, HeldWear(game), 0.001f);

        var broke = false;
        // Attached after the relaunch, to the controller of the game now running, and before the
        // shot that breaks the gun.
        game.Host.Scenes.Find<WeaponController>()!.OnWeaponBroke += _ => broke = true;
        game.Fire();
        Assert.True(broke, "the worn gun should break on its last shot");
        Assert.Contains("The pistol has broken", game.ShownTexts);
        game.Wait(1.5f);
        Assert.False(game.IsShown(Rounds), "a broken gun stays in the hand");
    }

    private static float HeldWear(Play game) =>
        ((IBreakableData)game.Host.Scenes.Find<WeaponController>()!.Weapon!.GetData()).Durability;

    /// <summary>
    /// Takes only barrels named Fuel drum less than 3 m from the spot, so other drums in the scene
    /// do not enter the count of blasts.
    /// </summary>
    private static List<Health> DrumsNear(Play game, Vector3 spot) =>
        [.. game.Host.Scenes.FindAll<Barrel>().Where(drum => drum.SceneObject.Name == "Fuel drum" && Vector3.Distance(drum.Transform.Position, spot) < 3)
            .Select(drum => drum.Require<Health>())];
}
