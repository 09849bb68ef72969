using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>Advertises a starter pack: its title, picture and how much it saves. Each part is optional.</summary>
public sealed class UILobbyBadge_StarterPack : Component
{
    [Authored] internal Image? _itemImage = null;
    [Authored] internal Label? _valueText = null;
    [Authored] internal Label? _headerText = null;

    public event Action? BadgePressedEvent;

    public void Init(ShopItemData_StarterPack packData)
    {
        _headerText?.Text = Texts.Get(packData.promoTitleKey);
        _valueText?.Text = $"{packData.benefitPercent}%";
        _itemImage?.Sprite = packData.imageReference;
    }

    public void OnBadgePressed() => BadgePressedEvent?.Invoke();
}
