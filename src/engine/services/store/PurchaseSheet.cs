using Talmora.Engine.Localisation;
using Talmora.Engine.UI;

namespace Talmora.Engine.Services;

/// <summary>Asks the player to confirm a purchase. Content gives it its look, as a blueprint at <see cref="Path"/>.</summary>
public sealed class PurchaseSheet : Overlay
{
    public const string Path = "Overlays/Purchase";

    private Action<bool>? _answered;

    [Authored] public Label Product { get; init; } = null!;
    [Authored] public Label Price { get; init; } = null!;

    /// <param name="answered">Told, once, whether the player buys.</param>
    public static void Ask(StoreProduct product, Action<bool> answered)
    {
        var sheet = Resources.Require<Blueprint<PurchaseSheet>>(Path).Build();
        (sheet.Product.Text, sheet.Price.Text) = (Texts.Get(product.Listing.TitleKey), product.PriceText);
        sheet._answered = answered;
        OverlaySystem.Current.Show(sheet);
    }

    public void Answer(bool buys)
    {
        if (IsClosed)
            return;

        Close();
        _answered?.Invoke(buys);
    }
}
