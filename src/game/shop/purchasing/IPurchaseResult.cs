/*
 * Ties an outcome to its product; derived types tell outcomes apart.
 */
namespace Template.Purchasing;

public interface IPurchaseResult
{
    IProduct Product { get; }
}

public interface IPurchasePending : IPurchaseResult;
