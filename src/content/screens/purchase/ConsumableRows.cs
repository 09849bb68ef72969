/*
 * Builds rows that show pictures with amounts, for items or for currencies. Both public methods
 * pass their own kind of widget to AddConsumables, which gives it a row and the shared Element
 * blueprint. The widget fills the row from that blueprint.
 */
using PlayerCurrencies;
using Talmora.Engine.UI;
using Talmora.Shops;

namespace Talmora.Content.Screens;

/// <summary>Rows of small pictures with amounts, which tell what an offer holds.</summary>
public static class ConsumableRows
{
    private const float ElementSize = 72;

    private static readonly Blueprint<UIConsumableElement> Element = new(static () =>
    {
        var element = RectTransform.Create("Element").Sized(ElementSize, ElementSize);
        // The inset of 8 leaves the picture 56 units square, and the amount, added later, lies
        // over its corner.
        var image = element.AddIcon("Picture", null).Filling(8);
        var amount = element.AddLabel("Amount", TextStyle.Figure with { Alignment = Alignment.LowerRight }).Filling(new Insets(2, 0));
        return element.SceneObject.Add(new UIConsumableElement { amountText = amount, image = image });
    });

    extension(RectTransform parent)
    {
        public UIConsumables_Items AddItemConsumables(string name) => parent.AddConsumables(name, new UIConsumables_Items());

        public UIConsumables_Currency AddCurrencyConsumables(string name) => parent.AddConsumables(name, new UIConsumables_Currency
        {
            _resourceSpriteCollections =
            [
                new UIConsumables_Currency.SpriteCollection
                {
                    // Coin is the only currency given a sprite here; another one needs its own
                    // collection in this list.
                    _resourceType = CurrencyType.Coin,
                    _sprites = [new UIConsumables_Currency.AmountSprite { _sprite = new Sprite("inline/Gold_coin") }],
                },
            ],
        });

        private T AddConsumables<T>(string name, T widget) where T : UIConsumables
        {
            // The row is both the widget's holder and its owner. Blueprint and holder are set
            // before the widget is added, so it joins the row complete.
            var row = parent.AddRow(name, 8, Alignment.MiddleCenter).Sized(height: ElementSize);
            (widget.consumablesBlueprint, widget.holder) = (Element, row);
            return row.SceneObject.Add(widget);
        }
    }
}
