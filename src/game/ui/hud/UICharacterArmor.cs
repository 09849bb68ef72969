/*
 * Set subscribes to an armour and draws it at once, its change event redraws the label, and Clear
 * ends the subscription.
 */
using System.Globalization;
using Talmora.Engine.UI;

namespace Korvane.Characters.Armor.UI;

/// <summary>The armour figure, rounded up.</summary>
public sealed class UICharacterArmor : Component
{
    [Authored] internal Label _armorText = null!;

    private CharacterArmor? _armor;

    public void Set(CharacterArmor armor)
    {
        _armor = armor;
        armor.ArmorChangedEvent += ShowArmor;
        ShowArmor();
    }

    public void Clear()
    {
        if (_armor is null)
            return;

        _armor.ArmorChangedEvent -= ShowArmor;
        _armor = null;
    }

    /// <summary>
    /// 0.2 left shows as 1, so the label reads 0 only once no armour is left.
    /// </summary>
    private void ShowArmor() =>
        _armorText.Text = ((int)MathF.Ceiling(_armor!.CurrentArmor)).ToString(CultureInfo.InvariantCulture);
}
