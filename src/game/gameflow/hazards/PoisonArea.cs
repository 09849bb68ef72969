using Talmora.Engine.Rendering;
using Template.FightTargets;

namespace Talmora;

/// <summary>
/// A cloud on the ground that hurts everyone inside at a steady rhythm and poisons whoever stays long enough. It lasts a
/// while, lets its particles settle, and goes.
/// </summary>
public sealed partial class PoisonArea : Component
{
    [Authored] internal PoisonAreaData data = new();
    [Authored] internal ObservableArea detector = null!;
    [Authored] internal List<ParticleEmitter> particles = [];
    /// <summary>Seconds from the end of the cloud until its object goes.</summary>
    [Authored] internal float hideDelay = 10;

    private readonly Dictionary<IFightTargetWithHitbox, EffectTimer> targetsInside = [];
    private bool isActive;

    public bool IsActive => isActive;

    public PoisonAreaData Data => data;

    /// <summary>Shares the data, not a copy of it.</summary>
    public void Init(PoisonAreaData poisonAreaData) => data = poisonAreaData;

    protected override void OnFirstFrame() => StartRoutine(Life());

    protected override void OnEnabled()
    {
        detector.EnterEvent += OnEnter;
        detector.ExitEvent += OnExit;
    }

    protected override void OnDisabled()
    {
        detector.EnterEvent -= OnEnter;
        detector.ExitEvent -= OnExit;
    }

    protected override void OnFrame()
    {
        if (!isActive)
            return;

        using var hits = ScratchList<IFightTargetWithHitbox>.Borrow();
        using var poisoned = ScratchList<IFightTargetWithHitbox>.Borrow();
        foreach (var (target, timer) in targetsInside)
        {
            timer.timer += GameTime.Delta;
            timer.interval += GameTime.Delta;
            if (timer.interval >= data.damageInterval)
            {
                timer.interval = 0;
                hits.Items.Add(target);
            }

            if (timer.timer >= data.applyPoisonEffectAfter && !timer.isEffectApplied)
            {
                timer.isEffectApplied = true;
                poisoned.Items.Add(target);
            }
        }

        // Acted on after the walk: a hit may end in a death whose handling changes who is inside.
        foreach (var target in hits.Items)
            Hit(target);
        foreach (var target in poisoned.Items)
            target.Transform.SceneObject.GetInChildren<PoisonHandler>()?.ApplyPoison(data.poisonDamage);
    }

    private IEnumerator Life()
    {
        isActive = true;
        particles.ForEach(static effect => effect.Play());
        yield return Wait.Seconds(data.duration);

        particles.ForEach(static effect => effect.Stop());
        isActive = false;
        targetsInside.Clear();
        yield return Wait.Seconds(hideDelay);

        SceneObject.SetActive(false);
    }

    private void Hit(IFightTargetWithHitbox target)
    {
        var direction = (target.Hitbox.Transform.Position - Transform.Position).Normalized;
        target.Hitbox.Hit(new Template.CharacterFight.HitboxEffect_EnvironmentDamage(data.damage, direction));
    }

    /// <summary>A target that comes back starts its count afresh.</summary>
    private void OnEnter(IFightTarget target)
    {
        if (target is IFightTargetWithHitbox fighter)
            targetsInside[fighter] = new EffectTimer();
    }

    private void OnExit(IFightTarget target)
    {
        if (target is IFightTargetWithHitbox fighter)
            targetsInside.Remove(fighter);
    }
}
