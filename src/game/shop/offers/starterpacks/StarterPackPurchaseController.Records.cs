/*
 * Defines what the starter pack controller stores and how a purchase from the older record reaches
 * it. CarryLegacyPurchaseOver reads that record and, if it says purchased, adds the first pack's
 * key to PurchasedPacks and saves. SaveData converts the packs, the current offer and the banner
 * state to and from JSON, while the loss count and the time check last only as long as the object.
 */
using Talmora.Engine.Storage;
using Template.Tools;

namespace Talmora.Shops;

// The stored record, and that of the game's earlier versions, which had a single starter pack.
public sealed partial class StarterPackPurchaseController
{
    private void CarryLegacyPurchaseOver()
    {
        if (!PreferenceStore.Current.HasKey(LegacyStarterPackChecker.LegacyPreferencesKey))
        {
            Log.Info("[SPPC] No legacy Starter Pack found.");
            return;
        }

        var legacy = OfferStorage.Load<LegacyStarterPackChecker>(LegacyStarterPackChecker.LegacyPreferencesKey);
        // The first pack in the list stands for the old single one, so the list must be filled,
        // and not empty, before this runs.
        var key = _starterPackList[0].ShopItemKey;
        // The legacy record is not deleted here, so a later run gets this far again; this check
        // keeps the key from being inserted twice.
        if (IsPurchased(key))
        {
            Log.Info("[SPPC] Starter Pack already purchased via new controller.");
        }
        else if (legacy is { WasPurchased: true })
        {
            Record.PurchasedPacks.Insert(0, key);
            Log.Info("[SPPC] Successfully added Legacy Starter Pack.");
            Save();
            Log.Info("[SPPC] The record was saved.");
        }
        else
        {
            // Both cases leave the record as it is and differ only in the message.
            Log.Info(legacy is null
                ? "[SPPC] Legacy save data is null."
                : "[SPPC] Starter Pack hadn't been purchased in the previous version.");
        }
    }

    internal sealed class SaveData : ISerializable
    {
        /// <summary>
        /// Keys are joined into one string, "a" and "b" becoming "a\nb", so a key must not contain
        /// a line break itself.
        /// </summary>
        private const char PacksDelimiter = '\n';

        /// <summary>Stored by number.</summary>
        public enum BannerShowStatus
        {
            NotShown,
            ShownPreviously,
            ShownThisSession,
        }

        public List<string> PurchasedPacks { get; private set; } = [];
        public string CurrentOffer { get; set; } = "";
        public BannerShowStatus BannerStatus { get; set; }
        public DateTime BannerDisplayTime { get; set; }
        public DateTime BannerDisplayAfterLossesTime { get; set; }

        /// <summary>Not stored.</summary>
        public int MissionLosses { get; set; }

        /// <summary>Whether enough time had passed at this launch to show the banner again. Not stored.</summary>
        public bool BannerTimeSpanCheck { get; set; }

        public bool HasKeyInPurchased(string key) => PurchasedPacks.Contains(key);

        /// <summary>
        /// BannerDisplayTime and BannerTimeSpanCheck keep their values; only the status, the time
        /// of the display after losses and the loss count start over.
        /// </summary>
        public void ResetBanner() =>
            (BannerStatus, BannerDisplayAfterLossesTime, MissionLosses) = (BannerShowStatus.NotShown, default, 0);

        /// <summary>
        /// ToBinary stores the kind of a time along with its ticks, so FromBinary gives a UTC time
        /// back as UTC.
        /// </summary>
        public JSONObject ToJson() => new()
        {
            { "PurchasedPacks", string.Join(PacksDelimiter, PurchasedPacks) },
            { "CurrentOffer", CurrentOffer },
            { "BannerStatus", (int)BannerStatus },
            { "BannerDisplayTime", BannerDisplayTime.ToBinary() },
            { "BannerDisplayAfterLossesTime", BannerDisplayAfterLossesTime.ToBinary() },
        };

        public void FromJson(JSONObject json)
        {
            // If the key is absent the list stays as it was, which in a new record is empty.
            if (json.ContainsKey("PurchasedPacks"))
                PurchasedPacks = [.. json.GetString("PurchasedPacks").Split(PacksDelimiter)];
            CurrentOffer = json.GetString("CurrentOffer");
            BannerStatus = (BannerShowStatus)json.GetInt("BannerStatus");
            BannerDisplayTime = DateTime.FromBinary(json.GetLong("BannerDisplayTime"));
            BannerDisplayAfterLossesTime = DateTime.FromBinary(json.GetLong("BannerDisplayAfterLossesTime"));
        }
    }

    private sealed class LegacyStarterPackChecker : ISerializable
    {
        public const string LegacyPreferencesKey = "StarterPack";
        private const int PurchasedStatus = 3;

        public bool WasPurchased { get; private set; }

        /// <summary>
        /// Throws so that the old record cannot be written back through the interface by mistake.
        /// </summary>
        public JSONObject ToJson() => throw new NotSupportedException("The legacy record is only read");

        public void FromJson(JSONObject json)
        {
            // Any other status counts as not purchased, and then nothing is carried over.
            WasPurchased = json.GetInt("status") == PurchasedStatus;
            Log.Info($"Legacy StarterPack purchased: {WasPurchased}");
        }
    }
}
