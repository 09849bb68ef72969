using Korvane.Interactables.Blockages;
using Korvane.Interactables.Core;
using Template.CharacterFight;
using Template.FightTargets;
using Template.HealthImpl;
using Tools;

namespace Talmora;

/// <summary>
/// Hurts every fighter standing in it, at once and then at a steady rhythm, and gives way when its own health runs out.
/// How it breaks apart is bound to <see cref="OnDestroyEvent"/>.
/// </summary>
public sealed class BarbedWire : Component, IInteractable, IProgressable
{
    [Authored] internal Health health = null!;
    [Authored] internal ObservableArea detector = null!;
    /// <summary>Health points of one hit.</summary>
    [Authored] internal float damage = 5;
    /// <summary>Seconds of scaled time between two hits of one fighter.</summary>
    [Authored] internal float damageInterval = 1;
    [Authored] internal AuthoredEvent OnDestroyEvent = new();

    private readonly Dictionary<IFightTargetWithHitbox, Timer> targetsInside = [];

    public event Action<float>? OnChangeProgress;

    [Authored] public InteractableInfoData Info { get; set; }

    public Observable<bool> IsInteractable { get; } = new(true);

    public float Progress => health.CurrentValue01;

    /// <summary>The fighters standing in the wire.</summary>
    public IEnumerable<IFightTargetWithHitbox> TargetsInside => targetsInside.Keys;

    public void Destroy() => OnDestroyEvent.Invoke();

    public void Hit(IFightTargetWithHitbox target)
    {
        var direction = (target.Hitbox.Transform.Position - Transform.Position).Normalized;
        target.Hitbox.Hit(new HitboxEffect_EnvironmentDamage(damage, direction));
    }

    protected override void OnCreated()
    {
        health.DeathEvent += OnDeath;
        health.ValueChangeEvent += OnValueChange;
    }

    protected override void OnDestroyed()
    {
        health.DeathEvent -= OnDeath;
        health.ValueChangeEvent -= OnValueChange;
    }

    protected override void OnEnabled()
    {
        detector.EnterEvent += OnEnter;
        detector.ExitEvent += OnExit;
        ForgetThoseWhoLeft();
    }

    protected override void OnDisabled()
    {
        detector.EnterEvent -= OnEnter;
        detector.ExitEvent -= OnExit;
    }

    protected override void OnFrame()
    {
        using var due = ScratchList<IFightTargetWithHitbox>.Borrow();
        foreach (var (target, timer) in targetsInside)
        {
            timer.interval += GameTime.Delta;
            if (timer.interval >= damageInterval)
            {
                timer.interval = 0;
                due.Items.Add(target);
            }
        }

        // Hit after the walk: a hit may end in a death whose handling changes who is inside.
        foreach (var target in due.Items)
            Hit(target);
    }

    // A fighter who stepped out while the wire was switched off went unheard, and would be hurt wherever he went.
    private void ForgetThoseWhoLeft()
    {
        using var gone = ScratchList<IFightTargetWithHitbox>.Borrow();
        gone.Items.AddRange(targetsInside.Keys.Where(target => !detector.HasInside(target)));
        gone.Items.ForEach(target => targetsInside.Remove(target));
    }

    private void OnDeath(Health dead, HealthChangeResult result) => OnDestroyEvent.Invoke();

    private void OnValueChange(Health changed, HealthChangeResult result) => OnChangeProgress?.Invoke(health.CurrentValue01);

    private void OnEnter(IFightTarget target)
    {
        if (target is not IFightTargetWithHitbox fighter)
            return;

        targetsInside[fighter] = new Timer();
        Hit(fighter);
    }

    private void OnExit(IFightTarget target)
    {
        if (target is IFightTargetWithHitbox fighter)
            targetsInside.Remove(fighter);
    }

    /// <summary>Time since the fighter was last hit.</summary>
    private sealed class Timer
    {
        public float interval;
    }
}
