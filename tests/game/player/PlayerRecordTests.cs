/*
 * Checks when the health and backpack records announce a change, what JSON they then hold, and how
 * stored data is put back. The constructor sets both records on one host and turns each
 * ChangedEvent into text in the shared _writes list, so a test acts on the health or the backpack,
 * lets time run where gathering matters, and reads the list. The text is made during the event, so
 * later changes don't alter earlier entries.
 */
using Shooter;
using Template.HealthImpl;
using Template.Items;
using Template.Tools;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Players;

public sealed class PlayerRecordTests : IDisposable
{
    private readonly TestHost _host = NewHost();
    private readonly Health _health;
    private readonly CharacterHealthSaveable _healthRecord;
    private readonly Character _character;
    private readonly CharacterInventorySaveable _inventoryRecord;
    private readonly List<string> _writes = [];

    public PlayerRecordTests()
    {
        // The record follows this Health, not the one the rig below makes for its character.
        _health = _host.Spawn(new Health());
        _healthRecord = _host.Spawn(new CharacterHealthSaveable { _health = _health });
        _healthRecord.ChangedEvent += record => _writes.Add(Json(record.GetSaveData()));
        // The callback runs before the player enters the scene, so the character starts with this
        // bag of 4 places instead of the rig's empty one of 10.
        _character = new PlayerRig(_host, parts: rig => rig.Character._inventory = Bag("wood 3, knife", capacity: 4)).Character;
        _inventoryRecord = _host.Spawn(new CharacterInventorySaveable { _character = _character });
        _inventoryRecord.ChangedEvent += record => _writes.Add(Json(record.GetSaveData()));
    }

    private SurvivalItemCollection Inventory => _character.Inventory;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// For "0.5 20 0.5" the first 0.5 is held back, the hit of 20 writes 79.5 with it included, and
    /// the last 0.5 follows as 79 once the wait is over. Each hit also takes half a second, which
    /// stays well below the five.
    /// </summary>
    [Theory]
    [InlineData("0.5 0.5 0.5", 0, "")]
    [InlineData("0.5 0.5 0.5", 5.1f, "98.5")]
    [InlineData("1", 5.1f, "99")]
    [InlineData("20", 0, "80")]
    [InlineData("0.5 20 0.5", 5.1f, "79.5 79")]
    public void Small_changes_of_health_are_gathered_for_five_seconds_and_a_hit_is_written_at_once(
        string hits, float wait, string written)
    {
        foreach (var hit in hits.Split(' '))
        {
            _health.Damage(float.Parse(hit, System.Globalization.CultureInfo.InvariantCulture));
            _host.Run(0.5f);
        }

        _host.Run(wait);

        Assert.Equal(written, string.Join(' ', _writes.Select(json => JSONObject.Parse(json)!.GetFloat("health"))));
    }

    [Fact]
    public void A_killing_blow_is_written_at_once_however_small()
    {
        // Setting the field leaves just enough health for a blow of a size that would otherwise be
        // gathered.
        _health._currentHealth = 0.5f;

        _health.Damage(0.5f);

        Assert.Equal(["""{"key":"characterHealth","type":"characterHealth","health":0}"""], _writes);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("quit")]
    public void Gathered_health_is_written_when_the_record_is_disabled_or_the_game_closes_and_only_then(string how)
    {
        _health.Damage(0.5f);

        if (how == "quit")
            _host.Host.Quit();
        else
            _healthRecord.Enabled = false;
        Assert.Single(_writes);

        // Six seconds outlast the gathering time, so a change still pending after the first write
        // would show up as a second one.
        _host.Run(6);
        Assert.Single(_writes);
    }

    [Fact]
    public void Stored_health_comes_back_without_affectors_and_without_a_write()
    {
        var record = new CharacterHealthSaveData();
        record.FromJson(JSONObject.Parse("""{"key":"characterHealth","type":"characterHealth","health":42.5}""")!);

        _healthRecord.ApplySaveData(record);
        // Runs past the gathering time, so that a write merely put off by the restore would be
        // caught too.
        _host.Run(6);

        Assert.Equal(42.5f, _health.Value);
        Assert.Empty(_writes);
    }

    [Fact]
    public void The_backpack_is_written_for_every_change_also_for_rearranging_it()
    {
        var (wood, knife) = (Inventory[0], Inventory[1]);

        ((IStackItem)wood).Amount = 2;
        Inventory.SetItemPosition(knife, 3);
        Inventory.SetCapacity(5);
        // Once removed, the wood no longer belongs to the backpack, so the change of its amount
        // after this adds no write: five steps, four writes.
        Inventory.RemoveItem(wood);
        ((IStackItem)wood).Amount = 1;

        Assert.Equal(4, _writes.Count);
        Assert.Equal(
            """{"key":"characterInventory","type":"characterInventory","characterInventory":"""
            + """{"capacity":5,"items":[{"key":"knife","durability":100}],"itemPositions":[3]}}""",
            _writes[^1]);
    }

    [Fact]
    public void A_disabled_backpack_record_writes_nothing_and_a_stored_one_comes_back_whole()
    {
        var stored = Json(_inventoryRecord.GetSaveData());
        _inventoryRecord.Enabled = false;
        Inventory.Clear();
        // Both contents and capacity now differ from the stored ones, so the restore has to bring
        // back each of them.
        Inventory.SetCapacity(10);
        Assert.Empty(_writes);

        var record = new CharacterInventorySaveData();
        record.FromJson(JSONObject.Parse(stored)!);
        _inventoryRecord.ApplySaveData(record);

        Assert.Equal(("wood 3, knife", 4), (Inventory.Listed(), Inventory.Capacity));
        // The JSON also holds positions and durability, which the listing above doesn't compare.
        Assert.Equal(stored, Json(_inventoryRecord.GetSaveData()));
    }

    private static string Json(Template.Saveables.ISaveData record) => record.ToJson().ToString();
}
