using Korvane.Battle.Common;
using Korvane.Tools;
using Shooter;
using Template.FightTargets;

namespace Talmora;

/// <summary>
/// A trip wire: a moment after a fighter walks into it, it blows up, and a little later it is gone, taking with it the
/// blasts that later trippers set off meanwhile.
/// </summary>
public sealed class GrenadeTrap : Component
{
    [Authored] internal DamageData damageData = null!;
    [Authored] internal ExplosionData explosionData = new();
    [Authored] internal ExplosionHandler explosionHandler = null!;
    [Authored] internal ObservableArea detector = null!;
    /// <summary>Seconds from the trip to the blast.</summary>
    [Authored] internal float explodeDelay;
    /// <summary>Seconds from the blast until the trap is gone.</summary>
    [Authored] internal float disableDelay;
    [Authored] internal AuthoredEvent OnActivateEvent = new();
    [Authored] internal AuthoredEvent OnExplodeEvent = new();

    public void Explode()
    {
        explosionHandler.Explode();
        OnExplodeEvent.Invoke();
        Hide();
    }

    /// <summary>Deactivating the object ends the delays still running on it.</summary>
    public void Hide() => this.Delay(disableDelay, () => SceneObject.SetActive(false));

    protected override void OnCreated() => explosionHandler.Init(damageData, explosionData);

    protected override void OnEnabled() => detector.EnterEvent += OnEnter;

    protected override void OnDisabled() => detector.EnterEvent -= OnEnter;

    private void OnEnter(IFightTarget target)
    {
        if (target is not IFightTargetWithHitbox)
            return;

        OnActivateEvent.Invoke();
        this.Delay(explodeDelay, Explode);
    }
}
