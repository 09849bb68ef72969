/*
 * Replaces the row with one element for each item definition, or lets a caller append elements
 * itself.
 */
using Talmora.Engine.UI;
using Talmora.Items;

namespace Talmora.Shops;

/// <summary>The items of a pack, each with its amount.</summary>
public sealed class UIConsumables_Items : UIConsumables
{
    public void Set(IEnumerable<SurvivalItemAmountDefinition> items)
    {
        ClearActiveElements();
        foreach (var definition in items)
            AddItemElement($"{definition.Amount}", definition.Descriptor.Sprite);
    }

    /// <summary>
    /// Does not clear the row. Its signature fits the callback of SurvivalItemsHelper.GroupItems.
    /// </summary>
    public void AddItemElement(string amount, Sprite? sprite) => AddElement(amount, sprite);
}
