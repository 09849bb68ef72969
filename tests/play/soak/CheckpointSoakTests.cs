using Talmora.Content.Scenes.Checkpoint;

namespace Talmora.Tests.Playing;

[Trait("Category", "Soak")]
public sealed class CheckpointSoakTests
{
    [Fact]
    public void Ten_minutes_of_fighting_round_the_checkpoint_log_no_error_and_leave_no_bot_stuck_in_a_wall_or_off_the_ground() =>
        Soak.Run("checkpoint", CheckpointScene.Name, Loadout.FromGarages);
}
