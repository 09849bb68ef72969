using Talmora.Engine.UI;

namespace Template.UIValueBars;

/// <summary>Marks a bar at every step of its value, and can drive a fill that moves by whole steps only.</summary>
public sealed class UIValueBarTicks : Component
{
    [Authored] internal UIValueBar _valueSource = null!;
    [Authored] internal RectTransform _root = null!;
    [Authored] internal bool _useTicksFill = false;
    [Authored] internal UIValueBarFill? _ticksFill = null;
    [Authored] internal Blueprint<RectTransform> _tickBlueprint = null!;
    [Authored] internal float _tickStep = 0.1f;

    private readonly List<RectTransform> _tickInstances = [];

    /// <summary>Takes effect when the ticks are next rebuilt. A step of 0 or less gives no ticks.</summary>
    public float TickStep
    {
        get => _tickStep;
        set => _tickStep = value;
    }

    protected override void OnEnabled()
    {
        Rebuild(_valueSource, _valueSource.MaxValue);
        _valueSource.MaxValueChangedEvent += Rebuild;
        if (!_useTicksFill)
            return;

        _valueSource.ValueChangedEvent += UpdateTicksFill;
        UpdateTicksFill(_valueSource, _valueSource.Value);
    }

    protected override void OnDisabled()
    {
        _valueSource.MaxValueChangedEvent -= Rebuild;
        _valueSource.ValueChangedEvent -= UpdateTicksFill;
    }

    private void Rebuild(UIValueBar bar, float maxValue)
    {
        _tickInstances.ForEach(tick => tick.SceneObject.Destroy());
        _tickInstances.Clear();
        _root.Pivot = new Vector2(0, 0.5f);
        if (_tickStep <= 0)
            return;

        for (var i = 1; i * _tickStep < maxValue && !Maths.Approximately(i * _tickStep, maxValue); i++)
            AddTick(i * _tickStep / maxValue);
    }

    private void AddTick(float share)
    {
        var tick = _tickBlueprint.Instantiate(_root);

        // Anchored, so that it keeps its share when a layout resizes the bar.
        tick.SetAnchors(Axis.Horizontal, share, share);
        tick.LocalPosition = new Vector3(share * _root.Size.X, 0, 0);
        tick.SceneObject.SetActive(true);
        _tickInstances.Add(tick);
    }

    private void UpdateTicksFill(UIValueBar bar, float value)
    {
        if (_tickStep > 0)
            _ticksFill?.TargetValue01 = MathF.Floor(value / _tickStep) * _tickStep / bar.MaxValue;
    }
}
