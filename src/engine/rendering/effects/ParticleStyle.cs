namespace Talmora.Engine.Rendering;

public enum ParticleShape
{
    /// <summary>A soft disc that faces the camera: dust, smoke, fire.</summary>
    Puff,

    /// <summary>A puff drawn out along its way: sparks, tracers.</summary>
    Streak,

    /// <summary>A hard, tumbling splinter: wood, stone, drops.</summary>
    Chip,
}

/// <summary>How particles look and move. Each picks its own value from an interval; curves run over its life, from 0 to 1.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>In seconds.</summary>
    public Interval Lifetime { get; init; } = 1;

    /// <summary>At the start, in metres a second.</summary>
    public Interval Speed { get; init; } = 1;

    /// <summary>Across, in metres.</summary>
    public Interval Size { get; init; } = 0.2f;

    public Curve SizeOverLife { get; init; } = Curve.Constant(1);
    public Color Color { get; init; } = Color.White;

    /// <summary>Multiplies <see cref="Color"/>; fades out when left alone.</summary>
    public Gradient ColorOverLife { get; init; } = new((0.5f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Gravity, lift and wind, in metres a second squared.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>How quickly speed is lost: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; init; }

    /// <summary>A streak is as long as the way it goes in this many seconds.</summary>
    public float Stretch { get; init; } = 0.03f;
}
