/*
 * Pits the checkpoint scene against scripted play: one soak run, then two fights through
 * Clearing.Run that bound its difficulty, won with garage loot and lost with bare hands.
 */
using Talmora.Content.Scenes.Checkpoint;

namespace Talmora.Tests.Playing;

[Trait("Category", "Soak")]
public sealed class CheckpointSoakTests
{
    [Fact]
    public void Ten_minutes_of_fighting_round_the_checkpoint_log_no_error_and_leave_no_bot_stuck_in_a_wall_or_off_the_ground() =>
        Soak.Run("checkpoint", CheckpointScene.Name, Loadout.FromGarages);

    [Fact]
    public void A_player_with_what_the_garages_yield_clears_the_checkpoint()
    {
        var (lives, standing) = Clearing.Run("checkpoint", CheckpointScene.Name, Loadout.FromGarages, loots: true, "crate", "medicine_cabinet");

        // Survival alone proves nothing: a fight that runs out its 1200 seconds can leave him
        // alive with bots still standing.
        Assert.True(lives && standing.Count == 0, $"the player {(lives ? "lives" : "died")}; standing: {string.Join(", ", standing)}");
    }

    [Fact]
    public void A_player_with_bare_hands_dies_before_he_clears_the_checkpoint()
    {
        // Looting stays off by default, so no gun found on the way spoils the bare-handed case.
        var (lives, standing) = Clearing.Run("checkpoint", CheckpointScene.Name, Loadout.BareHands);

        Assert.False(lives, $"a bare-handed player outlived the post, with {standing.Count} of it standing");
        Assert.NotEmpty(standing);
    }
}
