namespace Talmora.Engine.Services;

/// <summary>The products that the game asks the store to list.</summary>
public sealed class StoreCatalog : DataAsset
{
    public const string Path = "StoreCatalog";

    [Authored] public StoreListing[] Listings { get; set; } = [];
}
