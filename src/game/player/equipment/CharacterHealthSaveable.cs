using Template.HealthImpl;
using Template.Saveables;
using Template.Tools;

namespace Talmora;

/// <summary>Writes a hit at once, but gathers small changes, such as those of hunger or bleeding, for a few seconds.</summary>
public sealed class CharacterHealthSaveable : SaveableComponent<CharacterHealthSaveData>
{
    [Authored] internal Health _health = null!;
    /// <summary>A change of more health points than this is written at once.</summary>
    [Authored] internal float _notifyDeltaThreshold = 1;
    /// <summary>In seconds of game time.</summary>
    [Authored] internal float _accumulateDamageTimeSec = 5;

    private Routine? _delayedSave;

    public override string Key => CharacterHealthSaveData.RecordKey;

    public override CharacterHealthSaveData GetSaveData() => new() { Health = _health.Value };

    /// <summary>What is restored is already stored, so it is not written again.</summary>
    public override void ApplySaveData(CharacterHealthSaveData saveData)
    {
        _health.ValueChangeEvent -= OnValueChanged;
        _health.Set(saveData.Health);
        if (IsActiveAndEnabled)
            _health.ValueChangeEvent += OnValueChanged;
    }

    protected override void OnEnabled()
    {
        // A record may be applied between the object's activation and this component's own callback.
        _health.ValueChangeEvent -= OnValueChanged;
        _health.ValueChangeEvent += OnValueChanged;
    }

    protected override void OnDisabled()
    {
        _health.ValueChangeEvent -= OnValueChanged;
        SaveGathered();
    }

    /// <summary>Closing the game may not disable anything, and what was gathered must not be lost.</summary>
    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            SaveGathered();
    }

    protected override void OnQuit() => SaveGathered();

    private void OnValueChanged(Health health, HealthChangeResult result)
    {
        if (MathF.Abs(result.HealthChange) > _notifyDeltaThreshold || result.IsKill)
            NotifyDataChanged();
        else if (_delayedSave is not { IsRunning: true })
            _delayedSave = StartRoutine(SaveLater());
    }

    private IEnumerator SaveLater()
    {
        yield return Wait.Seconds(_accumulateDamageTimeSec);
        _delayedSave = null;
        NotifyDataChanged();
    }

    /// <summary>A gathered save that is written now is not written again when its wait ends.</summary>
    private void SaveGathered()
    {
        if (_delayedSave is not { IsRunning: true })
            return;

        this.RoutineStopAndReplace(ref _delayedSave);
        NotifyDataChanged();
    }
}
