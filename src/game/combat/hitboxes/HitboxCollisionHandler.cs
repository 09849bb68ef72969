/*
 * Forwards new contacts to a hitbox as effects. The collider's type picks the planar or the
 * spatial side, each with its own switch and strategy list, and the strategies of that side then
 * decide what effect, if any, the contact carries.
 */
using System.Diagnostics.CodeAnalysis;
using Talmora.Engine.Physics;

namespace Template.Hitboxes;

/// <summary>Turns the collisions of its object into hits, one for each strategy that finds an effect.</summary>
public sealed class HitboxCollisionHandler : Component, IContactListener
{
    [Authored] internal Hitbox _hitbox = null!;

    public interface ICollisionHandler
    {
        /// <summary>
        /// Returning true promises a non-null effect, which goes to the hitbox without a further
        /// check.
        /// </summary>
        bool TryGetHitboxEffect(Contact collision, [NotNullWhen(true)] out IHitboxEffect? effect);
    }

    /// <summary>Is asked only about contacts in the plane.</summary>
    public interface ICollision2DHandler : ICollisionHandler;

    [Authored] public bool EnableCollisions { get; set; }

    [Authored] public ICollisionHandler[] CollisionHandlers { get; set; } = [];

    [Authored] public bool EnableCollisions2D { get; set; }

    [Authored] public ICollision2DHandler[] Collision2DHandlers { get; set; } = [];

    void IContactListener.OnContactEnter(Contact contact)
    {
        var isInPlane = contact.Collider is Collider2D;
        // Each switch governs its own kind: with only EnableCollisions2D on, a spatial contact
        // ends here and no strategy is asked.
        if (!(isInPlane ? EnableCollisions2D : EnableCollisions))
            return;

        foreach (var strategy in isInPlane ? Collision2DHandlers : CollisionHandlers)
        {
            if (strategy.TryGetHitboxEffect(contact, out var effect))
                _hitbox.Hit(effect);
        }
    }
}
