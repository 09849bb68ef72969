/*
 * Kills a marauder with an axe or a pistol and follows what is left of it: the ragdoll must come
 * to rest on the ground, and a container with its belongings must appear there, open and empty
 * into the backpack. The axe case goes through Swing, the pistol case shoots within the test.
 * AssertLying and the container check both measure heights against GroundUnder, which finds the
 * ground below a given point.
 */
using Korvane.Interactables.ItemContainers;
using Talmora.Bots;
using Talmora.Content.Blueprints;
using Talmora.Engine.Input;

namespace Talmora.Tests.Playing;

public sealed class BotFallJourneyTests
{
    [Theory]
    [InlineData("axe", false)]
    [InlineData("pistol", true)]
    public void A_killed_marauder_falls_and_lies_on_the_ground_and_its_belongings_appear_there_and_open(string weapon, bool isShot)
    {
        using var meeting = BotMeetings.Arrive((weapon, 1), ("pistol_bullet", 8));
        var (game, player) = (meeting.Game.Equip(weapon), meeting.Player);
        var experience = player.Experience.TotalExperience;
        // The pistol's target stands 9 metres off, unaware of the player, so it can be aimed at in
        // peace. The axe's target knows him from 6 metres and comes into reach by itself.
        var marauder = meeting.Meet(BotKinds.Marauder, ahead: isShot ? 9 : 6, knowsPlayer: !isShot);
        var ragdoll = marauder.Get<CharacterRagdoll>()!;

        if (isShot)
        {
            game.Reload();
            for (var shot = 0; shot < 8 && marauder.IsAlive; shot++)
                game.LookAt(marauder.Transform, above: 1.3f, toleranceDeg: 0.5f).Fire();
        }
        else
            Swing(meeting, marauder);

        Assert.False(marauder.IsAlive, "the marauder outlived the blows");
        Assert.True(player.Experience.TotalExperience > experience, "killing the marauder brought no experience");
        game.Wait(4);
        AssertLying(ragdoll);
        // A second look ten seconds later catches a body that sinks or drifts after first coming
        // to rest.
        game.Wait(10);
        AssertLying(ragdoll);

        // Inactive objects are included so that a container that never appeared is still found and
        // fails with the message below.
        var belongings = marauder.GetInChildren<ItemContainer>(includeInactive: true)!;
        Assert.True(belongings.SceneObject.IsActiveInHierarchy, "the marauder's belongings never appeared");
        var ground = GroundUnder(belongings.Transform.Position);
        Assert.InRange(belongings.Transform.Position.Y, ground - 0.2f, ground + 0.3f);
        // Taken before the container is opened, because it is empty afterwards. The backpack must
        // then grow by one entry for each key listed here.
        var carried = belongings.Items.Select(item => item.Key).Order().ToList();
        var backpack = player.Inventory.Count();

        game.WalkTo(belongings.Transform.Position, within: 1.2f).LookAt(belongings.Transform.Position + Vector3.Up * 0.3f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Take all"), string.Join(", ", game.ShownTexts));
        game.Click("Take all").Press(Key.Escape).Wait(0.5f);
        Assert.Empty(belongings.Items);
        Assert.Equal(backpack + carried.Count, player.Inventory.Count());
    }

    /// <summary>Axe blows at the marauder as it comes, the player kept alive, until it falls.</summary>
    private static void Swing(BotMeetings meeting, Bot marauder)
    {
        for (var swing = 0; swing < 15 && marauder.IsAlive; swing++)
        {
            // Healing before each blow keeps the marauder from ending the fight first.
            meeting.Heal();
            meeting.Game.LookAt(marauder.Transform, above: 1.2f).Press(Key.F).Wait(1);
        }

        Assert.False(marauder.IsAlive, "fifteen swings of the axe left the marauder standing");
    }

    /// <summary>Every limb within a hand's breadth of the ground under it, none sunk into it and none held up above it.</summary>
    private static void AssertLying(CharacterRagdoll ragdoll)
    {
        foreach (var limb in ragdoll._colliders)
        {
            var bounds = limb.Bounds;
            // The ground is sampled under each limb separately, so a body across a slope is judged
            // fairly. With ground at 2.0, a limb's lowest point must lie between 1.85 and 2.45.
            var ground = GroundUnder(bounds.Center);
            Assert.True(bounds.Min.Y > ground - 0.15f, $"{limb.SceneObject.Name} has sunk to {bounds.Min.Y}, the ground being at {ground}");
            Assert.True(bounds.Min.Y < ground + 0.45f, $"{limb.SceneObject.Name} floats at {bounds.Min.Y}, the ground being at {ground}");
        }
    }

    private static float GroundUnder(Vector3 at) => BotMeetings.OnGround(at).Y;
}
