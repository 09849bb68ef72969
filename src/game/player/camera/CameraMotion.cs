/*
 * Moves one transform each frame in layers, once Init has supplied the input and the movement. The
 * tilt from look and walking is worked out first and replaces the local rotation; bob and
 * breathing then add to what is there. That order matters, because a tilt applied last would wipe
 * out their rotation. The two tilts are kept between frames and turned towards their goals at
 * limited rates, while bob and breathing share one clock that starts when the component is
 * created.
 */
namespace Shooter;

/// <summary>Rolls and tilts the camera target with look and movement, and lets it bob and breathe.</summary>
public sealed class CameraMotion : Component
{
    /// <summary>
    /// Serves for look and move input, and in Bob as the speed below which the player counts as
    /// standing.
    /// </summary>
    private const float LeastInput = 0.1f;

    [Authored] internal Transform target = null!;
    [Authored] internal bool useTilt = true, tiltFromLook = true;
    /// <summary>Seconds that a roll from looking holds while the look input rests.</summary>
    [Authored] internal float _tiltRecoverDelaySec = 1;
    /// <summary>Degrees, and degrees a second.</summary>
    [Authored] internal float _moveTiltDegPerSec = 50, _moveTiltRecoverDegPerSec = 50, _moveTiltAngle = 3;
    [Authored] internal float _idleRotationTiltDegPerSec = 10, _idleRotationTiltRecoverDegPerSec = 5, _idleRotationTiltAngle = 5;
    [Authored] internal float _movingRotationTiltDegPerSec = 20, _movingRotationTiltRecoverDegPerSec = 10, _movingRotationTiltAngle = 5;
    [Authored] internal bool useHeadBob = true;
    [Authored] internal float headBobAmplitude = 1, headBobFrequency = 10;
    [Authored] internal bool useBreathing = true, applyBreathingRotation;
    [Authored] internal float breathingAmplitude = 0.5f, breathingFrequency = 1.5f;

    private Vector3 initialPosition;
    private Quaternion initialRotation = Quaternion.Identity;
    private IInputReader? input;
    private CharacterMovement? movement;
    private Quaternion _currentMovementTilt = Quaternion.Identity, _currentLookTilt = Quaternion.Identity;
    private float _currentTargetLookTiltZ;
    private float _currentRecoverTime;
    private float _sceneStartTime;

    public void Init(IInputReader reader, CharacterMovement characterMovement) => (input, movement) = (reader, characterMovement);

    /// <summary>
    /// The recovery time starts at its full delay, so a camera that has not yet turned has no hold
    /// to wait out.
    /// </summary>
    protected override void OnCreated() => (_currentRecoverTime, _sceneStartTime) = (_tiltRecoverDelaySec, GameTime.Now);

    protected override void OnFirstFrame() => (initialPosition, initialRotation) = (target.LocalPosition, target.LocalRotation);

    protected override void OnFrame()
    {
        if (input is null || movement is null)
            return;

        if (useTilt)
            target.LocalRotation = LookTilt(input) * MovementTilt(input.Move);
        var t = GameTime.Now - _sceneStartTime;
        if (useHeadBob)
            Bob(movement.Speed, t);
        if (useBreathing)
            Breathe(t);
    }

    private Quaternion LookTilt(IInputReader reader)
    {
        // Shortened to length 1 at most, so a fast look cannot roll the camera beyond the set
        // angle.
        var look = reader.Look.Length() > 1 ? reader.Look.Normalized : reader.Look;
        var lookX = tiltFromLook ? look.X : 0;
        var isMoving = reader.Move.Length() > LeastInput;
        // Rolls against the look: 0.5 to the right while standing, at 5 degrees, gives -2.5. With
        // tiltFromLook off the goal is 0.
        var roll = -lookX * (isMoving ? _movingRotationTiltAngle : _idleRotationTiltAngle);
        var isTurning = MathF.Abs(reader.Look.X) >= LeastInput;
        if (isTurning)
        {
            _currentRecoverTime = 0;
            _currentTargetLookTiltZ = roll;
        }
        else
        {
            _currentRecoverTime += GameTime.Delta;
            // At rest the last roll is held until the delay has passed, or dropped at once when
            // there is no look input. The new goal comes from a look under 0.1, so at 5 degrees it
            // is less than half a degree from level.
            if (!reader.HasLookInput || _currentRecoverTime > _tiltRecoverDelaySec)
                _currentTargetLookTiltZ = roll;
        }

        // Turning uses the tilt rates and resting the slower recovery rates. While standing, 5
        // degrees take half a second to reach at 10 a second, and a full second to leave at 5.
        var rate = (isTurning, isMoving) switch
        {
            (true, true) => _movingRotationTiltDegPerSec,
            (true, false) => _idleRotationTiltDegPerSec,
            (false, true) => _movingRotationTiltRecoverDegPerSec,
            (false, false) => _idleRotationTiltRecoverDegPerSec,
        };
        var wanted = Quaternion.Euler(0, 0, _currentTargetLookTiltZ);
        return _currentLookTilt = Quaternion.RotateTowards(_currentLookTilt, wanted, rate * GameTime.Delta);
    }

    private Quaternion MovementTilt(Vector2 move)
    {
        // Walking forward pitches by up to 3 degrees and stepping right rolls by -3; at 50 degrees
        // a second either is reached in 0.06 seconds.
        var wanted = Quaternion.Euler(move.Y * _moveTiltAngle, 0, -move.X * _moveTiltAngle);
        var rate = move.Length() < LeastInput ? _moveTiltRecoverDegPerSec : _moveTiltDegPerSec;
        return _currentMovementTilt = Quaternion.RotateTowards(_currentMovementTilt, wanted, rate * GameTime.Delta);
    }

    private void Bob(float speed, float t)
    {
        if (speed < LeastInput)
        {
            // The share of the way back covered in this frame, about 0.03 at 60 frames a second.
            // The clamp makes a frame of half a second or more end at the starting pose, not
            // beyond it.
            var share = Maths.Clamp01(2 * GameTime.Delta);
            target.LocalPosition = Vector3.Lerp(target.LocalPosition, initialPosition, share);
            target.LocalRotation = Quaternion.SlerpClamped(target.LocalRotation, initialRotation, share);
            return;
        }

        Sway(headBobAmplitude, headBobFrequency, t, withRotation: true);
    }

    private void Breathe(float t) => Sway(breathingAmplitude, breathingFrequency, t, applyBreathingRotation);

    private void Sway(float amplitude, float frequency, float t, bool withRotation)
    {
        // Adds to the present position instead of setting it; at amplitude 1 a frame moves it by
        // 0.0025 at most.
        target.Position += Vector3.Up * (amplitude * MathF.Sin(t * frequency) / 400);
        if (withRotation)
            target.LocalRotation *= Quaternion.Euler(amplitude * MathF.Cos(t * frequency) / 100, 0, 0);
    }
}
