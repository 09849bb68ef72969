/*
 * Gives the controller tests a gun without clips or clocks. StartAiming, StopAiming and Reload
 * only open a transition, and the test closes it with FinishAiming or FinishReload. IsReloading is
 * the shared state: it blocks both firing and a second reload until the reload is finished or
 * interrupted.
 */
using Korvane.Battle.Common;
using Shooter;

namespace Talmora.Tests.Combat.Weapons;

/// <summary>An aimable, reloadable view whose transitions end only when the test says so, and which counts its shots.</summary>
internal sealed class Sight : FirstPersonEquipment<IWeaponData>, IReloadable
{
    private readonly HandHeldEquipmentData _timing = new();

    public event Action<int>? OnChangeAmmo;
    public event Action? OnStartReloading;
    public event Action<bool>? OnCompleteReloading;
    public event Action<float>? OnReloadingProgress;

    public int Shots { get; private set; }
    public int Interrupted { get; private set; }
    public override HandHeldEquipmentData HandHeldEquipmentData => _timing;
    /// <summary>
    /// Sets no pause between shots, so how often Attack is called is up to the caller alone.
    /// </summary>
    public override bool CanAttack => !IsReloading;
    public override bool IsAimable => true;
    public Func<AmmoType, int, int>? GetAmmo { get; set; }
    public Func<AmmoType, bool>? HasAmmo { get; set; }
    public bool CanReload => !IsReloading;
    public bool IsReloading { get; private set; }

    public override void Attack() => Shots++;

    public override void StartAiming() => ChangeAimingState(AimingState.StartAiming, default);

    public override void StopAiming() => ChangeAimingState(AimingState.StopAiming, default);

    public void FinishAiming() => ChangeAimingState(AimingState.Aiming, default);

    public void Reload()
    {
        // Set before the events go out, so their listeners already find the view reloading.
        IsReloading = true;
        OnStartReloading?.Invoke();
        OnReloadingProgress?.Invoke(0);
    }

    public void FinishReload()
    {
        // Finishing after an interruption must stay silent, or listeners would hear of one reload
        // ending twice.
        if (!IsReloading)
            return;

        IsReloading = false;
        OnChangeAmmo?.Invoke(8);
        OnCompleteReloading?.Invoke(true);
    }

    public void InterruptReloading()
    {
        // Has no such guard: each call counts and reports an incomplete reload.
        IsReloading = false;
        Interrupted++;
        OnCompleteReloading?.Invoke(false);
    }
}
