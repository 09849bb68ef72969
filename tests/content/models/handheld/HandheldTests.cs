/*
 * Checks melee weapons and bare fists in the hands, and that the views and the item database agree
 * on their keys. The swing test equips a view through the WeaponController from Arm, holds the
 * attack against a wall from Wall, and compares the blows counted by the wall with the uses
 * reported by the view. Arm is also what the grenade test builds its hands with, so a change there
 * reaches both.
 */
using Shooter;
using Talmora.Content;
using Talmora.Content.Models;
using Talmora.Content.Sounds;
using Talmora.Data;
using Talmora.Engine.Audio;
using Talmora.Engine.Physics;
using Talmora.Items;
using Talmora.Tests.Combat.Weapons;
using Template.Hitboxes;
using Template.Items;

namespace Talmora.Tests.Content;

public sealed class HandheldTests : IDisposable
{
    private readonly TestHost _test = new(GameContent.Library);

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("homemade_bat", 4)]
    [InlineData("knife", 6)]
    [InlineData("axe", 3)]
    [InlineData("pickaxe", 3)]
    [InlineData("", 7)]
    public void Held_in_the_hands_each_swing_lands_one_blow_and_wears_the_weapon_once(string key, int swings)
    {
        var eye = SceneObject.Spawn("Eye");
        var controller = Arm(eye);
        // Fists are not created from the database, so their data comes from Fists() and their view
        // from Handheld.Fists; the other rows use one key for both lookups.
        var data = key == "" ? Fists() : (IWeaponData)ItemDatabase.Instance.Create(key);
        var view = (key == "" ? Handheld.Fists : Handheld.ByItemKey[key]).Instantiate(eye.Transform);
        view.Set(data);
        var (blows, uses) = (0, 0);
        var wall = Wall(() => blows++);
        view.UsageEvent += _ => uses++;

        controller.EquipWeaponRequest(view);
        _test.Run(HandheldClips.DrawTime + 0.1f);
        controller.StartAttackRequest();
        _test.Run(3);
        // The attack is held for three seconds, and the further second and a half lets a swing
        // already under way finish before anything is counted.
        controller.StopAttackRequest();
        _test.Run(1.5f);

        Assert.Equal((swings, swings), (uses, blows));
        // Only items wear: six knife swings must cost exactly six times DurabilityReduction. Fists
        // have no durability to compare.
        if (data is MeleeWeaponItem item)
            Assert.Equal(item.MaxDurability - swings * item.DurabilityReduction, item.Durability);
        Assert.Same(ImpactEffects.Splinters, ((MeleeWeapon)view).hitEffectHandler.GetHitEffect(wall).HitEffectBlueprint);
    }

    [Fact]
    public void Every_melee_item_has_a_view_and_every_view_is_of_a_melee_or_ranged_item()
    {
        var descriptors = ItemDatabase.Instance.ItemDescriptors;
        var melee = descriptors.OfType<MeleeWeaponItemDescriptor>().Select(descriptor => descriptor.Key).ToList();
        var ranged = descriptors.OfType<RangedWeaponItemDescriptor>().Select(descriptor => descriptor.Key).ToList();

        // Assert.Subset takes the superset first. This line demands a view for each melee key, and
        // the next one forbids views whose key is neither melee nor ranged.
        Assert.Subset(Handheld.ByItemKey.Keys.ToHashSet(), melee.ToHashSet());
        Assert.Subset(melee.Concat(ranged).ToHashSet(), Handheld.ByItemKey.Keys.ToHashSet());
        Assert.Contains("pistol", Handheld.ByItemKey.Keys);
    }

    internal static WeaponController Arm(SceneObject eye)
    {
        var hands = Handheld.Hands.Instantiate(eye.Transform);
        var equip = eye.Add(new EquipBehaviour
        {
            equipSFX = HandheldSounds.Draw,
            unequipSFX = HandheldSounds.Holster,
            equipmentAudioSource = eye.Add(new AudioSource()),
        });
        var controller = eye.Add(new WeaponController { hands = hands, equipBehaviour = equip });
        controller.Init(new FakeInput());
        return controller;
    }

    /// <summary>A wooden wall a metre ahead, which counts the blows it takes.</summary>
    private Collider Wall(Action struck)
    {
        // Centred at 1.5 with a depth of 1, the wall has its near face at z = 1, within the 1.4
        // reach given to the fists.
        var hitbox = _test.Spawn(new Hitbox(), new Vector3(0, 0, 1.5f));
        hitbox.HitEvent += (_, _) =>
        {
            struck();
            return null;
        };
        var wall = hitbox.SceneObject.Add(new BoxCollider { Size = new Vector3(3, 3, 1) });
        hitbox.SceneObject.Tag = Surfaces.Wood;
        return wall;
    }

    private static UnarmedData Fists() =>
        new UnarmedDescriptor { _damage = 6, _attackRange = 1.4f, _attackSpeed = 0.45f }.CreateData();
}
