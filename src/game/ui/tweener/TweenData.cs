namespace QelTools;

/// <summary>One track of a <see cref="QelTweener"/>. Its kind decides which of the values are read.</summary>
public sealed class TweenData(Tween type)
{
    [Authored] internal string tag = "";

    /// <summary>A position track adds its value to the current position, each time it is applied.</summary>
    [Authored] internal bool addMode = false;

    /// <summary>A position, Euler angles in degrees, or a scale.</summary>
    [Authored] internal Vector3 fromVector3 = default, toVector3 = default;

    [Authored] internal Color fromColor = Color.White, toColor = Color.White;

    /// <summary>A width, a height or an alpha.</summary>
    [Authored] internal float fromFloat = 0, toFloat = 0;

    [Authored] internal QelTweener? linkedTweener = null;
    [Authored] internal Action<float>? processEvent = null;

    [Authored] internal bool overrideScopes = false;
    /// <summary>The stretch of the progress in which the track plays, with <see cref="overrideScopes"/>.</summary>
    [Authored] internal float leftEdge = 0, rightEdge = 1;
    /// <summary>Holds the nearer edge's value outside that stretch.</summary>
    [Authored] internal bool fillEmpty = false;

    [Authored] internal bool overrideTarget = false;
    [Authored] internal Transform? target = null;

    [Authored] internal bool overrideCurve = false;
    [Authored] internal Curve curve = Curve.Linear;

    public Tween Type => type;

    /// <summary>Equal for tracks that drive the same property.</summary>
    internal (Tween, Transform?) Key => (type, overrideTarget ? target : null);

    internal (float Left, float Right) Range => overrideScopes ? (leftEdge, rightEdge) : (0, 1);

    internal Vector3 VectorAt(float value) => Vector3.Lerp(fromVector3, toVector3, value);

    internal float FloatAt(float value) => float.Lerp(fromFloat, toFloat, value);
}
