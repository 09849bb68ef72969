using Talmora.Content.Screens;
using Talmora.Offline;
using Talmora.Shops;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Shops;

/// <summary>The shop and its real services, with the purchase dialogs on a screen of their own and the handler's answers.</summary>
internal sealed class PurchaseHandlerGame : IDisposable
{
    private readonly List<bool> _answers = [];

    /// <param name="givesPurse">False for a scene opened on its own, whose handler the game never sets up.</param>
    public PurchaseHandlerGame(Action<OfflineServices>? script = null, Action<ShopInitializationData>? author = null, bool givesPurse = true)
    {
        Shop = new ShopGame(script, author).Start().EnterScene();
        var canvas = Scene.Active.AddCanvas("Screen");
        Handler = canvas.AddPurchaseHandler(Scene.Active.Add("Purchases"));
        if (givesPurse)
            Handler.Init(Shop.Purse, Shop.Energy);
        Play.Step();
    }

    public ShopGame Shop { get; }
    public PurchaseHandler Handler { get; }
    public Play Play => Shop.Play;

    /// <summary>What the handler called back with, in order, as in "true false".</summary>
    public string Answers => string.Join(' ', _answers).ToLowerInvariant();

    public long Coins
    {
        get => Shop.Coins;
        set => Shop.Coins = value;
    }

    public Action<bool> Answer => _answers.Add;

    /// <summary>The info lines that the handler wrote about the player's choices, one to a line.</summary>
    public string Choices => string.Join('\n', Play.Logged.Select(entry => entry.Message).Where(line => line.StartsWith("Игрок", StringComparison.Ordinal)));

    /// <summary>Waits for a dialog's tween to bring it in.</summary>
    public PurchaseHandlerGame Shows(string dialog)
    {
        Play.WaitUntil(() => Play.IsShown(dialog)).Wait(0.3f);
        return this;
    }

    public void Dispose() => Shop.Dispose();
}
