using Korvane.Common.UI;
using static Korvane.Common.UI.UIButton;

namespace Talmora.UI;

/// <summary>Leads from the backpack's upgrade button and its first locked cell to the offer of more slots.</summary>
public sealed class UIBackpackExtension : Component
{
    [Authored] internal UIButton upgradeButton = null!;
    [Authored] internal UIItemCollectionView itemCollectionView = null!;
    [Authored] internal CharacterBackpackCapacity backpackExtensionHandler = null!;

    public void ShowUpgradeButton(bool isShown) => upgradeButton.SceneObject.SetActive(isShown);

    public void SetUpgradeButton(bool highlight) => upgradeButton.SetStyle(highlight ? ButtonStyle.Orange : ButtonStyle.Black);

    /// <summary>
    /// Only the first locked cell carries the mark. A cell marked before the backpack grew while this was not listening
    /// loses it here.
    /// </summary>
    public void SetUpgradeSlot(bool highlight)
    {
        itemCollectionView.ClearAllNotifications();
        if (highlight)
            itemCollectionView.GetFirstLockedSlot()?.ShowNotification(true);
    }

    protected override void OnCreated() =>
        upgradeButton.SetClickAction(() => backpackExtensionHandler.PurchaseSlot("AddInventoryButton"));

    protected override void OnEnabled()
    {
        ShowUpgradeButton(CanGrow);
        Highlight(backpackExtensionHandler.ShouldHighlightPurchaseButton.Value);
        backpackExtensionHandler.ShouldHighlightPurchaseButton.OnChange += Highlight;
        backpackExtensionHandler.OnBackpackCapacityChanged += OnCapacityChanged;
        itemCollectionView.LockedSlotPressedEvent += OnLockedSlotPressed;
    }

    protected override void OnDisabled()
    {
        backpackExtensionHandler.ShouldHighlightPurchaseButton.OnChange -= Highlight;
        backpackExtensionHandler.OnBackpackCapacityChanged -= OnCapacityChanged;
        itemCollectionView.LockedSlotPressedEvent -= OnLockedSlotPressed;
    }

    private bool CanGrow => backpackExtensionHandler.Backpack.Capacity < CharacterBackpackCapacity.MAX_BACKPACK_CAPACITY
        && backpackExtensionHandler.HasAvailablePurchases;

    private void Highlight(bool highlight)
    {
        SetUpgradeButton(highlight);
        SetUpgradeSlot(highlight);
    }

    private void OnCapacityChanged() => ShowUpgradeButton(CanGrow);

    /// <summary>Only the first locked cell leads to the offer.</summary>
    private void OnLockedSlotPressed(UIInventorySlot cell)
    {
        if (cell == itemCollectionView.GetFirstLockedSlot())
            backpackExtensionHandler.PurchaseSlot("AddInventoryBubble");
    }
}
