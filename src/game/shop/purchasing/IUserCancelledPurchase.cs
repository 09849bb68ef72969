/*
 * Keeps a user's cancellation distinguishable from a failure, with fixed text.
 */
namespace Template.Purchasing;

public interface IUserCancelledPurchase : IPurchaseNotSuccessfull;

public sealed record UserCancelledPurchase(IProduct Product) : IUserCancelledPurchase
{
    public string Error => "Cancelled by user";
}
