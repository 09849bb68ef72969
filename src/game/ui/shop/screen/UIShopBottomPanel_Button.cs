using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>The tab of one section under the shop's scroll: highlighted while its section is in view, badged when it calls.</summary>
public sealed class UIShopBottomPanel_Button : RectComponent
{
    [Authored] internal ShopSectionKeys _shopSectionKey = ShopSectionKeys.Promo;
    [Authored] internal Image _image = null!;
    [Authored] internal SceneObject _selected = null!;
    [Authored] internal Label _label = null!;
    [Authored] internal Color _baseTextColor = Color.White;
    [Authored] internal Color _selectedTextColor = Color.White;
    [Authored] internal CounterLabel _badge = null!;

    private bool _isSelected;

    public event Action<UIShopBottomPanel_Button>? ButtonPressedEvent;

    public ShopSectionKeys ShopSectionKey => _shopSectionKey;

    public bool IsSelected
    {
        get => _isSelected;
        set
        {
            _isSelected = value;
            _selected.SetActive(value);
            _label.Color = value ? _selectedTextColor : _baseTextColor;
        }
    }

    /// <summary>The tab's click.</summary>
    public void OnButtonPressed() => ButtonPressedEvent?.Invoke(this);

    /// <summary>The badge shows its mark, not the number.</summary>
    public void SetNotificationCounter(int count)
    {
        _badge.Count = count;
        _badge.IsWarning = true;
        _badge.SceneObject.SetActive(count > 0);
    }
}
