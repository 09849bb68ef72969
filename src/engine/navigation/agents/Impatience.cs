namespace Talmora.Engine.Navigation;

/// <summary>
/// What rules out a deadlock where only one agent fits. One that is held up gives up more and more of its room;
/// one that still gets nowhere ignores the others until it has moved on.
/// </summary>
internal struct Impatience
{
    /// <summary>Seconds of being held up in which an agent shrinks to nothing, and seconds in which it grows back.</summary>
    private const float SqueezeTime = 0.8f, RecoveryTime = 1.5f;

    /// <summary>The share of its intended speed below which it counts as held up.</summary>
    private const float HeldUpPace = 0.3f;

    /// <summary>It gets nowhere when it stays within this many metres for this many seconds.</summary>
    private const float StallRange = 0.6f, StallTime = 2.5f;

    private Vector2 _stalledAt;
    private float _stalledFor;

    /// <summary>How much of its room it gives up, 0 to 1.</summary>
    public float Squeeze { get; private set; }

    public readonly bool IgnoresOthers => _stalledFor > StallTime;

    public void Note(Vector2 from, Vector2 to, Vector2 intent, bool isJostled, float delta)
    {
        var isHeldUp = isJostled && Vector2.Dot(to - from, intent) < HeldUpPace * delta * intent.LengthSquared();
        Squeeze = Maths.Clamp01(Squeeze + (isHeldUp ? delta / SqueezeTime : -delta / RecoveryTime));
        if (intent == Vector2.Zero || Vector2.Distance(to, _stalledAt) > StallRange)
            (_stalledAt, _stalledFor) = (to, 0);
        else
            _stalledFor += delta;
    }
}
