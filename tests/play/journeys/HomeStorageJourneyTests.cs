/*
 * Puts a plank stack into a storage that is already built and checks that it is still there after
 * two relaunches. The save is made of two parts, the backpack and the building slot, written to
 * one store before the game starts. Contents are read from the container itself, and at the end
 * from the screen as well.
 */
using Korvane.Interactables.ItemContainers;
using Talmora.Buildings;
using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.House;
using Talmora.Engine.Input;

namespace Talmora.Tests.Playing;

public sealed class HomeStorageJourneyTests
{
    /// <summary>The storage's own name; its chests are what the hand finds.</summary>
    private const string Storage = "Storage";

    [Fact]
    public void A_built_storage_opens_like_a_box_and_keeps_what_is_put_in_it_across_relaunches()
    {
        using var game = Play.From(store =>
        {
            Play.Saved(HouseScene.Location, [("plank", 5), ("cloth", 2)])(store);
            // Marks the slot as built, so the journey need not gather materials and build first.
            Play.Saved(new BuildingSlotSaveData($"slot_{BaseBuildings.Storage}", hasBuilding: true))(store);
        });
        game.WaitUntilIn(HouseScene.Name);

        game.Approach(Storage, within: 1.8f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Container screen"), "Using the storage opens no container");
        game.Drag("Container screen/Backpack/plank", onto: "Container screen/Box/Cell 3").Wait(0.3f);
        game.Press(Key.Escape).Wait(0.5f);
        Assert.Equal(["plank"], Stored(game));

        // The first relaunch is given two hours and the second no span, so the contents must
        // outlast both.
        game.Relaunch(TimeSpan.FromHours(2)).WaitUntilIn(HouseScene.Name);
        Assert.Equal(["plank"], Stored(game));
        game.Relaunch().WaitUntilIn(HouseScene.Name);
        game.Approach(Storage, within: 1.8f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Container screen/Box/plank"), "The stored planks are not in the storage");
    }

    /// <summary>
    /// Lists keys without amounts, so a stack of five planks reads as a single "plank".
    /// </summary>
    private static List<string> Stored(Play game) =>
        [.. game.Find(Storage).GetInChildren<ItemContainer>()!.Items.Select(static item => item.Key)];
}
