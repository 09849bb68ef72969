/*
 * Links a control to a property in both directions. A change of the property comes in through
 * OnTargetValueChanged and is written to CurrentViewValue; an edit goes through OnEdited to
 * TryApplyValue, which reads, checks and sets it. Disabling the view ends the listening.
 */
namespace Template.ObservableProperties.Views;

public abstract class PropertyViewBase<TProperty, TValue> : Component, IPropertyView where TProperty : PropertyBase<TValue>
{
    /// <summary>Whether an edit is written to the property at once.</summary>
    [Authored] internal bool ApplyWhenChanged;

    public event Action<IPropertyView>? TargetPropertyChangedEvent;

    public TProperty? TargetProperty { get; private set; }

    /// <summary>What the control shows. Reading throws a <see cref="FormatException"/> when that is no value at all.</summary>
    public abstract TValue CurrentViewValue { get; set; }

    IProperty? IPropertyView.TargetProperty => TargetProperty;

    public virtual void SetTarget(TProperty property, bool subscribeToTargetValueChanges)
    {
        // Must run while TargetProperty is still the old one, or that property would go on
        // updating this view.
        StopFollowing();
        TargetProperty = property;
        ResetViewValueToTargetValue();
        // A disabled view shows the value but begins to listen only in OnEnabled.
        if (!Enabled)
            return;

        if (subscribeToTargetValueChanges)
            Follow();
        TargetPropertyChangedEvent?.Invoke(this);
    }

    public void ResetViewValueToTargetValue()
    {
        if (TargetProperty is not null)
            CurrentViewValue = TargetProperty.Value;
    }

    public bool TryApplyValue(out string error)
    {
        error = "";
        // Stops at the first step that fails, so text that is no value never reaches the property.
        // Without a target the result is false and the error empty.
        return TargetProperty is { } target && TryRead(out var value, ref error)
            && target.ValidateValue(value, out error) && target.TrySetValue(value);
    }

    protected void OnEdited()
    {
        if (ApplyWhenChanged)
            TryApplyValue(out _);
    }

    protected override void OnEnabled() => Follow();

    protected override void OnDisabled() => StopFollowing();

    private bool TryRead(out TValue value, ref string error)
    {
        try
        {
            value = CurrentViewValue;
            return true;
        }
        catch (FormatException exception)
        {
            (value, error) = (default!, exception.Message);
            Log.Warning($"{TargetProperty!.Key}: {error}");
            return false;
        }
    }

    private void Follow()
    {
        // Removing first keeps a single entry when both SetTarget and OnEnabled ask to follow.
        StopFollowing();
        TargetProperty?.AddValueChangedEventListener(OnTargetValueChanged);
    }

    private void StopFollowing() => TargetProperty?.RemoveValueChangedEventListener(OnTargetValueChanged);

    private void OnTargetValueChanged(PropertyBase<TValue> property) => ResetViewValueToTargetValue();
}
