/*
 * Simulates one particle as a value: construction picks its random size, speed and lifetime,
 * Advance integrates its motion, and Measure and Sketch derive bounds and shape from the current
 * state. The style isn't kept, so callers pass it each time, and a replaced style alters living
 * particles except for what was picked at birth. ParticleEmitter drops those whose age has reached
 * their lifetime.
 */
namespace Talmora.Engine.Rendering;

internal struct Particle(ParticleStyle style, Vector3 position, Vector3 direction)
{
    /// <summary>In degrees a second.</summary>
    private const float TumbleSpeed = 600;

    private readonly float _size = style.Size.Pick();
    private readonly Vector3 _axis = GameRandom.OnUnitSphere;

    public Vector3 Position { get; set; } = position;
    public Vector3 Velocity { get; set; } = direction * style.Speed.Pick();
    public float Lifetime { get; } = style.Lifetime.Pick();
    public float Age { get; private set; }

    private readonly float Progress => Maths.InverseLerp(0, Lifetime, Age);

    public void Advance(ParticleStyle style, float seconds)
    {
        // The exponential keeps damping independent of the frame rate: at a drag of 1, two steps
        // of 0.5 s retain about 37%, just as one step of 1 s does.
        Velocity = (Velocity + style.Acceleration * seconds) * MathF.Exp(-style.Drag * seconds);
        Position += Velocity * seconds;
        Age += seconds;
    }

    public readonly Bounds Measure(ParticleStyle style) => new Bounds(Position, Position).Including(Tail(style)).Grown(Radius(style));

    public readonly void Sketch(ParticleStyle style, EffectSketch sketch)
    {
        var color = style.Color * style.ColorOverLife.Evaluate(Progress);
        switch (style.Shape)
        {
            case ParticleShape.Puff:
                sketch.Puff(Position, Radius(style), color);
                break;
            case ParticleShape.Streak:
                sketch.Streak(Position, Tail(style), Radius(style), color);
                break;
            case ParticleShape.Chip:
                // At age 0 the angle is already 600 degrees, so a chip starts out turned.
                sketch.Chip(Position, Quaternion.AngleAxis((Age + 1) * TumbleSpeed, _axis), Radius(style), color);
                break;
        }
    }

    private readonly float Radius(ParticleStyle style) => _size * style.SizeOverLife.Evaluate(Progress) / 2;

    /// <summary>Never reaches back past where the particle started.</summary>
    private readonly Vector3 Tail(ParticleStyle style) =>
        style.Shape == ParticleShape.Streak ? Position - Velocity * MathF.Min(style.Stretch, Age) : Position;
}
