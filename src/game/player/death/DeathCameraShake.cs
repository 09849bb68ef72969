using Korvane.Battle.Common;

namespace Shooter;

/// <summary>Throws the camera over when the player dies, by the kind of damage and the way the blow came.</summary>
public sealed class DeathCameraShake : Component
{
    private const float NegligibleDirection = 0.0000000001f;

    [Authored] internal Transform cameraTransform = null!;
    [Authored] internal CameraShakeData defaultShakeData = new(1, Curve.EaseOut, Curve.EaseOut, Curve.EaseOut, Vector3.Zero, Vector3.Zero);
    /// <summary>At most one pair for each kind of damage.</summary>
    [Authored] internal List<DamageShakePair> damageShakes = [];

    private Routine? _shake;

    /// <param name="direction">The way the fatal blow travelled; zero for a random throw.</param>
    public void Impulse(DamageType damageType, Vector3 direction)
    {
        _shake?.Stop();
        _shake = StartRoutine(Shake(damageShakes.SingleOrDefault(pair => pair.DamageType == damageType)?.shakeData ?? defaultShakeData, direction));
    }

    public void Reset()
    {
        _shake?.Stop();
        cameraTransform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Each axis drawn on its own.</summary>
    internal static Vector3 Between(Vector3 min, Vector3 max) =>
        new(GameRandom.Range(min.X, max.X), GameRandom.Range(min.Y, max.Y), GameRandom.Range(min.Z, max.Z));

    private IEnumerator Shake(CameraShakeData data, Vector3 direction)
    {
        var weights = direction.LengthSquared() < NegligibleDirection
            ? new Vector3(GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f), GameRandom.Range(-1f, 1f))
            : Transform.InverseTransformDirection(direction);
        var offsets = Between(data.minOffsetAngle, data.maxOffsetAngle);
        var from = cameraTransform.LocalRotation;
        var angles = from.EulerAngles;
        var pitch = Quaternion.Euler(angles.X + MathF.Abs(weights.Z) * offsets.X, 0, 0);
        var yaw = Quaternion.Euler(0, angles.Y + weights.X * offsets.Y, 0);
        var roll = Quaternion.Euler(0, 0, angles.Z + weights.Y * offsets.Z);

        for (var t = 0f; t <= 1;)
        {
            t += GameTime.Delta / data.duration;
            cameraTransform.LocalRotation =
                Quaternion.Slerp(from, pitch, data.curvePitch.Evaluate(t))
                * Quaternion.Slerp(from, yaw, data.curveYaw.Evaluate(t))
                * Quaternion.Slerp(from, roll, data.curveRoll.Evaluate(t));
            yield return null;
        }
    }
}
