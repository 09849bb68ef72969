/*
 * Ejects each case by taking it from the pool, placing it at the socket and giving it a random
 * spin and push. Taking a case activates it, which starts its own lifetime timer, and that timer
 * hands it back through the Pool reference set at creation.
 */
using Talmora.Engine.Physics;

namespace Shooter;

/// <summary>Throws spent cases out of the ejection port, from a pool.</summary>
public sealed class CaseEjector : Component
{
    [Authored] internal Transform ejectionSocket = null!;
    [Authored] internal Blueprint<BulletCasing> blueprintCasing = null!;
    /// <summary>Impulses in the case's own axes, each axis drawn between its bounds.</summary>
    [Authored] internal Vector3 minForce, maxForce, minTorque, maxTorque;

    private ObjectPool<BulletCasing>? pool;

    /// <summary>
    /// The create callback reads Pool again, which works because it runs on a take, once the field
    /// is assigned.
    /// </summary>
    public ObjectPool<BulletCasing> Pool => pool ??= new ObjectPool<BulletCasing>(
        create: () =>
        {
            var casing = blueprintCasing.Instantiate();
            casing.Pool = Pool;
            return casing;
        },
        onTake: static casing => casing.SceneObject.SetActive(true),
        onReturn: static casing => casing.SceneObject.SetActive(false),
        onDiscard: static casing => casing.SceneObject.Destroy());

    public BulletCasing Eject()
    {
        var casing = Pool.Take();
        // Placing comes before the impulses: it zeroes the velocity, and the relative impulses
        // follow the rotation set here.
        casing.SetPositionAndRotation(ejectionSocket.Position, ejectionSocket.Rotation);
        var torque = Draw(minTorque, maxTorque);
        var force = Draw(minForce, maxForce);
        casing.Body.AddRelativeTorque(torque, ForceMode.Impulse);
        casing.Body.AddRelativeForce(force, ForceMode.Impulse);
        return casing;
    }

    protected override void OnCreated() => _ = Pool;

    private static Vector3 Draw(Vector3 min, Vector3 max) =>
        new(GameRandom.Range(min.X, max.X), GameRandom.Range(min.Y, max.Y), GameRandom.Range(min.Z, max.Z));
}
