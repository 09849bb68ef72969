/*
 * Plays the woods with the Start loadout, whose weapon is the homemade bat: once through the timed
 * soak, where looting stays off by default, and once to see whether he can clear them alive.
 */
using Talmora.Content.Scenes.Woods;

namespace Talmora.Tests.Playing;

[Trait("Category", "Soak")]
public sealed class WoodsSoakTests
{
    [Fact]
    public void Ten_minutes_of_fighting_round_the_woods_log_no_error_and_leave_no_bot_stuck_in_a_wall_or_off_the_ground() =>
        Soak.Run("woods", WoodsScene.Name, Loadout.Start);

    [Fact]
    public void A_player_with_the_bat_from_home_clears_the_woods()
    {
        var (lives, standing) = Clearing.Run("woods", WoodsScene.Name, Loadout.Start);

        Assert.True(lives && standing.Count == 0, $"the player {(lives ? "lives" : "died")}; standing: {string.Join(", ", standing)}");
    }
}
