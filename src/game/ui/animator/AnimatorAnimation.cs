/*
 * Plays an animation through a receiver that takes one at a time. Start stops this component's
 * former routine, makes a new playback record and starts Run, which applies the parameters and has
 * the receiver fire the trigger and wait for the finish event. Alongside that wait, Run goes
 * through the halfway events in list order. Callers watch the returned playback, and a stop
 * condition can end the waits early.
 */
using Talmora.Engine.Animation;
using Template.Tools;

namespace Template.AnimatorTools;

/// <summary>One playable animation: a trigger, the clip events awaited in turn on the way, and the event that ends it.</summary>
public sealed partial class AnimatorAnimation : Component
{
    [Authored] internal AnimatorTriggerAndReceiveEvent _animatorTriggerAndReceiveEvent = null!;

    [Authored, ParameterOf(nameof(_animatorTriggerAndReceiveEvent))]
    internal string _triggerEventParameter = "";

    /// <summary>
    /// Fired when the stop condition cuts off a halfway event. Another animation may have started by then, and a trigger
    /// stays set until it is used, so the graph must use it up in that animation's state too.
    /// </summary>
    [Authored, ParameterOf(nameof(_animatorTriggerAndReceiveEvent))]
    internal AnimatorParameter _cancellationTriggerParameter = new("");

    /// <summary>Set before the trigger.</summary>
    [Authored, ParameterOf(nameof(_animatorTriggerAndReceiveEvent))]
    internal List<ExtraParameter> _animatorParameters = [];

    [Authored] internal List<AnimationEventSettings> _animationEvents = [];
    [Authored] internal AnimationEventSettings _finishAnimationEvent = null!;
    [Authored] internal bool _showLog = false;

    private AnimationPlaybackInfo? _playback;
    private bool _areParametersKnown;

    public bool IsPlaying => _playback is { IsPlaying: true };
    public Animator Animator => Receiver.Animator;

    private AnimatorTriggerAndReceiveEvent Receiver => _animatorTriggerAndReceiveEvent;

    /// <summary>On a busy receiver it logs errors, and the playback comes back ended.</summary>
    public IAnimationPlaybackInfo Play(Func<bool>? stopCondition = null) => Start(stopCondition);

    public IEnumerator PlayAndWaitFinish(Func<bool>? stopCondition = null)
    {
        yield return Start(stopCondition).Routine;
    }

    protected override void OnCreated()
    {
        // Halfway waits follow one another while the finish wait runs from the trigger, so their
        // sum must fit into it. Two halfway events of 3 seconds against a finish of 5 give 6 > 5,
        // and the error is logged.
        var halfway = _animationEvents.Sum(awaited => awaited.ForceCompleteAfterSec);
        var whole = _finishAnimationEvent.ForceCompleteAfterSec;
        if (halfway > whole)
        {
            Log.Error(
                $"Неправильная конфигурация анимации - время ожидания всех событий в сумме ({halfway} сек.) " +
                $"должно быть не больше времени завершения анимации целиком ({whole} сек.).");
        }
    }

    protected override void OnFirstFrame() => LookUpParameters();

    private void LookUpParameters()
    {
        if (_areParametersKnown)
            return;

        _areParametersKnown = true;
        foreach (var extra in _animatorParameters)
            extra.AnimatorParameter.Init(Animator);
        _cancellationTriggerParameter.Init(Animator);
    }

    private AnimationPlaybackInfo Start(Func<bool>? stopCondition)
    {
        if (IsPlaying)
            Log.Error("Анимация уже воспроизводится, но запущена повторно.");
        // Neither check returns early. With a busy receiver, StartAnimationAndWaitEvent throws
        // inside Run, and that failure ends the routine.
        if (Receiver.IsBusy)
            Log.Error("Пытаемся запустить анимацию, но AnimatorTriggerAndReceiveEvent занят воспроизведением другой анимации.");

        // Another component may play it from its own first frame, which can come before this one's.
        LookUpParameters();
        _playback?.Routine?.Stop();
        // Stored before StartRoutine because Run takes its first step within that call; until
        // Routine is set, IsPlaying already reads true.
        var playback = _playback = new AnimationPlaybackInfo(_animationEvents);
        playback.Routine = StartRoutine(Run(playback, stopCondition));
        return playback;
    }

    private IEnumerator Run(AnimationPlaybackInfo playback, Func<bool>? stopCondition)
    {
        foreach (var extra in _animatorParameters)
            extra.ApplyTo(Animator);

        var finish = _finishAnimationEvent;
        // Started but not awaited yet, so a finish event that arrives during the halfway waits is
        // not missed.
        var run = Receiver.StartAnimationAndWaitEvent(
            _triggerEventParameter, finish.AnimationEventId, finish.ForceCompleteAfterSec, stopCondition);
        Trace("Trigger fired.");

        yield return AwaitHalfwayEvents(playback, stopCondition);
        if (stopCondition.Happened())
        {
            // The receiver's wait is a routine of its own and must be stopped as well, since
            // leaving Run does not end it.
            run.Stop();
            if (_cancellationTriggerParameter.IsValid)
                Animator.SetTrigger(_cancellationTriggerParameter.Hash);
            yield break;
        }

        Trace("Waiting animation finish event OnAnimationEvent({0}).", finish);
        // A stop condition that first holds during this wait ends it without the cancellation
        // trigger.
        yield return run;
        Trace("Finish event OnAnimationEvent({0}) happened or timed out.", finish);
    }

    private IEnumerator AwaitHalfwayEvents(AnimationPlaybackInfo playback, Func<bool>? stopCondition)
    {
        // Read after the trigger has fired, so arrivals from earlier animations do not count.
        var passed = Receiver.EventCount;
        foreach (var halfway in playback.Events)
        {
            var settings = halfway.Settings;
            Trace("Waiting event OnAnimationEvent({0})...", settings);
            yield return Receiver.WaitEventAfter(passed, settings.AnimationEventId, settings.ForceCompleteAfterSec, stopCondition);
            // Checked before the status is set: when the condition holds, the event stays pending
            // and its callback is not called, even if it has just arrived.
            if (stopCondition.Happened())
            {
                Trace("Stop condition happened, waiting OnAnimationEvent({0}) cancelled.", settings);
                yield break;
            }

            Trace("OnAnimationEvent({0}) happened or timed out.", settings);
            // Moves on to this event's own number, not the latest count. If two awaited events
            // arrive as 8 and 9 in one frame, passed becomes 8 and the second is found at once.
            // After a timeout there is no number, so only arrivals from now on count.
            passed = Receiver.ArrivalAfter(passed, settings.AnimationEventId) ?? Receiver.EventCount;
            // Set before the callback, so that the callback already sees the event as happened.
            halfway.Status = IAnimationEventPlaybackInfo.AnimationEventStatus.Happened;
            settings.OnAnimationEvent?.Invoke();
        }
    }

    private void Trace(string format, AnimationEventSettings? about = null)
    {
        if (!_showLog)
            return;

        var message = string.Format(format, about?.AnimationEventId);
        Log.Info($"[AnimatorAnimation {_triggerEventParameter}{string.Join(", ", _animatorParameters)}] {message}");
    }
}
