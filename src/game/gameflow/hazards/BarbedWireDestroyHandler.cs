using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;

namespace Talmora;

/// <summary>Holds the pieces of a wire still until it is cut down, then lets them fall apart.</summary>
public sealed class BarbedWireDestroyHandler : Component
{
    [Authored] internal List<RigidBody> meshBodies = [];
    [Authored] internal List<Collider> meshColliders = [];
    /// <summary>The push that scatters each piece, in newton-seconds.</summary>
    [Authored] internal float force;
    [Authored] internal List<ParticleEmitter> effects = [];

    public void Deactivate()
    {
        meshColliders.ForEach(static collider => collider.Enabled = false);
        foreach (var body in meshBodies)
            (body.IsKinematic, body.UseGravity) = (true, false);
    }

    /// <summary>Reached through the wire's destroy callbacks.</summary>
    public void Activate()
    {
        effects.ForEach(static effect => effect.Play());
        meshColliders.ForEach(static collider => collider.Enabled = true);
        foreach (var body in meshBodies)
        {
            (body.IsKinematic, body.UseGravity) = (false, true);
            body.AddExplosionForce(force, body.Position, 1, mode: ForceMode.Impulse);
        }
    }

    protected override void OnCreated() => Deactivate();
}
