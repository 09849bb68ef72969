using Talmora.Engine.UI;

namespace Template.UIValueBars;

/// <summary>One fill of a bar. Given a new target it waits out a delay, then moves there at a steady speed.</summary>
public sealed class UIValueBarFill : Component
{
    [Authored] internal RectTransform _fill = null!;
    /// <summary>Its width counts as full. When empty, the width that the fill was authored with does.</summary>
    [Authored] internal RectTransform? _fullWidth = null;
    /// <summary>In full widths a second.</summary>
    [Authored] internal float _fillSpeed01 = 1.5f, _emptySpeed01 = 1.5f;
    [Authored] internal float _incrementMovementDelaySec = 0.5f, _decrementMovementDelaySec = 0.5f;

    private float? _fullWidthBackup;
    private float _currentDelaySec;
    private float _currentValue01 = 1;
    private float _targetValue = 1;

    public float CurrentValue01
    {
        get => _currentValue01;
        set
        {
            _currentValue01 = value;
            _fill.SetSize(Axis.Horizontal, FullWidth * value);
        }
    }

    /// <summary>A fill that is under way takes a new target without a new delay.</summary>
    public float TargetValue01
    {
        get => _targetValue;
        set
        {
            if (!ShouldMove)
                _currentDelaySec = value > _targetValue ? _incrementMovementDelaySec : _decrementMovementDelaySec;
            _targetValue = value;
        }
    }

    public float FullWidth => _fullWidth?.Size.X ?? (_fullWidthBackup ??= _fill.Size.X);
    public bool ShouldMove => !Maths.Approximately(_currentValue01, _targetValue);
    public bool IsMoving => _currentDelaySec <= 0 && ShouldMove;

    /// <summary>True during the delay too.</summary>
    public bool IsAnimating => ShouldMove;

    public float CurrentSpeed01 => _currentValue01 < _targetValue ? _fillSpeed01 : _emptySpeed01;

    protected override void OnCreated() => _currentDelaySec = _incrementMovementDelaySec;

    protected override void OnEnabled() => CurrentValue01 = _targetValue;

    protected override void OnFrame()
    {
        _currentDelaySec = MathF.Max(0, _currentDelaySec - GameTime.Delta);

        // Written at rest too: a layout or the window may have changed the full width.
        CurrentValue01 = Maths.MoveTowards(_currentValue01, _targetValue, IsMoving ? CurrentSpeed01 * GameTime.Delta : 0);
    }
}
