using Talmora.Engine.Services;
using Talmora.Engine.Storage;

namespace Talmora.Offline;

/// <summary>
/// What has been paid for. It is a table of its own in the profile's database, so a reset of the game spares it and a
/// confirmation is committed together with the goods.
/// </summary>
public sealed class StoreLedger(PreferenceStore table)
{
    public const string TableName = "store_ledger";
    private const string CountKey = "purchases";

    /// <summary>Every purchase ever paid for, confirmed or not.</summary>
    public int PurchaseCount => table.GetInt(CountKey);

    public bool IsPending(string productId) => table.HasKey(PendingKey(productId));

    /// <summary>The id of the transaction that is pending or that made the product the player's own.</summary>
    public string? ReceiptOf(string productId) =>
        table.GetString(IsPending(productId) ? PendingKey(productId) : OwnedKey(productId)) is { Length: > 0 } id ? id : null;

    public void RecordPayment(string productId)
    {
        table.SetInt(CountKey, PurchaseCount + 1);
        table.SetString(PendingKey(productId), $"offline-{PurchaseCount}");
        table.Flush();
    }

    public void Confirm(StoreListing listing)
    {
        if (listing.IsPermanent && ReceiptOf(listing.Id) is { } receipt)
            table.SetString(OwnedKey(listing.Id), receipt);
        table.DeleteKey(PendingKey(listing.Id));
        table.Flush();
    }

    private static string PendingKey(string productId) => $"pending/{productId}";

    private static string OwnedKey(string productId) => $"owned/{productId}";
}
