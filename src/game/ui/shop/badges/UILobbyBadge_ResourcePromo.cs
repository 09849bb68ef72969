using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>Advertises the current resource promo: its title and how much more it gives.</summary>
public sealed class UILobbyBadge_ResourcePromo : Component
{
    [Authored] internal Label titleText = null!;
    [Authored] internal Label benefitText = null!;

    /// <summary>Kept for the authoring tools; the badge's picture is set there.</summary>
    [Authored] internal Sprite? _currentSpriteReference = null;

    private ShopItemData_ResourcePromo? promoData;

    public event Action? BadgePressedEvent;

    public void Init(ShopItemData_ResourcePromo data)
    {
        promoData = data;
        Refresh();
    }

    public void OnBadgePressed() => BadgePressedEvent?.Invoke();

    protected override void OnCreated() => Texts.LanguageChanged += OnLanguageChanged;

    protected override void OnDestroyed() => Texts.LanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged()
    {
        if (promoData is not null)
            Refresh();
    }

    private void Refresh()
    {
        titleText.Text = Texts.Get(promoData!.promoTitleKey);
        benefitText.Text = $"{promoData.benefit}%";
    }
}
