using PlayerCurrencies;
using Talmora.GameFlow;
using Talmora.Items;
using Template.ShopBase;
using Template.Tools;
using static Talmora.Shops.UIElementInteractive;

namespace Talmora.Shops;

/// <summary>
/// Pays in-game prices from the player's coins, offering a coin pack when they fall short. It grants only energy
/// itself; for everything else it takes the coins and the caller applies the effect.
/// </summary>
public sealed class PurchaseHandler : Component
{
    private const string AcceptedLine = "Игрок согласился докупить, запускаем транзакцию.";
    private const string DeclinedLine = "Игрок отказался докупать.";
    internal const string NoPurseError = "There is no purse to pay from: the scene was opened without the game that hands it one";

    [Authored] internal UIPurchaseCurrencyDialog _purchaseCurrencyDialog = null!;
    [Authored] internal UIPurchaseEnergyDialog _purchaseEnergyDialog = null!;
    [Authored] internal UIPurchaseItemsDialog _purchaseItemsDialog = null!;
    [Authored] internal UIPurchaseReward _purchaseReward = null!;

    /// <summary>Given by the game when it enters a scene; a scene opened on its own goes without.</summary>
    public PlayerCurrency? PlayerCurrency { get; set; }
    public PlayerEnergy PlayerEnergy { get; set; } = null!;

    private CurrencyPack Purse => PlayerCurrency!.CurrencyPack;

    private static IEnumerable<IShopItem> ShopItems => ShopController.Instance?.Shop.ShopItems ?? [];

    public void Init(PlayerCurrency playerCurrency, PlayerEnergy playerEnergy) =>
        (PlayerCurrency, PlayerEnergy) = (playerCurrency, playerEnergy);

    /// <param name="OnPurchaseResult">Called once: true after the coins were taken, false when they were not.</param>
    /// <param name="confirmPurchase">Asking the player to confirm a payable price is not supported.</param>
    public void TryPurchase(PurchaseData purchaseData, Action<bool>? OnPurchaseResult, bool confirmPurchase = false) =>
        StartRoutine(PayPrice(purchaseData, OnPurchaseResult, confirmPurchase));

    /// <summary>Sells what a recipe lacks. A shortfall of coins keeps the dialog open; only declining answers false.</summary>
    public void TryPurchaseItems(
        CurrencyPack price,
        IEnumerable<ISurvivalItem> availableItems,
        IEnumerable<SurvivalItemAmountDefinition> requiredItems,
        Action<bool>? OnPurchaseResult) =>
        StartRoutine(BuyItems(price, availableItems, requiredItems, OnPurchaseResult));

    /// <summary>Sells the smallest energy pack that has a coin price. A shortfall keeps the dialog open.</summary>
    public void TryPurchaseEnergy(Action<bool>? OnPurchaseResult) => StartRoutine(BuyEnergy(OnPurchaseResult));

    /// <summary>When coins fall short, offers a coin pack first; buying it still answers that they were short.</summary>
    public Task<ICheckCanPurchaseResult> CheckCanPurchase(PurchaseData purchaseData) =>
        new(context => Check(context, purchaseData));

    public Task<ITransactionResult> TryPurchaseIAPAndShowReward(IShopItem_Survival shopItem) =>
        new(context => BuyAndReward(context, shopItem));

    /// <summary>Answers the pack that the player chose to buy, or none; buying it is the caller's business.</summary>
    public Task<IShopItem_Resource?> ShowBuyResourceDialog(CurrencyType resourceType, long lacksAmount) =>
        new(context => AskForPack(context, resourceType, lacksAmount));

    /// <summary>The smallest pack that covers the shortfall, else the largest; none when the shop sells none.</summary>
    public static IShopItem_Resource? GetShopItemByType(CurrencyType resourceType, long lackingAmount)
    {
        var packs = ShopItems.OfType<IShopItem_Resource>()
            .Where(item => item.Consumable.ResourceType == resourceType)
            .OrderBy(item => item.Consumable.Amount)
            .ToList();
        return packs.FirstOrDefault(item => item.Consumable.Amount >= lackingAmount) ?? packs.LastOrDefault();
    }

    private static IShopItem_Energy? EnergyOffer() => ShopItems.OfType<IShopItem_Energy>()
        .Where(static item => item.Price is IInGameResourcePrice)
        .MinBy(static item => item.Consumable.Amount);

    private static CurrencyPack PriceToPay(ICheckCanPurchaseResult result, CurrencyPack price) =>
        result is CanPurchaseWithConversion conversion ? conversion.FinalPrice : price;

    private IEnumerator Check(ITaskContext<ICheckCanPurchaseResult> context, PurchaseData purchaseData)
    {
        foreach (var currency in purchaseData.Price.ToList())
        {
            // A scene opened on its own has no game to hand the handler a purse: nothing can be paid there.
            if (PlayerCurrency is null)
            {
                Log.Error(NoPurseError);
                context.SetResult(new NotEnoughResources(currency, currency.Amount));
                yield break;
            }

            if (Purse.CheckPrice(currency, out var lacks))
                continue;

            if (currency.CurrencyType == CurrencyType.Coin)
                yield return new Task<bool>(offer => OfferCoins(offer, lacks)).Execute();
            context.SetResult(new NotEnoughResources(currency, lacks));
            yield break;
        }

        context.SetResult(new EnoughResources());
    }

    private IEnumerator OfferCoins(ITaskContext<bool> context, long lacks)
    {
        var dialog = _purchaseCurrencyDialog;
        if (GetShopItemByType(CurrencyType.Coin, lacks) is not { } offer)
        {
            Log.Warning("The shop has no coin pack to offer");
            context.SetResult(false);
            yield break;
        }

        dialog.SetData(CurrencyType.Coin, offer, lacks);
        dialog.Show();
        while (true)
        {
            var input = dialog.WaitForUserInput();
            yield return input.Execute();
            if (input.Result is not UIElementInput_Yes || dialog.Result is not { } chosen)
            {
                context.SetResult(Decline(dialog, input.Result));
                yield break;
            }

            Log.Info(AcceptedLine);
            var purchase = TryPurchaseIAPAndShowReward(chosen);
            yield return purchase.Execute();
            if (purchase.Result.IsSuccessful)
            {
                dialog.Hide();
                context.SetResult(true);
                yield break;
            }
        }
    }

    private IEnumerator PayPrice(PurchaseData purchaseData, Action<bool>? OnPurchaseResult, bool confirmPurchase)
    {
        var check = CheckCanPurchase(purchaseData);
        yield return check.Execute();
        if (check.Result.CanPurchase)
        {
            if (confirmPurchase)
                throw new NotImplementedException("Confirming an in-game purchase is not supported");
            Purse.Subtract(PriceToPay(check.Result, purchaseData.Price));
        }

        OnPurchaseResult?.Invoke(check.Result.CanPurchase);
    }

    private IEnumerator BuyItems(
        CurrencyPack price,
        IEnumerable<ISurvivalItem> availableItems,
        IEnumerable<SurvivalItemAmountDefinition> requiredItems,
        Action<bool>? OnPurchaseResult)
    {
        var dialog = _purchaseItemsDialog;
        dialog.SetData(price, availableItems, requiredItems);
        dialog.Show();
        while (true)
        {
            var input = dialog.WaitForUserInput();
            yield return input.Execute();
            if (input.Result is not UIElementInput_Yes)
            {
                OnPurchaseResult?.Invoke(Decline(dialog, input.Result));
                yield break;
            }

            Log.Info(AcceptedLine);
            var check = CheckCanPurchase(new PurchaseData(price));
            yield return check.Execute();
            if (check.Result.CanPurchase)
            {
                Purse.Subtract(PriceToPay(check.Result, price));
                OnPurchaseResult?.Invoke(true);
                dialog.Hide();
                yield break;
            }
        }
    }

    private IEnumerator BuyEnergy(Action<bool>? OnPurchaseResult)
    {
        var dialog = _purchaseEnergyDialog;
        if (EnergyOffer() is not { } offer)
        {
            Log.Warning("The shop has no energy to sell for coins");
            OnPurchaseResult?.Invoke(false);
            yield break;
        }

        dialog.SetData(offer, 0);
        dialog.Show();
        var price = ((IInGameResourcePrice)offer.Price).ToResourcePack();
        while (true)
        {
            var input = dialog.WaitForUserInput();
            yield return input.Execute();
            if (input.Result is not UIElementInput_Yes || dialog.Result is null)
            {
                OnPurchaseResult?.Invoke(Decline(dialog, input.Result));
                yield break;
            }

            Log.Info(AcceptedLine);
            var check = CheckCanPurchase(new PurchaseData(price));
            yield return check.Execute();
            if (!check.Result.CanPurchase)
                continue;

            PlayerEnergy.AddEnergy(offer.Consumable.Amount);
            Purse.Subtract(PriceToPay(check.Result, price));

            // Energy that has no event of its own is still sold; it just goes unreported.
            PurchaseAnalytics.ReportEnergyForCoins(offer.Key);
            OnPurchaseResult?.Invoke(true);
            dialog.Hide();
            yield break;
        }
    }

    private IEnumerator BuyAndReward(ITaskContext<ITransactionResult> context, IShopItem_Survival shopItem)
    {
        var reward = new UIPurchaseReward.SerializedShopItem(shopItem);
        var transaction = ShopController.Instance!.Shop.StartTransaction(shopItem);
        yield return transaction.Execute();
        if (transaction.Result.IsSuccessful)
            yield return _purchaseReward.ShowReward(reward);
        context.SetResult(transaction.Result);
    }

    private IEnumerator AskForPack(ITaskContext<IShopItem_Resource?> context, CurrencyType resourceType, long lacksAmount)
    {
        var dialog = _purchaseCurrencyDialog;
        dialog.SetData(resourceType, GetShopItemByType(resourceType, lacksAmount), lacksAmount);
        dialog.Show();
        yield return dialog.WaitForUserInput().Execute();
        context.SetResult(dialog.Result);
        dialog.Hide();
    }

    /// <summary>A dialog that the player closed is hidden already.</summary>
    private static bool Decline(UIElementInteractive dialog, IUIElementInput input)
    {
        Log.Info(DeclinedLine);
        if (input is not UIElementInput_Closed)
            dialog.Hide();
        return false;
    }
}
