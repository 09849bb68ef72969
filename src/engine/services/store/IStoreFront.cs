namespace Talmora.Engine.Services;

/// <summary>A store that has opened.</summary>
public interface IStoreFront
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Always the same object for one id; null when the store does not list it.</summary>
    StoreProduct? Find(string productId);

    void StartPurchase(string productId);

    /// <summary>Ends a purchase's being pending. Call it in the frame that saves the goods: the two are stored together.</summary>
    void ConfirmPurchase(StoreProduct product);
}
