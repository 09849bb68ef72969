using Talmora.Engine.Physics;

namespace Game.Scenario;

/// <summary>A trigger volume that tells when the player walks into it; nothing else that enters counts.</summary>
public sealed class ScenarioMoveCollider : Component, ITriggerListener
{
    public event Action<Collider>? OnCollision;

    public void OnTriggerEnter(Collider other)
    {
        if (other is CharacterCapsule)
            OnCollision?.Invoke(other);
    }
}
