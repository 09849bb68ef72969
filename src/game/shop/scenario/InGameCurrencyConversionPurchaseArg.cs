/*
 * Wraps a conversion price as purchase arguments, which a transaction can take.
 */
using Template.ShopBase;

namespace Template.ShopImpl;

public sealed record InGameCurrencyConversionPurchaseArg(IShopItemPrice ConversionPrice) : IPurchaseArguments;
