using Talmora.Engine.Input;

namespace Template.CharacterMovementImpl;

/// <summary>For trying a velocity-input propulsion out: drives it from the keyboard. Holding left Alt keeps the facing.</summary>
public sealed class InputReaderVelocity : Component
{
    /// <summary>Share of full input below which the character turns along its way rather than facing.</summary>
    private const float FacingInput = 0.1f;

    [Authored] internal CharacterPropulsionVelocityInput _characterMovement = null!;
    /// <summary>Metres a second along the world's z and x.</summary>
    [Authored] public float MaxSpeedZ { get; set; } = 5;
    [Authored] public float MaxSpeedX { get; set; } = 5;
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
        var factor = SpeedSteps.Factor(input, _speedStepMultiplier, _inputMultiplierWhenShiftPressed);

        var axes = input.MoveAxes;
        var forward = _inputMoveRelativeTo.Forward.Horizontal.Normalized;
        var right = _inputMoveRelativeTo.Right.Horizontal.Normalized;
        var move = forward * (axes.Y * factor) + right * (axes.X * factor);
        _characterMovement.TargetVelocity = new Vector3(move.X * MaxSpeedX, 0, move.Z * MaxSpeedZ);
        var isFacing = (_alwaysFaceDirectionWhenMoving && move.Length() > FacingInput) || input.IsHeld(Key.LeftAlt);
        _characterMovement.InputFaceDirection = isFacing ? _inputFaceDirection.Forward : null;
    }
}
