using QelTools;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Template.Tools;

namespace Talmora.UI;

/// <summary>One of the player's figures. It flashes when it changes, and a long press explains it.</summary>
public sealed class UICharacterParameter : Component, IPointerDownListener, IPointerUpListener, IPointerMoveListener
{
    /// <summary>At rest, a value outside the thresholds keeps the colours of a fall or a rise.</summary>
    [Authored] internal bool useThreshold = false;
    [Authored] internal int _minThreshold = 0, _maxThreshold = 0;
    [Authored] internal Image _icon = null!;
    [Authored] internal Label _amountText = null!;
    [Authored] internal Colors _normalColor = default, _increaseColor = default, _decreaseColor = default;
    [Authored] internal QelTweener _changeAmountTweener = null!;
    [Authored] internal LongTapHandler _longTapHandler = new();
    [Authored] internal string localizationKey = "";
    [Authored] internal RectTransform _bubblePosition = null!;

    private int _currentValue;

    /// <summary>Gives the place, the title and the text of a tooltip.</summary>
    public event Action<RectTransform, string, string>? OnCharacterParameterLongTap;

    public event Action? OnParameterPointerUp;

    public bool ShowValueInToolTip { get; set; }

    /// <summary>Rounds up, so that what is nearly gone does not read as 0.</summary>
    public static int Figure(float value) => (int)MathF.Ceiling(value);

    /// <summary>Shows the value without drawing attention to it.</summary>
    public void SetValue(int value)
    {
        _currentValue = value;
        SetText(value);
        if (!_changeAmountTweener.IsPlaying)
            SetCurrentColor();
    }

    public void UpdateValue(int value)
    {
        if (value != _currentValue)
        {
            SetColor(value > _currentValue ? _increaseColor : _decreaseColor);
            _changeAmountTweener.SetOnFinish(SetCurrentColor);
            _changeAmountTweener.Play();
        }

        _currentValue = value;
        SetText(value);
    }

    public void SetText(int value) => _amountText.Text = value.ToString();

    public void SetColor(Colors colors) => (_amountText.Color, _icon.Color) = colors;

    public void SetCurrentColor() => SetColor(GetCurrentColors());

    public Colors GetCurrentColors() =>
        useThreshold && _currentValue < _minThreshold ? _decreaseColor
        : useThreshold && _currentValue > _maxThreshold ? _increaseColor
        : _normalColor;

    public void OnPointerDown(PointerEvent pointer) => _longTapHandler.OnPointerDown(pointer);

    public void OnPointerMove(PointerEvent pointer) => _longTapHandler.OnPointerMove(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        _longTapHandler.OnPointerUp(pointer);
        OnParameterPointerUp?.Invoke();
    }

    protected override void OnCreated() => _longTapHandler.LongTapEvent += Explain;

    protected override void OnFrame() => _longTapHandler.Update();

    private void Explain()
    {
        var key = $"parameter/{localizationKey}_description";
        var description = ShowValueInToolTip ? Texts.Get(key, ("armor", _currentValue)) : Texts.Get(key);
        OnCharacterParameterLongTap?.Invoke(_bubblePosition, Texts.Get($"parameter/{localizationKey}_stat"), description);
    }

    public readonly record struct Colors(Color Text, Color Icon);
}
