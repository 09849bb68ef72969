using Talmora.Engine.Physics;
using Talmora.Engine.UI;

namespace Shooter;

/// <summary>The player's controls, and the calls by which they show the player's state.</summary>
public interface IInputReader
{
    event Action? OnReload;
    event Action? OnChangeWeapon;
    /// <summary>A complete tap; <see cref="OnInteractStart"/> and <see cref="OnInteractStop"/> are its two ends.</summary>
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
    /// <summary>A tap hit something in the world.</summary>
    event Action<CastHit>? OnRaycastHit;

    /// <summary>X is sideways and Y forward.</summary>
    Vector2 Move { get; }

    /// <summary>Screen pixels moved in this frame, +y up.</summary>
    Vector2 Look { get; }

    bool HasLookInput { get; }
    bool IsFirePerformed { get; }

    /// <summary>With no icon, the attack controls show their own again.</summary>
    void SetAttackIco(Sprite? icon);

    void ChangeStance(bool active);
    void SetAiming(bool active);
    void SetConstructionMode(bool active);

    // These move a switch without raising its event.
    void SetAutoAiming(bool active);
    void SetAimAssist(bool active);
    void SetAutoFire(bool active);
}
