using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Offline;
using Talmora.Shops;
using Talmora.Tests.Playing;
using Talmora.Tests.Shops;

namespace Talmora.Tests.UI.Shops;

/// <summary>The started shop with its screen, header, dialogs and shop button on a canvas of the scene.</summary>
internal sealed class ShopScreenGame : IDisposable
{
    public ShopScreenGame(Action<OfflineServices>? script = null, Action<ShopInitializationData>? author = null)
    {
        Game = new ShopGame(script, author).Start().EnterScene();
        var canvas = Scene.Active.AddCanvas("Screen");
        Screen = canvas.AddShopScreen();
        canvas.AddHeader(Game.Purse);
        var handler = Purchases.PaidFrom(Game.Purse, canvas, Scene.Active.Add("Purchases"));
        handler.PlayerEnergy = Game.Energy;
        Launcher = canvas.AddShopButton(Screen, handler);
        Play.Step();
    }

    public ShopGame Game { get; }
    public Play Play => Game.Play;
    public UIShop_Survival Screen { get; }
    public ShopLauncher Launcher { get; }

    public IShopItemViewModel Model(string key) => Screen.ViewModels.Single(model => model.Model.Key == key);

    public UIShopItemView Card(string key) => Model(key).View;

    public UIShopBottomPanel_Button Tab(ShopSectionKeys section) =>
        Screen._bottomPanel.SectionButtons.Single(tab => tab.ShopSectionKey == section);

    /// <summary>Opens the shop, as its button does, and then goes to the section, once the cards have their places.</summary>
    public ShopScreenGame Open(ShopSectionKeys section)
    {
        Launcher.Show();
        Play.Step();
        Launcher.ShowAt((int)section);
        Play.Wait(1);
        return this;
    }

    /// <summary>Opens the shop at the card's section and presses the card's buy button.</summary>
    public ShopScreenGame Buy(string key) => Open(Game.Item(key).ShopSectionKey).Press(key);

    /// <summary>Presses the card's buy button where it is; fails when something covers it.</summary>
    public ShopScreenGame Press(string key)
    {
        var button = Card(key).FlyResourcesOrigin;
        var point = button.WorldBounds.Center;
        var hit = Play.Host.Canvases.HitAt(point);
        Assert.True(hit?.Transform.IsWithin(button.Transform), $"A pointer on the buy button of {key} hits {hit?.Path ?? "nothing"}");
        Play.PointAt(point).Press(Key.MouseLeft);
        return this;
    }

    public void Dispose() => Game.Dispose();
}
