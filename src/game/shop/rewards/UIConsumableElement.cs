using Talmora.Engine.UI;

namespace Talmora.Shops;

/// <summary>One picture with its amount in a row of goods.</summary>
public sealed class UIConsumableElement : RectComponent
{
    [Authored] internal Label amountText = null!;
    [Authored] internal Image image = null!;

    public void Set(string amount, Sprite? sprite) => (amountText.Text, image.Sprite) = (amount, sprite);
}
