using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;

namespace Talmora.GameFlow;

/// <summary>Eases the camera's exposure down while anything is inside the zone, and back up when it leaves.</summary>
public sealed class ExposureTrigger : Component, ITriggerListener
{
    [Authored] internal PostProcessVolume _volume = null!;
    /// <summary>Stops of exposure while something is inside.</summary>
    [Authored] public float InsideCompensation = -1.46f;
    /// <summary>Stops of exposure otherwise.</summary>
    [Authored] public float OutsideCompensation = 1.46f;
    /// <summary>Stops a second of game time, at most.</summary>
    [Authored] internal float _exposureChangePerSec = 0.3f;

    private ColorAdjustments _colorAdjustments = null!;
    private float _currentExposure;
    private float _targetExposure;

    /// <summary>Every enter and every leave counts, of whatever the zone's layers let in.</summary>
    public void OnTriggerEnter(Collider other) => _targetExposure = InsideCompensation;

    public void OnTriggerExit(Collider other) => _targetExposure = OutsideCompensation;

    protected override void OnCreated()
    {
        _colorAdjustments = _volume.ColorAdjustments
            ?? throw new InvalidOperationException($"{_volume} has no colour adjustments to expose with");
        _currentExposure = _colorAdjustments.PostExposure;
        _targetExposure = OutsideCompensation;
    }

    protected override void OnFrame()
    {
        _currentExposure = Maths.MoveTowards(_currentExposure, _targetExposure, _exposureChangePerSec * GameTime.Delta);
        _colorAdjustments.PostExposure = _currentExposure;
    }
}
