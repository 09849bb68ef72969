using Korvane.Tools;
using Template.Tools;

namespace Template.PersistentTimers;

/// <summary>
/// A countdown that survives restarts. It runs on scaled game time; the wall clock counts only when a record is restored.
/// It needs <see cref="Init"/> before it can notice the end of a run.
/// </summary>
public sealed class PersistentTimer : TimerBase, ISerializable
{
    private PersistentTimerData _timerData = new();
    private bool _isFinishNotified;
    private Component? _timerRunner;
    private Routine? _checkTimer;

    public float FinishGameTime { get; private set; }

    public override bool IsInitialized => _timerData.StartTimeSecUTC != 0;
    public override float StartTime => FinishGameTime - TargetDurationSec;
    public override float FinishTime => FinishGameTime;
    public override float TimeLeftSec => MathF.Max(0, FinishGameTime - GameTime.Now);

    public double StartTimeUTC => _timerData.StartTimeSecUTC;
    public double FinishTimeUTC => StartTimeUTC + TargetDurationSec;

    protected override float TargetDurationSec => _timerData.TargetDurationSec;

    public void Init(Component timerRunner)
    {
        _timerRunner = timerRunner;
        CheckFinishedAndSetAlarm();
    }

    public PersistentTimerData GetTimerData() => _timerData;

    /// <summary>Always counts scaled time, whatever is asked for.</summary>
    public override void StartNew(float durationSec, bool useUnscaledTime = false)
    {
        _timerData = new PersistentTimerData
        {
            StartTimeSecUTC = Math.Truncate(PersistentTimerData.UTCTimeNowSinceEpoch()),
            TargetDurationSec = durationSec,
        };
        Begin(durationSec);
    }

    /// <summary>Takes up a stored run. One that ran out in the meantime finishes inside this call.</summary>
    public void StartNew(PersistentTimerData timerData)
    {
        _timerData = timerData;
        if (!IsInitialized)
            return;

        // The device's clock may have been set back since the start.
        var elapsed = Math.Max(0, PersistentTimerData.UTCTimeNowSinceEpoch() - StartTimeUTC);
        Begin((float)(TargetDurationSec - elapsed));
    }

    public override void Reset()
    {
        (_timerData, FinishGameTime, _isFinishNotified) = (new PersistentTimerData(), 0, false);
        RaiseReset();
    }

    public JSONObject ToJson() => _timerData.ToJson();

    public void FromJson(JSONObject json)
    {
        _timerData.FromJson(json);
        StartNew(_timerData);
    }

    public override string ToString() => Describe(StartTimeUTC);

    private void Begin(float timeLeftSec)
    {
        (FinishGameTime, _isFinishNotified) = (GameTime.Now + timeLeftSec, false);
        RaiseStarted();
        CheckFinishedAndSetAlarm();
    }

    private void CheckFinishedAndSetAlarm()
    {
        if (IsRunning)
        {
            SetAlarm();
        }
        else if (IsFinished && !_isFinishNotified)
        {
            _isFinishNotified = true;
            RaiseFinished();
        }
    }

    private void SetAlarm()
    {
        if (_timerRunner is { IsDestroyed: false } runner)
            runner.RoutineStopAndReplace(ref _checkTimer, runner.WaitUntil(() => IsFinished, CheckFinishedAndSetAlarm));
        else
            Log.Error("Необходимо вызвать PersistentTimer.Init, иначе событие FinishedEvent не сработает!");
    }
}
