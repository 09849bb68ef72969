namespace Template.Purchasing;

/// <summary>One purchase at the store.</summary>
public interface ITransaction
{
    IProduct Product { get; }

    bool IsFinished { get; }

    IPurchaseResult? Result { get; }

    /// <summary>The store delivered it while nothing was waiting for it, as after a launch that was cut short.</summary>
    bool IsRestoredTransaction { get; }
}
