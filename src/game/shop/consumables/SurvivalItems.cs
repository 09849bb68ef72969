/*
 * A promo consumable that exposes its authored item definitions through a read-only type, empty
 * unless authored.
 */
using Talmora.Items;

namespace Talmora.Shops;

public sealed class SurvivalItems : IPromoConsumable
{
    [Authored] internal SurvivalItemAmountDefinition[] _itemsDefinitions = [];

    public string Key => "survivalItems";
    public IReadOnlyList<SurvivalItemAmountDefinition> Items => _itemsDefinitions;
}
