/*
 * Reports an already running purchase as unsuccessful, with a fixed error text.
 */
namespace Template.Purchasing;

public interface IPurchaseAlreadyRunning : IPurchaseNotSuccessfull;

public sealed record PurchaseAlreadyRunning(IProduct Product) : IPurchaseAlreadyRunning
{
    public string Error => "Purchase already running";
}
