/*
 * Follows one grenade from the hand through flight and explosion to its return to the pool, and
 * checks the views of the throwable items. The long test is one timeline: HandheldTests.Arm
 * supplies the hands, the attack is pressed and released, and the projectile is then watched until
 * its model hides. The order matters, because the projectile is found only after the throw and its
 * position then decides where the victim is put.
 */
using Korvane.Effects;
using Shooter;
using Talmora.Content;
using Talmora.Content.Models;
using Talmora.Engine.Physics;
using Talmora.Items;
using Template.CharacterFight;
using Template.Hitboxes;
using Template.Items;

namespace Talmora.Tests.Content;

public sealed class GrenadeViewTests : IDisposable
{
    private readonly TestHost _test = new(GameContent.Library);

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_grenade_is_drawn_back_thrown_on_its_clip_and_explodes_among_what_lies_where_it_lands()
    {
        // The box is one metre thick and centred half a metre down, so its top lies at y = 0, the
        // height the scorch mark is compared with.
        var ground = _test.Spawn(new BoxCollider { Size = new Vector3(60, 1, 60) }, new Vector3(0, -0.5f, 0));
        ground.SceneObject.Layer = Layers.Scenery;
        var eye = SceneObject.Spawn("Eye");
        eye.Transform.Position = new Vector3(0, 1.6f, 0);
        var controller = HandheldTests.Arm(eye);
        var grenade = (ThrowableWeaponItem)ItemDatabase.Instance.Create("grenade");
        var view = Assert.IsType<ThrowableWeapon>(grenade.ItemDescriptor.Blueprint!.Instantiate(eye.Transform));
        view.Set(grenade);
        controller.EquipWeaponRequest(view);
        _test.Run(HandheldClips.DrawTime + 0.1f);

        controller.StartAttackRequest();
        _test.Step();
        // Letting go after a single step must not throw at once: the grenade is still in hand when
        // MinimumCharge has run, and leaves within the second after that.
        controller.StopAttackRequest();
        _test.Run(view.MinimumCharge);
        Assert.False(grenade.IsThrown);
        _test.RunUntil(() => grenade.IsThrown, limitSeconds: 1);

        var thrown = (GrenadeThrowableItemHandler)view.itemHandler;
        var flying = Assert.Single(Scene.Active.FindAll<ProjectileGrenade>());
        Assert.False(view.projectileModel.IsActiveSelf);
        var body = flying.Get<RigidBody>()!;
        Assert.True(body.Velocity.Z > 10 && body.Velocity.Y > 0, $"{body.Velocity}");

        _test.Run(2.3f);
        var hits = new List<HitboxEffect_ExplosiveAttack>();
        // Placed this late because the spot is measured from the grenade itself, and before the
        // explosion so that HitEvent is already listened to.
        var near = _test.Spawn(new Hitbox(), flying.Transform.Position + new Vector3(1.5f, 0.5f, 0));
        near.SceneObject.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f });
        near.HitEvent += (_, effect) =>
        {
            hits.Add((HitboxEffect_ExplosiveAttack)effect);
            return null;
        };
        _test.RunUntil(() => !flying.model.IsActiveSelf, limitSeconds: 1);

        var hit = Assert.Single(hits);
        Assert.InRange(hit.Damage, 70, grenade.DamageData.Damage);
        Assert.NotSame(grenade.DamageData, flying.explosionHandler.DamageData);
        var scorch = Assert.Single(Scene.Active.FindAll<ImpactEffect>()).Transform.Position;
        Assert.True(Vector3.Distance(flying.Transform.Position with { Y = 0 }, scorch) < 0.05f, $"scorched at {scorch}");
        _test.Run(flying.disableDelay + 0.1f);
        Assert.Equal(1, thrown.Pool.IdleCount);
    }

    [Fact]
    public void Every_throwable_item_has_a_view()
    {
        var keys = ItemDatabase.Instance.ItemDescriptors.OfType<ThrowableWeaponItemDescriptor>();

        // Assert.All passes on an empty sequence, so the check after it is what proves that there
        // were items to compare.
        Assert.All(keys, descriptor => Assert.Same(Grenade.ByItemKey[descriptor.Key], descriptor.Blueprint));
        Assert.NotEmpty(keys);
    }
}
