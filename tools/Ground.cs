using Talmora.Engine.Physics;

namespace Talmora.Tools;

/// <summary>Where figures placed in a view or a fight stand: on the fixed ground below the spot, or at it if there is none.</summary>
internal static class Ground
{
    public static Vector3 Under(Vector3 at) =>
        PhysicsWorld.Current.CastRay(new Ray(at + Vector3.Up * 30, Vector3.Down), out var hit, 60, new QueryFilter(Content.Layers.Fixed))
            ? hit.Point
            : at;
}
