/*
 * Switches the player's head between a kinematic body held in its rest pose and a loose one thrown
 * by an impulse. SetDead frees the head, starts the camera shake and raises the flag by which
 * OnAfterFrame turns the hands. SetAlive stops this and puts the head, the camera and the
 * interface back. The rest pose is recorded in OnCreated, so that must run before SetAlive.
 */
using Korvane.Battle.Common;
using Talmora.Engine.Animation;
using Talmora.Engine.Physics;
using Template.CharacterFight;
using Template.HealthImpl;

namespace Shooter;

/// <summary>Plays the player's death: the head drops as a loose body, the camera is thrown and the hands follow the head.</summary>
public sealed class CharacterDeathHandler : Component
{
    private const float HandsFollowRate = 10;

    /// <summary>The battle interface, hidden while dead.</summary>
    [Authored] internal SceneObject? _disableUiOnDeath;
    [Authored] internal float force = 1, torqueForce = 1;
    /// <summary>The head's attachment; where it sits is the head's rest position.</summary>
    [Authored] internal PositionConstraint headConstraint = null!;
    [Authored] internal RigidBody headRigidBody = null!;
    [Authored] internal Collider headCollider = null!;
    [Authored] internal PositionConstraint handsConstraint = null!;
    [Authored] internal bool isRandomDeathForce;
    /// <summary>Degrees on each axis.</summary>
    [Authored] internal Vector3 minHeadColliderAngle, maxHeadColliderAngle;
    [Authored] internal DeathCameraShake deathCameraShake = null!;

    private bool updateHands;
    private Vector3 defaultHeadPos;
    private (Vector3 Position, Quaternion Rotation) defaultHeadBodyPose;

    /// <summary>
    /// The flag that drives the hands is also the record of death: true from SetDead until
    /// SetAlive.
    /// </summary>
    public bool IsDead => updateHands;

    public void SetDead(HealthChangeResult result)
    {
        // The body must be loose before the impulses below, because forces do not move a kinematic
        // body.
        SetHeadPhysics(isLoose: true);
        var source = result.AffectedChange.Source;
        var direction = source is IHealthChangeSource_Attack { HitboxEffect: IHitboxEffect_HaveDirection directed }
            ? directed.EffectDirection
            : Vector3.Zero;
        // Whatever is not an explosion gets the penetrating shake. A source without a direction
        // passes zero, which the shake replaces with random weights.
        deathCameraShake.Impulse(source is HealthChangeSource_ExplosiveAttack ? DamageType.Explosive : DamageType.Penetrating, direction);
        headCollider.Transform.LocalRotation = Quaternion.Euler(DeathCameraShake.Between(minHeadColliderAngle, maxHeadColliderAngle));

        var head = headRigidBody.Transform;
        // In the random case each part is -1, 0 or 1, so (1, 0, -1) becomes about (0.71, 0,
        // -0.71), level with the ground. Otherwise the head is pushed backwards.
        var push = isRandomDeathForce ? new Vector3(Step(), 0, Step()).Normalized : -head.Forward;
        var twist = isRandomDeathForce ? new Vector3(Step(), Step(), Step()).Normalized : -head.Right;
        headRigidBody.AddForce(push * force, ForceMode.Impulse);
        headRigidBody.AddTorque(twist * torqueForce, ForceMode.Impulse);

        updateHands = true;
        _disableUiOnDeath?.SetActive(false);
    }

    public void SetAlive()
    {
        // Physics lets go of the body first, so that it does not move the head while its rest pose
        // is written back.
        SetHeadPhysics(isLoose: false);
        deathCameraShake.Reset();
        headCollider.Transform.LocalRotation = Quaternion.Identity;
        headConstraint.Transform.LocalPosition = defaultHeadPos;
        // The body that fell carries the head until it is back in its place.
        (headRigidBody.Transform.LocalPosition, headRigidBody.Transform.LocalRotation) = defaultHeadBodyPose;
        (headRigidBody.Velocity, headRigidBody.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        updateHands = false;
        _disableUiOnDeath?.SetActive(true);
    }

    protected override void OnCreated()
    {
        defaultHeadPos = headConstraint.Transform.LocalPosition;
        defaultHeadBodyPose = (headRigidBody.Transform.LocalPosition, headRigidBody.Transform.LocalRotation);
        SetHeadPhysics(isLoose: false);
    }

    protected override void OnAfterFrame()
    {
        if (!updateHands)
            return;

        var head = headConstraint.Transform;
        // The hands' forward is to point against the head's up, and their up along the head's
        // forward.
        var wanted = Quaternion.LookRotation(-head.Up, head.Forward);
        // Covers a share of the remaining turn in each frame: at 0.02 s it is 0.2. The clamp keeps
        // a frame longer than 0.1 s from turning past the goal.
        handsConstraint.Transform.Rotation = Quaternion.SlerpClamped(handsConstraint.Transform.Rotation, wanted, GameTime.Delta * HandsFollowRate);
    }

    /// <summary>-1, 0 or 1.</summary>
    private static float Step() => GameRandom.Range(-1, 2);

    /// <summary>
    /// The three settings change together: gravity and collisions act on the head only while it is
    /// loose.
    /// </summary>
    private void SetHeadPhysics(bool isLoose)
    {
        headRigidBody.IsKinematic = !isLoose;
        headRigidBody.UseGravity = isLoose;
        headCollider.Enabled = isLoose;
    }
}
