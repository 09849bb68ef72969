/*
 * Exercises worn equipment: which slot an item goes to, what makes it leave, and how the worn set
 * is stored and restored. The constructor spawns the equipment first, because the saveable that
 * watches it is given that same object. The saveable's change events are counted in _saves, which
 * the tests read as the number of saves asked for. xUnit builds a new instance for each test case,
 * so neither the host nor the counter carries over.
 */
using Talmora.Items;
using Template.Tools;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Items;

public sealed class EquipmentTests : IDisposable
{
    /// <summary>
    /// Compared as exact text after a round trip, so the order of slots and fields matters as much
    /// as the values.
    /// </summary>
    private const string Stored = """{"key":"characterEquipment","type":"characterEquipment","Slots":["""
        + """{"KeyEquipmentType":"HandHeld","KeyIndex":1,"Item":{"key":"knife","durability":40}},"""
        + """{"KeyEquipmentType":"Head","KeyIndex":0,"Item":{"key":"helmet","durability":80}}]}""";

    private readonly TestHost _host = NewHost();
    private readonly CharacterEquipment _worn;
    private readonly CharacterEquipment_Saveable _saveable;
    private int _saves;

    public EquipmentTests()
    {
        _worn = _host.Spawn(new CharacterEquipment());
        _saveable = _host.Spawn(new CharacterEquipment_Saveable { _characterEquipment = _worn });
        _saveable.ChangedEvent += _ => _saves++;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Hands_fill_in_order_and_then_the_first_is_replaced()
    {
        var (knife, pistol) = (Equip<MeleeWeaponItem>("knife"), Equip<RangedWeaponItem>("pistol"));

        // Both hands are full, so the grenade goes to hand 0 and hands back the knife. That is the
        // third and last save: the refused calls below add none.
        Assert.True(_worn.TryEquip(Make<ThrowableWeaponItem>("grenade"), out var previous));
        Assert.Same(knife, previous);
        Assert.False(_worn.HandHeldSlots[1].TryEquip(pistol, out _));
        Assert.False(_worn.HeadSlot.TryEquip(knife, out _));
        Assert.False(_worn.TryUnequip(knife, out _));

        Assert.Equal(("grenade, pistol", 3), (_worn.EquippedItems.Listed(), _saves));
    }

    [Fact]
    public void What_breaks_or_is_thrown_leaves_its_slot()
    {
        var (knife, grenade, helmet) =
            (Equip<MeleeWeaponItem>("knife"), Equip<ThrowableWeaponItem>("grenade"), Equip<ArmorItem>("helmet"));
        List<string> left = [];
        _worn.EquipmentChangedEvent += (_, slot, previous) => left.Add($"{previous} from {slot.Key}");

        // A trace of wear keeps the knife in its slot. It leaves only at zero, which is why it
        // comes last in the list.
        knife.Durability = 0.01f;
        grenade.IsThrown = true;
        helmet.ApplyDamage(-300);
        knife.Durability = 0;

        Assert.Equal(["grenade from HandHeld 1", "helmet from Head 0", "knife from HandHeld 0"], left);
    }

    [Fact]
    public void Restoring_saves_nothing_and_then_follows_the_restored_items_alone()
    {
        var replaced = Equip<ArmorItem>("helmet");
        Equip<ArmorItem>("jacket");
        // Drops the two saves made by equipping.
        _saves = 0;

        Restore(Stored);
        // The helmet was displaced by the restore, so wearing it down must no longer count as a
        // change.
        replaced.Durability = 1;
        Assert.Equal((Stored, 0), (_saveable.GetSaveData().ToJson().ToString(), _saves));

        var helmet = (ArmorItem)_worn.HeadSlot.EquippedItem!;
        helmet.Durability = 5;
        _worn.FeetSlot.Unequip();
        _saveable.Enabled = false;
        helmet.Durability = 4;
        Assert.Equal(2, _saves);
    }

    [Theory]
    [InlineData("knife", "relic", "helmet", "\"relic\" is not in the catalogue")]
    [InlineData("knife", "jacket", "helmet", "failed to equip items/jacket to slot HandHeld 1")]
    [InlineData("knife", "wood", "helmet", "The worn slot HandHeld 1 holds \"wood\", which cannot be worn")]
    [InlineData("HandHeld", "Tail", "helmet", "The worn slot \"Tail\" cannot be read")]
    [InlineData("\"Head\",\"KeyIndex\":0", "\"HandHeld\",\"KeyIndex\":1", "knife", "The worn slot HandHeld 1 is stored twice")]
    public void One_bad_entry_does_not_cost_the_others(string stored, string damaged, string kept, string error)
    {
        // The replacement damages one entry as text. In the last case the helmet is moved onto the
        // knife's slot, and the entry read first keeps it.
        Restore(Stored.Replace(stored, damaged));

        Assert.Equal(kept, _worn.EquippedItems.Listed());
        _host.ExpectError(error);
    }

    private T Equip<T>(string key) where T : ISurvivalItem_Equipment
    {
        var item = Make<T>(key);
        Assert.True(_worn.TryEquip(item, out _));
        return item;
    }

    private void Restore(string stored) =>
        _saveable.ApplySaveData(JSONObject.Parse(stored)!.CreateFromJson<CharacterEquipmentSaveData>());
}
