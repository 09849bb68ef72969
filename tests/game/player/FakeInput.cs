/*
 * Implements IInputReader without any device. Tests write the polled values directly and call the
 * press, hold, toggle and tap methods to raise the matching events. In the other direction, some
 * of the calls that code makes to update the controls are recorded for tests to read. The two
 * directions are separate: recording a state raises no event.
 */
using Shooter;
using Talmora.Engine.Physics;
using Talmora.Engine.UI;

namespace Talmora.Tests.Players;

/// <summary>Controls that a test sets by hand, and that remember what the player showed on them.</summary>
public sealed class FakeInput : IInputReader
{
    /// <summary>
    /// OnReload, OnAiming, OnAutoAimingToggled and OnAutoFireToggled have no method of their own
    /// here and are raised only by RaiseAll.
    /// </summary>
    public event Action? OnReload;
    public event Action? OnChangeWeapon;
    public event Action? OnInteract;
    public event Action? OnInteractStart;
    public event Action? OnInteractStop;
    public event Action? OnFireStart;
    public event Action? OnFireStop;
    public event Action? OnOpenInventory;
    public event Action? OnChangeStance;
    public event Action? OnAiming;
    public event Action<bool>? OnAutoAimingToggled;
    public event Action<bool>? OnAimAssistToggled;
    public event Action<bool>? OnAutoFireToggled;
    public event Action? OnConstructionMode;
    public event Action<CastHit>? OnRaycastHit;

    /// <summary>
    /// These values hold until a test changes them, so a look or move goes on through each step
    /// until it is set back to zero.
    /// </summary>
    public Vector2 Move { get; set; }
    public Vector2 Look { get; set; }
    public bool HasLookInput { get; set; }
    public bool IsFirePerformed { get; set; }

    /// <summary>
    /// Starts false, so false means either that the state was shown as off or that it was not shown
    /// at all.
    /// </summary>
    public bool IsCrouchShown { get; private set; }
    public bool IsAimAssistShown { get; private set; }
    public bool IsConstructionModeShown { get; private set; }
    /// <summary>
    /// Keeps each call in order, null icons included, so a test can check how often the icon
    /// changed as well as the last one.
    /// </summary>
    public List<Sprite?> AttackIcons { get; } = [];

    public void SetAttackIco(Sprite? icon) => AttackIcons.Add(icon);
    public void ChangeStance(bool active) => IsCrouchShown = active;
    /// <summary>
    /// Required by the interface, but nothing is recorded, so a test cannot see this call.
    /// </summary>
    public void SetAiming(bool active) { }
    public void SetConstructionMode(bool active) => IsConstructionModeShown = active;
    public void SetAutoAiming(bool active) { }
    public void SetAimAssist(bool active) => IsAimAssistShown = active;
    public void SetAutoFire(bool active) { }

    /// <summary>
    /// Handlers run inside the call, so their direct effects can be checked right after it; with no
    /// listener nothing happens.
    /// </summary>
    public void PressStance() => OnChangeStance?.Invoke();
    public void ToggleAimAssist(bool isOn) => OnAimAssistToggled?.Invoke(isOn);
    public void PressFire() => OnFireStart?.Invoke();
    public void ReleaseFire() => OnFireStop?.Invoke();
    public void PressInteract() => OnInteract?.Invoke();
    /// <summary>
    /// Raises only the start of a hold; the stop needs ReleaseInteract, and neither of them raises
    /// OnInteract.
    /// </summary>
    public void HoldInteract() => OnInteractStart?.Invoke();
    public void ReleaseInteract() => OnInteractStop?.Invoke();
    public void PressInventory() => OnOpenInventory?.Invoke();

    public void PressConstructionMode() => OnConstructionMode?.Invoke();
    public void PressChangeWeapon() => OnChangeWeapon?.Invoke();
    public void Tap(CastHit hit) => OnRaycastHit?.Invoke(hit);

    /// <summary>Raises every event once, to see who still listens.</summary>
    public void RaiseAll()
    {
        OnReload?.Invoke();
        OnChangeWeapon?.Invoke();
        OnInteract?.Invoke();
        OnInteractStart?.Invoke();
        OnInteractStop?.Invoke();
        OnFireStart?.Invoke();
        OnFireStop?.Invoke();
        OnOpenInventory?.Invoke();
        OnChangeStance?.Invoke();
        OnAiming?.Invoke();
        // Toggles are always sent as on here, so a listener that is still attached will act on
        // true.
        OnAutoAimingToggled?.Invoke(true);
        OnAimAssistToggled?.Invoke(true);
        OnAutoFireToggled?.Invoke(true);
        // OnRaycastHit is not raised here; a remaining listener to it shows up only through Tap.
        OnConstructionMode?.Invoke();
    }
}
