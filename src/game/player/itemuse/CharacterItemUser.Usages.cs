/*
 * Holds the uses an item can offer: eating or drinking, applying medicine, and wearing gear. Each
 * gives the button text and the description of its effect. The consuming ones also change the
 * character's stats in RestoreStats, which CharacterItemUser calls once it has removed one unit of
 * the item. EquipItemUsage moves nothing itself: it only tells whether the item is worn, and
 * CharacterItemUser picks putting on or taking off from that.
 */
using System.Globalization;
using Shooter;
using Talmora.Engine.Localisation;
using Talmora.Items;
using Template.Items;

namespace Talmora;

public sealed partial class CharacterItemUser
{
    public interface IConsumeItemUsage : ISurvivalItemUsage
    {
        void RestoreStats();
    }

    /// <summary>A use that is always available and never changes.</summary>
    public abstract class ItemUsage<TItem>(Character character, TItem item) : ISurvivalItemUsage where TItem : ISurvivalItem
    {
        /// <summary>
        /// Handlers are dropped rather than stored, since a use of this kind has no change to
        /// report.
        /// </summary>
        event Action<IItemUsage>? IItemUsage.ChangedEvent { add { } remove { } }

        public Character Character => character;
        public TItem Item => item;

        IItem IItemUsage.Item => item;

        public abstract string GetUseButtonText();

        public abstract string GetUsageDescription();

        public bool CheckIsAvailable(out string? error)
        {
            error = null;
            return true;
        }
    }

    public abstract class ConsumeItemUsage<TItem>(Character character, TItem item)
        : ItemUsage<TItem>(character, item), IConsumeItemUsage where TItem : ISurvivalItem
    {
        public abstract void RestoreStats();

        /// <summary>A signed whole number and its icon, or nothing for no change. Only some icons keep a space after them.</summary>
        protected static string Effect(float change, string sprite, string after = "") =>
            change == 0 ? "" : string.Create(CultureInfo.InvariantCulture, $"{change:+#;-#}<sprite name=\"{sprite}\">{after}");
    }

    public sealed class ConsumeFoodItemUsage(Character character, FoodItem item) : ConsumeItemUsage<FoodItem>(character, item)
    {
        /// <summary>
        /// The comparison is strict, so an item that restores thirst and hunger equally is labelled
        /// as eaten.
        /// </summary>
        public override string GetUseButtonText() => Texts.Get(Item.RestoreThirst > Item.RestoreHunger ? "ui/drink" : "ui/eat");

        /// <summary>
        /// Hunger 20, thirst -5 and no poison give "+20", the food icon, a space, "-5" and the
        /// water icon; the zero adds nothing.
        /// </summary>
        public override string GetUsageDescription() =>
            Effect(Item.RestoreHunger, "food", " ") + Effect(Item.RestoreThirst, "water") + Effect(Item.ApplyPoisoning, "poison");

        public override void RestoreStats()
        {
            Character.Thirst.Value += Item.RestoreThirst;
            Character.Hunger.Value += Item.RestoreHunger;
            // Food can only add poison; a zero or negative value leaves the handler alone.
            if (Item.ApplyPoisoning > 0)
                Character.PoisonHandler.ApplyPoison(Item.ApplyPoisoning);
        }
    }

    public sealed class ConsumeMedicineItemUsage(Character character, MedicineItem item)
        : ConsumeItemUsage<MedicineItem>(character, item)
    {
        public override string GetUseButtonText() => Texts.Get("ui/use");

        public override string GetUsageDescription() =>
            Effect(Item.ChangeHealth, "health", " ") + Effect(Item.Poisoning, "poison") + Effect(Item.Bleeding, "bleeding");

        public override void RestoreStats()
        {
            Apply(Item.ChangeHealth, amount => Character.Health.Heal(amount), amount => Character.Health.Damage(amount));
            Apply(Item.Poisoning, Character.PoisonHandler.ApplyPoison, Character.PoisonHandler.ReducePoison);
            Apply(Item.Bleeding, Character.BleedingHandler.ApplyBleeding, Character.BleedingHandler.ReduceBleeding);
        }

        /// <summary>
        /// Turns a signed change into a call with a positive amount: -10 health becomes Damage(10),
        /// +10 becomes Heal(10), and 0 calls neither.
        /// </summary>
        private static void Apply(float change, Action<float> raise, Action<float> lower)
        {
            if (change != 0)
                (change > 0 ? raise : lower)(MathF.Abs(change));
        }
    }

    public sealed class EquipItemUsage(Character character, ISurvivalItem_Equipment item)
        : ItemUsage<ISurvivalItem_Equipment>(character, item)
    {
        /// <summary>
        /// Read from the equipment at each call, so the same usage object switches from putting on
        /// to taking off once its item is worn.
        /// </summary>
        public bool IsWorn => Character.Equipment.Contains(Item);

        public override string GetUseButtonText() => Texts.Get(IsWorn ? "ui/take_off" : "ui/put_on");

        public override string GetUsageDescription() => "";
    }
}
