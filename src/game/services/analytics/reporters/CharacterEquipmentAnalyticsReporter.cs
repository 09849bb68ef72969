/*
 * Listens for equipment changes from creation on, and sends firstInteraction with the value
 * use_homemade_bat whenever the item newly in hand has that key.
 */
using Talmora.Items;

namespace Talmora.Analytics;

/// <summary>Reports the homemade bat taken in hand.</summary>
public sealed class CharacterEquipmentAnalyticsReporter : AnalyticsReporter
{
    private const string Bat = "homemade_bat";

    [Authored] internal EquipmentSelector equipmentSelector = null!;

    protected override bool WatchesFromCreation => true;

    protected override void Watch() => equipmentSelector.OnChangeEquipment += OnChangeEquipment;

    protected override void StopWatching() => equipmentSelector.OnChangeEquipment -= OnChangeEquipment;

    private void OnChangeEquipment(ISurvivalItem_Equipment? item)
    {
        // A null item gives a null key, which never equals the bat's, so nothing is sent.
        if (item?.Key == Bat)
            Report(AnalyticsEventType.firstInteraction, "use_" + Bat);
    }
}
