/*
 * Lets callers catch unsuccessful outcomes with one test and read Error.
 */
namespace Template.Purchasing;

public interface IPurchaseNotSuccessfull : IPurchaseResult
{
    string Error { get; }
}

public interface IPurchasingNotInitialized : IPurchaseNotSuccessfull;
