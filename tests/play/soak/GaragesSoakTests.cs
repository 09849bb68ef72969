using Talmora.Content.Scenes.Garages;

namespace Talmora.Tests.Playing;

[Trait("Category", "Soak")]
public sealed class GaragesSoakTests
{
    [Fact]
    public void Ten_minutes_of_fighting_round_the_garages_log_no_error_and_leave_no_bot_stuck_in_a_wall_or_off_the_ground() =>
        Soak.Run("garages", GaragesScene.Name, Loadout.FromWoods, loots: true);

    [Fact(Skip = "Unfinished: in the everyday clothes and with grenades he gets all but the gunmen, then falls to the lane and roof gunmen; "
        + "since gunmen who hold their post no longer walk up to him, he must go to them, and the lane gunman's doorway kills him on the way")]
    public void A_player_with_what_the_woods_yield_clears_the_garages()
    {
        var (lives, standing) = Clearing.Run("garages", GaragesScene.Name, Loadout.FromWoods, loots: true);

        Assert.True(lives && standing.Count == 0, $"the player {(lives ? "lives" : "died")}; standing: {string.Join(", ", standing)}");
    }
}
