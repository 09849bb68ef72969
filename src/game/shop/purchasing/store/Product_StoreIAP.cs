/*
 * Adapts the platform's StoreProduct to IProduct by reading through to it; the wrapped product
 * stays reachable for confirming a purchase.
 */
using Talmora.Engine.Services;

namespace Template.Purchasing.StoreIAP;

public sealed record Product_StoreIAP(StoreProduct Product) : IProduct
{
    public string ProductId => Product.Id;
    public decimal Price => Product.Price;
    public string LocalizedPrice => Product.PriceText;
    public string Currency => Product.CurrencyCode;

    public override string ToString() => $"{ProductId} ({LocalizedPrice})";
}
