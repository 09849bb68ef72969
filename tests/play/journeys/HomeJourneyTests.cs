/*
 * Covers what a player can do at home: the first journey tries movement, the view, crouching and
 * the doors; the second follows items from the world and a container into the backpack, through
 * splitting, eating and wearing, and across a relaunch. Steps build on one another, since later
 * checks compare with figures taken earlier in the same run. The helpers turn the backpack into
 * short strings in cell order, so one list comparison covers keys, amounts and places.
 */
using Korvane.Interactables.ItemContainers;
using Shooter;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Input;
using Talmora.Interactables;
using Template.Items;

namespace Talmora.Tests.Playing;

public sealed class HomeJourneyTests
{
    [Fact]
    public void At_home_the_player_walks_looks_crouches_and_opens_the_porch_door()
    {
        using var game = Play.From(Play.AfterPrologue);
        game.WaitUntilIn(HouseScene.Name);
        // Both are taken before the first key, as the walk is judged against where the player
        // stood and looked.
        var (start, facing) = (game.Eyes.Position, game.Eyes.Forward);

        game.Hold(Key.W, 1);
        var walked = game.Eyes.Position - start;
        // The dot product counts just the part of the walk that lies along the view: facing (0, 0,
        // -1), a move of (0.4, 0, -2.5) scores 2.5 and passes, while a purely sideways one scores
        // 0.
        Assert.True(Vector3.Dot(walked, facing) > 1, $"W moved the view by {walked}, facing {facing}");
        // The first wait lets the player come to rest; the second, inside the assertion, runs
        // after this position has been stored, so the two differ if he still slides.
        var stopped = game.Wait(0.3f).Eyes.Position;
        Assert.True(Vector3.Distance(stopped, game.Wait(0.5f).Eyes.Position) < 0.05f, "The player slides on after W is let go");

        // The old right-hand direction is kept, because a turn to the right swings the new view
        // towards it; from a level view, 0.1 is a turn of about 6 degrees.
        var (right, up) = (game.Eyes.Right, game.Eyes.Forward.Y);
        game.MoveMouse(new Vector2(60, 0)).Step(5);
        Assert.True(Vector3.Dot(game.Eyes.Forward, right) > 0.1f, "Moving the mouse right does not turn the view right");
        game.MoveMouse(new Vector2(0, 60)).Step(5);
        Assert.True(game.Eyes.Forward.Y > up + 0.1f, "Moving the mouse up does not raise the view");

        var standing = game.Eyes.Position.Y;
        // C works as a toggle: one press lowers the eyes by more than 0.3, and the next must bring
        // them back to within 0.05.
        game.Press(Key.C).Wait(1);
        Assert.True(game.Eyes.Position.Y < standing - 0.3f, $"Crouched, the eyes are at {game.Eyes.Position.Y}, standing {standing}");
        game.Press(Key.C).Wait(1);
        Assert.Equal(standing, game.Eyes.Position.Y, 0.05f);

        var door = game.Find(HouseScene.OuterDoor).Require<Door>();
        game.WalkTo(HouseScene.OuterDoor, within: 1.8f).LookAt($"{HouseScene.OuterDoor}/Handle").Press(Key.E).Wait(1.5f);
        Assert.Equal(Door.DoorState.Open, door.State);

        game.WalkTo(HouseScene.InnerDoor, within: 1.8f).LookAt($"{HouseScene.InnerDoor}/Handle").Press(Key.E).Wait(1.5f);
        game.WalkTo(HouseScene.PositionInHouse, within: 0.5f);
        // The standing height was measured outside, so higher eyes show that the player has
        // stepped up onto the raised floor.
        Assert.True(game.Eyes.Position.Y > standing + 0.1f, "The player is not on the floor of the house");
    }

    [Fact]
    public void At_home_the_player_picks_up_loots_splits_eats_and_dresses_and_finds_it_all_after_a_relaunch()
    {
        // Six nails split evenly, the jacket gives something to wear, and a hunger of 50 leaves
        // room for the stew to raise the figure.
        using var game = Play.From(Play.Saved(HouseScene.Location, [("nail", 6), ("regular_body", 1)], hunger: 50));
        game.WaitUntilIn(HouseScene.Name);

        game.Approach(HouseScene.Bat).Press(Key.E).Wait(0.5f);
        Assert.Contains("homemade_bat", Carried(game));
        Assert.False(game.IsShown(HouseScene.Bat));

        game.Approach(HouseScene.Container).Press(Key.E).Wait(0.5f);
        // One item is dragged and the rest go by the button, so both ways of looting are tried on
        // the same container.
        game.Drag("Container screen/Box/canned_stew", onto: "Container screen/Backpack/Cell 6").Wait(0.3f);
        Assert.Contains("canned_stew", Carried(game));
        Assert.False(game.IsShown("Container screen/Box/canned_stew"));
        game.Click("Take all").Wait(0.3f);
        Assert.Contains("water_bottle", Carried(game));
        Assert.Empty(game.Find(HouseScene.Container).Require<ItemContainer>().Items);
        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.IsShown("Container screen"));

        game.Press(Key.I).Wait(0.5f).Click("Inventory screen/nail").Click("Inventory screen/Split").Wait(0.3f);
        Assert.Equal(["nail×3", "nail×3"], Nails(game));
        // After the first split two stacks are called nail, so the cell is part of the path; the
        // slider then cuts one stack of 3 into 1 and 2.
        game.Press(Key.Escape).Wait(0.5f).Press(Key.I).Wait(0.5f).Click("Inventory screen/Cell 0/nail").Click("Inventory screen/Split some").Wait(0.3f)
            .Drag("Inventory screen/Split window/Amount", by: new Vector2(400, 0)).Click("Inventory screen/Confirm split").Wait(0.3f);
        // Sorted before comparing, so it does not matter which part stays in the old cell.
        Assert.Equal(["nail", "nail×2", "nail×3"], Nails(game).Order());

        var hungry = game.FigureOf("Inventory screen/Parameters/hunger");
        game.Click("Inventory screen/canned_stew").Click("Inventory screen/Use").Wait(0.5f);
        var fed = game.FigureOf("Inventory screen/Parameters/hunger");
        Assert.True(fed > hungry, $"Hunger {fed} after eating, {hungry} before");
        Assert.DoesNotContain("canned_stew", Carried(game));

        Assert.Equal(0, game.FigureOf("Inventory screen/Parameters/armor"));
        game.Drag("Inventory screen/regular_body", onto: "Inventory screen/Torso").Wait(0.3f);
        var armour = game.FigureOf("Inventory screen/Parameters/armor");
        Assert.True(armour > 0, "The jacket gives no armour");
        Assert.True(game.IsShown("Inventory screen/Torso/regular_body"));
        game.Press(Key.Escape).Wait(0.5f);
        Assert.Equal(armour, game.FigureOf("Needs/Armour"));
        // Taken after the last change to the backpack; the lists must match in order too, so a
        // relaunch that shuffled the cells would fail.
        var carried = Carried(game);

        game.Relaunch();

        game.WaitUntilIn(HouseScene.Name);
        Assert.Equal(carried, Carried(game));
        Assert.Equal(armour, game.FigureOf("Needs/Armour"));
        game.Press(Key.I).Wait(0.5f);
        Assert.True(game.IsShown("Inventory screen/Torso/regular_body"));
    }

    /// <summary>The backpack's items in the order of their cells, with their amounts where there are more than one.</summary>
    private static List<string> Carried(Play game)
    {
        var backpack = game.Host.Scenes.Find<Character>()!.Inventory;
        return [.. backpack.OrderBy(backpack.GetItemPosition).Select(item => item is IStackItem { Amount: > 1 } stack ? $"{item.Key}×{stack.Amount}" : item.Key)];
    }

    /// <summary>
    /// Matches on the start of the text because a stack carries its amount: both "nail" and
    /// "nail×3" are kept.
    /// </summary>
    private static IEnumerable<string> Nails(Play game) => Carried(game).Where(item => item.StartsWith("nail", StringComparison.Ordinal));
}
