/*
 * Pairs a key fixed at construction with an amount that can be authored.
 */
namespace Template.Items;

public class ItemAmountDefinition(string itemKey, int amount) : IItemAmountDefinition
{
    [Authored] internal int _amount = amount;

    public ItemAmountDefinition() : this("", 0)
    {
    }

    public string ItemKey => itemKey;
    public int Amount => _amount;
}
