/*
 * Writes a track's interpolated value to the target's position, rotation, scale or size. The
 * classes keep no state and work from the track's ends at each call, so repeating a call changes
 * nothing further, except for a position in add mode.
 */
using Talmora.Engine.UI;

namespace QelTools;

internal sealed class TweenPosition : ITween
{
    public void ApplyValue(Transform target, TweenData track, float value)
    {
        var position = track.VectorAt(value);
        // Adding accumulates: a value of 10 applied on three frames moves the target by 30.
        if (target is RectTransform rect)
            rect.AnchoredPosition = track.addMode ? rect.AnchoredPosition + position.XY : position.XY;
        else
            target.LocalPosition = track.addMode ? target.LocalPosition + position : position;
    }
}

/// <summary>Swings the Euler angles as a vector, so a turn keeps to one axis only if its ends do not differ in sign.</summary>
internal sealed class TweenRotation : ITween
{
    /// <summary>
    /// Unclamped, so a curve that overshoots 1 turns the target past its end angles.
    /// </summary>
    public void ApplyValue(Transform target, TweenData track, float value) =>
        target.LocalEuler = Vector3.SlerpUnclamped(track.fromVector3, track.toVector3, value);
}

internal sealed class TweenScale : ITween
{
    public void ApplyValue(Transform target, TweenData track, float value) => target.LocalScale = track.VectorAt(value);
}

internal sealed class TweenWidth : ITween
{
    public void ApplyValue(Transform target, TweenData track, float value)
    {
        // Replaces X alone, so a height track on the same target keeps its result.
        var rect = target.SceneObject.RectTransform;
        rect.SizeDelta = rect.SizeDelta with { X = track.FloatAt(value) };
    }
}

internal sealed class TweenHeight : ITween
{
    public void ApplyValue(Transform target, TweenData track, float value)
    {
        var rect = target.SceneObject.RectTransform;
        rect.SizeDelta = rect.SizeDelta with { Y = track.FloatAt(value) };
    }
}
