using Talmora.Engine.Localisation;

namespace Talmora.Shops;

/// <summary>A pack of silver, which has no purse of its own and so is named by its own word.</summary>
public sealed class ShopItemViewModel_Silver : ShopItemViewModel<IShopItem_Silver>
{
    public ShopItemViewModel_Silver(IShopItem_Silver model, UIShopItemView view)
        : base(model, view) => Initialize();

    protected override void UpdateHeader() => View.SetHeader($"{Texts.Count(Model.Consumable.Amount)} {Texts.Get("shop/silver")}");

    protected override void UpdateAmount() => View.SetAmount(Texts.Count(Model.Consumable.Amount));

    protected override void UpdateImage() => View.SetImage(Model.SpriteAssetReference);
}
