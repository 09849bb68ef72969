using Talmora.Engine.UI;

namespace Korvane.Common.UI;

/// <summary>The game's button: one action, one of five styles, and a text or an icon or both.</summary>
public sealed class UIButton : RectComponent
{
    [Authored] internal Button _button = null!;
    [Authored] internal Image _background = null!;
    [Authored] internal Image? _icon = null;
    [Authored] internal Label? _text = null;
    [Authored] internal ButtonStylesCatalog _styleCatalog = null!;

    public enum ButtonStyle { Green, Orange, Gray, Black, Teal }

    public bool Interactable
    {
        get => _button.Interactable;
        set => _button.Interactable = value;
    }

    /// <summary>Replaces the action that was set before. Authored listeners stay.</summary>
    public void SetClickAction(Action? action)
    {
        _button.Clicked.RemoveAllListeners();
        if (action is not null)
            _button.Clicked.AddListener(action);
    }

    public void SetStyle(ButtonStyle style)
    {
        var definition = _styleCatalog.GetButtonStyle(style);
        _background.Sprite = definition.Background;
        _text?.Color = definition.TextColor;
        _icon?.Color = definition.IconColor;
    }

    public void SetText(string text) => _text?.Text = text;

    public string GetText() => _text?.Text ?? "";

    public void SetIcon(Sprite? sprite) => _icon?.Sprite = sprite;
}
