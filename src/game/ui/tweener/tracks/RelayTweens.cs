/*
 * Passes the curve's value on, to another tweener that clamps it to 0–1 or, unclamped, to a
 * callback.
 */
namespace QelTools;

internal sealed class TweenLink : ITween
{
    public void ApplyValue(Transform target, TweenData track, float value) => track.linkedTweener?.SetProgress(value);
}

internal sealed class TweenAction : ITween
{
    public void ApplyValue(Transform target, TweenData track, float value) => track.processEvent?.Invoke(value);
}
