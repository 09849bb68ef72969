using Talmora.Engine.Input;
using Talmora.Engine.UI;

namespace Shooter;

/// <summary>Adds the keys to another reader. While a screen is open they are the screen's, and whatever they held is let go.</summary>
public sealed partial class InputHandlerDecorator : Component, IInputReader
{
    private bool _isInteractHeld;
    private bool _isFireHeld;

    /// <summary>Hidden controls take no keys either, as while the camera flies in on the first arrival home.</summary>
    public Vector2 Move =>
        inputReader.Move.Normalized != Vector2.Zero || InputFocus.Current.IsScreenOpen || !IsActiveAndEnabled ? inputReader.Move : InputState.Current.MoveAxes;

    public bool IsFirePerformed => inputReader.IsFirePerformed || _isFireHeld;

    protected override void OnFrame()
    {
        if (WentDown(Key.R))
            RaiseReload();
        // The number keys choose a hand themselves, through the selector.
        if (WentDown(Key.X))
            RaiseChangeWeapon();
        ReadInteractKey();
        if (WentDown(Key.I))
            RaiseOpenInventory();
        ReadFireKeys();
        if (WentDown(Key.C))
            RaiseChangeStance();
        if (WentDown(Key.MouseRight))
            RaiseAiming();
        if (WentDown(Key.B))
            RaiseConstructionMode();
    }

    private static bool WentDown(Key key) => InputState.Current.WentDown(key) && !InputFocus.Current.IsScreenOpen;

    private static bool IsHeld(Key key) => InputState.Current.IsHeld(key) && !InputFocus.Current.IsScreenOpen;

    private void ReadInteractKey()
    {
        if (WentDown(Key.E))
        {
            _isInteractHeld = true;
            RaiseInteract();
            RaiseInteractStart();
        }

        if (_isInteractHeld && !IsHeld(Key.E))
        {
            _isInteractHeld = false;
            RaiseInteractStop();
        }
    }

    /// <summary>A tap quicker than a frame holds fire for that frame, so that the weapon sees it.</summary>
    private void ReadFireKeys()
    {
        if (WentDown(Key.F) || WentDown(Key.LeftControl))
        {
            _isFireHeld = true;
            RaiseFireStart();
        }
        else if (_isFireHeld && !IsHeld(Key.F) && !IsHeld(Key.LeftControl))
        {
            _isFireHeld = false;
            RaiseFireStop();
        }
    }
}
