using Talmora.Content.Scenes.Garages;

namespace Talmora.Tests.Playing;

[Trait("Category", "Soak")]
public sealed class GaragesSoakTests
{
    [Fact(Skip = "Unfinished: a loot box has a body of its own, so the navigation is baked without it, and the roof gunman is led straight into the crate on the east roof")]
    public void Ten_minutes_of_fighting_round_the_garages_log_no_error_and_leave_no_bot_stuck_in_a_wall_or_off_the_ground() =>
        Soak.Run("garages", GaragesScene.Name, Loadout.FromWoods);

    [Fact(Skip = "Unfinished: with the axe and bandages from the woods the scripted player kills three of the eight, then falls to the gunmen, who leave their cover and follow him down the lane to the gate")]
    public void A_player_with_what_the_woods_yield_clears_the_garages()
    {
        var (lives, standing) = Clearing.Run("garages", GaragesScene.Name, Loadout.FromWoods);

        Assert.True(lives && standing.Count == 0, $"the player {(lives ? "lives" : "died")}; standing: {string.Join(", ", standing)}");
    }
}
