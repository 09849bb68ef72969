namespace Talmora.Engine.Services;

/// <summary>A product as the store sells it to this player.</summary>
public sealed class StoreProduct(StoreListing listing, decimal price, string priceText, string currencyCode)
{
    public StoreListing Listing => listing;
    public string Id => listing.Id;
    public decimal Price => price;
    public string PriceText => priceText;

    /// <summary>ISO 4217.</summary>
    public string CurrencyCode => currencyCode;

    /// <summary>Of the purchase that is pending or that made the product the player's own; else null. The store sets it.</summary>
    public string? TransactionId { get; set; }

    public bool HasReceipt => TransactionId is not null;
}
