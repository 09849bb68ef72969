/*
 * Looks up the target's group and graphic once, keeps them until the target changes, and fades the
 * group in preference to the graphic.
 */
using Talmora.Engine.UI;

namespace QelTools;

/// <summary>Fades the target's canvas group, or else its graphic. A target with neither is given a group.</summary>
internal sealed class TweenAlpha : ITween
{
    private Transform? _target;
    private CanvasGroup? _group;
    private Graphic? _graphic;

    public void ApplyValue(Transform target, TweenData track, float value)
    {
        // While the target stays the same nothing is looked up again, so the checks below must
        // catch components destroyed since.
        if (target != _target)
            Inspect(target);

        // Clamped, so an overshooting curve stops at the track's end values.
        var alpha = track.FloatAt(Maths.Clamp01(value));
        if (_group is { IsDestroyed: false })
            _group.Alpha = alpha;
        else if (_graphic is { IsDestroyed: false })
            _graphic.Color = _graphic.Color.WithAlpha(alpha);
        else
            Log.Warning($"QelTweener.TweenAlpha: {target.SceneObject} must have a canvas group or a UI graphic for changing alpha");
    }

    private void Inspect(Transform target)
    {
        (_target, _group, _graphic) = (target, target.Get<CanvasGroup>(), target.Get<Graphic>());
        if (_group is null && _graphic is null)
            _group = target.SceneObject.Add<CanvasGroup>();
    }
}
