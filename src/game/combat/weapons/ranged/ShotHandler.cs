using Korvane.Battle.Common;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Template.Hitboxes;

namespace Shooter;

/// <summary>
/// Sends a gun's shot. The point aimed at is where a ray from the middle of the camera, turned by the spread, meets
/// something; the shot then leaves the muzzle towards that point.
/// </summary>
public abstract class ShotHandler : Component
{
    /// <summary>How far short of what is in the way from the eye to the muzzle a shot then starts, in metres.</summary>
    private const float Clearance = 0.02f;

    /// <summary>Where shots leave the weapon, facing the way they go.</summary>
    [Authored] internal Transform muzzle = null!;
    [Authored] internal LayerMask _raycastLayerMask = LayerMask.All;
    /// <summary>Of the aiming ray and of instant shots, in metres.</summary>
    [Authored] internal float rayDistance = 100;

    private Transform? raycastOrigin;

    /// <summary>The main camera, taken when the handler is created, or at first use if there was none yet.</summary>
    protected Transform RaycastOrigin => raycastOrigin ??= Camera.Main?.Transform ?? Transform;

    public Transform Muzzle => muzzle;

    /// <param name="spreadMultiplier">0 for a fully aimed shot, 1 from the hip.</param>
    /// <param name="onComplete">Called once the shot has left.</param>
    /// <param name="onHitboxHit">Called for every hitbox that the shot hits.</param>
    public abstract void Shot(DamageData damageData, float spreadMultiplier, Action? onComplete, Action<IHitResult>? onHitboxHit);

    /// <summary>The camera's ray, turned by up to <paramref name="spread"/> degrees about two axes.</summary>
    public virtual Ray GetRay(float spread)
    {
        var camera = RaycastOrigin;
        var a = GameRandom.Range(-spread, spread);
        var b = GameRandom.Range(-spread, spread);
        var turn = Quaternion.Euler(camera.TransformDirection(new Vector3(a, b, 0) * camera.WorldScale));
        return new Ray(camera.Position, (turn * camera.Forward).Normalized);
    }

    /// <summary>What the ray meets, or its far end when it meets nothing.</summary>
    protected Vector3 HitPoint(Ray ray) =>
        PhysicsWorld.Current.CastRay(ray, out var hit, rayDistance, _raycastLayerMask) ? hit.Point : ray.PointAt(rayDistance);

    /// <summary>
    /// Where a shot starts: the muzzle, unless the barrel has gone into or past something on the way out from the eye, as it
    /// does at arm's length from a body or against a wall. A ray starting inside a shape would pass out of it unharmed, and
    /// one starting beyond it would miss it, so the shot then starts just short of that thing.
    /// </summary>
    protected Vector3 ShotOrigin()
    {
        var (eye, end) = (RaycastOrigin.Position, muzzle.Position);
        if (!PhysicsWorld.Current.CastLine(eye, end, out var blocked, _raycastLayerMask))
            return end;
        return eye + (end - eye).Normalized * MathF.Max(blocked.Distance - Clearance, 0);
    }

    protected override void OnCreated() => raycastOrigin = Camera.Main?.Transform;
}
