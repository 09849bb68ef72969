using Talmora.Engine.UI;
using Talmora.UI;
using Template.UILists;

namespace Talmora.Content.Screens;

/// <summary>The recipe cards of the bench dialogs and the scrolling list that holds them.</summary>
public static class RecipePieces
{
    private const float CardHeight = 112;
    private const float IconSize = 80;

    /// <summary>A card with nothing to show yet, not under any parent.</summary>
    public static UIRecipeView_Crafting NewRecipeCard()
    {
        var card = RectTransform.Create("Recipe").Sized(height: CardHeight);
        var background = card.Surface("ui/rounded", Theme.Raised);
        var selection = card.AddImage("Selection", "ui/frame", Theme.Accent).Filling().Hidden();
        var content = card.AddRect("Content").Stretch();
        var header = content.AddImage("Header", "ui/rounded", Theme.Sunken.WithAlpha(0.6f)).At(Alignment.MiddleLeft, IconSize + 16, IconSize + 16, 8);
        var icon = header.RectTransform.AddIcon("Icon", null).Filling(8);
        // The name stands in the middle of the card, and moves up to make room for the time and the bar while it crafts.
        var text = content.AddRect("Text").Filling(new Insets(IconSize + 40, 12, Theme.Gap, 12)).AsColumn(8, alignment: Alignment.MiddleLeft);
        var head = text.AddRow("Head", Theme.Gap).Sized(height: 40);
        var name = head.AddLabel("Name", TextStyle.Strong).Wide();
        var timePanel = head.AddRow("Time", 8, Alignment.MiddleRight).Sized(width: 160).Hidden();
        timePanel.AddIcon("Clock", "inline/ClockIcon", Theme.MutedText).Sized(28, 28);
        var progress = text.AddProgressBar("Progress", 16);
        progress.SceneObject.SetActive(false);
        var time = timePanel.AddLabel("Text", TextStyle.Caption).Hugging(width: true);
        return card.SceneObject.Add(new UIRecipeView_Crafting
        {
            _background = background,
            _content = content.SceneObject,
            _itemName = name,
            _itemIcon = icon,
            _timePanel = timePanel.SceneObject,
            _timeText = time,
            _progress = progress.SceneObject,
            _progressFill = progress._fill,
            _selection = selection.SceneObject,
            _headerBack = header,
            _unableToCraftIconColor = Color.White.WithAlpha(0.35f),
            _usedIngredientSlotBackgroundColor = Theme.Raised,
            _notUsedIngredientSlotBackgroundColor = Theme.Panel,
            _availableHeaderBackColor = Theme.Sunken.WithAlpha(0.6f),
            _unavailableHeaderBackColor = Theme.Sunken.WithAlpha(0.3f),
            _titleAvailableColor = Theme.Text,
            _titleUnavailableColor = Theme.MutedText,
        });
    }

    extension(RectTransform parent)
    {
        /// <summary>The list fills its parent; the details bubble is the dialog's, which owns the room it may take.</summary>
        public UICraftingRecipeList AddRecipeList(string name, UIItemDetailedView details)
        {
            var root = parent.AddRect(name).Stretch();
            var scroll = root.AddScrollView("Scroll");
            scroll.Content.AsColumn(8);
            var line = root.AddImage("Bottom line", null, Theme.Accent.WithAlpha(0.6f)).RectTransform.At(Alignment.LowerCenter, 0, 2);
            line.SetAnchors(Axis.Horizontal, 0, 1);
            return root.SceneObject.Add(new UICraftingRecipeList
            {
                _scrollRect = scroll,
                _scrollBottomLine = line.SceneObject,
                _uiList = scroll.Content.SceneObject.Add(new UIList { _root = scroll.Content }),
                _craftingRecipeViewBlueprint = new(NewRecipeCard),
                _uiItemDetailedView = details,
            });
        }
    }
}
