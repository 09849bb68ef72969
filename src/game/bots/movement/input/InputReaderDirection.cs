using Talmora.Engine.Input;

namespace Template.CharacterMovementImpl;

/// <summary>For trying a direction-input propulsion out: drives it from the keyboard. Left Alt switches facing on and off.</summary>
public sealed class InputReaderDirection : Component
{
    /// <summary>Share of full input below which the character turns along its way rather than facing.</summary>
    private const float FacingInput = 0.1f;

    [Authored] internal CharacterPropulsion_DirectionInput _characterMovement = null!;
    /// <summary>Turns the keys into a world direction, usually the camera.</summary>
    [Authored] internal Transform _inputMoveRelativeTo = null!;
    /// <summary>Its forward is the wanted facing.</summary>
    [Authored] internal Transform _inputFaceDirection = null!;
    [Authored] internal float _inputMultiplierWhenShiftPressed = 0.5f;
    [Authored] internal float _speedStepMultiplier = 1;
    [Authored] internal bool _alwaysFaceDirectionWhenMoving = true;

    protected override void OnFrame()
    {
        var input = InputState.Current;
        _speedStepMultiplier = SpeedSteps.Read(input, _speedStepMultiplier);
        if (input.WentDown(Key.LeftAlt))
            _alwaysFaceDirectionWhenMoving = !_alwaysFaceDirectionWhenMoving;

        var axes = input.MoveAxes;
        var direction = _inputMoveRelativeTo.TransformDirection(new Vector3(axes.X, 0, axes.Y)).Normalized;
        var move = direction * SpeedSteps.Factor(input, _speedStepMultiplier, _inputMultiplierWhenShiftPressed);
        _characterMovement.InputMove01 = move;
        _characterMovement.InputFaceDirection =
            _alwaysFaceDirectionWhenMoving && move.Length() > FacingInput ? _inputFaceDirection.Forward : null;
    }
}
