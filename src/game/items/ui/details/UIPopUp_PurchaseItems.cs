/*
 * Fills a row of requirement cells and sets up the popup's single button for one of two offers.
 * The overload with a price sells for coins and shows the hint; the one without it offers an
 * advert and hides the hint. Both go through the same two helpers and return the popup, so a
 * caller can chain on it.
 */
using Korvane.Common.UI;
using Talmora.Engine.Localisation;
using Talmora.Engine.UI;
using Talmora.Items;
using Template.Items;
using static Korvane.Common.UI.UIButton;

namespace Talmora.UI;

/// <summary>Offers the items that the player lacks, for coins or for an advert.</summary>
public sealed class UIPopUp_PurchaseItems : UIPopUp
{
    [Authored] internal UIItemRequirement[] _requirements = [];
    [Authored] internal Label _hintLabel = null!;

    public UIPopUp_PurchaseItems Set(
        IEnumerable<ISurvivalItem> availableItems, IEnumerable<SurvivalItemAmountDefinition> requiredItems, int price, Action onBuy)
    {
        // The sequence is copied into an array because the cells need its length and access by
        // index.
        ShowRequirements(availableItems, [.. requiredItems]);
        _hintLabel.SceneObject.SetActive(true);
        return Offer(Texts.Get("ui/yes_buy", ("price", price)), ButtonStyle.Green, onBuy);
    }

    public UIPopUp_PurchaseItems Set(
        IEnumerable<ISurvivalItem> availableItems, IEnumerable<SurvivalItemAmountDefinition> requiredItems, Action onAds)
    {
        ShowRequirements(availableItems, [.. requiredItems]);
        _hintLabel.SceneObject.SetActive(false);
        return Offer(Texts.Get("ui/button_ads_get_resources"), ButtonStyle.Teal, onAds);
    }

    /// <summary>
    /// Goes over the cells, not the requirements: with 4 cells and 2 requirements, cells 0 and 1
    /// are filled while 2 and 3 are hidden and reset. The reset drops what a reused popup showed
    /// before.
    /// </summary>
    private void ShowRequirements(IEnumerable<ISurvivalItem> available, SurvivalItemAmountDefinition[] required)
    {
        foreach (var (index, cell) in _requirements.Index())
        {
            cell.SceneObject.SetActive(index < required.Length);
            if (index < required.Length)
                cell.Set(required[index], available.GetAmount(required[index].Descriptor));
            else
                cell.Reset();
        }
    }

    /// <summary>
    /// Caption, colour and action are set together, so nothing of an earlier offer stays on the
    /// button.
    /// </summary>
    private UIPopUp_PurchaseItems Offer(string caption, ButtonStyle style, Action action)
    {
        button.SetText(caption);
        button.SetStyle(style);
        button.SetClickAction(action);
        return this;
    }
}
