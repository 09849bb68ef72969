/*
 * Checks what a player leaves behind on death: a manager packs the inventory and the worn items
 * into a backpack, keeps it for a cooldown of sixty minutes and stores it between visits. Many
 * tests work in two halves: a record comes from Died or is written out by hand, then Revisit moves
 * the wall clock on, spawns a new manager and applies the record to it. Several managers can
 * therefore live in one test, sharing the player, the clock and the _writes counter.
 */
using Shooter;
using Talmora.DeathLoot;
using Talmora.Items;
using Talmora.Tests.Players;
using Template.Tools;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.GameFlow.DeathLoot;

public sealed class DeathLootTests : IDisposable
{
    /// <summary>
    /// Given to the manager as the place for backpacks whose stored position cannot be used.
    /// </summary>
    private static readonly Vector3 Spawn = new(-4, 0, 6);

    private readonly PlayerRig _player = new PlayerRig(at: new Vector3(1, 2, 3)).Init();
    /// <summary>
    /// The wall clock when the test began. Deaths happen at this moment, so a record's SaveTime is
    /// expected to equal it, or it plus the minutes advanced since.
    /// </summary>
    private readonly DateTime _died;
    private int _writes;

    public DeathLootTests() => _died = WallClock.LocalNow;

    private TestHost Test => _player.Test;

    private Character Player => _player.Character;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void Dying_packs_the_inventory_and_what_is_worn_into_a_hidden_backpack_and_keeps_what_does_not_fit()
    {
        // Three slots take wood, berry and helmet, in that order: the inventory is packed before
        // the equipment. The jacket finds no room and stays worn instead of being lost.
        var manager = Manager(capacity: 3);
        Player.Inventory.SetItems([Make("wood", 4), Make("berry", 2)]);
        Assert.True(Player.Equipment.TryEquip(Make<ArmorItem>("helmet"), out _));
        Assert.True(Player.Equipment.TryEquip(Make<ArmorItem>("jacket"), out _));

        _player.Health.Kill();

        var backpack = Assert.Single(manager.Backpacks.Values);
        Assert.Equal("wood 4, berry 2, helmet", backpack.Items.Listed());
        Assert.False(backpack.SceneObject.IsActiveSelf);
        Assert.Equal(new Vector3(1, 2, 3), backpack.Transform.Position);
        Assert.Empty(Player.Inventory);
        Assert.Equal(["jacket"], Player.Equipment.EquippedItems.Select(static item => item.Key));
        // Several stacks move, yet the death is written once.
        Assert.Equal(1, _writes);
    }

    /// <summary>
    /// The two cases fail for different reasons: the first carries wood with dropping turned off,
    /// the second has dropping on but nothing to pack. Either way the inventory stays as it was and
    /// nothing is written.
    /// </summary>
    [Theory]
    [InlineData(false, "wood 1")]
    [InlineData(true, "")]
    public void Nothing_is_made_when_dropping_is_off_or_nothing_is_carried(bool isActive, string carried)
    {
        var manager = Manager(isActive: isActive);
        Player.Inventory.SetItems(Bag(carried));

        _player.Health.Kill();

        Assert.Empty(manager.Backpacks);
        Assert.Equal(carried, Player.Inventory.Listed());
        Assert.Equal(0, _writes);
    }

    /// <summary>
    /// The cooldown is 60 minutes and its end is exclusive: at 59 the backpack is still there, at
    /// exactly 60 it is gone from both the scene and the next record.
    /// </summary>
    [Theory]
    [InlineData(30, true)]
    [InlineData(59, true)]
    [InlineData(60, false)]
    public void A_backpack_lasts_its_cooldown_counted_from_the_death_also_while_the_game_is_closed(int minutesLater, bool found)
    {
        var record = Died();

        var manager = Revisit(record, minutesLater);

        Assert.Equal(found, manager.Backpacks.Count == 1);
        Assert.Equal(found, manager.GetSaveData().loot.Count == 1);
    }

    [Fact]
    public void Revisits_with_the_kept_record_do_not_count_the_same_time_twice()
    {
        // One record object goes to both managers, and applying it updates its elapsed time, which
        // ends at 30 + 20 = 50 minutes. If the second visit added the whole 50 minutes since the
        // death to the 30 already counted, the sum of 80 would pass the cooldown and the backpack
        // would vanish.
        var record = JSONObject.Parse(Died())!.CreateFromJson<PlayerDeathLootSaveData>();
        Test.WallClock.Advance(TimeSpan.FromMinutes(30));
        Manager().ApplySaveData(record);

        Test.WallClock.Advance(TimeSpan.FromMinutes(20));
        var again = Manager();
        again.ApplySaveData(record);

        Assert.Single(again.Backpacks);
        Assert.Equal(50, record.loot[0].elapsedTime.TotalMinutes, 3);
    }

    [Theory]
    [InlineData(65, true)]
    [InlineData(70, false)]
    public void Time_spent_in_the_scene_before_a_change_does_not_count(int minutesAfterDeath, bool found)
    {
        // Timeline in minutes after the death: the visit starts at 30, the change comes at 40, and
        // the record then says SaveTime 40 with 30 elapsed, leaving out the ten spent in the
        // scene. A return at 65 makes 30 + 25 = 55, still within the cooldown of 60; a return at
        // 70 makes 30 + 30 = 60, which ends it.
        var stored = Died();
        var visit = Revisit(stored, 30);
        Test.WallClock.Advance(TimeSpan.FromMinutes(10));
        var backpack = visit.Backpacks.Values.Single();
        backpack.Items.RemoveItem(backpack.Items.First());
        var written = visit.GetSaveData().ToJson().ToString();

        var record = JSONObject.Parse(written)!;
        Assert.Equal(_died.AddMinutes(40).ToBinary(), record.GetLong("SaveTime"));
        Assert.Equal(30, new JSONObject(record.GetArray("Loot").First()).GetNumber("ElapsedMinutes"), 3);
        // The clock already stands at 40 minutes, and Revisit advances from where it stands, so
        // only the difference is passed.
        Assert.Equal(found, Revisit(written, minutesAfterDeath - 40).Backpacks.Count == 1);
    }

    [Fact]
    public void The_record_holds_every_backpack_in_its_stored_form()
    {
        var manager = Manager();
        Player.Inventory.SetItems(Bag("wood 2"));
        _player.Health.Kill();
        var supply = manager.CreateBackpack(Bag("berry 3"), new Vector3(0, 0.5f, -4), PlayerDeathLootManager.SupplyBackpackSkin);
        // Moved after it was made, yet the record below still expects (0, 0.5, -4): the position
        // stored is the one given at creation, not the transform's current one.
        supply.Transform.Position = new Vector3(9, 9, 9);

        var json = manager.GetSaveData().ToJson().ToString();

        // Identifiers differ from run to run, so they are read back to build the expected text.
        // The keys come in order of creation: the death's backpack, then the supply one.
        var guids = manager.Backpacks.Keys.ToList();
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", guids[0]);
        // The capacities 4 and 20 come from the two blueprints, not from the bags passed in.
        Assert.Equal(
            $$"""{"key":"()PlayerDeathLoot","type":"playerDeathLoot","SaveTime":{{_died.ToBinary()}},"Loot":["""
            + $$"""{"Guid":"{{guids[0]}}","SkinId":"PlayerBackpack","ElapsedMinutes":0,"Position":{"x":1,"y":2,"z":3},"Items":{{Bag("wood 2", 4).ToJson()}}},"""
            + $$"""{"Guid":"{{guids[1]}}","SkinId":"SupplyBackpack","ElapsedMinutes":0,"Position":{"x":0,"y":0.5,"z":-4},"Items":{{Bag("berry 3", 20).ToJson()}}}]}""",
            json);
    }

    [Fact]
    public void An_emptied_backpack_asks_to_go_and_takes_its_record_with_it()
    {
        var manager = Manager();
        var backpack = manager.CreateBackpack(Bag("wood 1"), default, "");
        // This one was not made by the manager, so its request to be destroyed must go unanswered.
        var stranger = Test.Spawn(new PlayerDeathLoot());
        // Counting restarts after the creation, so the two writes expected below come from what
        // follows.
        _writes = 0;

        backpack.Items.Clear();
        backpack.DestroyRequest();
        stranger.DestroyRequest();
        Test.Step();

        Assert.Empty(manager.Backpacks);
        Assert.Empty(manager.GetSaveData().loot);
        Assert.True(backpack.IsDestroyed);
        Assert.False(stranger.IsDestroyed);
        Assert.Equal(2, _writes);
    }

    [Fact]
    public void A_look_without_a_blueprint_comes_back_with_the_first()
    {
        // No blueprint is called "Gone", so the first in the manager's list is used and the
        // backpack takes on that one's skin id. The position gives only x, and the missing
        // coordinates read as 0.
        var stored = $$"""{"key":"()PlayerDeathLoot","type":"playerDeathLoot","SaveTime":{{_died.ToBinary()}},"Loot":["""
            + """{"Guid":"g","SkinId":"Gone","ElapsedMinutes":1,"Position":{"x":5},"Items":{"capacity":4,"items":[{"key":"wood","amount":2}]}}]}""";

        var manager = Revisit(stored, 1);

        var backpack = manager.Backpacks["g"];
        Assert.Equal(("PlayerBackpack", new Vector3(5, 0, 0), "wood 2"),
            (backpack.SkinId, backpack.Transform.Position, backpack.Items.Listed()));
        // A restored backpack is visible, unlike one just made by a death, which starts hidden.
        Assert.True(backpack.SceneObject.IsActiveSelf);
    }

    /// <summary>
    /// Neither case may throw. A record without SaveTime has its backpack left out, while one with
    /// the time that StoredDates.Fill puts in for {{end}} keeps it; the next record agrees with the
    /// scene in both.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData(""","SaveTime":{{end}}""", true)]
    public void A_backpack_whose_clock_leaves_the_calendar_is_borne_as_long_gone_or_far_off(string saveTime, bool found)
    {
        // Joined without interpolation, so that {{end}} reaches Fill as literal text.
        var stored = "{\"key\":\"()PlayerDeathLoot\",\"type\":\"playerDeathLoot\"" + saveTime + ""","Loot":["""
            + """{"Guid":"g","SkinId":"PlayerBackpack","ElapsedMinutes":1,"Items":{"capacity":4,"items":[{"key":"wood","amount":2}]}}]}""";

        var manager = Revisit(StoredDates.Fill(stored), 1);

        Assert.Equal(found, manager.Backpacks.ContainsKey("g"));
        Assert.Equal(found, manager.GetSaveData().loot.Count == 1);
    }

    /// <summary>
    /// Each place is unusable in its own way: an x far too large, an x one below the smallest
    /// 32-bit integer, a y too large beside good x and z, and an x that is not a number.
    /// </summary>
    [Theory]
    [InlineData("""{"x":1e300,"y":0,"z":0}""")]
    [InlineData("""{"x":-2147483649,"y":0,"z":0}""")]
    [InlineData("""{"x":1,"y":1e30,"z":1}""")]
    [InlineData("""{"x":"seven","y":0,"z":0}""")]
    public void A_backpack_whose_place_is_lost_or_beyond_the_scene_is_put_at_the_spawn_and_one_that_holds_nothing_readable_is_left_out(string place)
    {
        const string Wood = """{"capacity":4,"items":[{"key":"wood","amount":2}]}""";
        // Four entries, from good to worst: "kept" is sound, "moved" has only its place spoilt,
        // "unread" has a slot position that is not a number, and "no contents" has a number where
        // its items should be. The first two survive, since a lost place can be replaced but lost
        // contents cannot.
        var stored = $$"""{"key":"()PlayerDeathLoot","type":"playerDeathLoot","SaveTime":{{_died.ToBinary()}},"Loot":["""
            + $$"""{"Guid":"kept","SkinId":"PlayerBackpack","ElapsedMinutes":1,"Position":{"x":5,"y":0,"z":0},"Items":{{Wood}}},"""
            + $$$"""{"Guid":"moved","SkinId":"PlayerBackpack","ElapsedMinutes":1,"Position":{{{place}}},"Items":{"capacity":4,"items":[{"key":"berry","amount":3}]}},"""
            + """{"Guid":"unread","SkinId":"PlayerBackpack","ElapsedMinutes":1,"Position":{"x":6,"y":0,"z":0},"Items":{"capacity":4,"itemPositions":["a"],"items":[{"key":"wood","amount":1}]}},"""
            + $$"""{"Guid":"no contents","SkinId":"PlayerBackpack","ElapsedMinutes":"soon","Position":{"x":7,"y":0,"z":0},"Items":7}]}""";

        var manager = Revisit(stored, 1);

        // Restored backpacks are listed in reverse of the stored order, while the record written
        // next has the stored order again.
        Assert.Equal(["moved", "kept"], manager.Backpacks.Keys);
        Assert.Equal((new Vector3(5, 0, 0), "wood 2"), (manager.Backpacks["kept"].Transform.Position, manager.Backpacks["kept"].Items.Listed()));
        Assert.Equal((Spawn, "berry 3"), (manager.Backpacks["moved"].Transform.Position, manager.Backpacks["moved"].Items.Listed()));
        Assert.Equal([new Vector3(5, 0, 0), Spawn], manager.GetSaveData().loot.Select(static record => record.position));
        // All the trouble is gathered into one warning for the whole record. The last entry is
        // named by its index, counted from zero, hence "entry 3" for the fourth.
        var warning = Assert.Single(Test.Logged, static entry => entry.Level == LogLevel.Warning);
        Assert.Contains("()PlayerDeathLoot", warning.Message);
        Assert.All(["moved", "unread", "entry 3"], name => Assert.Contains(name, warning.Message));
    }

    [Fact]
    public void Backpacks_stored_without_an_identifier_of_their_own_each_keep_their_contents()
    {
        // The first and last entries share the identifier "g" and the middle two have none. Keyed
        // as stored, they would overwrite each other, so the manager has to hand out new
        // identifiers.
        var stored = $$"""{"key":"()PlayerDeathLoot","type":"playerDeathLoot","SaveTime":{{_died.ToBinary()}},"Loot":["""
            + """{"Guid":"g","ElapsedMinutes":1,"Position":{"x":5,"y":0,"z":0},"Items":{"capacity":4,"items":[{"key":"wood","amount":2}]}},"""
            + """{"ElapsedMinutes":1,"Position":{"x":6,"y":0,"z":0},"Items":{"capacity":4,"items":[{"key":"berry","amount":3}]}},"""
            + """{"ElapsedMinutes":1,"Position":{"x":7,"y":0,"z":0},"Items":{"capacity":4,"items":[{"key":"wood","amount":5}]}},"""
            + """{"Guid":"g","ElapsedMinutes":1,"Position":{"x":8,"y":0,"z":0},"Items":{"capacity":4,"items":[{"key":"berry","amount":1}]}}]}""";

        var manager = Revisit(stored, 1);
        var written = manager.GetSaveData();

        Assert.Equal(["berry 1", "wood 5", "berry 3", "wood 2"], manager.Backpacks.Values.Select(static backpack => backpack.Items.Listed()));
        // The new identifiers must reach the record too, or the same clash would return at the
        // next load.
        Assert.Equal(4, written.loot.Select(static record => record.guid).Distinct().Count());
        Assert.Equal(["wood 2", "berry 3", "wood 5", "berry 1"], written.loot.Select(static record => Stored(record.itemsJson)));
        Assert.Contains("had another's identifier or none", Assert.Single(Test.Logged, static entry => entry.Level == LogLevel.Warning).Message);
    }

    /// <summary>
    /// Kills the player with two wood in the inventory and returns the record as text, so that
    /// whoever parses it gets objects of their own, sharing nothing with this manager.
    /// </summary>
    private string Died()
    {
        var manager = Manager();
        Player.Inventory.SetItems(Bag("wood 2"));
        _player.Health.Kill();
        return manager.GetSaveData().ToJson().ToString();
    }

    /// <summary>Enters the scene anew, as a relaunch does, some minutes after the last write.</summary>
    private PlayerDeathLootManager Revisit(string stored, int minutesLater)
    {
        // The clock has to move before the record is applied, because that is when the time away
        // is worked out. The minutes count from where the clock stands, not from the death.
        Test.WallClock.Advance(TimeSpan.FromMinutes(minutesLater));
        var manager = Manager();
        manager.ApplySaveData(JSONObject.Parse(stored)!.CreateFromJson<PlayerDeathLootSaveData>());
        return manager;
    }

    /// <summary>
    /// Spawns a manager with a cooldown of 60 minutes. The player's blueprint comes first in the
    /// list and so also serves skins that have none. The capacity applies to that blueprint alone;
    /// the supply backpack has 20 slots.
    /// </summary>
    private PlayerDeathLootManager Manager(bool isActive = true, int capacity = 4)
    {
        var manager = Test.Spawn(new PlayerDeathLootManager
        {
            isActive = isActive,
            _character = Player,
            cooldown = 60,
            _spawn = Spawn,
            _backpackBlueprints =
                [Backpack(PlayerDeathLootManager.PlayerBackpackSkin, capacity), Backpack(PlayerDeathLootManager.SupplyBackpackSkin, 20)],
        });
        manager.ChangedEvent += _ => _writes++;
        return manager;
    }

    /// <summary>
    /// Reads stored items through a real collection, so the comparison does not hang on the layout
    /// of their JSON.
    /// </summary>
    private static string Stored(JSONObject itemsJson)
    {
        var items = new SurvivalItemCollection();
        items.FromJson(itemsJson);
        return items.Listed();
    }

    /// <summary>
    /// The lambda builds a new object with its own bag at each call, so backpacks do not share
    /// contents.
    /// </summary>
    private static Blueprint<PlayerDeathLoot> Backpack(string skin, int capacity) => new(() =>
        new SceneObject(skin).Add(new PlayerDeathLoot { skinId = skin, _items = Bag(capacity: capacity) }));
}
