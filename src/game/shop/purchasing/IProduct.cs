/*
 * Describes a store product without exposing any platform type.
 */
namespace Template.Purchasing;

public interface IProduct
{
    string ProductId { get; }

    decimal Price { get; }

    string LocalizedPrice { get; }

    /// <summary>ISO 4217.</summary>
    string Currency { get; }
}
