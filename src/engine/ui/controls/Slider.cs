namespace Talmora.Engine.UI;

/// <summary>A number chosen along a track, growing to the right or upwards.</summary>
public sealed class Slider : Control, IDragListener
{
    private float _value;

    public Axis Axis { get; init; }

    /// <summary>Stretched from the start of its parent up to the value.</summary>
    public RectTransform? Fill { get; init; }

    /// <summary>Anchored at the value's share of its parent.</summary>
    public RectTransform? Handle { get; init; }

    public bool WholeNumbers { get; set => Limit(ref field, value); }
    public float Min { get; set => Limit(ref field, value); }
    public float Max { get; set => Limit(ref field, value); } = 1;

    public AuthoredEvent<float> ValueChanged { get; } = new();

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetWithoutNotify(value);
            if (_value != before)
                ValueChanged.Invoke(_value);
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float NormalizedValue
    {
        get => Maths.InverseLerp(Min, Max, _value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    public void SetWithoutNotify(float value)
    {
        _value = Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        Fill?.SetAnchors(Axis, 0, NormalizedValue);
        Handle?.SetAnchors(Axis, NormalizedValue, NormalizedValue);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        pointer.UseDragThreshold = false;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.ParentRect ?? RectTransform;
        if (IsInteractable)
            NormalizedValue = track.ScreenToShare(pointer.Position).Along(Axis);
    }

    protected override void OnEnabled() => SetWithoutNotify(_value);

    private void Limit<T>(ref T limit, T value)
    {
        limit = value;
        Value = _value;
    }
}
