namespace Template.UIValueBars;

/// <summary>Shows the fractional part of a value; the bar runs to its end and starts over when a whole number is passed.</summary>
public sealed class UIValueBarWithOverflow : Component
{
    [Authored] internal float _currentValue = 1;
    /// <summary>Landing exactly on the next whole number does not count as passing it.</summary>
    [Authored] internal bool _inclusiveOne = false;
    /// <summary>Its maximum must be 1.</summary>
    [Authored] internal UIValueBar _uiValueBar = null!;

    private Routine? _overflowAnimation;

    public float Value => _currentValue;
    public bool IsAnimating => IsWrapping || _uiValueBar.IsAnimating;

    private bool IsWrapping => _overflowAnimation is { IsRunning: true };

    public void UpdateValue(float newValue, bool showDelta)
    {
        if (_uiValueBar.MaxValue != 1)
            Log.Error("UIValueBar is expected to have MaxValue == 1 in order to work with overflow!");

        var from = _currentValue;
        _currentValue = newValue;
        if (IsWrapping && showDelta)
            return;

        if (showDelta && SceneObject.IsActiveInHierarchy && _uiValueBar.Value is not (0 or 1) && HasPassedWhole(from, _inclusiveOne))
            _overflowAnimation = StartRoutine(Wrap(from));
        else
            ShowFraction(showDelta);
    }

    // Deactivation ends a wrap, which leaves the bar at one of its ends.
    protected override void OnEnabled()
    {
        if (_overflowAnimation is { IsRunning: false })
            ShowFraction(showDelta: false);
    }

    private bool HasPassedWhole(float from, bool includesUpperEnd) =>
        _currentValue < MathF.Floor(from)
        || (includesUpperEnd ? _currentValue > MathF.Ceiling(from) : _currentValue >= MathF.Ceiling(from));

    private IEnumerator Wrap(float from)
    {
        var target = _currentValue;
        var end = target > from ? 1 : 0;
        _uiValueBar.UpdateValue(end, showDelta: true);

        // A newer value that has come back to the lap in which the wrap began calls it off.
        do
            yield return null;
        while (_uiValueBar.IsAnimating && (_currentValue == target || HasPassedWhole(from, includesUpperEnd: true)));

        if (!_uiValueBar.IsAnimating)
            _uiValueBar.UpdateValue(1 - end, showDelta: false);
        ShowFraction(showDelta: true);
    }

    private void ShowFraction(bool showDelta)
    {
        _overflowAnimation?.Stop();
        _overflowAnimation = null;
        _uiValueBar.UpdateValue(_currentValue - MathF.Floor(_currentValue), showDelta);
    }
}
