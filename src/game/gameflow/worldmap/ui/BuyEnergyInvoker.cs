using Talmora.Shops;

namespace Korvane.WorldMap.UI;

/// <summary>Offers energy for coins when the player tries to run without enough of it.</summary>
public sealed class BuyEnergyInvoker : Component
{
    [Authored] internal UIWorldMap worldMap = null!;
    [Authored] internal PurchaseHandler _purchaseHandler = null!;

    protected override void OnCreated() => worldMap.OnFailedRun += OfferEnergy;

    protected override void OnDestroyed() => worldMap.OnFailedRun -= OfferEnergy;

    // A bought pack is added to the energy by the handler; the run is for the player to press again.
    private void OfferEnergy() => _purchaseHandler.TryPurchaseEnergy(static _ => { });
}
