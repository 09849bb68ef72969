/*
 * Turns a value and its maximum into a share and drives the three fills with it. Both update
 * methods note the old share, store the new number and pass both shares to UpdateFills01, which
 * sets starting points and targets and then refreshes visibility; the change event comes last. In
 * HideAfterTime mode a waiting routine hides the bar, and OnEnabled starts it again.
 */
using Korvane.Tools;
using Talmora.Engine.UI;

namespace Template.UIValueBars;

/// <summary>Shows a value against a maximum with three fills, whose different paces let a loss or a gain be seen.</summary>
public sealed class UIValueBar : RectComponent
{
    /// <summary>Keeps the fills within the bar. The value itself is never clamped.</summary>
    [Authored] internal bool clamp = false;
    [Authored] internal float _value = 1;
    [Authored] internal float _maxValue = 1;
    [Authored] internal UIValueBarFill _mainFill = null!;
    [Authored] internal UIValueBarFill _reductionFill = null!;
    [Authored] internal UIValueBarFill _additionFill = null!;

    private float? _lastChangedTime;
    private Routine? _updateVisibility;

    public event Action<UIValueBar, float>? MaxValueChangedEvent;
    public event Action<UIValueBar, float>? ValueChangedEvent;

    public enum ShowHideMode { AlwaysShow, HideFull, HideAfterTime }

    [Authored] public ShowHideMode VisibilityMode { get; set; }
    [Authored] public float HideAfterTimeSec { get; set; } = 3;

    public float Value => _value;
    public float MaxValue => _maxValue;
    public bool IsAnimating => _mainFill.IsAnimating || _reductionFill.IsAnimating || _additionFill.IsAnimating;

    private float Value01 => clamp ? Maths.Clamp01(_value / _maxValue) : _value / _maxValue;

    /// <summary>
    /// In HideAfterTime mode the bar stays hidden until the first change: _lastChangedTime is null
    /// until then, and a comparison with null is false.
    /// </summary>
    private bool ShouldShow => VisibilityMode switch
    {
        ShowHideMode.HideFull => _value < _maxValue,
        ShowHideMode.HideAfterTime => GameTime.Now - _lastChangedTime < HideAfterTimeSec,
        _ => true,
    };

    /// <param name="showDelta">The fills travel to the value; otherwise those at rest jump there.</param>
    public void UpdateValue(float newValue, bool showDelta)
    {
        // Must be read before the new value is stored, since Value01 is computed afresh.
        var old01 = Value01;
        _value = newValue;
        UpdateFills01(Value01, old01, showDelta);
        ValueChangedEvent?.Invoke(this, _value);
    }

    public void UpdateMaxValue(float maxValue)
    {
        var old01 = Value01;
        _maxValue = maxValue;
        UpdateFills01(Value01, old01, showDelta: false);
        MaxValueChangedEvent?.Invoke(this, _maxValue);
    }

    public void AdminUpdateDec05() => Nudge(-0.5f);

    public void AdminUpdateDec025() => Nudge(-0.25f);

    public void AdminUpdateInc025() => Nudge(0.25f);

    public void AdminUpdateInc05() => Nudge(0.5f);

    protected override void OnCreated() => UpdateVisibility();

    // The wait is lost while a parent is inactive.
    protected override void OnEnabled() => HideWhenDue();

    /// <summary>
    /// Clamps the value itself, not its share of the maximum: 0.8 + 0.5 gives 1.
    /// </summary>
    private void Nudge(float change) => UpdateValue(Maths.Clamp01(_value + change), showDelta: true);

    private void UpdateFills01(float new01, float old01, bool showDelta)
    {
        if (new01 > 1)
            Log.Error(FormattableString.Invariant($"Value is expected to be [0, 1] but is {new01}."));

        // A loss starts the reduction fill at the old share unless it is still on its way down.
        // From 0.8 to 0.5 it starts at 0.8; if a further loss to 0.3 comes when it has reached
        // 0.7, it goes on from 0.7. The addition fill mirrors this for gains.
        if (new01 < old01 && _reductionFill.TargetValue01 >= _reductionFill.CurrentValue01)
            _reductionFill.CurrentValue01 = old01;
        if (new01 > old01 && _additionFill.TargetValue01 <= _additionFill.CurrentValue01)
            _additionFill.CurrentValue01 = old01;

        foreach (var fill in (ReadOnlySpan<UIValueBarFill>)[_mainFill, _reductionFill, _additionFill])
        {
            if (!showDelta && !fill.ShouldMove)
                fill.CurrentValue01 = new01;
            fill.TargetValue01 = new01;
        }

        // Order matters: ShouldShow reads this time, and the bar must be shown before the wait is
        // started on it.
        _lastChangedTime = GameTime.Now;
        UpdateVisibility();
        HideWhenDue();
    }

    private void UpdateVisibility() => SceneObject.SetActive(ShouldShow);

    private void HideWhenDue()
    {
        // A running wait is kept, not restarted, because it asks ShouldShow afresh: with 3
        // seconds, changes at 0 and 2 hide the bar at about 5.
        if (VisibilityMode == ShowHideMode.HideAfterTime && _updateVisibility is not { IsRunning: true })
            _updateVisibility = this.WaitWhile(() => ShouldShow, UpdateVisibility);
    }
}
