/*
 * Casts from the main camera at the clicked position, in 3D or 2D as UsePhysics2D says, and drops
 * whatever the layers or tags refuse. An accepted hit is stored in a last-hit field, then raised
 * as an event. The wait methods work from that field rather than the event: they clear it, then
 * poll once per step until a click fills it or the stop condition ends the wait.
 */
using Talmora.Engine.Input;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using Template.Tools;

namespace Template.CameraRaycast;

/// <summary>Turns a click on its UI surface into whatever the main camera sees under the pointer.</summary>
public sealed class CameraRaycastController : Component, IPointerClickListener
{
    [Authored] internal bool _showLog;

    /// <summary>
    /// Reused by each 2D test; its single slot means that one collider is considered, however many
    /// overlap the point.
    /// </summary>
    private readonly Collider2D?[] _colliders = new Collider2D?[1];
    private CastHit? _lastRaycastHit;
    private (Vector3 Point, Collider2D Collider)? _lastHit2d;

    public event Action<CastHit>? RaycastHitEvent;

    public event Action<Vector3, Collider2D>? RaycastHit2DEvent;

    [Authored] public bool UsePhysics2D { get; set; }

    [Authored] public LayerMask HitLayers { get; set; } = LayerMask.All;

    [Authored] public float MaxDistance { get; set; } = 100;

    /// <summary>With none, every object is accepted.</summary>
    [Authored] public string[] TargetTags { get; set; } = [];

    /// <summary>Whether the mouse's left button, or a lone finger, went down in this frame.</summary>
    public static bool TryGetScreenTap(out Vector2 screenPixelPoint)
    {
        var input = InputState.Current;
        // The mouse goes before touch, and the pattern needs exactly one touch, so a second finger
        // landing beside a held one is no tap.
        var tap = input.WentDown(Key.MouseLeft) ? input.MousePosition
            : input.Touches is [{ BeganThisFrame: true } touch] ? touch.Position
            : (Vector2?)null;
        // Zero is also a real pixel position, so callers must go by the returned flag.
        screenPixelPoint = tap ?? Vector2.Zero;
        return tap is not null;
    }

    /// <summary>Delivers the next hit, or nothing when it is stopped first.</summary>
    public Task<CastHit?> WaitForRaycastHit(Func<bool>? stopCondition = null) =>
        WaitForNext(() => _lastRaycastHit = null, () => _lastRaycastHit, stopCondition);

    /// <inheritdoc cref="WaitForRaycastHit"/>
    public Task<(Vector3 Point, Collider2D Collider)?> WaitForRaycast2D(Func<bool>? stopCondition = null) =>
        WaitForNext(() => _lastHit2d = null, () => _lastHit2d, stopCondition);

    void IPointerClickListener.OnPointerClick(PointerEvent pointer)
    {
        if (Camera.Main is not { } camera)
            return;

        if (UsePhysics2D)
            TestPoint(camera.ScreenToWorld(pointer.Position.WithZ()));
        else
            Cast(camera.ScreenRay(pointer.Position));
    }

    private static Task<T?> WaitForNext<T>(Action forget, Func<T?> last, Func<bool>? stopCondition) where T : struct
    {
        return new Task<T?>(Body);

        IEnumerator Body(ITaskContext<T?> context)
        {
            // Cleared first, or a click made before the wait would end it at once.
            forget();
            while (stopCondition.NotHappened() && last() is null)
                yield return null;
            // Read again after the loop, so a hit already stored when the stop condition comes
            // true is still delivered.
            context.SetResult(last());
        }
    }

    private void TestPoint(Vector3 point)
    {
        if (PhysicsWorld.Current.OverlapPoint(point.XY, _colliders, HitLayers) == 0 || _colliders[0] is not { } found || !IsTarget(found))
            return;

        _lastHit2d = (point, found);
        RaycastHit2DEvent?.Invoke(point, found);
    }

    private void Cast(Ray ray)
    {
        // This one hit decides: if its tag is refused, nothing behind it is tried.
        if (!PhysicsWorld.Current.CastRay(ray, out var hit, MaxDistance, HitLayers) || !IsTarget(hit.Collider))
            return;

        _lastRaycastHit = hit;
        if (_showLog)
            Log.Info($"[CameraRaycastController] Raycast hit {hit.Point}");
        RaycastHitEvent?.Invoke(hit);
    }

    private bool IsTarget(Collider collider) => TargetTags.Length == 0 || TargetTags.Contains(collider.SceneObject.Tag);
}
