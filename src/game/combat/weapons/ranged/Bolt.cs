using Korvane.Battle.Common;
using Korvane.Effects;
using Korvane.Tools;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Template.Hitboxes;

namespace Shooter;

/// <summary>
/// A bolt in flight: it points along its path, falls under gravity, and stops at the first thing it meets, sticking in
/// it if it may. A while after stopping it goes back to its pool.
/// </summary>
public sealed class Bolt : Projectile, IContactListener
{
    /// <summary>Seconds of flight before it stops by itself.</summary>
    [Authored] internal float lifetime = 10;
    /// <summary>Seconds from stopping to going back to the pool.</summary>
    [Authored] internal float hideDelay = 5;
    [Authored] internal bool isSticking = true;
    /// <summary>Shown in flight only, such as its fletching's glow.</summary>
    [Authored] internal List<SceneObject> hideOnImpact = [];
    [Authored] internal List<TrailRenderer> trailRenderers = [];
    [Authored] internal HitEffectHandler hitEffectHandler = null!;

    private DamageData? damageData;
    private Vector3 _launchPosition;
    private Action<IHitResult>? _onHitboxHit;
    private Attachment _stuck;

    public RigidBody Body => field ??= Get<RigidBody>() ?? throw new InvalidOperationException($"{SceneObject} has no body");

    public bool IsFlying { get; private set; }

    /// <summary>What it is stuck in, if anything.</summary>
    public Transform? StuckIn => _stuck.Target;

    public override void Launch(DamageData damageData, Vector3 velocity, Action<IHitResult>? onHitboxHit)
    {
        (this.damageData, _onHitboxHit) = (damageData, onHitboxHit);
        Body.FreezeRotation = false;
        Body.IsKinematic = false;
        Body.UseGravity = true;
        Body.Velocity = velocity;
        _launchPosition = Transform.Position;
    }

    void IContactListener.OnContactEnter(Contact contact)
    {
        if (!IsFlying)
            return;

        Stop();
        Transform.Position = contact.Point;
        if (isSticking)
            _stuck.Attach(Transform, contact.Collider.Transform);

        if (damageData is not null && contact.Collider.GetInParents<IHitbox>() is { } hitbox)
        {
            var result = hitbox.Hit(new HitboxEffect_SurvivalRangedAttack(damageData, _launchPosition, Transform.Forward, Transform.Position));
            _onHitboxHit?.Invoke(result);
        }

        var effect = hitEffectHandler.GetEffect(contact.Collider, 0);
        effect.Transform.SetPose(contact.Point, Quaternion.LookRotation(contact.Normal));
        effect.StickTo(contact.Collider.Transform);
    }

    protected override void OnEnabled()
    {
        IsFlying = true;
        foreach (var shown in hideOnImpact)
            shown.SetActive(true);
        this.Delay(lifetime, Stop);
    }

    protected override void OnPhysicsStep()
    {
        if (IsFlying && Body.Velocity.LengthSquared() >= 1e-10f)
            Body.Rotation = Quaternion.LookRotation(Body.Velocity);
    }

    // What it stuck in may be destroyed at any time; the bolt is not destroyed with it, but leaves at once.
    protected override void OnAfterFrame()
    {
        if (!_stuck.Follow(Transform))
            ReturnToPool();
    }

    protected override void OnDisabled() => _stuck.Release();

    private void Stop()
    {
        if (!IsFlying)
            return;

        IsFlying = false;
        foreach (var shown in hideOnImpact)
            shown.SetActive(false);
        Body.FreezeRotation = true;
        Body.Velocity = Vector3.Zero;
        Body.AngularVelocity = Vector3.Zero;
        Body.IsKinematic = true;
        Body.UseGravity = false;
        this.Delay(hideDelay, ReturnToPool);
    }

    private void ReturnToPool()
    {
        foreach (var trail in trailRenderers)
            trail.Clear();
        Pool?.Return(this);
    }
}
