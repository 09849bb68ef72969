/*
 * Holds the authored settings of a starter pack: picture, title, benefit, place in the order of
 * offers and two waiting flags.
 */
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.Shops;

public class ShopItemData_StarterPack : ShopItemData_Survival
{
    [Authored] internal Sprite? imageReference = null;
    [Authored] internal int promoImageVariant = 0;

    /// <summary>The lowest is offered first.</summary>
    [Authored] internal int sortingOrder = 0;

    [Authored, TextKey] internal string promoTitleKey = "";
    [Authored] internal int benefitPercent = 0;
    [Authored] internal bool waitForLobby = false;
    [Authored] internal bool waitForRestart = false;
}

/// <summary>
/// A type of its own, which the constructor of ShopItem_ResourcePack requires.
/// </summary>
public sealed class ShopItemData_ResourcePack : ShopItemData_StarterPack;
