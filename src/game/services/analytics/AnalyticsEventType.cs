/*
 * Names the kinds of report that AnalyticsManager's switch turns into events.
 */
namespace Talmora.Analytics;

public enum AnalyticsEventType
{
    /// <summary>
    /// Matches no case there, so nothing is sent.
    /// </summary>
    none,
    gameStart,
    startLocation,
    finishLocation,
    levelUp,
    firstInteraction,
    leaveLocation,
    craftWorkbench,
    takeItem,
    blockage,
    loadingLocation,
    itemInformation,
    craftItem,
    buttonClick,
    rewardedAds,
    useWorkbench,
    introFinished,
    tutorial,
    tutorial_step,
    buyBackpackSlot,
}
