/*
 * Covers single items: their stored form, displayed parameters, change events, the values they
 * take from content, and how they are made. The host loads the game's own content files together
 * with the test items, so the expected numbers depend on that content and must follow it when it
 * changes. The last tests move on to requirements and to collections that drop broken items, the
 * latter with a small item class of their own.
 */
using Korvane.Battle.Common;
using Talmora.Content;
using Talmora.Items;
using Template.Items;
using Template.Tools;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Items;

public sealed class ItemTests : IDisposable
{
    private readonly TestHost _host = new(new ContentLibrary { Files = GameContent.Files }.AddTestItems());

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A null second value means that the text must come back unchanged. Missing numbers are
    /// written as 0 and an amount of 99 is cut to the stack limit of 10, while a durability of -2.5
    /// is kept as it is.
    /// </summary>
    [Theory]
    [InlineData("""{"key":"wood","amount":7}""", null)]
    [InlineData("""{"key":"knife","durability":-2.5}""", null)]
    [InlineData("""{"key":"picklock","durability":12}""", null)]
    [InlineData("""{"key":"helmet","durability":0.25}""", null)]
    [InlineData("""{"key":"pistol","currentAmmo":3,"durability":42.5}""", null)]
    [InlineData("""{"key":"grenade"}""", null)]
    [InlineData("""{"key":"pistol"}""", """{"key":"pistol","currentAmmo":0,"durability":0}""")]
    [InlineData("""{"key":"bullet"}""", """{"key":"bullet","amount":0}""")]
    [InlineData("""{"key":"wood","amount":99}""", """{"key":"wood","amount":10}""")]
    public void An_item_is_written_as_it_was_read(string stored, string? otherwise) =>
        Assert.Equal(otherwise ?? stored, SurvivalItem.Restore(JSONObject.Parse(stored)!)!.ToJson().ToString());

    [Theory]
    [InlineData("berry", "Food +25; Poisoning -5")]
    [InlineData("bandage", "Health +10; Bleeding -30")]
    [InlineData("bullet", "Penetration +15%")]
    [InlineData("knife", "Damage 12; Attack time, s 0.6")]
    [InlineData("helmet", "Armour 10")]
    public void Parameters_are_ready_to_show(string key, string rows) => Assert.Equal(
        rows,
        string.Join("; ", ((IParametersDescription)Make(key)).GetParametersDescription().Select(row => $"{row.Name} {row.Value}")));

    [Fact]
    public void The_catalogue_refuses_what_it_cannot_make()
    {
        var items = ItemDatabase.Instance;

        // Keys are case sensitive: "wood" exists and "Wood" does not. The next two calls use known
        // keys, but ask for the wrong kind of descriptor and for an item that is really a
        // building.
        Assert.Contains("с ключом Wood не задан", Assert.Throws<NotImplementedException>(() => items.GetItemDescriptor("Wood")).Message);
        Assert.Throws<NotImplementedException>(() => items.GetItemDescriptor<FoodItemDescriptor>("wood"));
        Assert.Throws<NotImplementedException>(() => items.Create("shed"));
        Assert.Equal(
            "Trying to set amount 2 for item knife",
            Assert.Throws<InvalidOperationException>(() => Make("knife", 2)).Message);
    }

    [Fact]
    public void An_amount_reports_real_changes_but_wear_and_rounds_report_every_write()
    {
        var (wood, pistol) = (Make<ResourceItem>("wood"), Make<RangedWeaponItem>("pistol"));
        List<string> heard = [];
        wood.AmountChangedEvent += amount => heard.Add($"amount {amount}");
        pistol.OnChangeDurability += (now, max) => heard.Add($"{now}/{max}");
        pistol.OnChangeAmmo += rounds => heard.Add($"rounds {rounds}");
        wood.ItemChangedEvent += item => heard.Add(item.Key);
        pistol.ItemChangedEvent += item => heard.Add(item.Key);

        wood.Amount = 30;
        // 11 is cut to 10, which the stack already holds, so nothing is raised. That is why
        // "amount 10" is heard once for two writes.
        wood.Amount = 11;
        pistol.Durability = 200;
        // Lowering the maximum does not cut the current value, so 200/150 is reported. Each
        // specific event comes before the general one.
        pistol.MaxDurability = 150;
        pistol.CurrentAmmo = 0;

        Assert.Equal(["amount 10", "wood", "200/200", "pistol", "200/150", "pistol", "rounds 0", "pistol"], heard);
    }

    [Fact]
    public void Gear_takes_its_values_from_its_rows()
    {
        var (pistol, knife) = (Make<RangedWeaponItem>("pistol"), Make<MeleeWeaponItem>("knife"));
        var (jacket, picklock) = (Make<ArmorItem>("jacket"), Make<ToolItem>("picklock"));
        // Negative amounts wear armour down, so the 115 checked below is what remains after losing
        // 20.
        jacket.ApplyDamage(-20);

        // Repeated reads must return one object rather than build a new one each time.
        Assert.Same(pistol.DamageData, pistol.DamageData);
        Assert.Equal(
            (20, 0.25f, 40, 0.4f),
            (pistol.DamageData.Damage, pistol.DamageData.RangeMultiplier, pistol.AttackRange, pistol.AttackDuration));
        Assert.Equal((8, 1.5f, AmmoType.pistol_bullet), (pistol.ClipSize, pistol.ReloadDuration, pistol.AmmoType));
        Assert.Equal(
            (DamageType.Cutting, 100, 2, 5),
            (knife.DamageData.DamageType, knife.Durability, knife.DurabilityReduction, knife.BlockDamage));
        Assert.Equal((10, 50, 4), (picklock.BlockDamage, picklock.Durability, picklock.DurabilityReduction));
        Assert.Equal((EquipmentType.Torso, 115, 0.01f), (jacket.EquipmentType, jacket.Durability, jacket.HungerPerSecond));
        Assert.Equal(
            """{"itemKey":"knife","int":3}""",
            new SurvivalItemAmountDefinition(knife.ItemDescriptor, 3).ToJson().ToString());
    }

    /// <summary>
    /// Amounts are summed over the whole bag: 7 and 5 make 12 wood, and each knife counts as one.
    /// The key has to be present even when zero is asked for, so "wood 0" is met and "stone 0" is
    /// not. An empty list is met.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("wood 12, knife 2", true)]
    [InlineData("wood 12, knife 3", false)]
    [InlineData("wood 0", true)]
    [InlineData("stone 0", false)]
    public void A_requirement_needs_its_key_present_and_enough_of_it(string required, bool isMet) =>
        Assert.Equal(isMet, Amounts(required).CheckRequirementsMet(Bag("wood 7, knife, wood 5, knife")));

    [Fact]
    public void Fragile_items_leave_their_collection_when_they_break()
    {
        var (early, late, sturdy) = (new Vase(true), new Vase(true), new Vase(false));
        var shelf = new ItemCollection<Vase>();
        shelf.SetItems([early, sturdy]);
        // Called between the two additions, so that it has to cover the vase already on the shelf
        // as well as the one added afterwards.
        shelf.DestroyFutureBrokenItems();
        shelf.AddItem(late);

        (early.CurrentCondition, late.CurrentCondition, sturdy.CurrentCondition) = (0, 0.01f, 0);
        Assert.Equal([sturdy, late], shelf);

        late.CurrentCondition = 0;
        Assert.Equal([sturdy], shelf);
    }

    /// <summary>
    /// The condition starts at 0, and the setter raises its event on every write without comparing
    /// values. The test relies on this: writing 0 to a vase that is already at 0 must still
    /// announce it as broken.
    /// </summary>
    private sealed class Vase(bool isFragile) : IItemWithCondition
    {
        public event Action<IHasCondition>? ConditionChangedEvent;

        public string Key => "vase";
        public float MaxCondition => 1;
        /// <summary>
        /// Needs no division because the maximum is 1.
        /// </summary>
        public float CurrentCondition01 => CurrentCondition;
        public bool DestroyWhenBroken => isFragile;

        public float CurrentCondition
        {
            get;
            set
            {
                field = value;
                ConditionChangedEvent?.Invoke(this);
            }
        }
    }
}
