/*
 * Creates an item through the descriptor registered under its key.
 */
using Template.Items;

namespace Talmora.Items;

public sealed class SurvivalItemDatabase : ItemDatabase
{
    public override IItem Create(string itemKey) => GetItemDescriptor<SurvivalItemDescriptor>(itemKey).CreateItem();
}
