using Template.Purchasing.StoreIAP;

namespace Talmora.Shops;

/// <summary>What the shop is started from.</summary>
public sealed class ShopInitializationData
{
    [Authored] internal ShopDataSource _shopDataSource_Store = null!;

    /// <summary>For an alternative payment service, which the start-up does not use.</summary>
    [Authored] internal ShopDataSource? _shopDataSource_AltPay = null;

    [Authored] internal Purchasing_StoreIAP _purchasing_StoreIAP = null!;

    public static AdminForcePurchasing AdminPurchasing => AdminForcePurchasing.Store;

    public ShopDataSource ShopDataSource_Store => _shopDataSource_Store;
    public ShopDataSource? ShopDataSource_AltPay => _shopDataSource_AltPay;
    public Purchasing_StoreIAP Purchasing_StoreIAP => _purchasing_StoreIAP;
}

/// <summary>The way of paying that a debug build could force.</summary>
public enum AdminForcePurchasing
{
    DontForce,
    Store,
    AltPay,
}
