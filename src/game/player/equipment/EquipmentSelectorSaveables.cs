using Template.Saveables;

namespace Talmora;

/// <summary>Keeps which hand is active. A restored index shows on the quick slots when the selector is set up.</summary>
public sealed class EquipmentSelectorSaveables : SaveableComponent<EquipmentSelectorSaveData>
{
    [Authored] internal EquipmentSelector equipmentSelector = null!;

    public override string Key => EquipmentSelectorSaveData.RecordKey;

    public override EquipmentSelectorSaveData GetSaveData() => new() { Index = equipmentSelector.CurrentIndex };

    public override void ApplySaveData(EquipmentSelectorSaveData saveData) =>
        equipmentSelector.SetCurrentIndex(saveData.Index, notify: false);

    protected override void OnCreated() => equipmentSelector.OnChangeIndex += OnChangeIndex;

    protected override void OnDestroyed() => equipmentSelector.OnChangeIndex -= OnChangeIndex;

    private void OnChangeIndex(int index) => NotifyDataChanged();
}
