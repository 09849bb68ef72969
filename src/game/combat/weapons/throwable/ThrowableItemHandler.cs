using Korvane.Battle.Common;

namespace Shooter;

/// <summary>Makes the thing that a throwable view lets go of fly.</summary>
public abstract class ThrowableItemHandler : Component
{
    /// <param name="throwPoint">Where the thing starts, turned as it starts.</param>
    /// <param name="angularVelocity">In radians a second.</param>
    public abstract void Throw(Transform throwPoint, Vector3 velocity, Vector3 angularVelocity, DamageData damageData);
}
