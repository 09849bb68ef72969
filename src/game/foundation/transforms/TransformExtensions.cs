using Talmora.Engine.Rendering;
using Talmora.Engine.UI;

namespace Template.Tools;

/// <summary>
/// Facing, direction and range, in degrees. "XZ" turns about the vertical axis only, "XY" about the depth axis of a flat view.
/// </summary>
public static partial class TransformExtensions
{
    /// <summary>Not normalised.</summary>
    public static Vector3 DirectionTo(this Transform transform, Vector3 targetPosition) => targetPosition - transform.Position;

    /// <inheritdoc cref="DirectionTo(Transform, Vector3)"/>
    public static Vector3 DirectionTo(this Transform transform, Transform target) => transform.DirectionTo(target.Position);

    public static bool HasInRange(this Transform transform, Vector3 point, float range) =>
        Vector3.Distance(transform.Position, point) <= range;

    public static bool HasInRange(this Transform transform, Transform another, float range) =>
        transform.HasInRange(another.Position, range);

    public static bool HasBehind(this Transform transform, Vector3 point) =>
        Vector3.Dot(transform.Forward, transform.DirectionTo(point)) < 0;

    public static bool IsFacingRight2D(this Transform transform) => transform.Right.X > 0;

    /// <summary>The point at a distance from the start, on the way to the target.</summary>
    public static Vector3 OffsetPointToTargetDirection(this Vector3 from, Vector3 target, float offset) =>
        from + (target - from).Normalized * offset;

    public static Vector3 OffsetPointToTargetDirection(this Vector3 from, Transform target, float offset) =>
        from.OffsetPointToTargetDirection(target.Position, offset);

    public static Vector3 OffsetPointToTargetDirection(this Transform from, Vector3 target, float offset) =>
        from.Position.OffsetPointToTargetDirection(target, offset);

    public static Vector3 OffsetPointToTargetDirection(this Transform from, Transform target, float offset) =>
        from.OffsetPointToTargetDirection(target.Position, offset);

    public static void DestroyChildren(this Transform transform)
    {
        foreach (var child in transform.Children)
            child.SceneObject.Destroy();
    }

    /// <summary>Where a point of the world shows on a screen canvas; z is its depth before the camera.</summary>
    /// <param name="camera">The main one when empty.</param>
    public static Vector3 WorldToCanvasLocalPosition(
        this Vector3 worldPosition, Canvas canvas, Camera? camera, out Vector3 screenPosition)
    {
        camera ??= Camera.Main ?? throw new InvalidOperationException("There is no main camera");
        screenPosition = camera.WorldToScreen(worldPosition);
        return canvas.RectTransform.ScreenToLocal(screenPosition.XY).WithZ(camera.Transform.InverseTransformPoint(worldPosition).Z);
    }

    /// <inheritdoc cref="WorldToCanvasLocalPosition(Vector3, Canvas, Camera?, out Vector3)"/>
    public static Vector3 WorldToCanvasLocalPosition(
        this Transform transform, Canvas canvas, Camera? camera, out Vector3 screenPosition) =>
        transform.Position.WorldToCanvasLocalPosition(canvas, camera, out screenPosition);
}
