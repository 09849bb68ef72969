/*
 * Keeps the player's energy and regains it a point at a time through a persistent timer. Changes
 * go through CurrentEnergy, which sets the timer to match, then raises the event and reports the
 * record as changed; a finished timer adds its point by the same path. On restore, ApplySaveData
 * credits the periods that ended since the save and resumes the unfinished one.
 */
using Template.PersistentTimers;
using Template.Saveables;
using Template.Tools;

namespace Talmora.GameFlow;

/// <summary>Pays for running on the world map. It regenerates also while the game is closed.</summary>
public sealed class PlayerEnergy : SaveableComponent<PlayerEnergySaveData>, IPlayerEnergy
{
    public const int StartingEnergy = 100;

    [Authored] internal float _timeSecToRegenOneEnergy = 300;
    [Authored] internal int _currentEnergy = StartingEnergy;

    /// <summary>Where regeneration stops; purchases may go beyond it.</summary>
    [Authored] internal int _maxEnergy = 100;

    private readonly PersistentTimer _regenerationTimer = new();

    public event Action? EnergyChangedEvent;

    public override string Key => PlayerEnergySaveData.RecordKey;
    public int MaxEnergy => _maxEnergy;
    public ITimerReadonly RegenerationTimer => _regenerationTimer;

    public int CurrentEnergy
    {
        get => _currentEnergy;
        set
        {
            if (value == _currentEnergy)
                return;

            _currentEnergy = value;
            // The timer is settled before anyone is told, since GetSaveData stores it together
            // with the energy.
            if (value >= _maxEnergy)
                _regenerationTimer.Reset();
            else
                KeepRegenerating();
            EnergyChangedEvent?.Invoke();
            NotifyDataChanged();
        }
    }

    /// <summary>
    /// Adds bought or given energy. A damaged record may hold energy near the top of its range, which must not wrap.
    /// </summary>
    public void AddEnergy(int amount) =>
        CurrentEnergy = (int)Math.Clamp((long)_currentEnergy + amount, int.MinValue, int.MaxValue);

    public void AdminGiveEnergy(int amount) => AddEnergy(amount);

    public void AdminReduceTimer(int timeLeftSec) => _regenerationTimer.StartNew(timeLeftSec);

    public override PlayerEnergySaveData GetSaveData() =>
        new() { Energy = _currentEnergy, TimerData = _regenerationTimer.GetTimerData() };

    public override void ApplySaveData(PlayerEnergySaveData saveData)
    {
        var (points, secondsToNext) = RegeneratedSince(saveData.TimerData);
        // Saved energy at or above the maximum is kept as it is; below it, regained points stop at
        // the maximum: with a maximum of 100, 95 and 8 points give 100. The field is set directly,
        // so restoring does not itself report a change.
        _currentEnergy = saveData.Energy < _maxEnergy ? (int)Math.Clamp(saveData.Energy + points, 0, _maxEnergy) : saveData.Energy;
        EnergyChangedEvent?.Invoke();
        if (_currentEnergy < _maxEnergy)
            _regenerationTimer.StartNew(secondsToNext);
        else
            _regenerationTimer.Reset();
    }

    protected override void OnCreated()
    {
        _regenerationTimer.Init(this);
        _regenerationTimer.FinishedEvent += OnTimerFinished;
    }

    protected override void OnFirstFrame()
    {
        if (_currentEnergy < StartingEnergy)
            KeepRegenerating();
    }

    private void OnTimerFinished(ITimerReadonly timer) => CurrentEnergy++;

    private void KeepRegenerating()
    {
        // A countdown under way goes on, so spending energy midway does not lose the time already
        // waited.
        if (!_regenerationTimer.IsRunning)
            _regenerationTimer.StartNew(_timeSecToRegenOneEnergy);
    }

    private (double Points, float SecondsToNext) RegeneratedSince(PersistentTimerData? stored)
    {
        if (stored is null)
            return (0, 0);

        // The 1 counts the stored countdown itself. At 300 seconds a point, a timer that ran out
        // 450 seconds ago gives 2.5 periods: 2 points and 150 seconds to the next. One with 100
        // seconds left gives about 0.67: no point and 100 seconds to go.
        var sinceEnd = PersistentTimerData.UTCTimeNowSinceEpoch() - (stored.StartTimeSecUTC + stored.TargetDurationSec);
        var periods = 1 + sinceEnd / _timeSecToRegenOneEnergy;
        var whole = Math.Floor(periods);

        // A clock that was set back takes nothing away.
        return (Math.Max(0, whole), (float)((whole + 1 - periods) * _timeSecToRegenOneEnergy));
    }
}
