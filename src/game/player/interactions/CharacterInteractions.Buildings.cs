using System.Globalization;
using System.Runtime.CompilerServices;
using PlayerCurrencies;
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Talmora.Items;
using Talmora.Shops;
using Talmora.UI;
using Template.Ads;
using Template.Items;
using TimePrices;
using Tools;

namespace Talmora;

// What the building dialogs share: paying, buying what a recipe lacks, adverts and the messages in a bench's details.
public sealed partial class CharacterInteractions
{
    /// <summary>
    /// Machine states already acted on. A state changes only at its machine's next step, so a second press in between
    /// would pay twice for one craft, or take one craft's outputs twice.
    /// </summary>
    private readonly ConditionalWeakTable<ICraftingState, object> _spentStates = [];

    private int PlayerLevel => _character.ExperienceLevel;

    private PurchaseHandler Purchases =>
        _purchaseHandler ?? throw new InvalidOperationException("This scene has given the player no purchase handler");

    private TimePriceConfig TimePrices =>
        _timePriceConfig ?? throw new InvalidOperationException("The player has no price list for skipping time");

    private static CurrencyPack Coins(int amount) => new(new Currency(CurrencyType.Coin, amount));

    private static NotImplementedException Unhandled(object? choice) =>
        new($"The dialog's choice {choice?.GetType().Name ?? "none"} is not handled here");

    private static string CollectedText(ISurvivalRecipe recipe)
    {
        var amount = recipe.Outputs.Count > 0 ? recipe.Outputs[0].Amount : 1;
        return amount < 2 ? recipe.Name : string.Format(CultureInfo.InvariantCulture, "{0} +{1}", recipe.Name, amount);
    }

    private static MessageData Timed(string text) => new(text, MessageDuration);

    private Dictionary<string, CraftingLimit> CraftingLimits() => constructionMode?.GetCraftingLimit() ?? [];

    /// <summary>A speed-up costs nothing in the tutorial.</summary>
    private int SkipPrice(float seconds) => isTutorial ? 0 : TimePrices.GetTimePrice(seconds);

    /// <summary>Runs beside the dialog, which goes on meanwhile; the effect comes whenever the payment does.</summary>
    private void PayCoins(int price, Action onPaid) =>
        Purchases.TryPurchase(new PurchaseData(Coins(price)), paid =>
        {
            if (paid)
                onPaid();
        });

    private bool IsSpent(ICraftingState state) => _spentStates.TryGetValue(state, out _);

    /// <summary>False when the state has been acted on already.</summary>
    private bool TrySpend(ICraftingState state) => _spentStates.TryAdd(state, state);

    /// <summary>Moves a finished craft's outputs into the backpack; false, and nothing taken, when they do not fit.</summary>
    private bool TryCollect(ICraftingState_RecipeFinished finished)
    {
        var recipe = finished.FinishedRecipe;
        if (!Inventory.TryAdd(recipe.Outputs, out _))
            return false;

        TrySpend(finished);
        CraftingRecipeCompletedEvent?.Invoke(recipe);
        finished.CollectResults();
        return true;
    }

    /// <summary>Takes the inputs, or offers what is missing for coins; the recipe is set once the inputs are had.</summary>
    private void StartCrafting(ICraftingBuilding building, ISurvivalCraftingRecipe recipe, ICraftingState_Idle state, bool admin)
    {
        if (IsSpent(state))
            return;
        if (!admin && !Inventory.TryRemove(recipe.Inputs, out var removals))
        {
            BuyMissingInputs(building, recipe, state, removals);
            return;
        }

        SetRecipe(building, recipe, state);
    }

    private void SetRecipe(ICraftingBuilding building, ISurvivalCraftingRecipe recipe, ICraftingState_Idle state)
    {
        TrySpend(state);
        state.SetRecipe(recipe);
        StartCraftingRecipeEvent?.Invoke(building.Key, recipe.Key);
    }

    private void BuyMissingInputs(
        ICraftingBuilding building, ISurvivalCraftingRecipe recipe, ICraftingState_Idle state,
        IReadOnlyList<ItemStackRemovalResult<ISurvivalItem>> removals)
    {
        var price = 0;
        foreach (var removal in removals)
        {
            var itemPrice = ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(removal.ItemKey!).Price;
            price += itemPrice * removal.NotEnoughAmount;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "Не хватает: {0} кол-во: {1} цена: {2}", removal.ItemKey, removal.NotEnoughAmount, itemPrice));
        }

        Purchases.TryPurchaseItems(Coins(price), Inventory, recipe.Inputs, paid =>
        {
            if (!paid || IsSpent(state))
                return;
            // What the player has is taken; the rest was paid for.
            Inventory.TryRemove(recipe.Inputs, out _, allowPartial: true);
            SetRecipe(building, recipe, state);
        });
    }

    /// <summary>A dialog that is still on its way out lets go of what it showed only once it is gone.</summary>
    private static IEnumerator WaitClosed(Component dialog)
    {
        while (dialog.SceneObject.IsActiveSelf)
            yield return null;
    }

    /// <summary>Inputs that no longer fit are lost.</summary>
    private void Refund(ISurvivalRecipe recipe) => Inventory.TryAdd(recipe.Inputs, out _, allowPartial: true);

    private void CancelCrafting(ICraftingState_Working working, bool admin)
    {
        if (!TrySpend(working))
            return;
        if (admin)
        {
            working.AdminFinish();
            return;
        }

        Refund(working.CurrentRecipe);
        working.CancelCrafting();
    }

    /// <summary>Gives the advert's result, once it has been watched, skipped or has failed.</summary>
    private IEnumerator WatchSpeedUpAdvert(string buildingKey, string reward, string rewardedBuildingKey, Action onFinished)
    {
        var advert = AdsManager.Instance!.TryShowRewarded(true, buildingKey + "_speedup");
        yield return advert.Execute();
        switch (advert.Result)
        {
            case AdsResult.Finished:
                onFinished();
                break;
            case AdsResult.Failed:
                Log.Error("Ads failed");
                break;
            default:
                break;
        }

        RewardedAdsCompleteEvent?.Invoke(advert.Result, reward, rewardedBuildingKey);
    }

    private static void ShowMessage(UIRecipeDetailedView details, string text, RectTransform? target = null, Vector2 offset = default) =>
        details.ShowMessage(Timed(text), target, offset);

    private static void ShowWarning(UIRecipeDetailedView details, string key, RectTransform? target = null, Vector2 offset = default) =>
        details.ShowWarningMessage(Timed(Texts.Get(key)), target, offset);
}
