namespace Talmora.Shops;

/// <summary>What the shop screen knows of the view model behind a card.</summary>
public interface IShopItemViewModel : IDisposable
{
    IShopItem_Survival Model { get; }

    UIShopItemView View { get; }

    event Action<IShopItemViewModel>? BuyPressedEvent;
}
