/*
 * Builds the name and payload of each analytics event and passes them to SendEvent in the other
 * half of the class. Most methods wrap their values with Nest, from the general to the particular,
 * and SendOnce adds a stored mark for events that must not repeat. ReporterOnAnalyticsEvent calls
 * many of these, and the public ones can be called directly.
 */
using Talmora.Engine.Storage;
using Template.Ads;
using static Talmora.Analytics.AnalyticsUtils;

namespace Talmora.Analytics;

// The names and payloads of the events.
public sealed partial class AnalyticsManager
{
    public static void SendCustomEvent(string name, string? value) => SendEvent(name, Nest(value));

    public static void SendStartGameEvent() => SendOnce("firstStart", "first_start_game", "");

    /// <summary>
    /// The value is part of the preference key, so each object is remembered separately.
    /// </summary>
    public static void SendFirstInteractionEvent(string? value) => SendOnce($"event_{value}", "first_interaction_objects", value);

    public static void SendStartLocationEvent(string? location) =>
        SendEvent("result_location", Nest("start_location", $"{location}_location"));

    public static void SendFinishLocationEvent(string? location, string? result, string? reason)
    {
        // Only a death carries its reason: "death" in "house" gives end_location, house_location,
        // death and the reason, while another result ends the list.
        string?[] outcome = result == "death" ? [result, reason] : [result];
        SendEvent("result_location", Nest(["end_location", $"{location}_location", .. outcome]));
    }

    public static void SendExitLocationEvent(string? location)
    {
        // Leaving the house reports the loading step each time, but the door event below goes out
        // once per location.
        if (location == "house")
            SendLoadingLocation("tap_exit_door");
        SendFirstInteractionEvent($"exit_door_{location}");
    }

    public static void SendPlayerLevel(string? level) => SendCustomEvent("player_level", $"level_{level}");

    public static void SendButtonClickEvent(string? button) => SendCustomEvent("click_ui_button", button);

    public static void SendStartCraftingRecipe(string? buildingKey, string? recipeKey) =>
        SendEvent("craft_item", Nest(buildingKey, recipeKey));

    /// <summary>
    /// Without a sub-property its level is left out, so the result follows the property directly.
    /// </summary>
    public static void SendRewardedAds(AdsResult result, string? property, string? subProperty) => SendEvent(
        "rewarded_ads", string.IsNullOrEmpty(subProperty) ? Nest(property, $"{result}") : Nest(property, subProperty, $"{result}"));

    public static void SendInterstitialAds(string? property, AdsResult result) => SendCustomEvent("interstitial_ads", property);

    public static void SendBuyBackpackSlot(string? placement) => SendCustomEvent("extra_slot_inventory", placement);

    /// <summary>Products that differ only after the third dot of their id count as one.</summary>
    public static void SendBuyIAPComplete(string productId) =>
        SendCustomEvent("shop_buy", string.Join('.', productId.Split('.').Take(3)));

    public static void SendBuyEnergy(EnergyEventType type) => SendCustomEvent("energy_buy", $"{type}");

    private static void SendLoadingLocation(string? value) => SendCustomEvent("loading_location", value);

    /// <summary>
    /// For "house" this sends "loading_house" and then a start at "house_location".
    /// </summary>
    private static void SendLoadingAndStartLocation(string? location)
    {
        SendLoadingLocation($"loading_{location}");
        SendStartLocationEvent(location);
    }

    /// <summary>Once for each installation, or until the game is reset.</summary>
    private static void SendOnce(string preferenceKey, string name, string? value)
    {
        if (PreferenceStore.Current.GetInt(preferenceKey) == 1)
            return;

        // Marked only after sending, so an exception on the way leaves the event to be tried
        // again.
        SendCustomEvent(name, value);
        PreferenceStore.Current.SetInt(preferenceKey, 1);
    }
}
