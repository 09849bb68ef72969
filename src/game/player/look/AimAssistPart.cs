namespace Shooter;

/// <summary>
/// Half of the aim assist: picks the targetable nearest the middle of the view, within reach and a cone, and answers
/// the yaw and pitch, in degrees, that would put the eye on it.
/// </summary>
public abstract class AimAssistPart : Component
{
    /// <summary>Where the player looks from, along its forward axis.</summary>
    [Authored] internal Transform _eye = null!;
    /// <summary>Metres.</summary>
    [Authored] internal float _range = 25;
    /// <summary>Degrees from the middle of the view within which a target is taken.</summary>
    [Authored] internal float _coneDegrees = 8;
    /// <summary>Metres above a target's feet that the aim is drawn to.</summary>
    [Authored] internal float _aimHeight = 1.3f;

    /// <summary>Yaw and pitch that would centre the target; none without one.</summary>
    protected Vector2? OffsetToTarget()
    {
        Vector2? best = null;
        foreach (var target in Scene.Active.Enabled<ITargetable>())
        {
            if (!target.IsTargetable || Offset(target.Transform.Position + Vector3.Up * _aimHeight) is not { } offset)
                continue;
            if (offset.Length() <= _coneDegrees && (best is null || offset.Length() < best.Value.Length()))
                best = offset;
        }

        return best;
    }

    /// <summary>Moves at most the given degrees toward the offset, never past it.</summary>
    protected static Vector2 Pull(Vector2 offset, float degrees) =>
        offset.Length() <= degrees ? offset : offset.Normalized * degrees;

    private Vector2? Offset(Vector3 aimPoint)
    {
        var toTarget = aimPoint - _eye.Position;
        if (toTarget.Length() > _range || toTarget.Normalized == Vector3.Zero)
            return null;

        var forward = _eye.Forward;
        var yaw = Vector3.SignedAngle(forward.Horizontal, toTarget.Horizontal, Vector3.Up);
        var pitch = Pitch(toTarget.Normalized) - Pitch(forward);
        return new Vector2(yaw, pitch);
    }

    // Positive pitch looks down.
    private static float Pitch(Vector3 direction) => -MathF.Asin(Maths.Clamp(direction.Y, -1, 1)) * 180 / MathF.PI;
}
