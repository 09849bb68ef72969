/*
 * Launches a projectile on a trajectory by starting a follow routine, on the rigid body if there
 * is one and on the transform otherwise. In RandomSpeed mode a second routine spins it at a rate
 * drawn once per launch. The body's flight and the spin both watch one stop flag, which Launch
 * clears and a CollisionEvent raises while this component is enabled.
 */
using Talmora.Engine.Physics;
using Template.Tools;

namespace Template.Projectiles;

/// <summary>Carries a projectile along a ballistic arc, turning it along the way or spinning it.</summary>
public sealed class ProjectileBallisticMovement : Component
{
    public enum RotationMode
    {
        None = 0,
        AlongTrajectory = 1,
        RandomSpeed = 2,
    }

    /// <summary>With one, a collision ends the arc and physics takes over; without, the arc is flown to its end.</summary>
    [Authored] internal RigidBody? _rigidbody;
    [Authored] public RotationMode RotationType { get; set; }
    /// <summary>Degrees a second about each axis.</summary>
    [Authored] internal Vector3 _randomRotationSpeedDegPerSecMin = Vector3.Zero;
    /// <inheritdoc cref="_randomRotationSpeedDegPerSecMin"/>
    [Authored] internal Vector3 _randomRotationSpeedDegPerSecMax = new(180, 180, 180);
    [Authored] internal ProjectileCollision? _projectileCollision;

    private BallisticTrajectory _ballisticTrajectory;
    private bool _stopTrajectoryMovement;

    public BallisticTrajectory Trajectory => _ballisticTrajectory;

    /// <summary>
    /// Turns true on a collision, not on reaching the arc's end, and goes back to false at the next
    /// launch.
    /// </summary>
    public bool IsStopped => _stopTrajectoryMovement;

    public void Launch(BallisticTrajectory ballisticTrajectory)
    {
        // Cleared before the routines start, since they read it to decide whether to go on; a flag
        // left from an earlier collision would end the spin at once.
        _stopTrajectoryMovement = false;
        _ballisticTrajectory = ballisticTrajectory;
        StartRoutine(_rigidbody is { } body
            ? body.FollowTrajectory(ballisticTrajectory, RotationType == RotationMode.AlongTrajectory, () => _stopTrajectoryMovement)
            : Transform.FollowTrajectory(ballisticTrajectory, followRotation: true));
        if (RotationType == RotationMode.RandomSpeed)
            StartRoutine(Spin(RandomSpeed()));
    }

    protected override void OnEnabled() => _projectileCollision?.CollisionEvent += Stop;

    protected override void OnDisabled() => _projectileCollision?.CollisionEvent -= Stop;

    private void Stop(ProjectileCollision collision, Collider collider, Contact? contact) => _stopTrajectoryMovement = true;

    private Vector3 RandomSpeed()
    {
        var (min, max) = (_randomRotationSpeedDegPerSecMin, _randomRotationSpeedDegPerSecMax);
        // The axes are drawn independently, so the default limits give each its own rate between 0
        // and 180.
        return new(GameRandom.Range(min.X, max.X), GameRandom.Range(min.Y, max.Y), GameRandom.Range(min.Z, max.Z));
    }

    private IEnumerator Spin(Vector3 degreesPerSecond)
    {
        if (_rigidbody is { } body)
        {
            // Worked out once, as the rate and the physics step are taken as constant: 180 degrees
            // a second at a step of 0.02 s makes 3.6 degrees a step.
            var step = Quaternion.Euler(degreesPerSecond * GameTime.PhysicsDelta);
            while (!_stopTrajectoryMovement && body.Exists)
            {
                yield return Wait.PhysicsStep;
                body.MoveRotation(body.Rotation * step);
            }

            yield break;
        }

        while (!_stopTrajectoryMovement)
        {
            // Frame lengths vary, so here the turn is computed anew each frame to keep the rate
            // per second even.
            Transform.Rotation *= Quaternion.Euler(degreesPerSecond * GameTime.Delta);
            yield return null;
        }
    }
}
