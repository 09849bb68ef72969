/*
 * Steps through promos by a stored current index and keeps shown and bought flags for each. Init
 * has to come first, as it loads the record and adds entries for promos it lacks. BuyPromo only
 * marks the current promo; TryUpdatePromo then moves the index on, saves and raises
 * OnStatusChanged.
 */
namespace Talmora.Shops;

/// <summary>Special offers of resources, each of which follows the purchase of the one before.</summary>
public sealed class ResourcePromoController : Component
{
    public const string PreferencesKey = "ResourcePromo";

    private List<ShopItemData_ResourcePromo> _promoItems = [];
    private ResourcePromoData _data = new();

    public event Action<ResourcePromoController>? OnStatusChanged;
    public event Action? OnPromoBuy;

    public void Init(IEnumerable<ShopItemData_ResourcePromo> items)
    {
        _promoItems = [.. items];
        _data = OfferStorage.Load<ResourcePromoData>(PreferencesKey) ?? new ResourcePromoData();
        var known = _data.ItemsData.Select(static item => item.Index);
        // With 0 and 1 stored and 0, 1 and 2 authored, only 2 is added, and the old flags are
        // kept. ToList runs the lazy query before the next line extends the list it reads.
        var added = _promoItems.Select(static promo => promo.index).Except(known).ToList();
        _data.ItemsData.AddRange(added.Select(static index => new ResourcePromoItem(index, wasShown: false, wasBuy: false)));
        if (added.Count > 0)
            Save();
    }

    public ResourcePromoItem? GetPromoItem() => _data.ItemsData.Find(item => item.Index == _data.CurrentIndex);

    /// <summary>
    /// Of three promos with indexes 0 to 2, passing the last sets CurrentIndex to 3, which ends the
    /// sequence. Comparing with the count relies on indexes that run from 0 without gaps.
    /// </summary>
    public bool IsAvailable() => _data.CurrentIndex < _promoItems.Count && GetPromoItem() is { WasBuy: false };

    public bool HasActivePromo() => IsAvailable();

    public ShopItemData_ResourcePromo? GetActivePromo() =>
        IsAvailable() ? _promoItems.Find(promo => promo.index == _data.CurrentIndex) : null;

    public bool CanActivatePromo() => true;

    public bool ShouldDisplayBanner() => GetPromoItem() is { WasShown: false };

    public void MarkAsShown() => ChangeCurrent(static item => item.WasShown = true);

    public void BuyPromo()
    {
        // Raised before the flag is set, so handlers still find this promo active.
        OnPromoBuy?.Invoke();
        ChangeCurrent(static item => item.WasBuy = true);
    }

    /// <summary>Moves on to the next promo if the current one was bought.</summary>
    public void TryUpdatePromo()
    {
        if (GetPromoItem() is not { WasBuy: true })
            return;

        _data.CurrentIndex++;
        Save();
        OnStatusChanged?.Invoke(this);
    }

    public void OnPlayerProgressChanged()
    {
        if (IsAvailable())
            OnStatusChanged?.Invoke(this);
    }

    /// <summary>Takes effect at the next <see cref="Init"/>.</summary>
    public void ResetAndClear() => OfferStorage.Delete(PreferencesKey);

    private void ChangeCurrent(Action<ResourcePromoItem> change)
    {
        // Past the end of the sequence there is no entry to change, and nothing is saved.
        if (GetPromoItem() is not { } item)
            return;

        change(item);
        Save();
    }

    private void Save() => OfferStorage.Save(PreferencesKey, _data);
}
