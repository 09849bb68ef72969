using Talmora.Engine.Animation;

namespace Template.CharacterMovementImpl;

/// <summary>Tells the animator whether the character turns and how fast, smoothed so that a sudden turn eases in.</summary>
public sealed class CharacterTurnAnimation : Component
{
    /// <summary>Above this the character counts as turning when its speed is worked out here.</summary>
    private const float TurningSpeed = 1;

    /// <summary>The object whose turn contract is read, or whose yaw is followed without one.</summary>
    [Authored] internal SceneObject _characterMovementSceneObject = null!;
    /// <summary>Works the speed out from the yaw even when there is a contract.</summary>
    [Authored] internal bool _forceTurnSpeedCalculation;
    [Authored] internal Animator _animator = null!;
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Bool)] internal string _isTurningAnimatorParameterName = "IsTurning";
    [Authored, ParameterOf(nameof(_animator), ParameterKind.Float)] internal string _turnSpeedAnimationParameter = "Turn Speed Deg Per Sec";
    [Authored] internal bool _useRadians;
    /// <summary>Degrees a second by which the sent speed may change in a second.</summary>
    [Authored] internal float _maxDeltaDegPerSec = 180;

    private int _isTurningParameterHash = -1, _turnSpeedParameterHash = -1;
    private float _currentTurnSpeedSmooth;
    private float _previousRotation;

    /// <summary>What a propulsion tells of its turning, in degrees a second, positive to the right.</summary>
    public interface ISupportTurnAnimation
    {
        bool IsTurning { get; }
        float CurrentTurnSpeedDegPerSec { get; }
    }

    public ISupportTurnAnimation? Movement { get; private set; }

    private float Yaw => _characterMovementSceneObject.Transform.Euler.Y;

    protected override void OnFirstFrame()
    {
        _isTurningParameterHash = ParameterInfoCache.HashOrMissing(_animator, _isTurningAnimatorParameterName);
        _turnSpeedParameterHash = ParameterInfoCache.HashOrMissing(_animator, _turnSpeedAnimationParameter);
        Movement = _characterMovementSceneObject.Get<ISupportTurnAnimation>();
        _previousRotation = Yaw;
        if (Movement is null)
            Log.Warning(
                $"{_characterMovementSceneObject.Name} doesn't have ISupportTurnAnimation, falling back to Transform implementation.");
    }

    protected override void OnFrame()
    {
        var isMeasured = Movement is null || _forceTurnSpeedCalculation;
        var raw = isMeasured ? MeasureTurnSpeed() : Movement!.CurrentTurnSpeedDegPerSec;
        _currentTurnSpeedSmooth = Maths.MoveTowards(_currentTurnSpeedSmooth, raw, _maxDeltaDegPerSec * GameTime.Delta);
        var sent = _useRadians ? _currentTurnSpeedSmooth * Maths.DegreesToRadians : _currentTurnSpeedSmooth;
        if (_turnSpeedParameterHash != -1)
            _animator.SetFloat(_turnSpeedParameterHash, sent);
        if (_isTurningParameterHash != -1)
            _animator.SetBool(_isTurningParameterHash, isMeasured ? MathF.Abs(sent) > TurningSpeed : Movement!.IsTurning);
    }

    private float MeasureTurnSpeed()
    {
        var (yaw, delta) = (Yaw, GameTime.Delta);
        var turned = Maths.DeltaAngle(_previousRotation, yaw);
        _previousRotation = yaw;
        return delta > 0 ? turned / delta : 0;
    }
}
