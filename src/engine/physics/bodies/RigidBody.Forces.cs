namespace Talmora.Engine.Physics;

// Forces change the velocities at once. A body that is not free ignores them.
public sealed partial class RigidBody
{
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (Simulated is not null)
            Velocity += force * Duration(mode) / (IgnoresMass(mode) ? 1 : Mass);
    }

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (Simulated is null || FreezeRotation)
            return;

        var turn = IgnoresMass(mode) ? torque : Rotation * (Rotation.Inverted * torque / Distribution.Inertia);
        AngularVelocity += turn * Duration(mode);
    }

    /// <summary>A force given in the body's own axes.</summary>
    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Rotation * force, mode);

    /// <summary>A torque given in the body's own axes.</summary>
    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Rotation * torque, mode);

    public void AddForceAtPoint(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        var impulse = force * Duration(mode) * (IgnoresMass(mode) ? Mass : 1);
        AddForce(impulse, ForceMode.Impulse);
        AddTorque(Vector3.Cross(point - CenterOfMass, impulse), ForceMode.Impulse);
    }

    /// <summary>Pushes the body away from a blast, on its nearest point, fading to nothing at the radius.</summary>
    /// <param name="radius">At 0 the force does not fade.</param>
    /// <param name="upwardsModifier">The push comes from this many metres beneath the blast, which throws things up.</param>
    public void AddExplosionForce(
        float force, Vector3 position, float radius, float upwardsModifier = 0, ForceMode mode = ForceMode.Force)
    {
        var center = CenterOfMass;
        var nearest = center;
        foreach (var solid in Solids)
        {
            var point = solid.Collider.ClosestPoint(position);
            if (Vector3.Distance(point, position) < Vector3.Distance(nearest, position))
                nearest = point;
        }

        var strength = radius > 0 ? Maths.Clamp01(1 - Vector3.Distance(nearest, position) / radius) : 1;
        var direction = (center - position + Vector3.Up * upwardsModifier).Normalized;
        AddForceAtPoint((direction == Vector3.Zero ? Vector3.Up : direction) * force * strength, nearest, mode);
    }

    private static float Duration(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration ? GameTime.PhysicsDelta : 1;

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.VelocityChange or ForceMode.Acceleration;
}
