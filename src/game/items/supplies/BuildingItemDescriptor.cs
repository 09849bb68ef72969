namespace Talmora.Items;

/// <summary>Names a building among items, as in a recipe's output. It is never made into an item.</summary>
public sealed class BuildingItemDescriptor : SurvivalItemDescriptor
{
    internal override string NameTextKey => "building/" + Key;

    public override SurvivalItem CreateItem() => throw new NotImplementedException("Create building as item is not supported");
}
