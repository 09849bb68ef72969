/*
 * Holds two complete sets of first-person components and keeps one of them current. Init prepares
 * both sets and then calls SetFreeHands, which shows one, hides the other and stores the choice in
 * _currentHands. Aiming, death and revival act through that field, so before the first selection
 * they do nothing.
 */
using Shooter;
using Talmora;
using Talmora.Engine.Animation;

namespace Korvane.Characters;

/// <summary>
/// Switches between two first-person rigs: locked hands, which turn with the head, and free hands, which lead the look.
/// Each has its own look, head motion and hand sway; aiming, death and revival reach only the active one.
/// </summary>
public sealed class CharacterHandsMode : Component
{
    [Authored] internal SceneObject _lookLocked = null!;
    [Authored] internal CharacterLook lookLocked = null!;
    [Authored] internal HeadMotion headMotionLocked = null!;
    [Authored] internal HandSway handSwayLocked = null!;
    /// <summary>Keeps the hands aligned with the head while they are locked.</summary>
    [Authored] internal RotationConstraint _rotationConstraint = null!;
    [Authored] internal SceneObject _lookFree = null!;
    [Authored] internal CharacterLook lookFree = null!;
    [Authored] internal HeadMotion headMotionFree = null!;
    [Authored] internal HandSway handSwayFree = null!;
    [Authored] internal CameraMotion _cameraMotion = null!;

    private HandsRig? _currentHands;

    /// <summary>The mode taken at <see cref="Init"/>.</summary>
    [Authored] public bool UseFreeHands { get; set; }

    public CharacterLook LookLocked => lookLocked;
    public CharacterLook LookFree => lookFree;

    /// <summary>The look of the active rig.</summary>
    public CharacterLook? CurrentLook => _currentHands?.Look;

    /// <summary>
    /// Both rigs are prepared whatever the mode, so a later switch needs no further setup. The
    /// selection comes last, when both are ready.
    /// </summary>
    public void Init(IInputReader input, CharacterMovement movement, CharacterStepSound_Raycast? footstepSound)
    {
        // Without a footstep sound, both head motions receive null as their step callback.
        Action? step = footstepSound is null ? null : footstepSound.RaycastAndPlayStepSound;
        lookFree.Init(input);
        headMotionFree.Init(movement, step);
        handSwayFree.Init(input);
        _cameraMotion.Init(input, movement);
        lookLocked.Init(input);
        headMotionLocked.Init(movement, step);
        handSwayLocked.Init(input);
        SetFreeHands(UseFreeHands);
    }

    /// <summary>
    /// Leaves UseFreeHands as it is. A caller that may run before Init has to set both, as
    /// ABTestLookBehaviour does, because Init selects again from the property.
    /// </summary>
    public void SetFreeHands(bool free)
    {
        _lookFree.SetActive(free);
        _lookLocked.SetActive(!free);
        // The constraint would hold free hands to the head, so it works only in locked mode.
        _rotationConstraint.Enabled = !free;
        // The record merely groups existing components; a switch copies no aim multiplier or
        // enabled flag from one rig to the other.
        _currentHands = free
            ? new HandsRig(lookFree, headMotionFree, handSwayFree)
            : new HandsRig(lookLocked, headMotionLocked, handSwayLocked);
    }

    /// <summary>
    /// Sensitivity and sway change only once aiming is reached, not while the weapon is being
    /// raised, and return to normal as soon as aiming stops.
    /// </summary>
    public void OnWeaponChangeAimingState(AimingState state, AimingData data)
    {
        switch (state)
        {
            case AimingState.None:
            case AimingState.StartAiming:
                break;
            case AimingState.Aiming:
                _currentHands?.Look.AimingSensitivityMultiplier = data.sensitivityMultiplier;
                _currentHands?.HandSway.SetAimMultiplier();
                break;
            case AimingState.StopAiming:
                _currentHands?.Look.AimingSensitivityMultiplier = 1;
                _currentHands?.HandSway.SetDefaultMultiplier();
                break;
            default:
                // A state added to the enum must get a case here, even if it needs no action.
                throw new NotImplementedException($"Aiming state {state}");
        }
    }

    public void OnDeath() => _currentHands?.SetEnabled(false);

    public void OnRevive()
    {
        if (_currentHands is not { } hands)
            return;

        // Head and hands are lined up with the body before the look is enabled, so that control
        // resumes from the body's direction and not from the pose at death.
        hands.Look.SyncHeadAndHandsRotationToBody();
        hands.SetEnabled(true);
        // Death while aiming could otherwise leave the aiming sway in force.
        hands.HandSway.SetDefaultMultiplier();
    }

    private sealed record HandsRig(CharacterLook Look, HeadMotion HeadMotion, HandSway HandSway)
    {
        public void SetEnabled(bool enabled) => Look.Enabled = HeadMotion.Enabled = HandSway.Enabled = enabled;
    }
}
