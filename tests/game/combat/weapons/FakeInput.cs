/*
 * Stands in for the player's controls in the weapon tests. Data goes two ways: a test raises the
 * two toggle events through the Toggle methods, and code under test reports back through the Set
 * methods, three of which keep the value for assertions. Neither way feeds the other, so a kept
 * value proves that some listener answered. Movement, look and fire read as idle.
 */
using Shooter;
using Talmora.Engine.Physics;
using Talmora.Engine.UI;

namespace Talmora.Tests.Combat.Weapons;

/// <summary>Controls that only remember what they were told to show.</summary>
internal sealed class FakeInput : IInputReader
{
    public event Action<bool>? OnAutoAimingToggled;
    public event Action<bool>? OnAutoFireToggled;

    /// <summary>
    /// Empty accessors satisfy the interface and drop the subscriber, so these events can't be
    /// raised.
    /// </summary>
    public event Action? OnReload { add { } remove { } }
    public event Action? OnChangeWeapon { add { } remove { } }
    public event Action? OnInteract { add { } remove { } }
    public event Action? OnInteractStart { add { } remove { } }
    public event Action? OnInteractStop { add { } remove { } }
    public event Action? OnFireStart { add { } remove { } }
    public event Action? OnFireStop { add { } remove { } }
    public event Action? OnOpenInventory { add { } remove { } }
    public event Action? OnChangeStance { add { } remove { } }
    public event Action? OnAiming { add { } remove { } }
    public event Action<bool>? OnAimAssistToggled { add { } remove { } }
    public event Action? OnConstructionMode { add { } remove { } }
    public event Action<CastHit>? OnRaycastHit { add { } remove { } }

    public Vector2 Move => default;
    public Vector2 Look => default;
    public bool HasLookInput => false;
    public bool IsFirePerformed => false;
    /// <summary>
    /// Null until the setter is first called, which tells "never told" from "told false".
    /// </summary>
    public bool? Aiming { get; private set; }
    public bool? AutoFire { get; private set; }
    public bool? AutoAiming { get; private set; }

    /// <summary>
    /// Leaves AutoFire as it was; only SetAutoFire changes that.
    /// </summary>
    public void ToggleAutoFire(bool isOn) => OnAutoFireToggled?.Invoke(isOn);

    public void ToggleAutoAiming(bool isOn) => OnAutoAimingToggled?.Invoke(isOn);

    public void SetAttackIco(Sprite? icon) { }

    public void ChangeStance(bool active) { }

    public void SetAiming(bool active) => Aiming = active;

    public void SetConstructionMode(bool active) { }

    public void SetAutoAiming(bool active) => AutoAiming = active;

    public void SetAimAssist(bool active) { }

    public void SetAutoFire(bool active) => AutoFire = active;
}
