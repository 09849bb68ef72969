/*
 * Plays the buildings around the house: the storage site with its price panel, the water collector
 * and the recycler. Each test writes its own profile, waits for the house scene, walks up to a
 * building and works its panel or screen by key, click or drag. Where something must last, the
 * game is relaunched, with or without time passing, or killed straight after the action, and the
 * result is read again. Open serves the recycler tests, and WithBuilding adds a saved building to
 * a home profile.
 */
using Talmora.Buildings;
using Talmora.Content.Blueprints;
using Talmora.Content.Scenes.House;
using Talmora.Desktop;
using Talmora.Engine.Input;
using Talmora.Engine.Storage;
using Talmora.Engine.UI;

namespace Talmora.Tests.Playing;

public sealed class BaseYardJourneyTests
{
    private const string StorageSite = "Storage place slot";

    // The benches and the recycler stand from the start; the storage is the site that the player builds.
    [Theory]
    [InlineData(8, true)]
    [InlineData(7, false)] // a plank short
    public void The_player_builds_the_storage_on_its_site_only_with_its_price(int planks, bool built)
    {
        // Wood and scrap metal are at their full price in both cases, so the planks alone decide:
        // 8 builds the storage and empties the backpack, 7 builds nothing and leaves all three
        // stacks whole.
        using var game = Play.From(BaseHome.With([("plank", planks), ("wood", 6), ("scrap_metal", 2)]));
        game.WaitUntilIn(HouseScene.Name);

        game.Approach(StorageSite, within: 1.8f).Wait(0.3f);
        Assert.True(game.IsShown("Build price"));
        game.Press(Key.E).Wait(0.5f);

        Assert.Equal(built, game.Find(StorageSite).Require<BuildingSlot>().HasBuilding);
        Assert.Equal(built ? [] : [$"plank×{planks}", "wood×6", "scrap_metal×2"], game.Carried());
        // The second look after a relaunch covers the refusal as well as the building: a site left
        // empty must stay empty.
        game.Relaunch().WaitUntilIn(HouseScene.Name);
        Assert.Equal(built, game.Find(StorageSite).Require<BuildingSlot>().HasBuilding);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void The_site_panel_leaves_the_on_screen_buttons_and_their_keys_in_view_in_the_smallest_window(string language)
    {
        // Both languages run at the same window size because label lengths differ, and a longer
        // text could widen the panel or be clipped.
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { Profile = BaseHome.With([]), Language = language, WindowSize = new(1280, 720) });
        game.WaitUntilIn(HouseScene.Name);

        game.Approach(StorageSite, within: 1.8f).Wait(0.5f);

        // World bounds put the two rectangles in one space, so they can be compared although they
        // sit under different parents.
        var plate = game.Find("Build price/Plate").Require<RectTransform>().WorldBounds;
        Assert.False(plate.Overlaps(game.Find("Controls/Buttons").Require<RectTransform>().WorldBounds), $"the panel at {plate} covers the buttons");
        Assert.Empty(game.ClippedLabels);
    }

    [Theory]
    [InlineData(ServiceEnvironment.Development, true)]
    [InlineData(ServiceEnvironment.Production, false)]
    public void In_development_the_site_panel_hands_out_its_price_to_a_player_who_frees_the_pointer(ServiceEnvironment environment, bool given)
    {
        using var game = Play.In(GameInstance.StartScene, new PlaySettings { Environment = environment, Profile = BaseHome.With([]) });
        game.WaitUntilIn(HouseScene.Name);

        // Left Alt stays down until after the click, as it is what frees the pointer. It is held
        // in production too, so a missing button there comes from the environment and not from a
        // captured pointer.
        game.Approach(StorageSite, within: 1.8f).Wait(0.3f).KeyDown(Key.LeftAlt);
        Assert.Equal(given, game.IsShown("Admin price"));
        if (given)
            game.Click("Admin price");
        game.KeyUp(Key.LeftAlt);

        Assert.True(game.IsShown("Build price"), "the panel went away");
        // The handout equals the storage's price, 8 planks, 6 wood and 2 scrap metal, and taking
        // it must not close the panel.
        Assert.Equal(given ? ["plank×8", "wood×6", "scrap_metal×2"] : [], game.Carried());
    }

    [Fact]
    public void The_player_fills_the_water_collector_with_a_can_and_takes_the_water_after_a_relaunch_with_time_gone_by()
    {
        using var game = Play.From(WithBuilding("slot_water_collector_1", [("empty_can", 1)]));
        game.WaitUntilIn(HouseScene.Name);

        game.Approach("Water collector", within: 1.6f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Water collector screen"));
        game.Drag("Water collector screen/Grid/empty_can", onto: "Water collector screen/Input 0").Wait(0.5f);
        Assert.Empty(game.Carried());
        // The player has not moved, so E opens the same screen again. Finding the can there shows
        // that the collector holds it, not just the screen that was closed.
        game.Press(Key.Escape).Wait(0.5f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Water collector screen/Input 0/empty_can"));
        game.Press(Key.Escape).Wait(0.5f);

        // Three minutes away are enough to turn the one can into one water bottle; the can itself
        // is used up, as the backpack afterwards holds nothing else.
        game.Relaunch(TimeSpan.FromMinutes(3)).WaitUntilIn(HouseScene.Name);
        game.Approach("Water collector", within: 1.6f).Press(Key.E).Wait(0.5f).Click("Water collector screen/Take all").Wait(0.5f);
        Assert.Equal(["water_bottle"], game.Carried());
        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.IsShown("Water collector screen"));
    }

    [Fact]
    public void Cans_recycled_faster_for_coins_and_by_an_advert_stay_recycled_when_the_game_is_killed_at_once()
    {
        using var game = Play.From(BaseHome.With([("empty_can", 3)], coins: 1000, built: BaseBuildings.Recycler));
        game.WaitUntilIn(HouseScene.Name);

        // One drag moves the whole stack of three cans into the input.
        Open(game).Drag("Recycler screen/Grid/empty_can", onto: "Recycler screen/Input 0").Wait(0.5f);
        // The kill comes two steps after the click, so both the coins and the recycled can must
        // already be saved by then.
        game.Click("Recycler screen/Speed up for coins").Step(2);
        var paid = game.Coins();
        Assert.True(paid < 1000, "The speed-up cost nothing");
        game.KillAndRelaunch().WaitUntilIn(HouseScene.Name);

        Assert.Equal(paid, game.Coins());
        Open(game);
        Assert.True(game.IsShown("Recycler screen/Output grid/scrap_metal"), "The can paid for is not recycled after a relaunch");
        game.Click("Recycler screen/Speed up for an advert").WaitUntil(() => game.IsShown("Advert")).Wait(3.5f).Click("Advert/Close");
        // Waits for the input to run out of cans before the kill. Three cans then give three scrap
        // metal, one for each, with none lost or doubled across the two kills.
        game.WaitUntil(() => !game.IsShown("Recycler screen/Input 0/empty_can")).KillAndRelaunch().WaitUntilIn(HouseScene.Name);

        Open(game).Click("Recycler screen/Take all").Wait(0.5f);
        Assert.Equal(["scrap_metal×3"], game.Carried());
    }

    private static Play Open(Play game)
    {
        game.Approach("Recycler", within: 1.6f).Press(Key.E).Wait(0.5f);
        Assert.True(game.IsShown("Recycler screen"));
        return game;
    }

    /// <summary>
    /// Returns an action that writes the home profile first and the building's record second, so
    /// the record stands whatever the profile wrote before it.
    /// </summary>
    private static Action<PreferenceStore> WithBuilding(string slot, (string, int)[] backpack) => store =>
    {
        BaseHome.With(backpack)(store);
        Play.Saved(new BuildingSlotSaveData(slot, hasBuilding: true))(store);
    };
}
