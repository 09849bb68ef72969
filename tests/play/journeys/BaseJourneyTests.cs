using Shooter;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Input;
using Template.Items;

namespace Talmora.Tests.Playing;

public sealed class BaseJourneyTests
{
    [Fact]
    public void At_the_assembly_table_the_player_crafts_leaves_it_at_work_and_collects_after_a_relaunch_with_time_gone_by()
    {
        using var game = Play.From(Play.Saved(HouseScene.Location, [("cloth", 3), ("rope", 1)]));
        game.WaitUntilIn(HouseScene.Name);

        game.Approach("Assembly table", within: 1.6f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Bench screen"));
        game.Click("Bench screen/Action/Button").Wait(0.5f);
        Assert.Empty(Carried(game));
        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.IsShown("Bench screen"));

        // A second opening finds the craft at work.
        game.Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Bench screen/Action/Progress"));
        game.Press(Key.Escape).Wait(0.5f);

        game.Relaunch(TimeSpan.FromMinutes(1)).WaitUntilIn(HouseScene.Name);
        game.Approach("Assembly table", within: 1.6f).Press(Key.E).Wait(0.5f).Click("Bench screen/Action/Button").Wait(0.5f);

        Assert.Equal(["regular_body"], Carried(game));
        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.IsShown("Bench screen"));
    }

    private static List<string> Carried(Play game)
    {
        var backpack = game.Host.Scenes.Find<Character>()!.Inventory;
        return [.. backpack.OrderBy(backpack.GetItemPosition).Select(item => item is IStackItem { Amount: > 1 } stack ? $"{item.Key}×{stack.Amount}" : item.Key)];
    }
}
