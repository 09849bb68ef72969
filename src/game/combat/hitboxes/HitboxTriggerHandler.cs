using System.Diagnostics.CodeAnalysis;
using Talmora.Engine.Physics;

namespace Template.Hitboxes;

/// <summary>Turns the trigger entries of its object into hits, one for each strategy that finds an effect.</summary>
public sealed class HitboxTriggerHandler : Component, ITriggerListener
{
    [Authored] internal Hitbox _hitbox = null!;

    public interface ITriggerHandler
    {
        bool TryGetHitboxEffect(Collider other, [NotNullWhen(true)] out IHitboxEffect? effect);
    }

    /// <summary>Is asked only about colliders of the plane.</summary>
    public interface ITrigger2DHandler : ITriggerHandler;

    [Authored] public bool EnableTriggers { get; set; }

    [Authored] public ITriggerHandler[] TriggerHandlers { get; set; } = [];

    [Authored] public bool EnableTriggers2D { get; set; }

    [Authored] public ITrigger2DHandler[] Trigger2DHandlers { get; set; } = [];

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        var isInPlane = other is Collider2D;
        if (!(isInPlane ? EnableTriggers2D : EnableTriggers))
            return;

        foreach (var strategy in isInPlane ? Trigger2DHandlers : TriggerHandlers)
        {
            if (strategy.TryGetHitboxEffect(other, out var effect))
                _hitbox.Hit(effect);
        }
    }
}
