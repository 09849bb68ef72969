using ABTest;
using Shooter;
using Talmora.Analytics;
using Talmora.GameFlow;
using Talmora.Items;

namespace Talmora;

/// <summary>Gives new players of one group of the handgun experiment a pistol, once per installation.</summary>
public sealed class ABTestHandgun : Component
{
    [Authored] internal Character _character = null!;
    [Authored] internal RangedWeaponItemDescriptor handgunDescriptor = null!;
    [Authored] internal int currentAmmo = 7;
    [Authored] internal int durability = 200;
    /// <summary>Where there is an intro, a new player is given his group once it is over.</summary>
    [Authored] internal IntroController? introController;

    /// <summary>Draws the group when none is stored; nothing happens on later launches.</summary>
    public void Initialize() => HandgunGroup.Initialize(OnGroupDrawn);

    public void EquipHandgun()
    {
        var pistol = (RangedWeaponItem)handgunDescriptor.CreateItem();
        pistol.CurrentAmmo = Math.Min(currentAmmo, pistol.ClipSize);
        pistol.Durability = Math.Min(durability, pistol.MaxDurability);
        _character.Equipment.HandHeldSlots[0].TryEquip(pistol, out _);
    }

    protected override void OnCreated() => introController?.OnIntroFinished += Initialize;

    protected override void OnFirstFrame()
    {
        if (introController is not { IsFinished: false })
            Initialize();
    }

    protected override void OnDestroyed() => introController?.OnIntroFinished -= Initialize;

    private void OnGroupDrawn(HandgunGroup.GroupType group)
    {
        if (group == HandgunGroup.GroupType.HandgunGroup_B)
            EquipHandgun();
        AnalyticsManager.SendEvent(group.ToString());
    }
}
