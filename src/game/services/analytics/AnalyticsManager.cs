/*
 * Collects reports from the reporters in each newly active scene and turns them into analytics
 * events. ReporterOnAnalyticsEvent picks a sender by event type, and the senders end in SendEvent,
 * which delivers to the mobile analytics service and to OrbexKit. Tutorial steps take another path
 * and go only to OrbexKit, as steps of one funnel. Calls to track in OrbexKit pass through
 * TrackOrbexKitEvent, which needs a connection.
 */
using System.Globalization;
using OrbexKit;
using Talmora.Engine.Services;

namespace Talmora.Analytics;

/// <summary>Turns what the reporters of each main scene tell it into named events. It has to outlive those scenes.</summary>
public sealed partial class AnalyticsManager : Component
{
    /// <summary>
    /// Registration and tracking must use the same name, or the steps would not belong to the
    /// registered funnel.
    /// </summary>
    private const string TutorialFunnel = "tutorial2";

    /// <summary>
    /// Set at the first tutorial step, so that this component registers the funnel once.
    /// </summary>
    private bool isRegisterTutorial;

    public static void SendEvent(string name) => SendEvent(name, []);

    public static void SendEvent(string name, Dictionary<string, object> payload)
    {
        var json = AnalyticsUtils.DictionaryToJson(payload);
        var service = GameHost.Current.Service<IMobileAnalytics>();
        service.ReportEvent(name, json);
        // Asks the service to send its buffer after each event, so that the event need not wait
        // for a later flush.
        service.SendEventsBuffer();
        // The kit takes the dictionary itself, not the JSON. It comes after the mobile service, so
        // being offline here does not keep the event from that service.
        TrackOrbexKitEvent(() => OrbexKitEvents.TrackSimpleEvent(name, payload));
        Log.Info($"Send event {name}, data: {json}");
    }

    public void ReporterOnAnalyticsEvent(IAnalyticsEventData data)
    {
        var property = data.Property;
        // Matches on both type and class where extra fields are needed: craftItem in a plain
        // AnalyticsEventData falls through to null and sends nothing. A tutorial_step needs a
        // whole number in Property: "3" becomes step 3, while null or other text throws when the
        // chosen action runs.
        Action? send = (data.AnalyticsEventType, data) switch
        {
            (AnalyticsEventType.gameStart, _) => SendStartGameEvent,
            (AnalyticsEventType.startLocation, _) => () => SendLoadingAndStartLocation(property),
            (AnalyticsEventType.finishLocation, AnalyticsFinishLocationEventData finish) =>
                () => SendFinishLocationEvent(finish.Location, finish.Result, finish.Reason),
            (AnalyticsEventType.levelUp, _) => () => SendPlayerLevel(property),
            (AnalyticsEventType.firstInteraction, _) => () => SendFirstInteractionEvent(property),
            (AnalyticsEventType.leaveLocation, _) => () => SendExitLocationEvent(property),
            (AnalyticsEventType.craftWorkbench, _) => () => SendCustomEvent("craft_workbench", property),
            (AnalyticsEventType.takeItem, _) => () => SendCustomEvent("take_interactive_item", property),
            (AnalyticsEventType.blockage, _) => () => SendFirstInteractionEvent("clear_rubble"),
            (AnalyticsEventType.loadingLocation, _) => () => SendLoadingLocation(property),
            (AnalyticsEventType.itemInformation, _) => () => SendButtonClickEvent("item_information"),
            (AnalyticsEventType.craftItem, AnalyticsStartCraftingRecipeEventData craft) =>
                () => SendStartCraftingRecipe(craft.BuildingKey, craft.RecipeKey),
            (AnalyticsEventType.buttonClick, _) => () => SendButtonClickEvent(property),
            (AnalyticsEventType.rewardedAds, AnalyticsRewardedAdsEventData advert) =>
                () => SendRewardedAds(advert.AdsResult, property, advert.SubProperty),
            (AnalyticsEventType.useWorkbench, _) => () => SendCustomEvent("use_workbench", property),
            (AnalyticsEventType.introFinished, _) => () => SendCustomEvent("intro_finished", ""),
            (AnalyticsEventType.tutorial, _) => () => SendCustomEvent("tutorial", property),
            (AnalyticsEventType.tutorial_step, _) =>
                () => TrackOrbexKitComplexEvent(int.Parse(property!, CultureInfo.InvariantCulture), data.Description),
            (AnalyticsEventType.buyBackpackSlot, _) => () => SendBuyBackpackSlot(property),
            _ => null,
        };
        send?.Invoke();
    }

    /// <summary>Reports a step of the tutorial's funnel.</summary>
    public void TrackOrbexKitComplexEvent(int step, string? description)
    {
        Log.Info($"TUTORIAL step = {step}, description = {description}");
        if (!isRegisterTutorial)
            OrbexKitEvents.RegisterComplexEvent(TutorialFunnel, "tutorial2 steps");
        // Registration comes before the first step is tracked, and outside the connection check,
        // so it also happens offline.
        isRegisterTutorial = true;
        TrackOrbexKitEvent(() => OrbexKitEvents.TrackComplexEvent(TutorialFunnel, [step], description));
    }

    protected override void OnCreated() => SceneDirector.Current.ActiveSceneChanged += ListenToReporters;

    protected override void OnDestroyed() => SceneDirector.Current.ActiveSceneChanged -= ListenToReporters;

    /// <summary>What the kit cannot take now is dropped.</summary>
    private static void TrackOrbexKitEvent(Action track)
    {
        if (!GameHost.Current.Service<IDevice>().IsReachable)
        {
            Log.Info("Cannot send an event to OrbexKit, because there is no internet connection");
            return;
        }

        // Only InvalidOperationException is logged and swallowed here, so that it does not
        // interrupt the caller; other exceptions pass through.
        try
        {
            track();
        }
        catch (InvalidOperationException exception)
        {
            Log.Error(exception.Message);
        }
    }

    private void ListenToReporters(Scene scene)
    {
        // Inactive reporters are included, because one switched on later would otherwise go
        // unheard until the next scene change.
        foreach (var reporter in scene.FindAll<IAnalyticsReporter>(includeInactive: true))
            reporter.AnalyticsEvent += ReporterOnAnalyticsEvent;
    }
}
