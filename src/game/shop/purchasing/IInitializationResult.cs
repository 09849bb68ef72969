/*
 * Lets waiting code test one flag, whichever store answered.
 */
namespace Template.Purchasing;

public interface IInitializationResult
{
    bool IsInitialized { get; }
}

public sealed record InitializationSuccess : IInitializationResult
{
    public bool IsInitialized => true;
}
