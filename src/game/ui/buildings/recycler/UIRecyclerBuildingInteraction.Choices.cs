/*
 * Defines the answers that the recycler screen passes to SelectChoice. Each choice only carries
 * data captured at the moment of the press or drop, and changes nothing by itself. The handler
 * tells them apart by type and reads the slot, item, position or seconds from the one it gets.
 */
using Talmora.Buildings.Recyclers;
using Talmora.Items;

namespace Talmora.UI.Buildings;

public sealed partial class UIRecyclerBuildingInteraction
{
    /// <summary>What the player asked of the recycler. The one who opened the dialog carries it out.</summary>
    public interface IInteractionChoice;

    public abstract class InteractionChoice : IInteractionChoice;

    public sealed class InteractionChoice_Close : InteractionChoice;

    public sealed class InteractionChoice_UpgradeBuilding : InteractionChoice;

    public sealed class InteractionChoice_LoadOrReplaceInput(IRecyclerSlot slot, ISurvivalItem putItem) : InteractionChoice
    {
        public IRecyclerSlot Slot => slot;
        public ISurvivalItem PutItem => putItem;
    }

    public sealed class InteractionChoice_UnloadInput(IRecyclerSlot slot, int? targetPosition = null) : InteractionChoice
    {
        public IRecyclerSlot Slot => slot;
        /// <summary>
        /// Reads 0 both for a drop on position 0 and for no position at all, so check
        /// HasTargetPosition first. The use button unloads without a position; a drop on the
        /// player's grid gives one.
        /// </summary>
        public int TargetPosition => targetPosition ?? 0;
        public bool HasTargetPosition => targetPosition.HasValue;
    }

    public sealed class InteractionChoice_CollectOutputItem(ISurvivalItem collectItem, int? targetPosition = null)
        : InteractionChoice
    {
        public ISurvivalItem CollectItem => collectItem;
        public int TargetPosition => targetPosition ?? 0;
        public bool HasTargetPosition => targetPosition.HasValue;
    }

    public sealed class InteractionChoice_CollectAllOutputItems : InteractionChoice;

    public sealed class InteractionChoice_SkipTime(float secondsToSkip) : InteractionChoice
    {
        public float SecondsToSkip => secondsToSkip;
    }

    public sealed class InteractionChoice_AdsSkipTime(float secondsToSkip) : InteractionChoice
    {
        public float SecondsToSkip => secondsToSkip;
    }
}
