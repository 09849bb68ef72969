using Shooter;

namespace Talmora.UI;

/// <summary>Shows the reload button while a gun is in hand, so that a player on the on-screen controls can reload it.</summary>
public sealed class UIReloadButton : Component
{
    [Authored] internal SceneObject button = null!;
    [Authored] internal WeaponController weaponController = null!;

    protected override void OnCreated()
    {
        weaponController.OnWeaponEquipped += Follow;
        weaponController.OnWeaponUnequipped += Hide;
        button.SetActive(weaponController.Weapon is Gun);
    }

    protected override void OnDestroyed()
    {
        weaponController.OnWeaponEquipped -= Follow;
        weaponController.OnWeaponUnequipped -= Hide;
    }

    private void Follow(FirstPersonEquipment weapon) => button.SetActive(weapon is Gun);

    private void Hide(FirstPersonEquipment weapon) => button.SetActive(weaponController.Weapon is Gun gun && gun != weapon);
}
