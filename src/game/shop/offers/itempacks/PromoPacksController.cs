/*
 * OnPurchased hands a pack's items to the location's drop component, or adds the pack's key to a
 * stored waiting list when dropping is not possible. TryDropSavedItems later turns the waiting
 * keys back into packs and drops them. Initialize has to come before it, since the keys are looked
 * up in the packs given there.
 */
using System.Text.Json;
using Talmora.Engine.Storage;
using Template.Tools;

namespace Talmora.Shops;

/// <summary>Delivers bought item packs: at once in a location, else when the player next enters one.</summary>
public sealed class PromoPacksController : Component
{
    public const string PackPurchasedSaveKey = "PromoPack";
    public const string DropLaterSaveKey = "DropLater";

    private List<ShopItemData_ItemsPack> _itemsPacks = [];

    public event Action<PromoPacksController, IShopItem_ItemsPack>? StatusChangedEvent;

    public bool CanDropItemsPack => Scene.Active.Name != "WorldMap";

    private static IPurchasesDrop? Drop => SceneDirector.Current.Find<IPurchasesDrop>();

    public bool IsDisabled(string key) => false;

    public void Initialize(IEnumerable<ShopItemData_ItemsPack> packs) => _itemsPacks = [.. packs];

    public void OnPurchased(IShopItem_ItemsPack pack)
    {
        OfferStorage.Set($"{PackPurchasedSaveKey}_{pack.Key}");
        StatusChangedEvent?.Invoke(this, pack);
        if (CanDropItemsPack && Drop is { } drop)
            drop.DropPurchases(pack.Consumable.Items);
        else
            DropLater(pack.Key);
    }

    public void TryDropSavedItems()
    {
        // Without a drop component the list stays stored for a later call.
        if (!PreferenceStore.Current.HasKey(DropLaterSaveKey) || Drop is not { } drop)
            return;

        foreach (var key in LoadWaiting().promoKeys)
        {
            // Pack keys must be unique, since SingleOrDefault throws on a second match. An unknown
            // key is only logged, and goes when the list is deleted.
            if (_itemsPacks.SingleOrDefault(pack => pack.ShopItemKey == key) is { } pack)
                drop.DropPurchases(pack.Consumable.Items);
            else
                Log.Error($"Can't drop items pack. ItemsPacks doesn't contains shop item key {key}");
        }

        // Deleted after the whole loop, so an exception on the way leaves the list stored.
        OfferStorage.Delete(DropLaterSaveKey);
    }

    /// <summary>An unreadable list is set aside, so that it keeps neither a location from loading nor the next pack from waiting.</summary>
    private static DropLaterSaveData LoadWaiting()
    {
        var text = PreferenceStore.Current.GetString(DropLaterSaveKey, "{}");
        try
        {
            // A parsed null or a null key list is handled like malformed JSON: it is logged and
            // replaced by an empty list.
            if (ObjectSerializer.FromJson<DropLaterSaveData>(text) is { promoKeys: not null } waiting)
                return waiting;
        }
        catch (JsonException)
        {
        }

        Log.Error($"The record \"{DropLaterSaveKey}\" cannot be read and starts afresh: {text}");
        return new();
    }

    private static void DropLater(string key)
    {
        // Appends to the stored list so that packs already waiting are kept; a pack bought twice
        // is listed, and later dropped, twice.
        var waiting = LoadWaiting();
        waiting.promoKeys.Add(key);
        PreferenceStore.Current.SetString(DropLaterSaveKey, ObjectSerializer.ToJson(waiting));
        PreferenceStore.Current.Flush();
    }
}
