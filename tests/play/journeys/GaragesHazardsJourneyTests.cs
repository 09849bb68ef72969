/*
 * Plays the garages' hazards with simulated keys, from saved games that put the player there with
 * one tool in the backpack. One run splits a chemical drum, waits in its cloud and then walks into
 * barbed wire and cuts it; the other disarms a jaw trap and crosses a trip wire. The routes are
 * fixed points in the scene, so moving the alley, the lane or the wire means moving these too.
 * Health carries over between steps, so the player has to survive the earlier hazard for the later
 * one to mean anything.
 */
using Talmora.Content.Scenes.Garages;
using Talmora.Engine.Input;
using Template.HealthImpl;

namespace Talmora.Tests.Playing;

public sealed class GaragesHazardsJourneyTests
{
    private const string Health = "Health/Figures";

    /// <summary>The ends of the alley behind the east row and of the lane, for a way round the alley's drums and trip wire.</summary>
    private static readonly Vector3 AlleySouth = new(12.4f, 0, -19), LaneSouth = new(0, 0, -19), BeyondTheWire = new(12.8f, 0, 12.5f), LaneNorth = new(1, 0, 15);

    [Fact]
    public void An_axe_splits_a_chemical_drum_whose_cloud_poisons_and_then_cuts_down_the_barbed_wire_that_cut_the_player()
    {
        using var game = Play.From(Play.Saved("garages", [("axe", 1)]));
        game.WaitUntilIn(GaragesScene.Name).LeaveBotsOut().Equip("axe");

        // The name and the distance of 5 from the alley's south end pick a drum that the walk
        // below can reach.
        var drum = game.Host.Scenes.FindAll<Barrel>().First(barrel => barrel.SceneObject.Name == "Chemical drum"
            && Vector3.Distance(barrel.Transform.Position, AlleySouth) < 5).SceneObject;
        game.WalkTo(AlleySouth).WalkTo(drum.Transform.Position, within: 1.4f).LookAt(Play.MiddleOf(drum));
        game.KeyDown(Key.F).WaitUntil(() => drum.Require<Health>().IsDead, limitSeconds: 6).KeyUp(Key.F);
        game.WaitUntil(() => game.Host.Scenes.Find<PoisonArea>() is { IsActive: true });
        game.Wait(4);
        Assert.Contains("Poisoned", game.ShownTexts);
        var poisoned = game.FigureOf(Health);
        // The lower bound matters as much as the upper: a dead player could not go on to the wire.
        Assert.InRange(poisoned, 1, 90);

        var wire = game.Find("Barbed wire");
        game.WalkTo(AlleySouth).WalkTo(LaneSouth).WalkTo(LaneNorth).WalkTo(BeyondTheWire).LookAt(Play.MiddleOf(wire));
        game.Wait(2);
        // Read just before the step forward, so that what the poison took on the way round does
        // not count; from 60, the wire must bring health below 57.
        var beforeTheWire = game.FigureOf(Health);
        game.KeyDown(Key.W).Wait(0.8f).KeyUp(Key.W).Wait(0.2f);
        Assert.True(game.FigureOf(Health) < beforeTheWire - 3, $"walking into the wire left health at {game.FigureOf(Health)} of {beforeTheWire}");

        game.KeyDown(Key.S).Wait(0.6f).KeyUp(Key.S).LookAt(Play.MiddleOf(wire));
        game.KeyDown(Key.F).WaitUntil(() => !wire.Require<BarbedWire>().IsInteractable.Value, limitSeconds: 20).KeyUp(Key.F);
        Assert.False(game.IsShown("Barbed wire/Thorns"), "the cut wire still has thorns");
    }

    [Fact]
    public void Wire_cutters_in_the_backpack_defuse_a_jaw_trap_and_a_trip_wire_goes_off_behind_the_player()
    {
        using var game = Play.From(Play.Saved("garages", [("trap_tool", 1)]));
        game.WaitUntilIn(GaragesScene.Name).LeaveBotsOut();

        game.Approach("Jaw trap", within: 1.2f).KeyDown(Key.E)
            .WaitUntil(() => game.ShownTexts.Contains("The trap is defused"), limitSeconds: 15).KeyUp(Key.E);

        var trap = game.Find("Grenade trap");
        game.WalkTo(AlleySouth).WalkTo(trap.Transform.Position + new Vector3(0, 0, -3));
        // The walk starts 3 short of the trap, crosses it to 0.6 past, and goes on to 6 past to
        // leave the blast behind.
        game.WalkTo(trap.Transform.Position + new Vector3(0, 0, 0.6f)).WalkTo(trap.Transform.Position + new Vector3(0, 0, 6));
        game.WaitUntil(() => !game.IsShown("Grenade trap/Wire"), limitSeconds: 3);
        Assert.InRange(game.FigureOf(Health), 1, 100);
    }
}
