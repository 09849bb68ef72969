/*
 * Stands between an input reader and the code that uses it, so that users subscribe here and need
 * not know which reader is behind. Init ties each event of the reader to a Raise method, which
 * raises the event of the same name here, and Detach unties the same set. Calls that show state go
 * the other way, straight to the reader. A new event needs its line in the declarations, in Init
 * and in Detach, besides its Raise method.
 */
using Talmora.Engine.Physics;
using Talmora.Engine.UI;

namespace Shooter;

// What passes unchanged between the wrapped reader and the player.
public sealed partial class InputHandlerDecorator
{
    /// <summary>
    /// Null until Init, whatever its type says. Detach allows for that; the properties and setters
    /// that forward to it do not, so Init must come first.
    /// </summary>
    private IInputReader inputReader = null!;

    /// <summary>
    /// Subscribers hold on to these events and not to the reader's, so they stay attached when Init
    /// changes the reader.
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
    /// Read from the reader at each call and not stored here.
    /// </summary>
    public Vector2 Look => inputReader.Look;
    public bool HasLookInput => inputReader.HasLookInput;

    public void Init(IInputReader reader)
    {
        // Lets go of the earlier reader first. Otherwise both would feed the events, and passing
        // the same reader twice would raise each event twice.
        Detach();
        inputReader = reader;
        // Named methods and not lambdas, because Detach has to remove the very same handlers.
        reader.OnReload += RaiseReload;
        reader.OnChangeWeapon += RaiseChangeWeapon;
        reader.OnInteract += RaiseInteract;
        reader.OnInteractStart += RaiseInteractStart;
        reader.OnInteractStop += RaiseInteractStop;
        reader.OnFireStart += RaiseFireStart;
        reader.OnFireStop += RaiseFireStop;
        reader.OnOpenInventory += RaiseOpenInventory;
        reader.OnChangeStance += RaiseChangeStance;
        reader.OnAiming += RaiseAiming;
        reader.OnAutoAimingToggled += RaiseAutoAimingToggled;
        reader.OnAimAssistToggled += RaiseAimAssistToggled;
        reader.OnAutoFireToggled += RaiseAutoFireToggled;
        reader.OnConstructionMode += RaiseConstructionMode;
        reader.OnRaycastHit += RaiseRaycastHit;
    }

    /// <summary>
    /// These setters keep nothing here: a reader given later does not learn what was set on the one
    /// before it.
    /// </summary>
    public void SetAttackIco(Sprite? icon) => inputReader.SetAttackIco(icon);
    public void ChangeStance(bool active) => inputReader.ChangeStance(active);
    public void SetAiming(bool active) => inputReader.SetAiming(active);
    public void SetAutoAiming(bool active) => inputReader.SetAutoAiming(active);
    public void SetAimAssist(bool active) => inputReader.SetAimAssist(active);
    public void SetAutoFire(bool active) => inputReader.SetAutoFire(active);
    public void SetConstructionMode(bool active) => inputReader.SetConstructionMode(active);

    protected override void OnDestroyed() => Detach();

    /// <summary>
    /// The reference stays in place afterwards, so this can run twice for one reader; removing a
    /// handler that is no longer attached does nothing.
    /// </summary>
    private void Detach()
    {
        if (inputReader is not { } reader)
            return;

        reader.OnReload -= RaiseReload;
        reader.OnChangeWeapon -= RaiseChangeWeapon;
        reader.OnInteract -= RaiseInteract;
        reader.OnInteractStart -= RaiseInteractStart;
        reader.OnInteractStop -= RaiseInteractStop;
        reader.OnFireStart -= RaiseFireStart;
        reader.OnFireStop -= RaiseFireStop;
        reader.OnOpenInventory -= RaiseOpenInventory;
        reader.OnChangeStance -= RaiseChangeStance;
        reader.OnAiming -= RaiseAiming;
        reader.OnAutoAimingToggled -= RaiseAutoAimingToggled;
        reader.OnAimAssistToggled -= RaiseAimAssistToggled;
        reader.OnAutoFireToggled -= RaiseAutoFireToggled;
        reader.OnConstructionMode -= RaiseConstructionMode;
        reader.OnRaycastHit -= RaiseRaycastHit;
    }

    /// <summary>
    /// Each Raise method looks up its subscribers when it runs, so those added after Init are
    /// reached too, and with none the call does nothing.
    /// </summary>
    private void RaiseReload() => OnReload?.Invoke();
    private void RaiseChangeWeapon() => OnChangeWeapon?.Invoke();
    private void RaiseInteract() => OnInteract?.Invoke();
    private void RaiseInteractStart() => OnInteractStart?.Invoke();
    private void RaiseInteractStop() => OnInteractStop?.Invoke();
    private void RaiseFireStart() => OnFireStart?.Invoke();
    private void RaiseFireStop() => OnFireStop?.Invoke();
    private void RaiseOpenInventory() => OnOpenInventory?.Invoke();
    private void RaiseChangeStance() => OnChangeStance?.Invoke();
    private void RaiseAiming() => OnAiming?.Invoke();
    private void RaiseAutoAimingToggled(bool isOn) => OnAutoAimingToggled?.Invoke(isOn);
    private void RaiseAimAssistToggled(bool isOn) => OnAimAssistToggled?.Invoke(isOn);
    private void RaiseAutoFireToggled(bool isOn) => OnAutoFireToggled?.Invoke(isOn);
    private void RaiseConstructionMode() => OnConstructionMode?.Invoke();
    private void RaiseRaycastHit(CastHit hit) => OnRaycastHit?.Invoke(hit);
}
