/*
 * Builds the dialogs that sell coins, energy and items, and the popup that shows what was bought,
 * as trees of UI objects made in code. AddPurchaseHandler is the way in: it builds all four under
 * one canvas and gives them to a PurchaseHandler on the owner. The coins and energy dialogs take
 * their body from AddOffer, while the items dialog and the popup lay out their own inside the
 * shared frame of AddDialogFrame. A dialog's component is created before its controls, gets them
 * through its fields, and is then added to the tree. The popup's reward rows are not built here
 * but kept as blueprints that RewardRow describes.
 */
using Korvane.Common.UI;
using PlayerCurrencies;
using Talmora.Engine.UI;
using Talmora.Shops;
using Talmora.UI;

namespace Talmora.Content.Screens;

/// <summary>The dialogs that sell for coins outside the shop, the popup that shows what was bought, and their handler.</summary>
public static class PurchaseDialogs
{
    private const float DialogWidth = 720;
    /// <summary>
    /// Must hold RequirementCells slots of Theme.SlotSize side by side, with a Theme.Gap between
    /// neighbours.
    /// </summary>
    private const float ItemsDialogWidth = 800;
    private const float RewardWidth = 880;
    private const float OfferPicture = 160;
    /// <summary>
    /// The cells are built once, up front. Raising this to 6 adds a slot and a gap to the row, so
    /// ItemsDialogWidth has to have room for them.
    /// </summary>
    private const int RequirementCells = 5;

    /// <summary>How many coins each picture of a pile stands for at least.</summary>
    private static readonly (int Coins, string Sprite)[] CoinPiles = [(0, "shop/coins-1")];

    /// <summary>
    /// The receiver is the parent that new objects go under. The private helpers are also called on
    /// a panel or a row, so in them "canvas" is often not the whole screen.
    /// </summary>
    extension(RectTransform canvas)
    {
        /// <summary>Adds the dialogs, hidden, and a handler for them to <paramref name="owner"/>.</summary>
        public PurchaseHandler AddPurchaseHandler(SceneObject owner) => owner.Add(new PurchaseHandler
        {
            _purchaseCurrencyDialog = canvas.AddCurrencyDialog(),
            _purchaseEnergyDialog = canvas.AddEnergyDialog(),
            _purchaseItemsDialog = canvas.AddItemsDialog(),
            _purchaseReward = canvas.AddPurchaseReward(),
        });

        public UIPurchaseCurrencyDialog AddCurrencyDialog()
        {
            // Created before its controls because the close action captures it. The lambda reads
            // the variable when the player closes the dialog, long after the fields are filled.
            var dialog = new UIPurchaseCurrencyDialog();
            (dialog.titleText, dialog.subTitleText, dialog.itemElement, dialog.buyButton, dialog.showTween) =
                canvas.AddOffer("Coins dialog", () => dialog.OnClose());
            // AddOffer does not hand back the root, so the dialog goes on the object that carries
            // its show tween, reached through the tween itself.
            return dialog.showTween.SceneObject.Add(dialog);
        }

        public UIPurchaseEnergyDialog AddEnergyDialog()
        {
            // The same steps as the coins dialog. A change to what AddOffer returns has to be made
            // in both deconstructions.
            var dialog = new UIPurchaseEnergyDialog();
            (dialog.titleText, dialog.subTitleText, dialog.itemElement, dialog.buyButton, dialog.showTween) =
                canvas.AddOffer("Energy dialog", () => dialog.OnClose());
            return dialog.showTween.SceneObject.Add(dialog);
        }

        public UIPurchaseItemsDialog AddItemsDialog()
        {
            var dialog = new UIPurchaseItemsDialog();
            // The root dims the screen and takes the component and the tween; the panel takes the
            // content, which stacks in the order of the calls below.
            var (root, panel) = canvas.AddDialogFrame("Items dialog", ItemsDialogWidth);
            panel.AddTitleBar("ui/buy_items_title", () => dialog.OnClose());
            panel.AddText("ui/buy_items_hint", TextStyle.Body.Centred);
            // The height is set to one slot, the same side that AddRequirement gives its cells.
            var cells = panel.AddRow("Requirements", Theme.Gap, Alignment.MiddleCenter).Sized(height: Theme.SlotSize);
            // Yields five cells, "Requirement 0" to "Requirement 4", stored in the order in which
            // they stand in the row.
            dialog._requirements = [.. Enumerable.Range(0, RequirementCells).Select(index => cells.AddRequirement($"Requirement {index}"))];
            dialog.buyButton = panel.AddBuyButton();
            dialog.showTween = root.AddShowTween(panel);
            return root.SceneObject.Add(dialog);
        }

        /// <summary>It has no close button: its routine ends only when the player takes the goods.</summary>
        public UIPurchaseReward AddPurchaseReward()
        {
            var (root, panel) = canvas.AddDialogFrame("Purchase reward", RewardWidth);
            var reward = new UIPurchaseReward
            {
                titleText = panel.AddTitleBar("ui/reward_title"),
                descriptionText = panel.AddText("ui/reward_hint", TextStyle.Body.Centred),
                _itemsContainer = panel.AddRow("Rewards", 12, Alignment.MiddleCenter).Sized(height: 176),
                _itemViewBlueprint = RewardRow(120, 72),
                _currencyViewBlueprint = RewardRow(200, 112),
                _backpackCapacityViewBlueprint = RewardRow(240, 112, badge: "shop/backpack"),
                _resourceSpriteCollections =
                [
                    new UIPurchaseReward.ResourceSpriteCollection
                    {
                        // Coins are the one resource given pictures by amount here. CoinPiles has
                        // a single entry with a minimum of 0, so it covers any amount from zero
                        // up; a bigger pile needs an entry of its own with a higher minimum.
                        _resourceType = CurrencyType.Coin,
                        _sprites = [.. CoinPiles.Select(pile => new UIPurchaseReward.RewardAmountSprite
                        {
                            _minResourceAmount = pile.Coins,
                            _spriteReference = new Sprite(pile.Sprite),
                        })],
                    },
                ],
                _noAdsSpriteReference = new Sprite("inline/Ads"),
                _unlimitedEnergySpriteReference = new Sprite("inline/Energy"),
            };
            // Added after the rewards row, so that the button stands beneath it in the panel's
            // column.
            reward.button = panel.AddRow("Actions", alignment: Alignment.MiddleCenter)
                .AddButton("Take", UIButton.ButtonStyle.Green, "ui/reward_take", icon: "icons/check").Sized(width: 320);
            reward.showTween = root.AddShowTween(panel);
            return root.SceneObject.Add(reward);
        }

        // Callers take the result apart by position. The first two values are both labels, so
        // swapping title and subtitle would still compile and would put the texts in each other's
        // place.
        private (Label, Label, UIPurchaseRewardItem, UIButton, QelTools.QelTweener) AddOffer(string name, Action onClose)
        {
            var (root, panel) = canvas.AddDialogFrame(name, DialogWidth);
            // With no key the title bar gets no fixed text; the label goes to the dialog, as the
            // same layout serves coins and energy.
            var title = panel.AddTitleBar(null, onClose);
            var subtitle = panel.AddLabel("Subtitle", TextStyle.Body.Centred);
            var card = panel.AddCard("Offer").AsColumn(8, new Insets(Theme.Gap), Alignment.UpperCenter).Hugging();
            var picture = card.AddIcon("Picture", null).Sized(OfferPicture, OfferPicture);
            var amount = card.AddLabel("Amount", TextStyle.Title.Centred with { Color = Theme.Accent }).Sized(height: 56);
            // The card carries the same component as the popup's reward rows, so a dialog fills
            // its offer through that component instead of through loose labels.
            var offer = card.SceneObject.Add(new UIPurchaseRewardItem { _amountText = amount, _image = picture });
            // Tuple values are evaluated from left to right, so the buy button joins the panel
            // after the card and before the tween is made.
            return (title, subtitle, offer, panel.AddBuyButton(), root.AddShowTween(panel));
        }

        private (RectTransform Root, RectTransform Panel) AddDialogFrame(string name, float width)
        {
            var root = canvas.AddScrim(name);
            // The height of 0 is no more than a start: hugging makes the panel as high as its
            // content, so a dialog grows when a row is added to it.
            var panel = root.AddPanel("Panel").At(Alignment.MiddleCenter, width, 0).Hugging()
                .AsColumn(Theme.Margin, Theme.BelowTitle);
            return (root, panel);
        }

        // The receiver is the dialog's panel. No caption key is given, which leaves the text to
        // the dialog that owns the button.
        private UIButton AddBuyButton() =>
            canvas.AddRow("Actions", alignment: Alignment.MiddleCenter).AddButton("Buy", UIButton.ButtonStyle.Green, icon: "icons/buy").Sized(width: 400);

        private UIItemRequirement AddRequirement(string name)
        {
            var cell = canvas.AddRect(name).Sized(Theme.SlotSize, Theme.SlotSize);
            var background = cell.Surface("ui/slot");
            // The icon and the amount share a parent apart from the background, so hiding the item
            // leaves an empty slot in view.
            var item = cell.AddRect("Item").Stretch();
            // The icon keeps above the amount, which would otherwise be drawn over its foot.
            var icon = item.AddIcon("Icon", null).Filling(new Insets(20, 8, 20, 36));
            var amount = item.AddLabel("Amount", TextStyle.Figure with { Alignment = Alignment.LowerCenter }).Filling(new Insets(4, 4));
            return cell.SceneObject.Add(new UIItemRequirement
            {
                _item = item.SceneObject,
                _background = background,
                _icon = icon,
                _amount = amount,
                _usedIngredientBackground = new Sprite("ui/slot"),
                _notUsedIngredientBackground = new Sprite("ui/slot"),
            });
        }
    }

    /// <param name="picture">The picture's size; with none, the row is only text.</param>
    /// <param name="badge">
    /// A picture that the row always shows in place of the reward's own, for a reward that brings none, such as backpack slots.
    /// </param>
    private static Blueprint<UIPurchaseRewardItem> RewardRow(float width, float? picture, string? badge = null) => new(() =>
    {
        // Runs inside the blueprint's factory, so the row is made without a parent. Its height of
        // 176 equals that of the popup's rewards row; change the two together.
        var row = RectTransform.Create("Reward").Sized(width, 176);
        var card = row.AddCard("Card").Filling();
        var text = card.AddLabel("Amount", TextStyle.Heading.Centred);
        var image = card.AddIcon("Picture", null);
        // With a size, the picture hangs from the top and the text takes a strip 48 high at the
        // bottom. RewardRow(120, 72), for one, gives a row 120 wide with a picture of 72 by 72.
        if (picture is { } size)
        {
            image.At(Alignment.UpperCenter, size, size, 0, -Theme.Gap);
            text.AlongBottom(48, new Insets(8, 0, 8, Theme.Gap));
            // The badge takes exactly the rectangle of the reward's picture and is added after it,
            // so it would cover a picture shown there.
            if (badge is not null)
                card.AddIcon("Badge", badge).At(Alignment.UpperCenter, size, size, 0, -Theme.Gap);
        }
        else
        {
            // The text takes the whole card. The image still exists and is still handed over, so
            // _image is set in both cases.
            text.Filling(Theme.Gap);
        }

        return row.SceneObject.Add(new UIPurchaseRewardItem { _amountText = text, _image = image });
    });
}
