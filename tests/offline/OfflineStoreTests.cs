/*
 * Plays a shop client against the offline store and checks the answers it hears, the ledger and
 * the receipts. Opening and Payment script the store, which answers only as frames are stepped, so
 * each test sets the script, makes its request and then steps the game. Client turns the callbacks
 * into text in the order they come. The store must be opened before its front can sell anything,
 * and a paid purchase stays pending until the front confirms it.
 */
using Talmora.Engine.Services;
using Talmora.Engine.Storage;
using Talmora.Offline;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Offline;

public sealed class OfflineStoreTests : IDisposable
{
    private readonly Play _game = Play.In(_ => { });
    private readonly Client _client = new();

    private OfflineStore Store => _game.Services.Store;

    private static StoreCatalog Catalog => new()
    {
        Listings = [new("coins", "shop/quorith.coins.item01", 0.99m), new("noads", "shop/quorith.noads", 2.99m, IsPermanent: true)],
    };

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(StoreOpening.Open, "opened 2")]
    [InlineData(StoreOpening.Fail, "failed StoreUnavailable")]
    [InlineData(StoreOpening.Stall, "")]
    public void The_store_opens_in_a_later_frame_as_scripted_and_a_stall_lasts_until_the_script_changes(
        StoreOpening opening, string heard)
    {
        Store.Opening = opening;
        Store.Open(_client, Catalog);
        // Nothing may be heard inside the Open call itself; a client can rely on the answer coming
        // in a later frame.
        Assert.Equal("", _client.Heard);

        _game.Step(3);
        Assert.Equal(heard, _client.Heard);
        Store.Opening = StoreOpening.Open;
        _game.Step(3);
        // Changing the script releases a stalled opening, but a failed one is final: it is neither
        // retried nor answered twice.
        Assert.Equal(opening == StoreOpening.Fail ? heard : "opened 2", _client.Heard);
    }

    [Fact]
    public void Platform_services_that_never_start_hold_up_the_store()
    {
        Store.Opening = StoreOpening.NeverStart;
        Store.StartPlatform();
        _game.Step(3);
        Assert.False(Store.IsPlatformStarted);

        // The start request is not repeated; the pending one must go through once the script
        // allows it.
        Store.Opening = StoreOpening.Open;
        _game.Step();
        Assert.True(Store.IsPlatformStarted);
    }

    [Theory]
    [InlineData(StorePayment.Pay, "paid coins")]
    [InlineData(StorePayment.Cancel, "refused coins UserCancelled")]
    [InlineData(StorePayment.Fail, "refused coins PaymentDeclined")]
    [InlineData(StorePayment.Stall, "")]
    public void A_purchase_is_answered_in_a_later_frame_as_scripted(StorePayment payment, string heard)
    {
        var front = Open();
        (Store.Payment, _client.Answers) = (payment, []);
        front.StartPurchase("coins");
        Assert.Equal("", _client.Heard);

        _game.Step(3);
        // Only a paid purchase is pending in the ledger; a refused or stalled one leaves no such
        // mark.
        Assert.Equal((heard, payment == StorePayment.Pay), (_client.Heard, Store.Ledger.IsPending("coins")));
        Store.Payment = StorePayment.Pay;
        _game.Step(3);
        // A stalled payment completes when the script turns to Pay, while those already answered
        // must not be answered again.
        Assert.Equal(payment == StorePayment.Stall ? "paid coins" : heard, _client.Heard);
    }

    [Fact]
    public void A_payment_returns_at_each_launch_until_confirmed_and_a_reset_spares_what_is_owned()
    {
        var front = Open(StorePayment.Pay);
        front.StartPurchase("coins");
        front.StartPurchase("noads");
        // Neither purchase has been confirmed, so both must be delivered again after the relaunch,
        // with transaction numbers in the order they were bought.
        _game.Step(3).KillAndRelaunch();

        front = Open();
        Assert.Equal("opened 2, paid coins, paid noads", _client.Heard);
        Assert.Equal(("offline-1", "offline-2"), (front.Find("coins")!.TransactionId, front.Find("noads")!.TransactionId));
        front.ConfirmPurchase(front.Find("coins")!);
        front.ConfirmPurchase(front.Find("noads")!);
        // Wiping the preferences must not touch the store's own record of purchases.
        PreferenceStore.Current.DeleteAll();
        _game.Step().KillAndRelaunch();

        front = Open(StorePayment.Pay);
        front.StartPurchase("noads");
        _game.Step(3);
        Assert.Equal("opened 2, refused noads AlreadyOwned", _client.Heard);
        // Confirming used up the coins, so their receipt is gone, while the permanent item keeps
        // its own and cannot be bought twice. The refused attempt leaves the count at 2.
        Assert.Equal((false, true, 2), (front.Find("coins")!.HasReceipt, front.Find("noads")!.HasReceipt, Store.Ledger.PurchaseCount));
    }

    /// <summary>
    /// Sets the script before opening and starts a fresh list of answers, so each launch is heard
    /// on its own. Two frames must suffice for the store to open, or Front could still be null.
    /// </summary>
    private IStoreFront Open(StorePayment payment = StorePayment.AskPlayer)
    {
        (Store.Payment, _client.Answers) = (payment, []);
        Store.Open(_client, Catalog);
        _game.Step(2);
        return Store.Front!;
    }

    private sealed class Client : IStoreClient
    {
        public List<string> Answers { get; set; } = [];
        public string Heard => string.Join(", ", Answers);

        public void OnInitialized(IStoreFront front) => Answers.Add($"opened {front.Products.Count}");

        public void OnInitializeFailed(StoreOpenFailure reason, string? message = null) => Answers.Add($"failed {reason}");

        public void ProcessPurchase(StoreProduct product) => Answers.Add($"paid {product.Id}");

        public void OnPurchaseFailed(StoreProduct product, PurchaseFailure reason) => Answers.Add($"refused {product.Id} {reason}");
    }
}
