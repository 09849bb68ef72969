/*
 * Translates the events of the player's CharacterInteractions into analytics records. Started
 * interactions go through a type switch that picks the record, and the other events map straight
 * to one record each. Most firstInteraction values pass through one small helper, while advert and
 * crafting records are built by a delegate that the base class calls only when someone listens.
 */
using Korvane.Interactables.Blockages;
using Korvane.Interactables.CollectableItems;
using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using Talmora.Buildings;
using Talmora.Buildings.Crafting;
using Talmora.Buildings.Recyclers;
using Talmora.DeathLoot;
using Talmora.Interactables;
using Template.Ads;

namespace Talmora.Analytics;

/// <summary>Reports what the player starts to use, opens, builds, collects, speeds up and crafts.</summary>
public sealed class CharacterInteractionsAnalyticsReporter : AnalyticsReporter
{
    [Authored] internal CharacterInteractions characterInteractions = null!;

    protected override void Watch()
    {
        characterInteractions.InteractionStartedEvent += OnInteractionStarted;
        characterInteractions.LockOpenedEvent += OnLockOpened;
        characterInteractions.BuildingConstructedEvent += OnBuildingConstructed;
        characterInteractions.ItemCollectedEvent += OnItemCollected;
        characterInteractions.RewardedAdsCompleteEvent += OnRewardedAds;
        characterInteractions.StartCraftingRecipeEvent += OnStartCrafting;
    }

    protected override void StopWatching()
    {
        characterInteractions.InteractionStartedEvent -= OnInteractionStarted;
        characterInteractions.LockOpenedEvent -= OnLockOpened;
        characterInteractions.BuildingConstructedEvent -= OnBuildingConstructed;
        characterInteractions.ItemCollectedEvent -= OnItemCollected;
        characterInteractions.RewardedAdsCompleteEvent -= OnRewardedAds;
        characterInteractions.StartCraftingRecipeEvent -= OnStartCrafting;
    }

    /// <summary>The first kind that fits decides.</summary>
    private void OnInteractionStarted(IInteractable? interactable)
    {
        // Order matters where one object can fit several cases: a locked door must be tested
        // before the plain Door case, and a building that is both recycler and crafting bench is
        // treated as a recycler. Null or an unlisted kind matches nothing and sends nothing.
        switch (interactable)
        {
            case Blockage:
                FirstInteraction("click_rubble");
                break;
            case ItemContainer container:
                // Containers without an event parameter, or with an empty one, skip this record.
                if (container.Info.EventParameter is { Length: > 0 } parameter)
                    FirstInteraction(parameter);
                // Separate from the test above, so a death bag that also has a parameter sends two
                // records: first the parameter, then player_bag.
                if (container is PlayerDeathLoot)
                    FirstInteraction("player_bag");
                break;
            case LeaveScene leave:
                Report(AnalyticsEventType.leaveLocation, leave.Location);
                break;
            case Shutter:
                FirstInteraction("open_latch");
                break;
            case Door { IsLocked: true } door:
                // The lock is looked up among the door's children: a Shutter gives
                // door_close_latch, and any other lock or none gives click_door_lock.
                FirstInteraction(door.GetInChildren<ILocking>() is Shutter ? "door_close_latch" : "click_door_lock");
                break;
            // An unlocked door is matched on purpose and sends nothing.
            case Door:
                break;
            case IRecyclerBuilding recycler:
                // A recycler sends two records with the same key, one as a first interaction and
                // one as workbench use; the crafting benches below send only the second.
                FirstInteraction(recycler.Key);
                Report(AnalyticsEventType.useWorkbench, recycler.Key);
                break;
            case ICraftingBuildingWithStateMachine or ICraftingBuildingWithSlots:
                // The two crafting interfaces share this branch, so the key is read through
                // IBuilding, which the object must also implement or the cast throws.
                Report(AnalyticsEventType.useWorkbench, ((IBuilding)interactable).Key);
                break;
        }
    }

    private void OnLockOpened() => FirstInteraction("open_lock_door");

    private void OnBuildingConstructed(IBuilding building) => Report(AnalyticsEventType.craftWorkbench, building.Key);

    private void OnItemCollected(ICollectable collectable) => Report(AnalyticsEventType.takeItem, collectable.ItemDescriptor.Key);

    private void OnRewardedAds(AdsResult result, string property, string subProperty) =>
        Report(() => new AnalyticsRewardedAdsEventData(result) { Property = property, SubProperty = subProperty });

    private void OnStartCrafting(string buildingKey, string recipeKey) =>
        Report(() => new AnalyticsStartCraftingRecipeEventData(buildingKey, recipeKey));

    private void FirstInteraction(string value) => Report(AnalyticsEventType.firstInteraction, value);
}
