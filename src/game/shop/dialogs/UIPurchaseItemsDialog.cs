/*
 * Shows the recipe inputs beside what the player has and offers them for a price. SetData stores
 * the items and fills the cells and the button, Show brings the dialog to the front, and OnBuy or
 * OnClose leaves a Yes or Cancel for the routine that awaits input. The dialog itself neither
 * charges nor grants anything.
 */
using Korvane.Common.UI;
using PlayerCurrencies;
using QelTools;
using Talmora.Engine.Localisation;
using Talmora.Items;
using Talmora.UI;
using Template.Items;
using Tools.Audio;

namespace Talmora.Shops;

/// <summary>Offers the inputs of a recipe that the player lacks, for coins.</summary>
public sealed class UIPurchaseItemsDialog : UIElementInteractive
{
    /// <summary>As many inputs as there are cells can be shown.</summary>
    [Authored] internal UIItemRequirement[] _requirements = [];

    [Authored] internal UIButton buyButton = null!;
    [Authored] internal QelTweener showTween = null!;

    /// <summary>
    /// Kept as passed, not copied, so UpdateItems counts again from the same sequence; the required
    /// list is a copy.
    /// </summary>
    private IEnumerable<ISurvivalItem> _availableItems = [];
    private IReadOnlyList<SurvivalItemAmountDefinition> _requiredItems = [];

    public void SetData(
        CurrencyPack price, IEnumerable<ISurvivalItem> available, IEnumerable<SurvivalItemAmountDefinition> required)
    {
        (_availableItems, _requiredItems) = (available, [.. required]);
        UpdateItems();
        buyButton.SetStyle(UIButton.ButtonStyle.Green);
        buyButton.SetText(Texts.Get("ui/yes_currency", ("price", CurrencyHelper.GetPriceText(price))));
        buyButton.SetClickAction(OnBuy);
    }

    public void UpdateItems()
    {
        // Walks the cells, not the inputs: with 4 cells and 2 inputs, cells 2 and 3 are hidden and
        // reset; inputs beyond the last cell are skipped.
        foreach (var (index, cell) in _requirements.Index())
        {
            cell.SceneObject.SetActive(index < _requiredItems.Count);
            if (index < _requiredItems.Count)
                cell.Set(_requiredItems[index], _availableItems.GetAmount(_requiredItems[index].Descriptor));
            else
                cell.Reset();
        }
    }

    public override void Show()
    {
        base.Show();
        Transform.MoveToLastSibling();
        showTween.Play(withReset: true);
    }

    public void OnBuy()
    {
        AudioManager.Instance?.PlaySound("Tap");
        SetInput(new UIElementInput_Yes());
    }

    public void OnClose() => SetInput(new UIElementInput_Cancel());
}
