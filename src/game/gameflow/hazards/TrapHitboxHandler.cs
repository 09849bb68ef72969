using Korvane.Interactables.Blockages;
using Template.Hitboxes;

namespace Talmora;

/// <summary>Turns the strokes of a listed tool on a trap's hitbox into its disarming; attacks do nothing to it.</summary>
public sealed class TrapHitboxHandler : Component
{
    [Authored] internal Trap trap = null!;
    [Authored] internal Hitbox hitbox = null!;
    [Authored] internal float powerMultiplier = 1;

    protected override void OnCreated() => hitbox.HitEvent += OnHit;

    protected override void OnDestroyed() => hitbox.HitEvent -= OnHit;

    private IHitHandleInfo? OnHit(IHitbox target, IHitboxEffect effect)
    {
        if (effect is not IHitboxEffect_Work work || !trap.Tools.Any(tool => tool.Key == work.Tool.Key))
            return null;

        var done = new WorkData(work.WorkData.Power * powerMultiplier);
        trap.Disarm(done);
        return new HitHandleInfo_Work(done);
    }
}
