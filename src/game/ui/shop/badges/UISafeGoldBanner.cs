namespace Talmora.Shops;

/// <summary>Offers to open the gold safe; its texts and pictures are set where it is built.</summary>
public sealed class UISafeGoldBanner : UIBanner;
