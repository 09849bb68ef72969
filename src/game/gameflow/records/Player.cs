using Talmora.Shops;
using Template.Saveables;

namespace Talmora.GameFlow;

/// <summary>Holds the save store and the player-wide records, which outlive every scene. Each change of a record is written at once.</summary>
public sealed class Player : Component
{
    [Authored] internal PlayerEnergy _playerEnergy = null!;
    [Authored] internal SaveDataPersistence _saveDataPersistence = new();
    [Authored] internal PlayerWorldLocation _playerWorldLocation = null!;
    [Authored] internal PlayerProgress _playerProgress = null!;
    [Authored] internal BackpackCapacityPurchaseController _backpackCapacityPurchaseController = null!;

    public PlayerEnergy Energy => _playerEnergy;
    public ISaveDataPersistence SaveDataPersistence => _saveDataPersistence;
    public PlayerWorldLocation WorldMap => _playerWorldLocation;
    public PlayerProgress Progress => _playerProgress;

    private IEnumerable<ISaveable> Saveables =>
        [_playerEnergy, _playerWorldLocation, _playerProgress, _backpackCapacityPurchaseController];

    /// <summary>Loads, follows and applies each record, in that order: a record that changes on being applied is written back.</summary>
    public IEnumerator Init()
    {
        foreach (var saveable in Saveables)
        {
            var load = _saveDataPersistence.Load(saveable.Key);
            yield return load.Execute();
            saveable.ChangedEvent += OnSaveableChanged;
            if (load.Result is { } saveData)
                saveable.ApplyOrLog(saveData);
        }
    }

    /// <summary>Deletes the whole preference store and starts the records over in memory, without writing them.</summary>
    public void ResetPlayer()
    {
        StopAllRoutines();
        _saveDataPersistence.Clear();
        foreach (var saveable in Saveables)
            saveable.ChangedEvent -= OnSaveableChanged;

        _playerEnergy.CurrentEnergy = PlayerEnergy.StartingEnergy;
        _playerWorldLocation.UpdateWorldLocation(null, false);
        _playerProgress.Reset();
    }

    private void OnSaveableChanged(ISaveable saveable) =>
        StartRoutine(_saveDataPersistence.Save(saveable.Key, saveable.GetSaveData()));
}
