using Template.Hitboxes;

namespace Template.CharacterFight;

/// <summary>
/// Lets a handler ask where an attack landed; null means no point is known.
/// </summary>
public interface IHitboxEffect_HaveHitPosition : IHitboxEffect
{
    Vector3? HitPoint { get; }
}
