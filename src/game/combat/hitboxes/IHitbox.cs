namespace Template.Hitboxes;

/// <summary>Answers nothing to an effect that is not its concern.</summary>
public delegate IHitHandleInfo? HitboxHitHandler(IHitbox hitbox, IHitboxEffect effect);

/// <summary>Receives hits, and leaves it to its handlers what they mean.</summary>
public interface IHitbox
{
    event HitboxHitHandler? HitEvent;

    Transform Transform { get; }

    /// <summary>The character or thing that the hitbox belongs to.</summary>
    SceneObject? Owner { get; }

    IHitResult Hit(IHitboxEffect effect);
}
