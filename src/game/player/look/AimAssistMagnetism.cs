namespace Shooter;

/// <summary>Draws the aim toward a target while the player moves, so strafing keeps it in sight.</summary>
public sealed class AimAssistMagnetism : AimAssistPart
{
    private const float LeastMove = 0.1f;

    /// <summary>Degrees a second.</summary>
    [Authored] internal float _pullDegreesPerSecond = 12;

    /// <returns>Yaw and pitch additions in degrees.</returns>
    public Vector2 Assist(Vector2 move)
    {
        if (move.Length() <= LeastMove || OffsetToTarget() is not { } offset)
            return Vector2.Zero;

        return Pull(offset, _pullDegreesPerSecond * Maths.Clamp01(move.Length()) * GameTime.Delta);
    }
}
