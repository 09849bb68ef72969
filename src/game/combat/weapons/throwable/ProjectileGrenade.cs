using Korvane.Battle.Common;
using Korvane.Tools;
using Talmora.Engine.Physics;
using Tools.Audio;

namespace Shooter;

/// <summary>A thrown grenade: it flies and bounces under physics, and explodes when its delay is up.</summary>
public sealed class ProjectileGrenade : Component, IContactListener
{
    [Authored] internal AudioHandler collisionAudioHandler = null!;
    /// <summary>The visible grenade, hidden when it explodes.</summary>
    [Authored] internal SceneObject model = null!;
    /// <summary>Seconds from the explosion to going back to the pool, so that its effects can play out.</summary>
    [Authored] internal float disableDelay = 3;
    [Authored] internal ExplosionHandler explosionHandler = null!;

    private GrenadeData data = new();

    public ObjectPool<ProjectileGrenade>? Pool { get; set; }

    public GrenadeData Data => data;

    private RigidBody Body => field ??= Get<RigidBody>() ?? throw new InvalidOperationException($"{SceneObject.Name} has no rigid body");

    public void Setup(GrenadeData grenadeData, DamageData damageData, ExplosionData explosionData, Vector3 position, Quaternion rotation)
    {
        data = grenadeData;
        Transform.SetPose(position, rotation);
        Body.Velocity = Body.AngularVelocity = Vector3.Zero;
        Body.Position = position;
        Body.Rotation = rotation;
        model.SetActive(true);
        explosionHandler.Init(damageData, explosionData);
    }

    /// <param name="angularVelocity">In radians a second.</param>
    public void Throw(Vector3 velocity, Vector3 angularVelocity)
    {
        Body.Velocity = velocity;
        Body.AngularVelocity = angularVelocity;
        this.Delay(data.detonationDelay, Explode);
    }

    void IContactListener.OnContactEnter(Contact contact) => collisionAudioHandler.Play();

    private void Explode()
    {
        model.SetActive(false);
        explosionHandler.Explode();
        this.Delay(disableDelay, () => Pool?.Return(this));
    }
}
