using Talmora.Engine.Animation;
using Talmora.Engine.Physics;
using Template.Tools;

namespace Talmora.Bots;

/// <summary>
/// A ragdoll that follows the animation until it is switched to physics, and then keeps the motion that the animation had
/// given each body. The first knock against the world can switch it too.
/// </summary>
public sealed class CharacterRagdoll : Component
{
    /// <summary>How long the bodies are watched to learn the motion that they carry into physics.</summary>
    private const float HandOverSec = 0.1f;

    [Authored] internal RigidBody[] _rigidbodies = [];
    [Authored] internal Collider[] _colliders = [];
    [Authored] internal List<CollisionCallback> _collisionCallbacks = [];
    [Authored] internal Animator? _animator;
    [Authored] internal bool _disableRigidbodiesOnAwake = true;
    [Authored] internal bool _disableCollidersOnAwake = true;
    [Authored] internal CharacterVirtualRig? _virtualRig;
    [Authored] internal AuthoredEvent _onRagdollEnabled = new();
    [Authored] internal AuthoredEvent _onRagdollDisabled = new();

    /// <summary>
    /// The layer that the colliders go to while the bodies are free, if another: shapes that follow the animation may sit
    /// where walkers pass through them, but a body that has fallen is in their way.
    /// </summary>
    [Authored] internal int? _freeLayer;

    /// <summary>
    /// What the shapes keep to while the bodies follow the animation, such as the capsule that the figure walks in. Once the
    /// bodies are free they may fall anywhere, and are let off it.
    /// </summary>
    [Authored] internal Leash? _followingLeash;

    private readonly List<Blast> _pendingBlasts = [];
    private Routine? _delayedCollidersEnable;
    private Routine? _handOver;
    private bool _ragdollActivatedOnCollision;
    private int[]? _followingLayers;

    /// <summary>The bodies are simulated, or are about to be.</summary>
    public bool IsOn { get; private set; }

    /// <param name="enableColliderDelaySec">With none, the colliders come on at once.</param>
    public void SetOn(float? enableColliderDelaySec = null)
    {
        SetPhysics(true);
        if (enableColliderDelaySec is { } delay)
        {
            _delayedCollidersEnable?.Stop();
            _delayedCollidersEnable = StartRoutine(EnableCollidersAfter(delay));
            return;
        }

        SetColliders(true);
        _onRagdollEnabled.Invoke();
    }

    public void SetOff()
    {
        SetPhysics(false);
        SetColliders(false);
        _delayedCollidersEnable?.Stop();
        _delayedCollidersEnable = null;
        _onRagdollDisabled.Invoke();
    }

    public void SetPhysics(bool enable)
    {
        if (enable)
        {
            if (!_ragdollActivatedOnCollision && _handOver is not { IsRunning: true })
                _handOver = StartRoutine(HandOver());
            return;
        }

        _handOver?.Stop();
        _pendingBlasts.Clear();
        (_ragdollActivatedOnCollision, IsOn) = (false, false);
        foreach (var body in _rigidbodies)
            body.UseGravity = false;
        Relayer(free: false);
        _animator?.Enabled = true;
        _virtualRig?.EnableSyncFromAnimatedBonesToVirtualBones();
    }

    public void SetColliders(bool state)
    {
        foreach (var collider in _colliders)
            collider.Enabled = state;
    }

    /// <summary>The bodies share the blast's whole force by their masses. One that is not free yet gets its share once it is.</summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float explosionRadius)
    {
        var blast = new Blast(explosionForce, explosionPosition, explosionRadius);
        if (_handOver is { IsRunning: true })
            _pendingBlasts.Add(blast);
        else
            Push(blast);
    }

    public void AllowRagdollOnCollision()
    {
        _ragdollActivatedOnCollision = false;
        SetColliders(true);
        foreach (var callback in _collisionCallbacks)
        {
            callback.CollisionEnterEvent -= OnBodyPartWorldCollision;
            callback.CollisionEnterEvent += OnBodyPartWorldCollision;
        }
    }

    public void OnBodyPartWorldCollision(CollisionCallback bodyPartCollisionCallback, Contact collision)
    {
        _handOver?.Stop();
        FreeBodies();
        _ragdollActivatedOnCollision = true;
        foreach (var callback in _collisionCallbacks)
            callback.CollisionEnterEvent -= OnBodyPartWorldCollision;
        _onRagdollEnabled.Invoke();
    }

    /// <summary>Fills the bodies with every one beneath the component.</summary>
    public void AdminGetRigidbodiesFromHierarchy() => _rigidbodies = [.. GetAllInChildren<RigidBody>(includeInactive: true)];

    /// <summary>Fills the colliders with every one beneath the component.</summary>
    public void AdminGetCollidersFromHierarchy() => _colliders = [.. GetAllInChildren<Collider>(includeInactive: true)];

    protected override void OnCreated()
    {
        if (_disableRigidbodiesOnAwake)
            SetPhysics(false);
        if (_disableCollidersOnAwake)
            SetColliders(false);
    }

    private IEnumerator HandOver()
    {
        IsOn = true;
        var start = GameTime.Now;
        var before = Array.ConvertAll(_rigidbodies, body => (body.Position, body.Rotation));
        while (!start.TimeHavePassed(HandOverSec))
            yield return null;

        var seconds = MathF.Max(GameTime.Now - start, HandOverSec);
        FreeBodies();
        for (var i = 0; i < _rigidbodies.Length; i++)
        {
            var body = _rigidbodies[i];
            body.Velocity = (body.Position - before[i].Position) / seconds;
            body.AngularVelocity = AngularVelocity(before[i].Rotation, body.Rotation, seconds);
        }

        foreach (var blast in _pendingBlasts)
            Push(blast);
        _pendingBlasts.Clear();
        _onRagdollEnabled.Invoke();
    }

    /// <summary>In radians a second. The turn is taken the short way, so 359° to 1° is two degrees and not a whole spin.</summary>
    internal static Vector3 AngularVelocity(Quaternion from, Quaternion to, float seconds)
    {
        var (axis, degrees) = (to * from.Inverted).AxisAngle;
        return axis * (degrees * Maths.DegreesToRadians / seconds);
    }

    private void FreeBodies()
    {
        IsOn = true;
        _animator?.Enabled = false;
        _virtualRig?.EnableSyncFromVirtualBonesToAnimatedBones();
        foreach (var body in _rigidbodies)
            (body.IsKinematic, body.UseGravity) = (false, true);
        Relayer(free: true);
    }

    private void Relayer(bool free)
    {
        foreach (var collider in _colliders)
            collider.Leash = free ? null : _followingLeash;
        if (_freeLayer is not { } freeLayer)
            return;

        _followingLayers ??= Array.ConvertAll(_colliders, collider => collider.SceneObject.Layer);
        for (var i = 0; i < _colliders.Length; i++)
            _colliders[i].SceneObject.Layer = free ? freeLayer : _followingLayers[i];
    }

    private void Push(Blast blast)
    {
        var mass = _rigidbodies.Sum(body => body.Mass);
        foreach (var body in _rigidbodies)
            body.AddExplosionForce(blast.Force * body.Mass / mass, blast.Position, blast.Radius, 1, ForceMode.Impulse);
    }

    private IEnumerator EnableCollidersAfter(float delay)
    {
        var start = GameTime.Now;
        while (!start.TimeHavePassed(delay))
            yield return null;

        SetColliders(true);
        _delayedCollidersEnable = null;
    }

    private readonly record struct Blast(float Force, Vector3 Position, float Radius);
}
