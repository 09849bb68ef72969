/*
 * Derives the flag from the state, so only SuccessfullyInitialized gives true.
 */
namespace Template.Purchasing.StoreIAP;

public sealed record InitializationResult(Purchasing_StoreIAP.InitializationState InitializationState) : IInitializationResult
{
    public bool IsInitialized => InitializationState == Purchasing_StoreIAP.InitializationState.SuccessfullyInitialized;
}
