/*
 * Listens to one hitbox for as long as the component lives and turns each accepted hit into a
 * WorkData for Blockage.DoWork. A hit counts only if its effect carries work and its tool's key is
 * among the blockage's tools. The handler passes itself along, so the blockage can tell whether
 * its critical point was struck.
 */
using Korvane.Effects;
using Template.Hitboxes;

namespace Korvane.Interactables.Blockages;

/// <summary>Turns the hits of allowed tools on one hitbox of an obstacle into its work.</summary>
public sealed class BlockageHitBoxHandler : Component
{
    [Authored] internal Blockage blockage = null!;
    [Authored] internal Hitbox hitbox = null!;
    [Authored] internal float powerMultiplier = 1;
    [Authored] internal HitEffectHandler? hitEffectHandler;

    protected override void OnCreated() => hitbox.HitEvent += OnHit;

    protected override void OnDestroyed() => hitbox.HitEvent -= OnHit;

    private IHitHandleInfo? OnHit(IHitbox target, IHitboxEffect effect)
    {
        if (effect is not IHitboxEffect_Work work || !blockage.Tools.Any(tool => tool.Key == work.Tool.Key))
            return null;

        if (hitEffectHandler is not null)
        {
            var impact = hitEffectHandler.GetEffect(work.Hit.Collider, work.Hit.Distance);
            impact.Transform.SetParent(blockage.Transform);
            impact.Transform.SetPose(work.Hit.Point, Quaternion.LookRotation(work.Hit.Normal));
        }

        // The multiplier belongs to the hitbox: a stroke of 10 at multiplier 2 asks for 20 of
        // durability, and the answer reports that same 20.
        var done = new WorkData(work.WorkData.Power * powerMultiplier);
        blockage.DoWork(done, this);
        return new HitHandleInfo_Work(done);
    }
}
