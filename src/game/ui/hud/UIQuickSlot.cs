using System.Globalization;
using Shooter;
using Talmora.Engine.UI;
using Talmora.Items;

namespace Talmora.UI;

/// <summary>One of the two hand-held items on the HUD, with its loaded ammunition and its wear.</summary>
public sealed class UIQuickSlot : Component
{
    [Authored] internal Button button = null!;
    /// <summary>The look of the item, hidden while the slot is empty.</summary>
    [Authored] internal SceneObject item = null!;
    [Authored] internal Image itemIco = null!;
    [Authored] internal Color notSelectedItemColor = new(1, 1, 1, 0.5f);
    [Authored] internal Image selection = null!;
    [Authored] internal Label ammoText = null!;
    [Authored] internal SceneObject durability = null!;
    [Authored] internal Image durabilityFill = null!;
    [Authored] internal bool showDurability = true;

    public int Index { get; private set; }
    public ISurvivalItem_Equipment? Equipment { get; private set; }
    public bool IsSelected { get; private set; }
    public bool HasEquipment => Equipment is not null;

    public void Init(int index, Action<int> action)
    {
        Index = index;
        button.Clicked.RemoveAllListeners();
        button.Clicked.AddListener(() => action(Index));
    }

    public void Select(bool isSelected)
    {
        IsSelected = isSelected;
        selection.SceneObject.SetActive(isSelected);
        itemIco.Color = isSelected ? Color.White : notSelectedItemColor;
    }

    public void SetItem(ISurvivalItem_Equipment? equipment)
    {
        StopWatching();
        Equipment = equipment;
        if (equipment is null)
        {
            item.SetActive(false);
            return;
        }

        item.SetActive(true);
        itemIco.Sprite = equipment.Sprite;
        ammoText.SceneObject.SetActive(equipment is IReloadableData);
        if (equipment is IReloadableData magazine)
        {
            magazine.OnChangeAmmo += ShowAmmo;
            ShowAmmo(magazine.CurrentAmmo);
        }

        durability.SetActive(equipment is IBreakableItem && showDurability);
        if (equipment is IBreakableItem breakable)
        {
            breakable.OnChangeDurability += ShowDurability;
            ShowDurability(breakable.Durability, breakable.MaxDurability);
        }
    }

    protected override void OnDestroyed() => StopWatching();

    private void StopWatching()
    {
        if (Equipment is IReloadableData magazine)
            magazine.OnChangeAmmo -= ShowAmmo;
        if (Equipment is IBreakableItem breakable)
            breakable.OnChangeDurability -= ShowDurability;
    }

    private void ShowAmmo(int ammo) => ammoText.Text = ammo.ToString(CultureInfo.InvariantCulture);

    private void ShowDurability(float current, float max) => durabilityFill.FillAmount = current / max;
}
