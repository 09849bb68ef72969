/*
 * Checks what a player can do with an item: eat, drink, heal, put on or take off. The usual path
 * asks the item user for an item's usages, expects exactly one, and starts it, then looks at the
 * character's values and at where the items ended up. Items may come from the backpack or from an
 * open container, which a test hands to the user first. Some tests build a usage or keep one for
 * later, to reach the checks made when it starts.
 */
using Shooter;
using Talmora.Items;
using Template.HealthImpl;
using Template.Items;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Players;

public sealed class ItemUseTests : IDisposable
{
    private readonly TestHost _host = NewHost();
    private readonly Character _character;
    private readonly CharacterItemUser _user;

    public ItemUseTests()
    {
        var player = new PlayerRig(_host, parts: rig =>
        {
            rig.Health._currentHealth = 50;
            // Three cells, so the tests about worn gear can fill the backpack with three items.
            rig.Character._inventory = Bag(capacity: 3);
            // Thirst and hunger start at 50 and do not drain, so a change in them comes from the
            // item used.
            foreach (var effect in new ValueHealthEffect[] { rig.Character.Thirst, rig.Character.Hunger })
                (effect._health, effect._value, effect._valueDrainPerSec) = (rig.Health, 50, 0);
        });
        _character = player.Character;
        _user = _character.ItemUser;
    }

    private SurvivalItemCollection Inventory => _character.Inventory;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Eating_from_an_open_container_takes_one_from_it()
    {
        var box = Bag("berry 5");
        _user.SetExternalContainer(box);

        Use(box[0]);

        // One berry adds 25 to hunger and nothing to thirst.
        Assert.Equal(("berry 4", 75f, 50f), (box.Listed(), _character.Hunger.Value, _character.Thirst.Value));
    }

    [Fact]
    public void A_use_needs_the_item_in_the_backpack_or_the_open_container()
    {
        var berry = Make("berry");

        Assert.False(_user.TryGetItemUsages(berry, out _));
        _user.SetExternalContainer(Bag("wood"));
        Assert.False(_user.TryGetItemUsages(berry, out _));
        // Wood is in the backpack here and still offers no usage, so being carried is not enough.
        Assert.False(_user.TryGetItemUsages(Inventory.AddAndReturn(Make("wood")), out _));

        // Building the usage by hand skips TryGetItemUsages, so StartUsage itself has to refuse an
        // item that is in neither place.
        _user.StartUsage(new CharacterItemUser.ConsumeFoodItemUsage(_character, (FoodItem)berry));
        _host.ExpectError("Trying to consume item but it is neither in inventory nor in storage!");
    }

    [Theory]
    [InlineData(30, 10, 0, "ui/drink", "+10<sprite name=\"food\"> +30<sprite name=\"water\">")]
    [InlineData(10, 10, 0, "ui/eat", "+10<sprite name=\"food\"> +10<sprite name=\"water\">")]
    [InlineData(0, 25, -5, "ui/eat", "+25<sprite name=\"food\"> -5<sprite name=\"poison\">")]
    [InlineData(-10, 0, 0, "ui/eat", "-10<sprite name=\"water\">")]
    public void Food_says_whether_it_is_drunk_or_eaten_and_what_it_does(
        float thirst, float hunger, float poisoning, string button, string description)
    {
        var food = new FoodItem(new FoodItemDescriptor { _restoreThirst = thirst, _restoreHunger = hunger, _applyPoisoning = poisoning });
        var usage = new CharacterItemUser.ConsumeFoodItemUsage(_character, food);

        // It is drunk when thirst outweighs hunger, as with 30 against 10; a tie of 10 and 10 is
        // eaten. The text lists food, water and poison in that order and leaves out zero amounts.
        Assert.Equal((button, description), (usage.GetUseButtonText(), usage.GetUsageDescription()));
    }

    [Theory]
    [InlineData(10, 60)]
    [InlineData(-20, 30)]
    public void Medicine_heals_or_hurts_by_its_amount(float change, float health)
    {
        var medicine = new MedicineItem(new MedicineItemDescriptor { _changeHealth = change, _bleeding = -30 });
        Inventory.AddItem(medicine);
        var usage = (CharacterItemUser.ConsumeMedicineItemUsage)Usage(medicine);

        Assert.Equal("ui/use", usage.GetUseButtonText());
        // Only the end is compared, as the health amount at the front differs between the cases.
        Assert.EndsWith("<sprite name=\"health\"> -30<sprite name=\"bleeding\">", usage.GetUsageDescription());
        _user.StartUsage(usage);

        // Health starts at 50, so 10 gives 60 and -20 gives 30, and the medicine is used up.
        Assert.Equal((health, 0), (_character.Health.Value, Inventory.Count));
    }

    [Fact]
    public void Food_with_poison_poisons_and_food_with_a_negative_value_does_not_cure()
    {
        _character.PoisonHandler.RemainingDamage = 10;
        Inventory.SetItems([Food(poisoning: -5), Food(poisoning: 0), Food(poisoning: 25)]);

        // Inventory[0] is the first item left, so the three uses eat the foods with -5, 0 and 25
        // in turn.
        Use(Inventory[0]);
        Use(Inventory[0]);
        // The -5 must not cure: the damage stays at 10 instead of falling to 5.
        Assert.Equal(10, _character.PoisonHandler.RemainingDamage);
        Use(Inventory[0]);

        // A dose of 25 adds 20 to 30.
        Assert.InRange(_character.PoisonHandler.RemainingDamage, 30, 40);
    }

    /// <summary>
    /// Both handlers start at 40. Poisoning of -30 leaves 10, and bleeding of -50 stops at 0
    /// instead of going to -10.
    /// </summary>
    [Theory]
    [InlineData(-30, 0, 10, 40)]
    [InlineData(0, -50, 40, 0)]
    [InlineData(0, 0, 40, 40)]
    [InlineData(15, 20, 55, 60)]
    public void Medicine_cures_or_brings_poison_and_bleeding_by_its_amounts(float poisoning, float bleeding, float poison, float bleed)
    {
        (_character.PoisonHandler.RemainingDamage, _character.BleedingHandler.RemainingDamage) = (40, 40);
        var medicine = new MedicineItem(new MedicineItemDescriptor { _key = "pill", _poisoning = poisoning, _bleeding = bleeding });
        Inventory.AddItem(medicine);

        Use(medicine);

        // A dose of poison is drawn within a fifth of its amount either way; a cure is exact.
        var spread = MathF.Max(poisoning, 0) * 0.2f;
        // For a dose of 15 the spread is 3, so 52 to 58 passes. For a cure or zero the spread is 0
        // and the range shrinks to one value.
        Assert.InRange(_character.PoisonHandler.RemainingDamage, poison - spread, poison + spread);
        Assert.Equal(bleed, _character.BleedingHandler.RemainingDamage);
    }

    [Fact]
    public void Worn_gear_comes_off_only_into_a_free_cell()
    {
        var helmet = Make<ArmorItem>("helmet");
        _character.Equipment.TryEquip(helmet, out _);
        // Fills all three cells, so there is no room for the helmet and no usage is offered.
        Inventory.SetItems([Make("wood"), Make("stone"), Make("can")]);

        Assert.False(_user.TryGetItemUsages(helmet, out _));
        // Removes the stone, which frees position 1; the helmet must land in that gap.
        Inventory.RemoveItem(Inventory[1]);
        var usage = Usage(helmet);
        Assert.Equal("ui/take_off", usage.GetUseButtonText());
        _user.StartUsage(usage);

        Assert.Equal((false, 1), (_character.Equipment.Contains(helmet), Inventory.GetItemPosition(helmet)));
    }

    [Fact]
    public void Putting_on_a_jacket_over_another_leaves_the_old_one_where_the_new_one_was()
    {
        var (worn, box) = (Make<ArmorItem>("jacket"), Bag("wood, jacket"));
        _character.Equipment.TryEquip(worn, out _);
        _user.SetExternalContainer(box);
        // Index 1 is the jacket listed after the wood, a different object from the worn one.
        var fresh = (ArmorItem)box[1];

        var usage = Usage(fresh);
        Assert.Equal(("ui/put_on", ""), (usage.GetUseButtonText(), ((ISurvivalItemUsage)usage).GetUsageDescription()));
        _user.StartUsage(usage);

        Assert.True(_character.Equipment.Contains(fresh));
        // The old jacket goes to position 1 of the box, the cell the new one left, not to the
        // backpack.
        Assert.Equal((worn, 1), (box.GetItemAtPosition(1), box.GetItemPosition(worn)));
    }

    [Fact]
    public void Taking_off_what_no_longer_fits_is_refused_with_an_error()
    {
        var helmet = Make<ArmorItem>("helmet");
        _character.Equipment.TryEquip(helmet, out _);
        // The usage is taken while the backpack has room and started after it has filled up, so
        // the room must be checked again at the start.
        var usage = Usage(helmet);
        Inventory.SetItems([Make("wood"), Make("stone"), Make("can")]);

        _user.StartUsage(usage);

        _host.ExpectError("Unexpected");
        // A refusal must not lose the helmet: it stays worn.
        Assert.True(_character.Equipment.Contains(helmet));
    }

    /// <summary>
    /// The amount is part of the key, so foods with different poisoning have different keys.
    /// </summary>
    private static FoodItem Food(float poisoning) =>
        new(new FoodItemDescriptor { _key = $"food {poisoning}", _restoreHunger = 5, _applyPoisoning = poisoning });

    /// <summary>
    /// Fails the test unless the item offers exactly one usage, so callers need not choose between
    /// several.
    /// </summary>
    private ISurvivalItemUsage Usage(IItem item)
    {
        Assert.True(_user.TryGetItemUsages(item, out var usages));
        return (ISurvivalItemUsage)Assert.Single(usages);
    }

    private void Use(IItem item) => _user.StartUsage(Usage(item));
}

internal static class CollectionTestExtensions
{
    /// <summary>
    /// Lets a test add an item and pass that same item on within one expression.
    /// </summary>
    public static ISurvivalItem AddAndReturn(this SurvivalItemCollection collection, ISurvivalItem item)
    {
        collection.AddItem(item);
        return item;
    }
}
