using Talmora.Engine.Physics;

namespace Template.CharacterFight;

/// <summary>How casts and bot attacks miss: by a roll that distance makes likelier, or by an obstacle in the way.</summary>
public static class MissChance
{
    /// <param name="missDistance">Metres that count as a distance ratio of 1; 0 never misses.</param>
    /// <returns>In percent. Misses in a row lower it by the delta, down to the floor.</returns>
    public static float Percent(Curve chance, Curve floor, Curve delta, float missDistance, float distance, int missCount)
    {
        if (missDistance == 0)
            return 0;

        var ratio = distance / missDistance;
        return 100 * MathF.Max(chance.Evaluate(ratio) - delta.Evaluate(ratio) * missCount, floor.Evaluate(ratio));
    }

    /// <summary>A roll of 1 to 100 hits when it is above the chance.</summary>
    public static bool RollHits(float missChancePercent) => missChancePercent < GameRandom.Range(1, 101);

    /// <param name="context">Named in the log when the ray is blocked and <paramref name="debug"/> is on.</param>
    public static bool IsBlocked(Vector3 from, Vector3 to, LayerMask obstacles, bool debug, SceneObject context)
    {
        var blocked = PhysicsWorld.Current.CastRay(
            new Ray(from, to - from), out _, Vector3.Distance(from, to), new QueryFilter(obstacles, TriggerRule.Ignore));
        if (blocked && debug)
            Log.Error($"Miss by raycast! ({context.Name})");
        return blocked;
    }
}
