/*
 * Turns the on-screen pads, buttons and toggles into events and into values that are read on
 * demand. OnFirstFrame ties the widgets to the events, while Move, Look and IsFirePerformed ask
 * the pads directly. The setters work the other way and make the icons and toggles show the game's
 * state. A click on the component itself is cast into the world as a ray, and OnRaycastHit tells
 * what it struck. Both paths share canPointerClick, which some controls clear for a moment so that
 * their press is not taken for a tap as well.
 */
using Korvane.Common.UI;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Talmora.Engine.UI;
using Talmora.UI;

namespace Shooter.UI;

/// <summary>The on-screen controls. A click on its own area is a tap on the world.</summary>
public sealed class UIInputHandler : Component, IInputReader, IPointerClickListener
{
    private const float TapReach = 2;
    private const float TapPauseSeconds = 0.1f;

    [Authored] internal Joystick moveJoystick = null!;
    [Authored] internal Touchpad lookTouchpad = null!;
    [Authored] internal TouchpadWithIndicator attackTouchpad = null!;
    [Authored] internal Image attackIco = null!, attackAltIco = null!;
    [Authored] internal HoldButton attackButton = null!;
    [Authored] internal Button reloadButton = null!, _changeWeaponButton = null!, _inventoryButton = null!;
    [Authored] internal EventPassingHoldButton interactButton = null!;
    [Authored] internal Button changeStanceButton = null!, aimingButton = null!, constructionModeToggle = null!;
    [Authored] internal Image stanceImage = null!, aimingImage = null!, constructionIco = null!;
    [Authored] internal Toggle aimAssistToggle = null!, autoFireToggle = null!, autoAimingToggle = null!;
    /// <summary>What a tap on the world can hit.</summary>
    [Authored] internal LayerMask layerMask = LayerMask.All;

    private Sprite? defaultAttackIco;
    /// <summary>
    /// Cleared and set again by BlockTaps; OnPointerClick does nothing while it is false.
    /// </summary>
    private bool canPointerClick = true;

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

    public Vector2 Move => moveJoystick.Direction;
    /// <summary>
    /// The attack pad wins while it is touched, so one finger can fire and aim. The two are not
    /// added: with deltas of (3, 0) on the attack pad and (5, 0) on the look pad, the result is (3,
    /// 0).
    /// </summary>
    public Vector2 Look => attackTouchpad.IsTouching ? attackTouchpad.Delta : lookTouchpad.Delta;
    public bool HasLookInput => attackTouchpad.IsTouching || lookTouchpad.IsTouching;
    public bool IsFirePerformed => attackTouchpad.IsTouching || attackButton.IsHolding;

    /// <summary>
    /// Null brings back the icon the button had at first. That icon is remembered on the first
    /// call, before it is overwritten, so other code that sets the sprite earlier would change the
    /// default.
    /// </summary>
    public void SetAttackIco(Sprite? icon)
    {
        // The controls may still be hidden, and so not yet created.
        defaultAttackIco ??= attackIco.Sprite;
        attackIco.Sprite = attackAltIco.Sprite = icon ?? defaultAttackIco;
    }

    public void ChangeStance(bool active) => stanceImage.SceneObject.SetActive(active);

    public void SetAiming(bool active) => aimingImage.SceneObject.SetActive(active);

    public void SetConstructionMode(bool active) => constructionIco.SceneObject.SetActive(active);

    /// <summary>
    /// Set without notifying, as are the two toggles below, so that showing the game's state does
    /// not raise the toggled event as if the player had pressed.
    /// </summary>
    public void SetAutoAiming(bool active) => autoAimingToggle.SetWithoutNotify(active);

    public void SetAimAssist(bool active) => aimAssistToggle.SetWithoutNotify(active);

    public void SetAutoFire(bool active) => autoFireToggle.SetWithoutNotify(active);

    public void OnPointerClick(PointerEvent pointer)
    {
        // The end of a drag is no tap, and without a main camera there is no ray to cast.
        if (pointer.IsDragging || !canPointerClick || Camera.Main is not { } camera)
            return;

        // A miss, or a hit beyond TapReach or outside layerMask, raises nothing.
        if (PhysicsWorld.Current.CastRay(camera.ScreenRay(pointer.Position), out var hit, TapReach, layerMask))
            OnRaycastHit?.Invoke(hit);
    }

    // Hiding the controls ends the routine that would have allowed taps again.
    protected override void OnEnabled() => canPointerClick = true;

    protected override void OnFirstFrame()
    {
        // The lambdas read the event when the click comes, so subscribers that join after this
        // frame are heard too. Changing weapon, aiming, construction mode and the toggles do not
        // block taps.
        Listen(reloadButton, () => RaiseBlockingTaps(OnReload));
        Listen(_changeWeaponButton, () => OnChangeWeapon?.Invoke());
        Listen(interactButton, () => OnInteract?.Invoke());
        Listen(_inventoryButton, () => RaiseBlockingTaps(OnOpenInventory));
        Listen(changeStanceButton, () => RaiseBlockingTaps(OnChangeStance));
        Listen(aimingButton, () => OnAiming?.Invoke());
        Listen(constructionModeToggle, () => OnConstructionMode?.Invoke());
        Listen(aimAssistToggle, isOn => OnAimAssistToggled?.Invoke(isOn));
        Listen(autoFireToggle, isOn => OnAutoFireToggled?.Invoke(isOn));
        Listen(autoAimingToggle, isOn => OnAutoAimingToggled?.Invoke(isOn));
        // Interaction has a click as well as a press and a release; the latter two block taps, so
        // the click above need not. The attack pad and the attack button raise the same pair of
        // fire events.
        interactButton.OnDown += StartInteract;
        interactButton.OnUp += StopInteract;
        attackTouchpad.OnDown += StartFire;
        attackTouchpad.OnUp += StopFire;
        attackButton.OnDown += StartFire;
        attackButton.OnUp += StopFire;
    }

    /// <summary>
    /// Undoes the subscriptions made with += in OnFirstFrame. They use named methods because a
    /// lambda written again here would not match the one that was added; a new pair belongs in both
    /// places.
    /// </summary>
    protected override void OnDestroyed()
    {
        interactButton.OnDown -= StartInteract;
        interactButton.OnUp -= StopInteract;
        attackTouchpad.OnDown -= StartFire;
        attackTouchpad.OnUp -= StopFire;
        attackButton.OnDown -= StartFire;
        attackButton.OnUp -= StopFire;
    }

    /// <summary>
    /// Clears the button's listeners first, so it ends up with this one alone, and listeners added
    /// elsewhere before the first frame are lost.
    /// </summary>
    private static void Listen(Button button, Action listener)
    {
        button.Clicked.RemoveAllListeners();
        button.Clicked.AddListener(listener);
    }

    private static void Listen(Toggle toggle, Action<bool> listener)
    {
        toggle.ValueChanged.RemoveAllListeners();
        toggle.ValueChanged.AddListener(listener);
    }

    private void StartInteract() => RaiseBlockingTaps(OnInteractStart);

    private void StopInteract() => RaiseBlockingTaps(OnInteractStop);

    private void StartFire() => RaiseBlockingTaps(OnFireStart);

    private void StopFire() => RaiseBlockingTaps(OnFireStop);

    /// <summary>
    /// Tells the listeners, if there are any, then starts the pause of TapPauseSeconds in which
    /// OnPointerClick ignores clicks. A press with no listeners still starts the pause.
    /// </summary>
    private void RaiseBlockingTaps(Action? listeners)
    {
        listeners?.Invoke();
        StartRoutine(BlockTaps());
    }

    private IEnumerator BlockTaps()
    {
        canPointerClick = false;
        yield return Wait.Seconds(TapPauseSeconds);
        canPointerClick = true;
    }
}
