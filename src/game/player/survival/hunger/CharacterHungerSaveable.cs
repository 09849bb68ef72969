using Template.HealthImpl;
using Template.Saveables;
using Template.Tools;

namespace Korvane.Hunger;

/// <summary>
/// Saves hunger and thirst every few seconds, and at once after a big change. What has changed since the last save is
/// written before the game closes or the player leaves, so the small changes of walking are not lost.
/// </summary>
public sealed class CharacterHungerSaveable : SaveableComponent<CharacterHungerSaveData>
{
    [Authored] internal ValueHealthEffect _thirst = null!;
    [Authored] internal ValueHealthEffect _hunger = null!;
    /// <summary>Seconds of game time between saves.</summary>
    [Authored] internal float _notifyChangePeriodSec = 5;
    /// <summary>A single change above this is saved at once.</summary>
    [Authored] internal float _notifyDeltaThreshold = 5;

    private Routine? _periodicSave;
    private bool _hasUnsavedChange;

    public override string Key => CharacterHungerSaveData.RecordKey;

    public override CharacterHungerSaveData GetSaveData() => new(_thirst.Value, _hunger.Value);

    public override void ApplySaveData(CharacterHungerSaveData saveData)
    {
        _thirst.Value = saveData.Thirst;
        _hunger.Value = saveData.Hunger;
    }

    protected override void OnEnabled()
    {
        _thirst.ValueChangedEvent += OnValueChanged;
        _hunger.ValueChangedEvent += OnValueChanged;
        this.RoutineStopAndReplace(ref _periodicSave, StartRoutine(SavePeriodically()));
    }

    protected override void OnDisabled()
    {
        _thirst.ValueChangedEvent -= OnValueChanged;
        _hunger.ValueChangedEvent -= OnValueChanged;
        this.RoutineStopAndReplace(ref _periodicSave);
        SaveUnsavedChange();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            SaveUnsavedChange();
    }

    protected override void OnQuit() => SaveUnsavedChange();

    private IEnumerator SavePeriodically()
    {
        while (true)
        {
            yield return Wait.Seconds(_notifyChangePeriodSec);
            Save();
        }
    }

    private void OnValueChanged(float value, float previous)
    {
        _hasUnsavedChange = true;
        if (MathF.Abs(value - previous) > _notifyDeltaThreshold)
            Save();
    }

    private void SaveUnsavedChange()
    {
        if (_hasUnsavedChange)
            Save();
    }

    private void Save()
    {
        _hasUnsavedChange = false;
        NotifyDataChanged();
    }
}
