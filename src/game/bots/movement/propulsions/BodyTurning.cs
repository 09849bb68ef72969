using Talmora.Engine.Physics;

namespace Template.CharacterMovementImpl;

/// <summary>How the physics propulsions turn a body: towards a heading, at most so many degrees a second.</summary>
internal static class BodyTurning
{
    /// <summary>A turn smaller than this, in degrees, reports no turn speed.</summary>
    private const float NegligibleYawDeg = 1;

    /// <summary>Upright, along the horizontal part of the direction.</summary>
    public static Quaternion WantedRotation(Vector3 direction) => Quaternion.LookRotation(direction.Normalized with { Y = 0 });

    /// <summary>A body this near the wanted heading, in degrees, is left as it is.</summary>
    private const float FacedWithinDeg = 0.1f;

    /// <summary>
    /// One physics step of turning, as the body's next rotation. A body that already faces the wanted way is not turned by
    /// the rounding between the two: every turn given to the solver wakes the body and makes it find its contacts afresh,
    /// so a crowd facing its enemy would never come to rest.
    /// </summary>
    public static void Step(RigidBody body, Quaternion wanted, float turnSpeedDegPerSec)
    {
        if (Quaternion.Angle(body.Rotation, wanted) > FacedWithinDeg)
            body.MoveRotation(Quaternion.RotateTowards(body.Rotation, wanted, turnSpeedDegPerSec * GameTime.PhysicsDelta));
    }

    /// <summary>Full speed in the sign of the shorter way round, or 0 when the body nearly faces the wanted way.</summary>
    public static float TurnSpeed(Quaternion current, Quaternion wanted, float turnSpeedDegPerSec)
    {
        var yawDifference = Maths.DeltaAngle(current.EulerAngles.Y, wanted.EulerAngles.Y);
        return MathF.Abs(yawDifference) > NegligibleYawDeg ? MathF.Sign(yawDifference) * turnSpeedDegPerSec : 0;
    }
}
