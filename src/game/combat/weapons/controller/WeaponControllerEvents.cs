/*
 * The controller invokes and the states subscribe, so neither needs to know the other. States add
 * their handlers on entry and remove them on exit, and an event without handlers does nothing.
 */
namespace Shooter;

/// <summary>Carries the controller's requests to whichever state is listening.</summary>
public sealed class WeaponControllerEvents
{
    public event Action? OnFireStart;
    public event Action? OnFireStop;
    public event Action? OnAiming;
    public event Action? OnReload;
    public event Action<FirstPersonEquipment>? OnEquipWeapon;

    public void InvokeStartAttack() => OnFireStart?.Invoke();

    public void InvokeStopAttack() => OnFireStop?.Invoke();

    public void InvokeAiming() => OnAiming?.Invoke();

    public void InvokeReload() => OnReload?.Invoke();

    public void InvokeEquipWeapon(FirstPersonEquipment weapon) => OnEquipWeapon?.Invoke(weapon);
}
