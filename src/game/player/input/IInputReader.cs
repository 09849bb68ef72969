using Talmora.Engine.Physics;
using Talmora.Engine.UI;

namespace Shooter;

/// <summary>The player's controls, and the calls by which they show the player's state. No setter raises an event.</summary>
public interface IInputReader
{
    event Action? OnReload;
    event Action? OnChangeWeapon;

    /// <summary>A whole tap of the interact button.</summary>
    event Action? OnInteract;

    event Action? OnInteractStart;
    event Action? OnInteractStop;
    event Action? OnFireStart;
    event Action? OnFireStop;
    event Action? OnOpenInventory;
    event Action? OnChangeStance;
    event Action? OnAiming;
    event Action<bool>? OnAutoAimingToggled;
    event Action<bool>? OnAimAssistToggled;
    event Action<bool>? OnAutoFireToggled;
    event Action? OnConstructionMode;

    /// <summary>A tap has hit something in the world.</summary>
    event Action<CastHit>? OnRaycastHit;

    /// <summary>Sideways and forward.</summary>
    Vector2 Move { get; }

    /// <summary>This frame's pointer movement, in pixels.</summary>
    Vector2 Look { get; }

    bool HasLookInput { get; }
    bool IsFirePerformed { get; }

    /// <summary>None restores the attack button's own icon.</summary>
    void SetAttackIco(Sprite? icon);

    void ChangeStance(bool isCrouching);

    void SetAiming(bool isAiming);

    void SetAutoAiming(bool isOn);

    void SetAimAssist(bool isOn);

    void SetAutoFire(bool isOn);

    void SetConstructionMode(bool isOn);
}
