namespace Shooter;

/// <summary>One shake of the camera: how long, which way, and how far along the way at each moment.</summary>
/// <param name="duration">Seconds.</param>
/// <param name="curvePitch">From the share of the time, 0 to 1, to the share of the way to the pitch target.</param>
/// <param name="minOffsetAngle">Degrees on each axis.</param>
public readonly record struct CameraShakeData(
    float duration,
    Curve curvePitch,
    Curve curveYaw,
    Curve curveRoll,
    Vector3 minOffsetAngle,
    Vector3 maxOffsetAngle);

/// <summary>The shake for deaths of one kind of damage.</summary>
public sealed record DamageShakePair(Korvane.Battle.Common.DamageType DamageType, CameraShakeData shakeData);
