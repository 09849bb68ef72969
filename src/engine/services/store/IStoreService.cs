namespace Talmora.Engine.Services;

/// <summary>The platform's store, which sells products for real money. It always answers in a later frame.</summary>
public interface IStoreService
{
    /// <summary>True once <see cref="StartPlatform"/> has ended, well or not.</summary>
    bool IsPlatformStarted { get; }

    /// <summary>Null until the store has opened.</summary>
    IStoreFront? Front { get; }

    /// <summary>Starts the platform services that the store rests on.</summary>
    void StartPlatform();

    /// <summary>Once open, the store delivers again every purchase that is still pending.</summary>
    void Open(IStoreClient client, StoreCatalog catalog);
}
