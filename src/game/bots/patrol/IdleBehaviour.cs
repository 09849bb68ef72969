using Talmora.Engine.Animation;
using Template.AnimatorTools;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>Idles with its animations in a random order that starts over once each has played.</summary>
public sealed class IdleBehaviour : Component
{
    [Authored] internal List<AnimatorAnimation> _animations = [];
    [Authored] internal Animator _animator = null!;
    [Authored] internal string _interruptIdleTrigger = "Interrupt Idle";
    [Authored] internal bool _showLog;

    private RandomEnumerator<AnimatorAnimation>? _order;

    /// <summary>Plays one idle animation, then stands for what is left of the time.</summary>
    public IEnumerator Run(float idleTimeSec, Func<bool>? stopCondition)
    {
        var start = GameTime.Now;
        yield return PlayRandomAnimation(stopCondition);
        var left = idleTimeSec - (GameTime.Now - start);
        if (!stopCondition.Happened() && left > 0)
            yield return new WaitForSecondsOrCondition(left, stopCondition);
    }

    public IEnumerator PlayRandomAnimation(Func<bool>? stopCondition)
    {
        _order ??= new RandomEnumerator<AnimatorAnimation>(_animations, allowOvercount: true);
        _order.MoveNext();
        return PlayAnimation(_order.Current, stopCondition);
    }

    /// <summary>Cut short by the stop condition, it tells the animator to leave the idle.</summary>
    public IEnumerator PlayAnimation(AnimatorAnimation animation, Func<bool>? stopCondition)
    {
        if (_showLog)
            Log.Info($"[IdleBehaviour {Name}] Playing {animation.Name}");
        yield return animation.PlayAndWaitFinish(stopCondition);
        if (stopCondition.Happened())
            _animator.SetTrigger(_interruptIdleTrigger);
    }
}
