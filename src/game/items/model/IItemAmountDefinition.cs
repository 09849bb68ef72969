namespace Template.Items;

/// <summary>So many units of one key: an entry of a price, a recipe, a requirement or loot.</summary>
public interface IItemAmountDefinition
{
    string ItemKey { get; }
    int Amount { get; }
}
