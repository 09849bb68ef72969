/*
 * Reads both vectors afresh on each access and drops their height, keeping no state of its own.
 */
using Talmora.Engine.Navigation;

namespace Template.CharacterMovementImpl;

/// <summary>Offers a navigation agent's velocity to the velocity animation.</summary>
public sealed class CharacterVelocityAnimation_NavMesh : Component, CharacterVelocityAnimation.ISupportVelocityAnimation
{
    [Authored] internal NavigationAgent _navMeshAgent = null!;
    [Authored] internal Transform _faceDirection = null!;

    public Vector2 CurrentVelocity => _navMeshAgent.Velocity.XZ;

    /// <summary>
    /// Not normalised here: a forward tilted 60 degrees up gives a length of about 0.5.
    /// </summary>
    public Vector2 FaceDirection => _faceDirection.Forward.XZ;
}
