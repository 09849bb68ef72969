/*
 * Pairs a paid product with its transaction id, possibly empty.
 */
namespace Template.Purchasing;

public interface IPurchaseSuccessful : IPurchaseResult
{
    string TransactionId { get; }
}

public sealed record PurchaseSuccessful(IProduct Product, string TransactionId) : IPurchaseSuccessful;
