using Talmora.Engine.Animation;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>
/// Fires an animator's trigger and waits until the clip that it starts calls <see cref="OnAnimationEvent"/>. The call has
/// no name, so the receiver cannot tell which clip sent it: one animation at a time. It sits on the animator's object,
/// since clips reach no other.
/// </summary>
public sealed class CharacterAnimationEventReceiver : Component
{
    [Authored] internal Animator _animator = null!;

    private bool _animationEventReached;

    /// <summary>While it has listeners, they get the triggers instead of the animator.</summary>
    public event Action<string>? CustomSetTrigger;

    /// <summary>An awaited event arrived; it carries the name that was waited for.</summary>
    public event Action<string>? AnimationEventReached;

    public Animator Animator => _animator;

    public void SetTrigger(string animationTrigger)
    {
        if (CustomSetTrigger is { } custom)
            custom(animationTrigger);
        else
            _animator.SetTrigger(animationTrigger);
    }

    /// <summary>Called by clips.</summary>
    public void OnAnimationEvent() => _animationEventReached = true;

    public IEnumerator PlayAnimationUntilEvent(string animationTrigger, float forceFinishAfterSec, Func<bool>? stopCondition = null) =>
        PlayAnimationUntilEvent(animationTrigger, forceFinishAfterSec, null, stopCondition);

    /// <param name="eachFrameCallback">Called once a frame while the event is awaited.</param>
    public IEnumerator PlayAnimationUntilEvent(
        string animationTrigger, float forceFinishAfterSec, Action? eachFrameCallback, Func<bool>? stopCondition)
    {
        SetTrigger(animationTrigger);
        yield return WaitEvent(animationTrigger, forceFinishAfterSec, stopCondition, eachFrameCallback);
    }

    /// <summary>Ends when the clip's event arrives, the stop condition holds or the game time is up. Earlier events do not count.</summary>
    public IEnumerator WaitEvent(string animationEvent, float forceFinishAfterSec, Func<bool>? stopCondition = null) =>
        WaitEvent(animationEvent, forceFinishAfterSec, stopCondition, null);

    private IEnumerator WaitEvent(string animationEvent, float forceFinishAfterSec, Func<bool>? stopCondition, Action? eachFrame)
    {
        _animationEventReached = false;
        var start = GameTime.Now;
        while (true)
        {
            if (_animationEventReached)
            {
                AnimationEventReached?.Invoke(animationEvent);
                yield break;
            }

            if (stopCondition.Happened())
                yield break;
            if (start.TimeHavePassed(forceFinishAfterSec))
            {
                Log.Warning($"Animation {animationEvent} force finished, probably animation event is not configured for animation clip.");
                yield break;
            }

            eachFrame?.Invoke();
            yield return null;
        }
    }
}
