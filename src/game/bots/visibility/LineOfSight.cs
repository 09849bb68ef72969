using Talmora.Engine.Physics;

namespace Template.FightTargets;

/// <summary>Whether nothing solid stands between an eye and a point.</summary>
internal static class LineOfSight
{
    /// <summary>The line stops this short of the point, so that the target's own colliders near it do not block it.</summary>
    private const float ShortOfTarget = 0.5f;

    public static bool IsClear(Vector3 from, Vector3 to, LayerMask obstacles)
    {
        var direction = to - from;
        var length = direction.Length() - ShortOfTarget;
        return length <= 0
            || !PhysicsWorld.Current.CastRay(new Ray(from, direction), out _, length, new QueryFilter(obstacles, TriggerRule.Ignore));
    }
}
