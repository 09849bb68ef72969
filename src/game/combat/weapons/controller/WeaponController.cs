/*
 * Requests become events on contextEvents, and they act only if the state that FSM is in has
 * subscribed to them; that state then calls the item in Weapon. A swap runs the other way:
 * EquipBehaviour raises OnUnequipped and OnEquipped, and PutAway and TakeUp answer by releasing
 * one view and binding the next to the hands. While an item is held, its own events are relayed
 * under the controller's names. Init has to run before any request, because the states that listen
 * are created there.
 */
using Tools;

namespace Shooter;

/// <summary>
/// Holds the item in the player's hands, turns requests into calls on it, and passes its events on. A request that the
/// present state has no use for is dropped.
/// </summary>
public sealed class WeaponController : Component
{
    [Authored] internal CharacterHands hands = null!;
    [Authored] internal EquipBehaviour equipBehaviour = null!;
    /// <summary>
    /// Only the starting value is authored; the input reader's toggle overwrites it during play.
    /// </summary>
    [Authored] internal bool isAutoFireEnabled;
    /// <summary>Firing also aims.</summary>
    [Authored] internal bool isAimingByFire;

    private readonly WeaponControllerEvents contextEvents = new();
    /// <summary>
    /// Null until Init, so frames and SetDead do nothing before then.
    /// </summary>
    private WeaponControllerFSM? FSM;
    private IInputReader? inputReader;

    public event Action<AimingState, AimingData>? OnWeaponChangeAimingState;
    public event Action<FirstPersonEquipment>? OnWeaponEquipped;
    public event Action<FirstPersonEquipment>? OnWeaponUnequipped;
    public event Action<FirstPersonEquipment>? OnWeaponBroke;
    public event Action? OnStartReload;

    /// <summary>Raised with false when the reload was interrupted.</summary>
    public event Action<bool>? OnStopReload;

    /// <summary>From 0 to 1.</summary>
    public event Action<float>? OnReloadingProgress;

    /// <summary>The item last drawn; none before the first.</summary>
    public FirstPersonEquipment? Weapon { get; private set; }

    /// <summary>Whether there is something in sight to fire at.</summary>
    public Observable<bool> AutoFire { get; } = new(false);

    /// <summary>
    /// Stays true from the first draw on, even after a death, because nothing sets Weapon back to
    /// null.
    /// </summary>
    public bool HasWeapon => Weapon is not null;
    public bool IsAimingByFire => isAimingByFire;
    public bool IsAutoFireEnabled => isAutoFireEnabled;
    /// <summary>
    /// Worked out at each read, so a lost target, a switched-off setting or an item that can't
    /// attack stops automatic fire at the battle state's next update.
    /// </summary>
    public bool IsAutoFireActive => isAutoFireEnabled && AutoFire.Value && Weapon is { CanAttack: true };

    public void Init(IInputReader inputReader)
    {
        this.inputReader = inputReader;
        // The reader starts from the settings held here; from then on its toggles write back to
        // the same fields.
        inputReader.SetAutoFire(isAutoFireEnabled);
        inputReader.SetAutoAiming(isAimingByFire);
        inputReader.SetAiming(Weapon is { IsAimable: true, IsAiming: true });
        inputReader.OnAutoFireToggled += SetAutoFire;
        inputReader.OnAutoAimingToggled += SetAimingByFire;

        // EquipBehaviour plays each movement on the hands' animator too, so it needs the hands
        // before any state can start a change.
        equipBehaviour.Init(hands);
        FSM = new WeaponControllerFSM(this);
        FSM.AddState(new WeaponControllerBattleState(FSM, contextEvents));
        FSM.AddState(new WeaponControllerReloadState(FSM, contextEvents));
        FSM.AddState(new WeaponControllerChangeWeaponState(FSM, contextEvents, equipBehaviour));
        FSM.AddState(new WeaponControllerDeadState(FSM, equipBehaviour));
        FSM.AddState(new WeaponControllerBrokenState(FSM, contextEvents));
        // Comes last because entering the battle state is what first subscribes anything to the
        // requests.
        FSM.ChangeState<WeaponControllerBattleState>();
    }

    /// <summary>Hears every item taken up and put away, starting with the one in hand now.</summary>
    public void FollowHeldItem(Action<FirstPersonEquipment> onEquipped, Action<FirstPersonEquipment> onUnequipped)
    {
        // Pass the same delegates to UnfollowHeldItem later; a newly written lambda would not
        // match, and the old one would stay subscribed.
        OnWeaponEquipped += onEquipped;
        OnWeaponUnequipped += onUnequipped;
        if (Weapon is { } held)
            onEquipped(held);
    }

    /// <summary>Stops hearing, as if the item in hand now were put away.</summary>
    public void UnfollowHeldItem(Action<FirstPersonEquipment> onEquipped, Action<FirstPersonEquipment> onUnequipped)
    {
        OnWeaponEquipped -= onEquipped;
        OnWeaponUnequipped -= onUnequipped;
        if (Weapon is { } held)
            onUnequipped(held);
    }

    public void StartAttackRequest() => contextEvents.InvokeStartAttack();

    /// <summary>
    /// A release outside the battle state is dropped, and nothing is left hanging, since that state
    /// forgets held fire when it exits.
    /// </summary>
    public void StopAttackRequest() => contextEvents.InvokeStopAttack();

    public void AimingRequest() => contextEvents.InvokeAiming();

    public void ReloadRequest() => contextEvents.InvokeReload();

    public void EquipWeaponRequest(FirstPersonEquipment weapon) => contextEvents.InvokeEquipWeapon(weapon);

    /// <summary>After a revival the hands stay empty until the next <see cref="EquipWeaponRequest"/>.</summary>
    public void SetDead(bool active)
    {
        if (active)
            FSM?.ChangeState<WeaponControllerDeadState>();
        else
            FSM?.ChangeState<WeaponControllerBattleState>();
    }

    protected override void OnCreated()
    {
        equipBehaviour.OnEquipped += TakeUp;
        equipBehaviour.OnUnequipped += PutAway;
    }

    /// <summary>
    /// Firing depends on this call: the battle state attacks from its Update, not from the press
    /// itself.
    /// </summary>
    protected override void OnFrame() => FSM?.Update();

    protected override void OnDestroyed()
    {
        AutoFire.Dispose();
        equipBehaviour.OnEquipped -= TakeUp;
        equipBehaviour.OnUnequipped -= PutAway;
        // The reader and FSM are still null if Init was not reached, hence the conditional access
        // here and below.
        inputReader?.OnAutoFireToggled -= SetAutoFire;
        inputReader?.OnAutoAimingToggled -= SetAimingByFire;
        if (Weapon is not null)
            Unsubscribe(Weapon);
        FSM?.Dispose();
    }

    /// <summary>
    /// Runs inside EquipBehaviour's change, just before the draw triggers are set. SetupHands must
    /// have given the hands this item's graph by then, or the triggers would go to the previous
    /// item's graph. Listeners are told last, when the item is bound and visible.
    /// </summary>
    private void TakeUp(FirstPersonEquipment item)
    {
        Weapon = item;
        Subscribe(item);
        item.SetupHands(hands);
        item.Show(true);
        OnWeaponEquipped?.Invoke(item);
    }

    private void PutAway()
    {
        // EquipBehaviour announces free hands even when they held nothing, as before the first
        // draw.
        if (Weapon is not { } item)
            return;

        // Unsubscribing first keeps anything the item raises while letting go from being relayed.
        // Weapon still names this item until TakeUp replaces it in the same step of the change.
        Unsubscribe(item);
        item.Dispose();
        item.Show(false);
        OnWeaponUnequipped?.Invoke(item);
    }

    private void Subscribe(FirstPersonEquipment item)
    {
        item.OnChangeAimingState += RelayAiming;
        item.OnBroke += RelayBroke;
        if (item is not IReloadable reloadable)
            return;

        reloadable.OnStartReloading += RelayReloadStart;
        reloadable.OnCompleteReloading += RelayReloadStop;
        reloadable.OnReloadingProgress += RelayReloadProgress;
    }

    /// <summary>
    /// Must mirror Subscribe line for line, or an item drawn twice would have its events relayed
    /// twice.
    /// </summary>
    private void Unsubscribe(FirstPersonEquipment item)
    {
        item.OnChangeAimingState -= RelayAiming;
        item.OnBroke -= RelayBroke;
        if (item is not IReloadable reloadable)
            return;

        reloadable.OnStartReloading -= RelayReloadStart;
        reloadable.OnCompleteReloading -= RelayReloadStop;
        reloadable.OnReloadingProgress -= RelayReloadProgress;
    }

    private void RelayAiming(AimingState state, AimingData data)
    {
        // Only the two transitions change the reader: StartAiming sends true, the later Aiming
        // sends nothing more, and StopAiming sends false.
        if (state is AimingState.StartAiming or AimingState.StopAiming)
            inputReader?.SetAiming(state == AimingState.StartAiming);
        OnWeaponChangeAimingState?.Invoke(state, data);
    }

    /// <summary>
    /// Weapon can't be null here, since TakeUp sets it before subscribing this handler.
    /// </summary>
    private void RelayBroke() => OnWeaponBroke?.Invoke(Weapon!);

    private void RelayReloadStart() => OnStartReload?.Invoke();

    private void RelayReloadStop(bool isCompleted) => OnStopReload?.Invoke(isCompleted);

    private void RelayReloadProgress(float progress) => OnReloadingProgress?.Invoke(progress);

    private void SetAutoFire(bool isOn) => isAutoFireEnabled = isOn;

    private void SetAimingByFire(bool isOn) => isAimingByFire = isOn;
}
