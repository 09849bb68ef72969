namespace Talmora.Engine.Physics;

/// <summary>Whether a query meets triggers.</summary>
public enum TriggerRule
{
    /// <summary>As <see cref="PhysicsWorld.QueriesHitTriggers"/> says.</summary>
    UseGlobal,
    Ignore,
    Include,
}
