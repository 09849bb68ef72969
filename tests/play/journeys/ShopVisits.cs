using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Shops;

namespace Talmora.Tests.Playing;

/// <summary>What a player does in the shop: opens it by its button, goes to a section by its tab, buys and takes.</summary>
internal static class ShopVisits
{
    public static Play OpenShop(this Play game) => game.Click("Shop button").WaitUntil(() => game.IsShown(ShopScreen.Name)).Wait(0.6f);

    /// <summary>Presses the section's tab and waits for the glide there.</summary>
    public static Play GoTo(this Play game, ShopSectionKeys section) => game.Click($"{ShopScreen.Tabs}/{section} tab").Wait(1);

    /// <summary>Presses the buy button of the good's card, which must be in view and uncovered.</summary>
    public static Play PressBuy(this Play game, string key)
    {
        var button = Card(game, key).FlyResourcesOrigin;
        var point = button.WorldBounds.Center;
        var hit = game.Host.Canvases.HitAt(point);
        Assert.True(hit?.Transform.IsWithin(button.Transform), $"A pointer on the buy button of {key} hits {hit?.Path ?? "nothing"}");
        return game.PointAt(point).Press(Key.MouseLeft);
    }

    public static string ButtonText(this Play game, string key) => Card(game, key)._buyButton!.GetText();

    /// <summary>Answers the store's sheet with its button.</summary>
    public static Play AnswerStore(this Play game, string button = "Buy") =>
        game.WaitUntil(() => game.Host.Overlays.Shown is not null).Click($"Purchase sheet/{button}").Wait(0.5f);

    public static Play TakeReward(this Play game) =>
        game.WaitUntil(() => game.IsShown("Purchase reward")).Click("Purchase reward/Take").Wait(1);

    private static UIShopItemView Card(Play game, string key) => game.Host.Scenes.FindAll<UIShop_Survival>()
        .Single(shop => shop.IsActiveAndEnabled).ViewModels.Single(model => model.Model.Key == key).View;
}
