namespace Talmora.Engine.Physics;

/// <summary>What a ray or a cast shape ran into.</summary>
/// <param name="Point">On the collider's surface.</param>
/// <param name="Distance">How far the ray or shape had come.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public RigidBody? Body => Collider.AttachedBody;
}
