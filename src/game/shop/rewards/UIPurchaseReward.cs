/*
 * Builds a list of rows from what was bought, opens the pop-up and holds its coroutine until the
 * player presses OK. Both ShowReward overloads go through Present and differ only in the fill they
 * pass: one reads a shop consumable, the other a currency pack. Each fill clears the old rows,
 * then instantiates new ones from a blueprint under the items container. The button and the
 * coroutine meet in one flag, which the click sets and Present waits on.
 */
using Korvane.Common.UI;
using PlayerCurrencies;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Template.ShopImpl;
using Tools;
using Tools.Audio;

namespace Talmora.Shops;

/// <summary>Lists what a purchase brought, one row for each thing, and waits for the player to take it.</summary>
public sealed class UIPurchaseReward : UIPopUp
{
    [Authored] internal Blueprint<UIPurchaseRewardItem> _itemViewBlueprint = null!;
    [Authored] internal Blueprint<UIPurchaseRewardItem> _currencyViewBlueprint = null!;
    [Authored] internal Blueprint<UIPurchaseRewardItem> _backpackCapacityViewBlueprint = null!;
    [Authored] internal RectTransform _itemsContainer = null!;
    [Authored] internal ResourceSpriteCollection[] _resourceSpriteCollections = [];
    [Authored] internal Sprite? _noAdsSpriteReference = null;
    [Authored] internal Sprite? _unlimitedEnergySpriteReference = null;

    private bool _isOkPressed;

    /// <summary>Pictures of a currency, bigger piles for bigger amounts.</summary>
    public sealed class ResourceSpriteCollection
    {
        /// <summary>
        /// The key by which AddResourceRow finds the collection, so two collections must not share
        /// a type.
        /// </summary>
        [Authored] internal CurrencyType _resourceType = CurrencyType.Coin;

        /// <summary>In ascending order of their least amount.</summary>
        [Authored] internal RewardAmountSprite[] _sprites = [];

        public CurrencyType ResourceType => _resourceType;
        public IReadOnlyList<RewardAmountSprite> Sprites => _sprites;
    }

    public sealed class RewardAmountSprite
    {
        /// <summary>
        /// Inclusive: an amount equal to it already gets this picture.
        /// </summary>
        [Authored] internal int _minResourceAmount = 0;
        [Authored] internal Sprite? _spriteReference = null;

        public int MinResourceAmount => _minResourceAmount;
        public Sprite? SpriteReference => _spriteReference;
    }

    /// <summary>A shop item with the goods it held when the purchase began, whatever an offer makes of it later.</summary>
    public sealed class SerializedShopItem(IShopItem_Survival shopItem)
    {
        public IShopItem_Survival ShopItem { get; } = shopItem;
        public IShopItemConsumable Consumable { get; } = shopItem.Consumable;
    }

    /// <summary>
    /// Uses the consumable captured in the wrapper, not the shop item's present one, which may have
    /// changed since. Nothing is shown until the returned enumerator is run.
    /// </summary>
    public IEnumerator ShowReward(SerializedShopItem item) => Present(() => Fill(item.Consumable));

    public IEnumerator ShowReward(CurrencyPack pack) => Present(() => Fill(pack));

    /// <summary>
    /// Only raises the flag; hiding is left to Present, which sees it when its wait is next
    /// checked.
    /// </summary>
    public void OnOkPressed() => _isOkPressed = true;

    protected override void OnCreated()
    {
        base.OnCreated();
        button.SetStyle(UIButton.ButtonStyle.Green);
        button.SetClickAction(OnOkPressed);
    }

    /// <summary>
    /// Rows are instantiated for each showing and not pooled, so they are destroyed once the pop-up
    /// is disabled.
    /// </summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        ClearRows();
    }

    private IEnumerator Present(Action fill)
    {
        // Must come before the wait: a press left over from an earlier showing would otherwise end
        // this one at once.
        _isOkPressed = false;
        // Runs before Show, so the pop-up opens with its rows in place, and a consumable that Fill
        // cannot display throws before anything opens.
        fill();
        Show();
        AudioManager.Instance?.PlaySound("RewardPurchase");
        yield return Wait.Until(() => _isOkPressed);
        Hide();
    }

    /// <summary>
    /// Turns the consumable into rows according to its type. A new kind of consumable needs its own
    /// case here, or the reward throws in place of being shown.
    /// </summary>
    private void Fill(IShopItemConsumable consumable)
    {
        ClearRows();
        switch (consumable)
        {
            case SurvivalResource resource:
                AddResourceRow(resource, _currencyViewBlueprint);
                break;
            // A pack's currencies use the item blueprint, whereas a lone resource uses the
            // currency one.
            case StarterPack pack:
                foreach (var resource in pack.CurrencyReward)
                    AddResourceRow(resource, _itemViewBlueprint);
                break;
            case NoAds noAds:
                // This row has a picture but no text; currencies that come with it follow as rows
                // of their own.
                AddRow(_currencyViewBlueprint, "", _noAdsSpriteReference);
                foreach (var resource in noAds.CurrencyReward)
                    AddResourceRow(resource, _currencyViewBlueprint);
                break;
            case SurvivalItems items:
                foreach (var definition in items.Items)
                    AddRow(_itemViewBlueprint, $"{definition.Amount}", definition.Descriptor.Sprite);
                break;
            case UnlimitedResourceTime unlimited:
                var name = CurrencyHelper.GetCurrencyName(unlimited.ResourceType);
                AddRow(_itemViewBlueprint, $"<sprite=\"InfinityIcon\" index=0> {name}", _unlimitedEnergySpriteReference);
                break;
            case BackpackCapacityConsumable backpack:
                var count = backpack.SlotsAmount;
                // The count chooses one of three text keys, then is passed to the chosen text as
                // its "count" value. The row gets no sprite, so UIPurchaseRewardItem hides its
                // picture.
                var key = StringHelper.GetProperNumeralString(count, "ui/slot_1", "ui/slot_2", "ui/slot_5");
                AddRow(_backpackCapacityViewBlueprint, $"+{Texts.Get(key, ("count", count))}", null);
                break;
            default:
                throw new NotImplementedException(
                    $"Purchase reward display not implemented for consumable {consumable.GetType().Name}");
        }
    }

    private void Fill(CurrencyPack pack)
    {
        ClearRows();
        // Currencies other than coins get no row, so a pack without coins leaves the list empty.
        // Each amount is wrapped as Gold to share the resource row code.
        foreach (var currency in pack.Where(currency => currency.CurrencyType == CurrencyType.Coin))
            AddResourceRow(new Gold(currency.Amount), _currencyViewBlueprint);
    }

    private void AddResourceRow(SurvivalResource resource, Blueprint<UIPurchaseRewardItem> blueprint)
    {
        // Throws unless exactly one collection is authored for this resource type.
        var sprites = _resourceSpriteCollections.Single(collection => collection.ResourceType == resource.ResourceType);
        // The last entry whose least amount is reached wins, which relies on ascending order: with
        // entries at 1 and 1000, 999 still gets the first picture. An amount below the lowest
        // entry throws.
        var picture = sprites.Sprites.Last(entry => entry.MinResourceAmount <= resource.Amount).SpriteReference;
        AddRow(blueprint, Texts.Count(resource.Amount), picture);
    }

    private void AddRow(Blueprint<UIPurchaseRewardItem> blueprint, string title, Sprite? sprite) =>
        blueprint.Instantiate(_itemsContainer).Set(title, sprite);

    private void ClearRows()
    {
        foreach (var row in _itemsContainer.Children)
            row.SceneObject.Destroy();
    }
}
