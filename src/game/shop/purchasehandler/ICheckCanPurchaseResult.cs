using PlayerCurrencies;

namespace Talmora.Shops;

/// <summary>The answer to whether a price can be paid.</summary>
public interface ICheckCanPurchaseResult
{
    bool CanPurchase { get; }
}

public sealed record EnoughResources : ICheckCanPurchaseResult
{
    public bool CanPurchase => true;
}

/// <param name="ResourceNeeded">The currency of the price that falls short.</param>
/// <param name="NotEnoughAmount">How much of it is missing.</param>
public sealed record NotEnoughResources(Currency ResourceNeeded, long NotEnoughAmount) : ICheckCanPurchaseResult
{
    public bool CanPurchase => false;
}

/// <param name="FinalPrice">What is paid in place of the price.</param>
public abstract record PurchaseWithConversionResult(CurrencyPack FinalPrice, long NotEnoughSoftCurrency, long NeededHardCurrency)
    : ICheckCanPurchaseResult
{
    public abstract bool CanPurchase { get; }
}

public sealed record UserDeclinedConversion(CurrencyPack FinalPrice, long NotEnoughSoftCurrency, long NeededHardCurrency)
    : PurchaseWithConversionResult(FinalPrice, NotEnoughSoftCurrency, NeededHardCurrency)
{
    public override bool CanPurchase => false;
}

public sealed record CanPurchaseWithConversion(CurrencyPack FinalPrice, long NotEnoughSoftCurrency, long NeededHardCurrency)
    : PurchaseWithConversionResult(FinalPrice, NotEnoughSoftCurrency, NeededHardCurrency)
{
    public override bool CanPurchase => true;
}

public sealed record NotEnoughHardForConversion(
    CurrencyPack FinalPrice, long NotEnoughSoftCurrency, long NeededHardCurrency, long NotEnoughHardCurrency)
    : PurchaseWithConversionResult(FinalPrice, NotEnoughSoftCurrency, NeededHardCurrency)
{
    public override bool CanPurchase => false;
}

public sealed record AdditionalHardPurchased : ICheckCanPurchaseResult
{
    public bool CanPurchase => false;
}
