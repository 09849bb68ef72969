/*
 * Keeps the armour figure in step with CharacterArmor while enabled; changes go through
 * UpdateValue, which flashes only when the rounded figure differs.
 */
using Korvane.Characters.Armor;

namespace Talmora.UI;

/// <summary>The armour figure of the parameters panel. Its tooltip tells the value.</summary>
public sealed class UICharacterArmor : Component
{
    [Authored] internal UICharacterParameter _armorParameter = null!;
    [Authored] internal CharacterArmor _characterArmor = null!;

    /// <summary>
    /// Rounded up: a fall from 12.6 to 12.2 stays at 13.
    /// </summary>
    private int Figure => UICharacterParameter.Figure(_characterArmor.CurrentArmor);

    protected override void OnCreated() => _armorParameter.ShowValueInToolTip = true;

    protected override void OnEnabled()
    {
        _characterArmor.ArmorChangedEvent += OnArmorChanged;
        // Catches up, without a flash, on changes missed while disabled.
        _armorParameter.SetValue(Figure);
    }

    protected override void OnDisabled() => _characterArmor.ArmorChangedEvent -= OnArmorChanged;

    private void OnArmorChanged() => _armorParameter.UpdateValue(Figure);
}
