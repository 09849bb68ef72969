using Talmora.Content.Scenes.ShopTest;
using Talmora.Shops;

namespace Talmora.Tools.Shots;

/// <summary>The shop screen of the shop's own scene, opened at each section, and its reward popup, at the narrowest and widest screens.</summary>
internal sealed class ShopScreenViews : IViewSet
{
    /// <summary>Frames within which the service kit, the store and the shop have started.</summary>
    private const int StartFrames = 600;

    private static readonly (int Width, int Height)[] Sizes = [(1280, 960), (2520, 1080), (1280, 720)];

    public IEnumerable<View> Views =>
        from language in (string[])["en", "ru"]
        from size in Sizes
        from view in (View[])
        [
            Screen("promo", language, size, shop => shop.GoToResource(ShopSectionKeys.Promo)),
            Screen("coins", language, size, shop => shop.GoToResource(ShopSectionKeys.Coins)),
            Screen("energy", language, size, shop => shop.GoToResource(ShopSectionKeys.Energy)),
            Screen("reward", language, size, Reward),
        ]
        select view;

    private static View Screen(string name, string language, (int Width, int Height) size, Action<UIShop_Survival> show) =>
        new($"shop-screen-{name}-{language}-{size.Width}x{size.Height}", ShopTestScene.Name)
        {
            Language = language,
            Size = size,
            Frames = 60,
            SetUp = host =>
            {
                for (var frame = 0; frame < StartFrames && host.Scenes.Find<UIShop_Survival>() is not { IsSet: true }; frame++)
                    host.RunFrames(1);
                var shop = host.Scenes.Find<UIShop_Survival>() ?? throw new InvalidOperationException("The shop did not open");
                host.RunFrames(30);
                show(shop);
            },
        };

    /// <summary>What the survivor's kit brings, as after buying it.</summary>
    private static void Reward(UIShop_Survival shop)
    {
        var kit = shop.ViewModels.Select(model => model.Model).OfType<IShopItem_ItemsPack>().First();
        shop.StartRoutine(shop.purchaseRewardScreen.ShowReward(new UIPurchaseReward.SerializedShopItem(kit)));
    }
}
