/*
 * Subscribes to the controller's 3D hit event while enabled and unsubscribes when disabled, so
 * clicks are logged only in between; 2D hits are not heard.
 */
using Talmora.Engine.Physics;

namespace Template.CameraRaycast;

/// <summary>Logs the name of each object that is clicked.</summary>
public sealed class ExampleCameraRaycastController : Component
{
    [Authored] internal CameraRaycastController _controller = null!;

    protected override void OnEnabled() => _controller.RaycastHitEvent += OnHit;

    protected override void OnDisabled() => _controller.RaycastHitEvent -= OnHit;

    private void OnHit(CastHit hit) => Log.Info(hit.Collider.Name);
}
