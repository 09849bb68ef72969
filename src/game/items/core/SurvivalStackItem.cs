/*
 * Gives an item an amount that starts at 1, is saved beside its key and announces its changes.
 */
using Template.Items;
using Template.Tools;

namespace Talmora.Items;

public abstract class SurvivalStackItem<TSurvivalItemDescriptor>(TSurvivalItemDescriptor? descriptor)
    : SurvivalItem<TSurvivalItemDescriptor>(descriptor), IStackItem
    where TSurvivalItemDescriptor : SurvivalStackItemDescriptor
{
    private const string AmountField = "amount";

    private int _amount = 1;

    public event Action<int>? AmountChangedEvent;

    public int StackSize => ItemDescriptor.StackSize;

    public int Amount
    {
        get => _amount;
        set
        {
            // With a stack size of 20, 25 becomes 20 and -3 becomes 0; the surplus is not
            // reported.
            var amount = Math.Clamp(value, 0, StackSize);
            if (amount == _amount)
                return;

            _amount = amount;
            AmountChangedEvent?.Invoke(amount);
            NotifyItemChanged();
        }
    }

    protected override void WriteState(JSONObject json) => json.Add(AmountField, Amount);

    /// <summary>
    /// FromJson sets the descriptor before this runs, and the setter needs it for StackSize.
    /// </summary>
    protected override void ReadState(JSONObject json) => Amount = json.GetInt(AmountField);
}
