/*
 * Pairs the failed product with an error text its creator supplies.
 */
namespace Template.Purchasing;

public interface IPurchaseFailed : IPurchaseNotSuccessfull;

public sealed record PurchaseFailed(IProduct Product, string Error) : IPurchaseFailed;
