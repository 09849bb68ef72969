/*
 * Checks the building around a recycler: which recipes its level offers, what it saves, how it
 * makes up for time away and what it tells its animation. Spawn builds a two-level building in the
 * active scene and sets its level through FromJson, the same way in which records are restored.
 * Stored makes a record whose save time lies a chosen number of seconds back, and the next host
 * step works that time off. Results are read from the slots, outputs and timer of the building's
 * recycler.
 */
using Talmora.Buildings.Recyclers;
using Template.Items;
using Template.Tools;
using static Talmora.Buildings.Recyclers.Recycler;
using static Talmora.Tests.Buildings.RecyclerRecipes;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Buildings;

public sealed class RecyclerBuildingTests : IDisposable
{
    private readonly TestHost _host = NewHost();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Level 1 knows only can, and level 2 has its own can recipe beside seed. At level 2 the newer
    /// can_2 therefore hides can, while seed is unknown at level 1 and wood at both.
    /// </summary>
    [Theory]
    [InlineData(1, "can", "can")]
    [InlineData(2, "can", "can_2")]
    [InlineData(1, "seed", null)]
    [InlineData(2, "seed", "seed")]
    [InlineData(2, "wood", null)]
    public void A_recipe_comes_from_the_highest_level_reached_that_has_one(int level, string item, string? recipe)
    {
        var building = Spawn(level);

        Assert.Equal(recipe is not null, building.TryGetRecipe(Make(item), out var found));
        Assert.Equal(recipe, found?.Key);
    }

    /// <summary>
    /// Time away below zero, as after a clock set back, counts as none, so the unit keeps its 20 s.
    /// A stored -1 stands for no unit begun: the first one starts at 60 s and the 30 s away come
    /// off it. Without input the time is dropped.
    /// </summary>
    [Theory]
    // Two units of the 60 s recipe are done at once, and the third resumes with 140 - 120 s behind it.
    [InlineData("can 3", 20, 100, "stone 4", 1, 40)]
    [InlineData("can 3", 20, -1000, "", 3, 20)]
    [InlineData("can 3", -1, 30, "", 3, 30)]
    [InlineData("", 20, 10_000, "", 0, 0)]
    public void A_restored_recycler_catches_up_on_the_time_away_from_where_its_unit_was(
        string input, int timerSecLeft, double away, string outputs, int inputLeft, float timeLeft)
    {
        var building = Spawn();

        building.FromJson(Stored(input, timerSecLeft, away));
        _host.Step();

        Assert.Equal(outputs, building.Recycler.OutputItems.Listed());
        Assert.Equal(inputLeft, building.Recycler.InputSlots[0].Item?.GetAmount() ?? 0);
        Assert.Equal(timeLeft, building.Recycler.NextYieldTimer.TimeLeftSec, 0.05f);
        Assert.Equal(input.Length > 0 ? RecyclerStatus.Recycling : RecyclerStatus.Idle, building.Recycler.Status);
    }

    [Theory]
    // Half a minute away on the 60 s recipe: a unit held to its duration goes on from 30 s; one held to none left yields at
    // once, and the next goes on from 30 s.
    [InlineData("1e300", "", 3)]
    [InlineData("9223372036854775807", "", 3)]
    [InlineData("61", "", 3)]
    [InlineData("\"NaN\"", "", 3)]
    [InlineData("-2147483649", "stone 2", 2)]
    [InlineData("-1e300", "stone 2", 2)]
    [InlineData("-2", "stone 2", 2)]
    public void Seconds_left_beyond_what_the_running_unit_takes_are_held_to_it_and_logged(string stored, string outputs, int inputLeft)
    {
        var building = Spawn();
        var record = Stored("can 3", 0, away: 30);
        // The value is swapped in the text because Stored takes only an int, and these rows need
        // numbers beyond that range or a string. The record must hold exactly a zero for the swap
        // to find its place. The rows with 61 and -2 lie one past the recipe's 60 s and one below
        // the -1 that the building itself writes.
        var text = record.ToString().Replace("\"timerSecLeft\":0", "\"timerSecLeft\":" + stored, StringComparison.Ordinal);

        building.FromJson(JSONObject.Parse(text)!);
        _host.Step();

        Assert.Equal((outputs, inputLeft), (building.Recycler.OutputItems.Listed(), building.Recycler.InputSlots[0].Item?.GetAmount() ?? 0));
        Assert.Equal(30, building.Recycler.NextYieldTimer.TimeLeftSec, 0.05f);
        Assert.Single(_host.Logged, static entry => entry.Level == LogLevel.Warning && entry.Message.Contains("saved recycler record of recycler"));
    }

    /// <summary>
    /// Seed has a recipe only at level 2. The same record is read twice, first without a level and
    /// then with level 2, so the second building keeps its seeds only if the level is applied
    /// before the inputs.
    /// </summary>
    [Fact]
    public void Inputs_are_restored_only_with_a_recipe_of_the_level_restored_first()
    {
        var (low, high) = (Spawn(), Spawn());
        var stored = Stored("seed 2", -1, 0);

        low.FromJson(stored);
        stored.Add("level", 2);
        high.FromJson(stored);

        Assert.True(low.Recycler.InputSlots[0].IsEmpty);
        Assert.Equal("seed", high.Recycler.InputSlots[0].Recipe?.Key);
    }

    [Fact]
    public void The_record_holds_inputs_outputs_the_active_slot_and_the_whole_seconds_left()
    {
        var building = Spawn();
        building.Recycler.InputSlots[1].Set(Make("can", 3), Recipe("can", 60));
        building.Recycler.OutputItems.AddItem(Make("wood", 2));
        // Half a second into the 60 s unit leaves 59.5, which is stored as 59. The first slot is
        // empty, so the second is the active one.
        _host.Run(0.5f);

        var json = building.ToJson();

        var record = json.GetObject("recycler")!;
        // The save time depends on the clock, so it is checked by itself and taken out before the
        // rest is compared as text.
        Assert.Equal(TimeTools.UTCTimeNowSinceEpoch(), record.GetNumber("saveTimeUTC"), 3);
        record.Remove("saveTimeUTC");
        // The second literal opens with a space to keep its first quote apart from the delimiter.
        // TrimStart applies to that literal alone and removes the space again.
        Assert.Equal(
            """{"level":1,"recycler":{"key":"recycler","type":"recycler","inputs":[{},{"key":"can","amount":3}],"activeSlotIndex":1,"""
            + """ "outputs":{"capacity":4,"items":[{"key":"wood","amount":2}],"itemPositions":[0]},"timerSecLeft":59}}""".TrimStart(),
            json.ToString());
    }

    /// <summary>
    /// Setting the input writes a record with -1, because no unit has begun, and starting the unit
    /// writes none. The skip writes 50 at once. In the restored building, the carried time causes
    /// exactly one more record, though the unit is still unfinished.
    /// </summary>
    [Fact]
    public void A_skip_and_carried_time_write_the_record_even_when_they_finish_nothing()
    {
        var building = Spawn();
        var written = Written(building);
        building.Recycler.InputSlots[0].Set(Make("can", 3), Recipe("can", 60));
        _host.Step();
        Assert.Equal([-1], written);

        building.Recycler.SkipTime(10);
        Assert.Equal([-1, 50], written);

        var restored = Spawn();
        restored.FromJson(building.ToJson());
        var rewritten = Written(restored);
        _host.Step();
        Assert.InRange(Assert.Single(rewritten), 49, 50);
    }

    /// <summary>
    /// The first entry names an unknown item, the third has no amount and lies beyond the two
    /// slots, and the active slot, outputs and timer are missing. Only the second entry can be
    /// used, and it becomes the active slot.
    /// </summary>
    [Fact]
    public void A_broken_record_restores_what_it_can()
    {
        var building = Spawn();
        var record = JSONObject.Parse(
            """{"recycler":{"inputs":[{"key":"ghost","amount":1},{"key":"can","amount":2},{"key":"can"}],"saveTimeUTC":"""
            + TimeTools.UTCTimeNowSinceEpoch().ToString(System.Globalization.CultureInfo.InvariantCulture) + "}}")!;

        building.FromJson(record);
        _host.ExpectError("ghost");
        _host.Step();

        Assert.True(building.Recycler.InputSlots[0].IsEmpty);
        Assert.Equal(2, building.Recycler.InputSlots[1].Item?.GetAmount());
        Assert.Same(building.Recycler.InputSlots[1], building.Recycler.ActiveSlot);
    }

    /// <summary>
    /// The first stop comes from adding the animation to an idle building, and the first start from
    /// the seed. Showing the building again repeats the start, since work is still going on, and
    /// the last stop follows when the single 2 s unit is done.
    /// </summary>
    [Fact]
    public void The_building_keeps_recycling_after_it_was_hidden_and_tells_its_effects_when_it_works()
    {
        var building = Spawn();
        var effects = new List<string>();
        var animation = new RecyclerBuildingAnimation { _recyclerBuilding = building };
        animation._onStartWorking.Bind(() => effects.Add("start"));
        animation._onStopWorking.Bind(() => effects.Add("stop"));
        building.SceneObject.Add(animation);
        building.Recycler.InputSlots[0].Set(Make("seed"), Recipe("seed", 2));
        _host.Step();

        building.SceneObject.SetActive(false);
        _host.Step();
        building.SceneObject.SetActive(true);
        _host.Run(2.5f);

        Assert.Equal("stone 2", building.Recycler.OutputItems.Listed());
        Assert.Equal(["stop", "start", "start", "stop"], effects);
    }

    /// <summary>
    /// Saves the building at each change event and notes the seconds left. The returned list keeps
    /// growing afterwards, so a test can compare it again after further steps.
    /// </summary>
    private static List<int> Written(RecyclerBuilding building)
    {
        List<int> written = [];
        building.StateChangedEvent += _ => written.Add(building.ToJson().GetObject("recycler")!.GetInt("timerSecLeft"));
        return written;
    }

    /// <summary>
    /// Input is either empty or a key and an amount parted by a space, and goes into the first of
    /// two slots. A negative away puts the save time in the future.
    /// </summary>
    private static JSONObject Stored(string input, int timerSecLeft, double away)
    {
        var item = input.Length == 0 ? new JSONObject() : Make(input.Split(' ')[0], int.Parse(input.Split(' ')[1])).ToJson();
        return new JSONObject
        {
            {
                "recycler", new JSONObject
                {
                { "inputs", new[] { item, new JSONObject() } },
                { "activeSlotIndex", 0 },
                { "outputs", Bag(capacity: 4).ToJson() },
                { "saveTimeUTC", TimeTools.UTCTimeNowSinceEpoch() - away },
                { "timerSecLeft", timerSecLeft },
                }
            },
        };
    }

    /// <summary>
    /// Both levels have a can recipe, told apart only by the key can_2 and the shorter time. The
    /// root joins the scene before the level is restored.
    /// </summary>
    private RecyclerBuilding Spawn(int level = 1)
    {
        var descriptor = new RecyclerBuildingDescriptor
        {
            _key = "recycler",
            _levelDescriptors =
            [
                new() { _level = 1, _recipes = [Recipe("can", 60)] },
                new() { _level = 2, _recipes = [Recipe("can", 30, "wood 1 @1", key: "can_2"), Recipe("seed", 5)] },
            ],
        };
        var root = new SceneObject("Recycler");
        var model = root.AddChild("Model");
        var building = root.Add(new RecyclerBuilding
        {
            _buildingDescriptor = descriptor,
            _modelRoot = model.Transform,
            _levelModelBlueprints = [LevelModel, LevelModel],
            inputSlotCount = 2,
            outputSlotCount = 4,
        });
        Scene.Active.Add(root);
        building.FromJson(new JSONObject { { "level", level } });
        return building;
    }

    private static Blueprint LevelModel => new Blueprint<Blank>(() => new SceneObject("Level").Add(new Blank()));
}
