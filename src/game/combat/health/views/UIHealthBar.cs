/*
 * Keeps a value bar in step with a health's value and maximum, and switches its own object on or
 * off by the visibility mode. A value change updates the bar, stamps the time and re-evaluates
 * visibility. In HideAfterTime mode a routine then waits for the moment to hide, since no event
 * marks it.
 */
using Korvane.Tools;
using Template.UIValueBars;

namespace Template.HealthImpl.UI;

/// <summary>Shows a health on a bar, and hides its own object while there is nothing to tell.</summary>
public sealed class UIHealthBar : Component
{
    [Authored] internal Health _health = null!;
    [Authored] internal UIValueBar _valueBar = null!;
    [Authored] internal bool _hideDead = true;

    private float? _lastChangedTime;
    private Routine? _updateVisibility;

    public enum ShowHideMode { AlwaysShow, HideFull, HideAfterTime }

    [Authored] public ShowHideMode VisibilityMode { get; set; }

    [Authored] public float HideAfterTimeSec { get; set; } = 3;

    /// <summary>
    /// With _hideDead set, death overrides the mode. Before the first value change _lastChangedTime
    /// is null, which makes the comparison false, so a HideAfterTime bar starts hidden.
    /// </summary>
    private bool ShouldShow => !(_hideDead && _health.IsDead) && VisibilityMode switch
    {
        ShowHideMode.AlwaysShow => true,
        ShowHideMode.HideFull => _health.CurrentValue01 < 1,
        ShowHideMode.HideAfterTime => GameTime.Now - _lastChangedTime < HideAfterTimeSec,
        _ => throw new NotImplementedException($"Visibility mode {VisibilityMode}"),
    };

    public void UpdateVisibility() => SceneObject.SetActive(ShouldShow);

    // It listens for its whole life: a hidden bar must hear of the change that shows it.
    protected override void OnCreated()
    {
        _health.ValueChangeEvent += OnValueChanged;
        _health.MaxHealthChangeEvent += OnMaxChanged;
        // Fills the bar with the current maximum and value, as no event has announced them to this
        // listener yet.
        OnMaxChanged(_health, _health.MaxValue);
        UpdateVisibility();
    }

    // The wait is lost while a parent is inactive.
    protected override void OnEnabled() => HideWhenDue();

    protected override void OnDestroyed()
    {
        _health.ValueChangeEvent -= OnValueChanged;
        _health.MaxHealthChangeEvent -= OnMaxChanged;
    }

    private void OnValueChanged(Health health, HealthChangeResult result)
    {
        _valueBar.UpdateValue(health.Value, showDelta: result.BaseChange.Source is not SystemHealthChangeSource);
        _lastChangedTime = GameTime.Now;
        UpdateVisibility();
        HideWhenDue();
    }

    private void OnMaxChanged(Health health, float maxValue)
    {
        _valueBar.UpdateMaxValue(maxValue);
        _valueBar.UpdateValue(health.Value, showDelta: false);
    }

    private void HideWhenDue()
    {
        // A running wait reads the latest change time through ShouldShow, so a hit 2 s into a 3 s
        // wait moves the hiding to 5 s without a second routine.
        if (VisibilityMode == ShowHideMode.HideAfterTime && _updateVisibility is not { IsRunning: true })
            _updateVisibility = this.WaitWhile(() => ShouldShow, UpdateVisibility);
    }
}
