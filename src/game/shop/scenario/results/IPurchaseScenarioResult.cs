using Template.ShopBase;

namespace Template.ShopImpl.PurchaseScenarioResults;

/// <summary>How one run of the purchase scenario ended. A transaction that ran may still have failed: read its result.</summary>
public interface IPurchaseScenarioResult
{
    /// <summary>The item that the scenario was run for.</summary>
    IShopItem ShopItem { get; }
}
