using Korvane.Battle.Common;
using Shooter;
using Talmora.Content.Models;
using Talmora.Content.Sounds;
using Talmora.Data;
using Talmora.Engine.Audio;
using Template.Tools;

namespace Talmora.Content.Blueprints;

// The arms under the eye, what they hold, and how they sway and swing.
public static partial class PlayerBlueprint
{
    private static PlayerHands Hands(Body body, PlayerView view)
    {
        var pivot = view.Hands.SceneObject.AddChild("Sway");
        var hands = Handheld.Hands.Instantiate(pivot.Transform);
        hands.cameraPivot = view.Lens.Parent!;
        var holder = hands.RecoilPivot;
        var fists = Handheld.Fists.Instantiate(holder);
        pivot.SetLayerInChildren(Layers.Player);
        var root = body.Root;
        var weapons = root.Add(new WeaponController
        {
            hands = hands,
            equipBehaviour = root.Add(new EquipBehaviour
            {
                equipSFX = HandheldSounds.Draw,
                unequipSFX = HandheldSounds.Holster,
                equipmentAudioSource = root.Add(new AudioSource()),
            }),
        });

        // With auto-fire switched on, the held gun fires by itself at a living bot in the middle of the view.
        var sight = root.Add(new TargetDetector { source = view.Camera.Transform, mask = Layers.Reachable });
        root.Add(new AutoFireHandler { weaponController = weapons, targetDetector = sight });
        return new PlayerHands(hands, holder, fists, weapons, pivot.Transform);
    }

    /// <summary>Bare fists: quick, light blows at arm's length.</summary>
    private static UnarmedDescriptor Fists() => new()
    {
        Name = "Unarmed",
        _damage = 8,
        _damageType = DamageType.Blunt,
        _attackRange = 1.5f,
        _attackSpeed = 0.5f,
    };

    private sealed record PlayerHands(CharacterHands Hands, Transform Holder, FirstPersonEquipment Fists, WeaponController Weapons, Transform SwayPivot);
}
