/*
 * Plays the garages with a scripted player who carries the FromWoods loadout and loots as he goes:
 * once through the timed soak, and once through Clearing, where he has to live and leave nothing
 * standing.
 */
using Talmora.Content.Scenes.Garages;

namespace Talmora.Tests.Playing;

[Trait("Category", "Soak")]
public sealed class GaragesSoakTests
{
    [Fact]
    public void Ten_minutes_of_fighting_round_the_garages_log_no_error_and_leave_no_bot_stuck_in_a_wall_or_off_the_ground() =>
        Soak.Run("garages", GaragesScene.Name, Loadout.FromWoods, loots: true);

    [Fact]
    public void A_player_with_what_the_woods_yield_clears_the_garages()
    {
        // Shelves keep the medicine and food that carry him between fights.
        var (lives, standing) = Clearing.Run("garages", GaragesScene.Name, Loadout.FromWoods, loots: true, "shelf");

        Assert.True(lives && standing.Count == 0, $"the player {(lives ? "lives" : "died")}; standing: {string.Join(", ", standing)}");
    }
}
