using Template.Saveables;
using Template.Tools;

namespace Talmora.Buildings;

/// <summary>Writes its slot's record on every build and every change of the building.</summary>
public sealed class BuildingSlotSaveable : SaveableComponent<BuildingSlotSaveData>
{
    [Authored] internal string _key = "";
    [Authored] internal BuildingSlot _buildingSlot = null!;

    public override string Key => _key;

    public override BuildingSlotSaveData GetSaveData() =>
        _buildingSlot is { HasBuilding: true, BuildingInstance: ISerializable building }
            ? new(_key, true, building.ToJson())
            : new(_key, _buildingSlot.HasBuilding);

    /// <summary>A record that says not built never clears a slot authored as built.</summary>
    public override void ApplySaveData(BuildingSlotSaveData saveData)
    {
        if (saveData.HasBuilding && !_buildingSlot.HasBuilding)
            _buildingSlot.InstantiateBuilding();
        if (saveData.BuildingJson is { } json && _buildingSlot.BuildingInstance is ISerializable building)
            building.FromJson(json);
    }

    protected override void OnEnabled() => _buildingSlot.BuildingStateChangedEvent += OnSlotChanged;

    protected override void OnDisabled() => _buildingSlot.BuildingStateChangedEvent -= OnSlotChanged;

    private void OnSlotChanged(BuildingSlot slot) => NotifyDataChanged();
}
