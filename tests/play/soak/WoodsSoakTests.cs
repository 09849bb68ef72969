using Talmora.Content.Scenes.Woods;

namespace Talmora.Tests.Playing;

[Trait("Category", "Soak")]
public sealed class WoodsSoakTests
{
    [Fact]
    public void Ten_minutes_of_fighting_round_the_woods_log_no_error_and_leave_no_bot_stuck_in_a_wall_or_off_the_ground() =>
        Soak.Run("woods", WoodsScene.Name, Loadout.Start);
}
