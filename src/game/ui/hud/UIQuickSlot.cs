/*
 * Shows one equipment item and reports clicks on it by index. Init wires the button, Select
 * changes only the highlight and tint, and SetItem swaps the item and moves the ammo and
 * durability subscriptions along with it. Equipment doubles as the record of what is subscribed
 * to, which StopWatching relies on.
 */
using Shooter;
using Talmora.Engine.UI;
using Talmora.Items;

namespace Talmora.UI;

/// <summary>One of the two hand-held items on the HUD, with its rounds or its wear.</summary>
public sealed class UIQuickSlot : Component
{
    [Authored] internal Button button = null!;
    [Authored] internal SceneObject item = null!;
    [Authored] internal Image itemIco = null!;
    [Authored] internal Color notSelectedItemColor = Color.White;
    [Authored] internal Image selection = null!;
    [Authored] internal Label ammoText = null!;
    [Authored] internal SceneObject durability = null!;
    [Authored] internal Image durabilityFill = null!;
    [Authored] internal bool showDurability = true;

    public int Index { get; private set; }
    public ISurvivalItem_Equipment? Equipment { get; private set; }
    public bool IsSelected { get; private set; }
    public bool HasEquipment => Equipment is not null;

    public void Init(int index, Action<int> onClick)
    {
        Index = index;
        // Drops the listener of an earlier Init, so that calling it again does not report one
        // click twice.
        button.Clicked.RemoveAllListeners();
        button.Clicked.AddListener(() => onClick(Index));
    }

    public void Select(bool isSelected)
    {
        IsSelected = isSelected;
        selection.SceneObject.SetActive(isSelected);
        itemIco.Color = isSelected ? Color.White : notSelectedItemColor;
    }

    public void SetItem(ISurvivalItem_Equipment? equipment)
    {
        // Must run before Equipment is overwritten, because it unsubscribes from the item stored
        // there; otherwise the old item would go on writing to this slot.
        StopWatching();
        Equipment = equipment;
        item.SetActive(equipment is not null);
        if (equipment is null)
            return;

        itemIco.Sprite = equipment.Sprite;
        ammoText.SceneObject.SetActive(equipment is IReloadableData);
        if (equipment is IReloadableData gun)
        {
            gun.OnChangeAmmo += ShowAmmo;
            // The event reports only later changes, so the present count is drawn by hand.
            ShowAmmo(gun.CurrentAmmo);
        }

        durability.SetActive(equipment is IBreakableItem && showDurability);
        // Depends on the item alone: with showDurability off the fill is still kept up to date,
        // only its holder is hidden.
        if (equipment is IBreakableItem breakable)
        {
            breakable.OnChangeDurability += ShowDurability;
            ShowDurability(breakable.Durability, breakable.MaxDurability);
        }
    }

    protected override void OnDestroyed() => StopWatching();

    private void StopWatching()
    {
        (Equipment as IReloadableData)?.OnChangeAmmo -= ShowAmmo;
        (Equipment as IBreakableItem)?.OnChangeDurability -= ShowDurability;
    }

    private void ShowAmmo(int ammo) => ammoText.Text = ammo.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The image takes a fraction, so 30 of 120 fills a quarter.
    /// </summary>
    private void ShowDurability(float current, float max) => durabilityFill.FillAmount = current / max;
}
