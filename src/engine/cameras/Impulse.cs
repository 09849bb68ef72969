namespace Talmora.Engine.Cameras;

/// <summary>A kick that rings out. It outlives its source, which may be a grenade.</summary>
internal readonly record struct Impulse(Vector3 Origin, Vector3 Velocity, float Start, float Duration, float Frequency, float Range)
{
    public bool IsOver => GameTime.Now - Start >= Duration;

    /// <summary>How far it displaces a camera at a point, which sets off at the full velocity when close by.</summary>
    public Vector3 OffsetAt(Vector3 point)
    {
        var (age, pace) = (GameTime.Now - Start, MathF.Tau * Frequency);
        var left = 1 - age / Duration;
        var nearness = Maths.Smooth(1 - Vector3.Distance(point, Origin) / Range);
        return Velocity / pace * MathF.Sin(pace * age) * left * left * nearness;
    }
}
