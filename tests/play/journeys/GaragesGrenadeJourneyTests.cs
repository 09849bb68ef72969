using Shooter;
using Talmora.Content.Scenes.Garages;
using Talmora.Engine.Input;

namespace Talmora.Tests.Playing;

public sealed class GaragesGrenadeJourneyTests
{
    private const string Health = "Health/Figures";

    [Fact]
    public void A_grenade_thrown_over_the_yards_wall_blows_up_harmlessly_beside_the_player_and_one_followed_in_the_open_hurts()
    {
        using var game = Play.From(Play.Saved("garages", [("grenade", 1), ("grenade", 1)]));
        game.WaitUntilIn(GaragesScene.Name).LeaveBotsOut().Equip("grenade");

        // Up and over the concrete wall by the gate, where it drops just beyond.
        game.WalkTo(new Vector3(8, 0, -45.6f)).LookAt(new Vector3(8, 5, -48)).Press(Key.F);
        var blast = BlastOf(game, Thrown(game));
        Assert.InRange(Vector3.Distance(blast, game.Eyes.Position), 0, 4);
        Assert.Equal(100, game.FigureOf(Health));

        // A thrown grenade leaves the hand empty; the other comes from the backpack.
        game.Equip("grenade").WalkTo(new Vector3(8, 0, -40)).LookAt(new Vector3(8, -3, -37));
        game.Press(Key.F);
        var rolling = Thrown(game);
        blast = BlastOf(game.WalkTo(new Vector3(8, 0, -36.5f)), rolling);
        Assert.InRange(Vector3.Distance(blast, game.Eyes.Position), 0, 6);
        Assert.InRange(game.FigureOf(Health), 0, 95);
    }

    /// <summary>Waits for the grenade to leave the hand.</summary>
    private static ProjectileGrenade Thrown(Play game)
    {
        ProjectileGrenade? InFlight() =>
            game.Host.Scenes.FindAll<ProjectileGrenade>().SingleOrDefault(thrown => thrown.SceneObject.IsActiveInHierarchy && thrown.model.IsActiveSelf);
        game.WaitUntil(() => InFlight() is not null, limitSeconds: 2);
        return InFlight()!;
    }

    /// <summary>Where the grenade was when it went off.</summary>
    private static Vector3 BlastOf(Play game, ProjectileGrenade grenade)
    {
        var at = grenade.Transform.Position;
        game.WaitUntil(() =>
        {
            at = grenade.model.IsActiveSelf ? grenade.Transform.Position : at;
            return !grenade.model.IsActiveSelf;
        }, limitSeconds: 5).Wait(0.3f);
        return at;
    }
}
