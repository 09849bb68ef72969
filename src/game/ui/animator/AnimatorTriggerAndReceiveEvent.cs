using Talmora.Engine.Animation;
using Template.Tools;

namespace Template.AnimatorTools;

/// <summary>
/// Fires an animator's triggers and waits for the events that its clips send back, for one animation at a time.
/// It sits on the animator's object, since clips reach no other.
/// </summary>
public sealed class AnimatorTriggerAndReceiveEvent : Component
{
    [Authored] internal Animator _animator = null!;

    // Events are numbered as they arrive, so that several in one long frame do not hide each other.
    private readonly Dictionary<string, long> _lastArrivals = [];
    private Routine? _runAnimation;
    private Func<bool>? _stopCondition;

    /// <summary>While it has listeners, they get the triggers instead of the animator.</summary>
    public event Action<string>? CustomSetTrigger;

    /// <summary>An event that was being waited for has arrived.</summary>
    public event Action<string>? AnimationEventReached;

    public Animator Animator => _animator;

    /// <summary>False as soon as the animation's stop condition holds, so whatever cut it short can start its own at once.</summary>
    public bool IsBusy => _runAnimation is { IsRunning: true } && _stopCondition.NotHappened();

    internal long EventCount { get; private set; }

    /// <summary>Fires the trigger, and is busy until the returned routine has ended.</summary>
    public Routine StartAnimationAndWaitEvent(
        string animationTrigger, string finishEventId, float forceFinishAfterSec, Func<bool>? stopCondition = null)
    {
        if (IsBusy)
        {
            throw new InvalidOperationException(
                "Пытаемся запустить анимацию, но AnimatorTriggerAndReceiveEvent уже воспроизводит анимацию.");
        }

        _runAnimation?.Stop();
        _stopCondition = stopCondition;
        return _runAnimation = StartRoutine(Run());

        IEnumerator Run()
        {
            SetTrigger(animationTrigger);
            yield return WaitEvent(finishEventId, forceFinishAfterSec, stopCondition);
        }
    }

    /// <summary>Ends when the event arrives, the stop condition holds or the game time is up. Earlier arrivals do not count.</summary>
    public IEnumerator WaitEvent(string eventId, float forceFinishAfterSec, Func<bool>? stopCondition = null)
    {
        yield return WaitEventAfter(EventCount, eventId, forceFinishAfterSec, stopCondition);
    }

    /// <summary>Called by clips.</summary>
    public void OnAnimationEvent(string id) => _lastArrivals[id] = ++EventCount;

    /// <summary>The number of the event's latest arrival, if that is above the given one.</summary>
    internal long? ArrivalAfter(long number, string eventId) =>
        _lastArrivals.TryGetValue(eventId, out var arrival) && arrival > number ? arrival : null;

    internal IEnumerator WaitEventAfter(long number, string eventId, float forceFinishAfterSec, Func<bool>? stopCondition)
    {
        var start = GameTime.Now;
        while (ArrivalAfter(number, eventId) is null)
        {
            if (start.TimeHavePassed(forceFinishAfterSec))
            {
                Log.Warning(
                    $"Waiting animation event OnAnimationEvent({eventId}) force finished, " +
                    "probably animation event OnAnimationEvent is not configured for animation clip.");
                yield break;
            }

            if (stopCondition.Happened())
                yield break;
            yield return null;
        }

        AnimationEventReached?.Invoke(eventId);
    }

    protected override void OnFirstFrame()
    {
        if (_animator.SceneObject != SceneObject)
            throw new InvalidOperationException($"{this} должен находиться на одном объекте с аниматором {_animator.SceneObject}.");
    }

    protected override void OnDisabled() => _runAnimation = null;

    private void SetTrigger(string name)
    {
        if (CustomSetTrigger is { } custom)
            custom(name);
        else if (name.Length > 0)
            _animator.SetTrigger(name);
    }
}
