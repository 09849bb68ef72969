namespace Talmora.Offline;

/// <summary>How a stand-in is to end what it is asked to do.</summary>
public enum Outcome
{
    Succeed,
    Fail,

    /// <summary>It never answers.</summary>
    Stall,
}
