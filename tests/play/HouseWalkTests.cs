/*
 * Starts from the save after the prologue, waits until the player has control at home, then walks
 * him through the doors and the stairs. Heights are measured relative to the house, so the checks
 * hold wherever it stands in the scene.
 */
using Talmora.Content.Models;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Input;
using Talmora.GameFlow;

namespace Talmora.Tests.Playing;

/// <summary>Home walked as a player walks it, with the keys and the mouse.</summary>
public sealed class HouseWalkTests
{
    [Fact]
    public void The_player_goes_in_through_both_doors_and_up_and_down_the_stairs_without_snagging()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.WaitUntil(() => IsHome(game), limitSeconds: 60);
        var house = game.Find("House").Transform;

        game.WalkTo(HouseScene.OuterDoor).Press(Key.E).Wait(1);
        game.WalkTo(HouseScene.InnerDoor).Press(Key.E).Wait(1);
        // Both points are in the house's own space and must go through TransformPoint before he
        // can walk to them.
        var (foot, head) = (new Vector3(-2.7f, CountryHouse.GroundFloor, 2.3f), new Vector3(-2.7f, CountryHouse.UpperFloor, -3.3f));
        game.WalkTo(house.TransformPoint(foot), within: 0.4f).WalkTo(house.TransformPoint(head), within: 0.4f);
        Assert.InRange(Feet(game, house), CountryHouse.UpperFloor - 0.1f, CountryHouse.UpperFloor + 0.1f);

        game.WalkTo(house.TransformPoint(foot), within: 0.4f);
        Assert.InRange(Feet(game, house), CountryHouse.GroundFloor - 0.1f, CountryHouse.GroundFloor + 0.1f);
    }

    private static float Feet(Play game, Transform house) => game.Find("Player").Transform.Position.Y - house.Position.Y;

    /// <summary>
    /// The battle state and the right scene are not enough: the fader and loading screen must be
    /// gone too. A missing controller or cover counts as not home, so the wait goes on.
    /// </summary>
    private static bool IsHome(Play game) =>
        game.Host.Scenes.Find<GameController>() is { StateMachine.CurrentState: BattleGameState, Cover: { } cover }
        && Scene.Active.Name == HouseScene.Name && !cover.Fader.IsActiveAndEnabled && !cover.LoadingScreen.IsActiveAndEnabled;
}
