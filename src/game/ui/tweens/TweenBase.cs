using Template.Tools;

namespace Template.Tweens;

/// <summary>Animates one thing in periods of game time: a looping decoration, or a one-shot that a routine waits for.</summary>
public abstract class TweenBase : Component
{
    private Routine? _routine;

    [Authored] public bool PlayOnEnable { get; set; } = true;

    /// <summary>Stops after one period instead of repeating.</summary>
    [Authored] public bool PlayOnce { get; set; }

    [Authored] public float PeriodSec { get; set; }

    /// <summary>One period goes out and back.</summary>
    [Authored] public bool IsPingPong { get; set; } = true;

    [Authored] public Curve Curve { get; set; } = Curve.EaseInOut;

    public bool IsPlaying { get; private set; }

    public void Play()
    {
        if (!IsPlaying)
            Start(stopCondition: null);
    }

    public IEnumerator PlayOnceAndWait(Func<bool>? stopCondition = null)
    {
        if (IsPlaying)
            throw new InvalidOperationException("PlayOnce must be called only when Tween is not yet playing.");
        if (!PlayOnce)
            throw new InvalidOperationException("PlayOnce must be called only for Tweens with PlayOnce setting checked.");

        yield return Start(stopCondition);
    }

    public void Stop(bool reset = true)
    {
        if (!IsPlaying)
            return;

        this.RoutineStopAndReplace(ref _routine);
        IsPlaying = false;
        if (reset)
            Reset();
    }

    public void Reset() => Set(0);

    /// <summary>Applies a progress as it is, without the curve. A playing tween plays on.</summary>
    public void Set(float progress01) => ApplyProgress(progress01);

    protected abstract void ApplyProgress(float progress01);

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop(reset: PlayOnEnable);

    private Routine? Start(Func<bool>? stopCondition) => this.RoutineStopAndReplace(ref _routine, StartRoutine(Run(stopCondition)));

    private IEnumerator Run(Func<bool>? stopCondition)
    {
        IsPlaying = true;
        do
            yield return SimpleTween.Tween(PeriodSec, Step);
        while (!PlayOnce && stopCondition.NotHappened());
        IsPlaying = false;

        bool Step(float position)
        {
            ApplyProgress(Curve.Evaluate(IsPingPong ? Maths.PingPong(2 * position, 1) : position));
            return stopCondition.Happened();
        }
    }
}
