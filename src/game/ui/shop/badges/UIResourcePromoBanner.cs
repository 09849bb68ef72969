namespace Talmora.Shops;

/// <summary>Offers the current resource promo; its texts and pictures are set where it is built.</summary>
public sealed class UIResourcePromoBanner : UIBanner;
