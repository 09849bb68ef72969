/*
 * Blends a graphic's colour between the track's two ends, looking the graphic up only when the
 * target changes.
 */
using Talmora.Engine.UI;

namespace QelTools;

internal sealed class TweenColor : ITween
{
    private Transform? _target;
    private Graphic? _graphic;

    public void ApplyValue(Transform target, TweenData track, float value)
    {
        if (target != _target)
            (_target, _graphic) = (target, target.Get<Graphic>());
        if (_graphic is null)
        {
            Log.Warning($"QelTweener.TweenColor: {target.SceneObject} must have a UI graphic");
            return;
        }

        var (from, to) = (track.fromColor, track.toColor);
        _graphic.Color = new Color(Blend(from.R, to.R), Blend(from.G, to.G), Blend(from.B, to.B), Blend(from.A, to.A));

        // Works in whole byte steps, rounded down: from byte 0 to byte 255 at 0.5 gives
        // floor(127.5) = 127, returned as 127/255.
        float Blend(float start, float end) =>
            MathF.Floor(Color.ToByte(start) + (Color.ToByte(end) - Color.ToByte(start)) * Maths.Clamp01(value)) / 255;
    }
}
