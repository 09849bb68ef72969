/*
 * Drives a storage through upgrades, cancels, admin finishes and stored levels, and checks the
 * level, model, capacity and events after each. The constructor spawns the storage, steps once and
 * only then subscribes, so _events holds just what a test causes. Starting an upgrade acts at
 * once, finishing by timer or request happens in a later step, and loading a level bypasses the
 * upgrade altogether.
 */
using Talmora.Buildings;
using Template.Tools;

namespace Talmora.Tests.Buildings;

public sealed class UpgradableBuildingTests : IDisposable
{
    private readonly BuildingRig _rig = new();
    private readonly StorageBuilding _storage;
    /// <summary>
    /// Both events go into one list, so their order relative to each other can be checked.
    /// </summary>
    private readonly List<string> _events = [];

    public UpgradableBuildingTests()
    {
        _storage = _rig.SpawnStorage();
        _rig.Test.Step();
        _storage.UpgradeEvent += building => _events.Add($"upgrade {building.Level} {building.IsUpgrading}");
        _storage.StateChangedEvent += building => _events.Add("changed");
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The time comes from the level being left, but the price from the one being reached: level 1
    /// supplies the 2 seconds, level 2 the stone.
    /// </summary>
    [Fact]
    public void An_upgrade_runs_the_current_levels_time_then_raises_the_level_and_swaps_the_model()
    {
        _rig.Descriptor._levelDescriptors[0]._upgradeTimeSec = 2;
        Assert.Equal("stone", _storage.UpgradePrice.Single().ItemKey);
        Assert.Equal(2, _storage.UpgradePlayerRequirement);

        _storage.StartUpgrading();
        Assert.Equal(["upgrade 1 True", "changed"], _events);
        // 1.9 of the 2 seconds leave the upgrade running, and the further 0.2 carry it past the
        // end.
        _rig.Test.Run(1.9f);
        Assert.Equal((1, true), (_storage.Level, _storage.IsUpgrading));

        _rig.Test.Run(0.2f);
        // The storage's new capacity is a change of its own, told before the upgrade's.
        Assert.Equal(["upgrade 1 True", "changed", "changed", "upgrade 2 False", "changed"], _events);
        Assert.False(_storage.UpgradeTimer.IsInitialized);
        Assert.Equal("Level 2", BuildingRig.Model(_storage));
        Assert.Equal(30, _storage.ItemContainer.Items.Capacity);
        Assert.Equal("wood", _storage.UpgradePrice.Single().ItemKey);
    }

    /// <summary>
    /// Both calls only leave a request, which the next step carries out, hence no events before it.
    /// A cancel reports level 1 again. A finish goes the way of a normal end, with the capacity
    /// change first.
    /// </summary>
    [Theory]
    [InlineData(false, 1, "upgrade 1 False,changed")]
    [InlineData(true, 2, "changed,upgrade 2 False,changed")]
    public void A_cancel_or_an_admin_finish_acts_on_the_next_frame(bool finish, int level, string events)
    {
        _storage.StartUpgrading();
        _events.Clear();

        if (finish)
            _storage.AdminFinishUpgrading();
        else
            _storage.CancelUpgrading();
        Assert.Empty(_events);
        _rig.Test.Step();

        Assert.Equal(events.Split(','), _events);
        Assert.Equal(level, _storage.Level);
        Assert.False(_storage.IsUpgrading);
    }

    /// <summary>
    /// Start and finish both happen within the one call. The first event already says that no
    /// upgrade is running, because a timer of zero seconds is over when listeners are told.
    /// </summary>
    [Fact]
    public void An_upgrade_without_time_completes_inside_the_start()
    {
        _rig.Descriptor._levelDescriptors[0]._upgradeTimeSec = 0;

        _storage.StartUpgrading();

        Assert.Equal(2, _storage.Level);
        Assert.Equal(["upgrade 1 False", "changed", "changed", "upgrade 2 False", "changed"], _events);
    }

    [Fact]
    public void A_cancel_without_an_upgrade_only_warns_and_the_next_start_forgets_it()
    {
        // If this request were remembered, the step after the start would cancel the new upgrade.
        _storage.CancelUpgrading();
        _storage.StartUpgrading();
        _rig.Test.Step();

        Assert.True(_storage.IsUpgrading);
        Assert.Contains(_rig.Test.Logged, entry => (entry.Level, entry.Message) == (LogLevel.Warning, "Building is not being upgraded."));
    }

    /// <summary>
    /// The second start warns and leaves the first running. At level 3 the top-level check answers
    /// before the already-upgrading one, since the first upgrade has not ended. There UpgradePrice
    /// still gives a value, while UpgradePlayerRequirement throws, so callers must look at
    /// IsMaxLevel first.
    /// </summary>
    [Fact]
    public void A_second_start_and_a_start_at_the_top_level_are_refused()
    {
        _storage.StartUpgrading();
        _storage.StartUpgrading();
        _storage.FromJson(new JSONObject { { "level", 3 } });
        _storage.StartUpgrading();

        Assert.Equal(
            ["Building is already being upgraded.", "Building already has max level."],
            _rig.Test.Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));
        Assert.True(_storage.IsMaxLevel);
        Assert.Equal("wood", _storage.UpgradePrice.Single().ItemKey);
        Assert.Equal(
            "Max level reached but UpgradePlayerRequirement is accessed, check IsMaxLevel.",
            Assert.Throws<InvalidOperationException>(() => _storage.UpgradePlayerRequirement).Message);
    }

    [Fact]
    public void A_level_raised_while_upgrading_fails_the_finish_rather_than_passing_the_top()
    {
        _storage.StartUpgrading();
        // Loading a level does not stop the running upgrade. When its time is up, the finish finds
        // no level above 3, logs an error and leaves the level alone.
        _storage.FromJson(new JSONObject { { "level", 3 } });
        _rig.Test.Run(6);

        Assert.Equal(3, _storage.Level);
        _rig.Test.ExpectError("top level");
    }

    /// <summary>
    /// Level 2 brings its model and the capacity of 30. The current level, or a record without one,
    /// leaves level 1 and its 20. Loading never raises an upgrade event, so listeners cannot
    /// mistake it for a player's upgrade.
    /// </summary>
    [Theory]
    [InlineData("""{"level":2}""", 2, "Level 2", true)]
    [InlineData("""{"level":1}""", 1, "Level 1", false)]
    [InlineData("{}", 1, "Level 1", false)]
    public void A_stored_level_different_from_the_current_one_is_applied(string json, int level, string model, bool applied)
    {
        _storage.FromJson(JSONObject.Parse(json)!);
        _rig.Test.Step();

        Assert.Equal((level, model), (_storage.Level, BuildingRig.Model(_storage)));
        Assert.Equal(applied ? 30 : 20, _storage.ItemContainer.Items.Capacity);
        Assert.DoesNotContain(_events, entry => entry.StartsWith("upgrade", StringComparison.Ordinal));
    }

    /// <summary>
    /// Only 1 to 3 exist here. The level is looked up before it is assigned, and the step
    /// afterwards would reveal a change that had merely been put off.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(int.MaxValue)]
    public void A_stored_level_that_the_building_lacks_fails_before_anything_changes(int level)
    {
        Assert.Throws<NotImplementedException>(() => _storage.FromJson(new JSONObject { { "level", level } }));
        _rig.Test.Step();

        Assert.Equal((1, "Level 1", 20), (_storage.Level, BuildingRig.Model(_storage), _storage.ItemContainer.Items.Capacity));
        Assert.Equal(1, _storage.LevelDescriptor.Level);
    }

    [Fact]
    public void A_level_without_a_model_leaves_the_root_empty_and_logs()
    {
        // Keeps only the first level's model, so level 2 is valid but has nothing to show. The old
        // model goes all the same.
        _storage._levelModelBlueprints = _storage._levelModelBlueprints[..1];

        _storage.FromJson(new JSONObject { { "level", 2 } });

        Assert.Equal("", BuildingRig.Model(_storage));
        _rig.Test.ExpectError("не зарегистрирован для уровня 2 для здания storage");
    }

    [Fact]
    public void The_reward_is_the_current_levels_and_the_level_is_stored_as_a_whole_number()
    {
        _storage.FromJson(new JSONObject { { "level", 3 } });

        Assert.Equal(30, _storage.ExperienceReward);
        Assert.StartsWith("""{"level":3,""", _storage.ToJson().ToString(), StringComparison.Ordinal);
        Assert.True(_storage.IsInteractable.Value);
    }
}
