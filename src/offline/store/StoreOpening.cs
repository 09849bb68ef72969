namespace Talmora.Offline;

/// <summary>How the stand-in store answers being opened. A stall lasts until the script is changed.</summary>
public enum StoreOpening
{
    Open,
    Fail,
    Stall,

    /// <summary>Stalls earlier: not even the platform's services come up.</summary>
    NeverStart,
}
