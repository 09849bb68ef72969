using Korvane.Tools;
using Talmora.Engine.Physics;
using Tools.Audio;

namespace Shooter;

/// <summary>A spent case that tumbles away, rattles at every bounce and goes back to its pool after a while.</summary>
public sealed class BulletCasing : Component, IContactListener
{
    /// <summary>In seconds.</summary>
    [Authored] internal float lifetime = 3;
    [Authored] internal AudioHandler audioHandler = null!;

    public RigidBody Body => field ??= Get<RigidBody>() ?? throw new InvalidOperationException($"{SceneObject} has no body");

    public ObjectPool<BulletCasing>? Pool { get; set; }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Transform.SetPose(position, rotation);
        // The spin is left alone: the ejector sets it anew.
        Body.Velocity = Vector3.Zero;
        Body.Position = position;
        Body.Rotation = rotation;
    }

    void IContactListener.OnContactEnter(Contact contact) => audioHandler.Play();

    protected override void OnEnabled() => this.Delay(lifetime, () => Pool?.Return(this));
}
