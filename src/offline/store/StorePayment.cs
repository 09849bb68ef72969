namespace Talmora.Offline;

/// <summary>How the stand-in store answers a purchase. A stall lasts until the script is changed.</summary>
public enum StorePayment
{
    AskPlayer,
    Pay,
    Cancel,
    Fail,
    Stall,
}
