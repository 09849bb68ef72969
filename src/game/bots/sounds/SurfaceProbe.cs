using Talmora.Engine.Physics;

namespace Talmora;

internal static class SurfaceProbe
{
    /// <summary>The tag of what lies straight below a point. Triggers count, so that a puddle or a rug can be marked by one.</summary>
    public static string? TagBeneath(Vector3 point, float distance, LayerMask layers) =>
        PhysicsWorld.Current.CastRay(new Ray(point, Vector3.Down), out var hit, distance, new QueryFilter(layers, TriggerRule.Include))
            ? hit.Collider.SceneObject.Tag
            : null;
}
