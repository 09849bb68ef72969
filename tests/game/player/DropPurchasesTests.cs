/*
 * Checks how bought items reach the player as a supply backpack that hangs in the air, falls and
 * comes to rest. The constructor gives the rig a loot manager, which makes and keeps the
 * backpacks, and a drop component that has the pack made, turns the player's look and starts the
 * fall. The tests then follow the pack through time, with an open shop or a blocked drop area
 * changing its course. Backpack builds the bodies that fall, and its size and capacity set the
 * numbers expected.
 */
using Korvane.Characters;
using Talmora.DeathLoot;
using Talmora.Engine.Physics;
using Talmora.Items;
using Talmora.Shops;
using Template.Items;
using Template.Tools;
using static Talmora.Tests.Support.TestItems;

namespace Talmora.Tests.Players;

public sealed class DropPurchasesTests : IDisposable
{
    private static readonly Vector3 FallFrom = new(0, 3, 2);

    private readonly PlayerRig _player = new PlayerRig().Init();
    private readonly PlayerDeathLootManager _manager;
    private readonly CharacterDropPurchases _drop;

    public DropPurchasesTests()
    {
        _manager = Test.Spawn(new PlayerDeathLootManager
        {
            _character = _player.Character,
            _backpackBlueprints = [Backpack(PlayerDeathLootManager.PlayerBackpackSkin), Backpack(PlayerDeathLootManager.SupplyBackpackSkin)],
        });
        var fallFrom = new SceneObject("Fall from");
        // As a child of the player's root the point keeps its place relative to the player; its
        // position is therefore set as a local one.
        fallFrom.Transform.SetParent(_player.Root.Transform, keepWorldPose: false);
        fallFrom.Transform.LocalPosition = FallFrom;
        _drop = _player.Root.Add(new CharacterDropPurchases
        {
            _characterRoot = _player.Root.Transform,
            _deathLoot = _manager,
            _characterLook = _player.Character._characterHandsMode.LookLocked,
            _fallFrom = fallFrom.Transform,
            _dropArea = new BoxOverlapArea(new Vector3(0, 2, 2), new Vector3(1, 2, 1), LayerMask.All, TriggerRule.Ignore),
        });
        Test.Step();
    }

    private TestHost Test => _player.Test;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_pack_falls_in_front_of_the_player_who_turns_to_it_and_what_exceeds_twenty_slots_stays_behind()
    {
        _drop.DropPurchases([Amount("wood", 250), Amount("berry", 3)]);

        var backpack = Assert.Single(_manager.Backpacks.Values);
        // Wood fills all 20 slots at 10 each, which makes 200; the other 50 wood and the berries
        // find no room.
        Assert.Equal((PlayerDeathLootManager.SupplyBackpackSkin, 20, 200), (backpack.SkinId, backpack.Items.Count, backpack.Items.GetAmount()));
        Near.Equal(FallFrom, backpack.Transform.Position, 0.01f);
        // The saved position is the player's feet, although the pack hangs at the fall point at
        // this moment.
        Near.Equal(Vector3.Zero, _manager.GetSaveData().loot[0].position, 0.01f);
        // Negative angles look up, here to the hanging pack; 90 is straight down, as in the test
        // with the blocked area.
        Assert.Equal(-35, _player.Character._characterHandsMode.LookLocked.Angles.Y, 1);

        // The pack still hangs after 0.45 seconds and must lie still by 3.25. Its body is then
        // held again, so the last second checks that it no longer moves.
        Test.Run(0.45f);
        Near.Equal(FallFrom, backpack.Transform.Position, 0.01f);
        Test.Run(2.8f);
        var body = backpack.Require<RigidBody>();
        Assert.Equal((true, false, Vector3.Zero), (body.IsKinematic, body.UseGravity, body.Velocity));
        Assert.Equal(0.25f, backpack.Transform.Position.Y, 0.05f);
        Test.Run(1);
        Assert.Equal(0.25f, backpack.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_pack_bought_in_the_open_shop_falls_only_once_the_shop_is_closed()
    {
        var shop = Test.Spawn(new UIShop_Survival());
        _drop._uiShop = shop;

        _drop.DropPurchases([Amount("berry", 3)]);
        // This is longer than a whole drop takes without a shop, so a pack still hanging is held
        // by the open shop. Once that is hidden, the usual wait and fall begin from there.
        Test.Run(3.5f);
        var backpack = Assert.Single(_manager.Backpacks.Values);
        Near.Equal(FallFrom, backpack.Transform.Position, 0.01f);

        shop.Hide();
        Test.Run(0.45f);
        Near.Equal(FallFrom, backpack.Transform.Position, 0.01f);
        Test.Run(2.8f);
        Assert.Equal(0.25f, backpack.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_pack_bought_while_the_drop_area_is_blocked_stays_at_the_feet_and_is_still_looked_at()
    {
        // The box stands in the middle of the drop area and is stepped once before the purchase,
        // so that the overlap test can find it.
        Test.Spawn(new BoxCollider { Size = Vector3.One }, new Vector3(0, 2, 2));
        Test.Step();

        _drop.DropPurchases([Amount("berry", 3)]);
        Test.Run(3.5f);

        var backpack = Assert.Single(_manager.Backpacks.Values);
        Near.Equal(Vector3.Zero, backpack.Transform.Position, 0.01f);
        Assert.Equal("berry 3", backpack.Items.Listed());
        Assert.True(backpack.Require<RigidBody>().IsKinematic);
        Assert.Equal(90, _player.Character._characterHandsMode.LookLocked.Angles.Y, 1);
    }

    [Fact]
    public void The_trial_drop_brings_one_of_an_item_that_is_no_building()
    {
        // Without a building in the database the check below would pass whatever the drop chose.
        Assert.Contains(ItemDatabase.Instance.ItemDescriptors, static item => item is BuildingItemDescriptor);
        // One draw could miss a building by luck; two hundred make a wrong choice very likely to
        // show.
        for (var i = 0; i < 200; i++)
            _drop.Test();

        Assert.Equal(200, _manager.Backpacks.Count);
        Assert.All(_manager.Backpacks.Values, backpack =>
        {
            Assert.Equal(1, backpack.Items.GetAmount());
            Assert.IsNotType<BuildingItemDescriptor>(ItemDatabase.Instance.GetItemDescriptor(backpack.Items.Single().Key));
        });
    }

    private static SurvivalItemAmountDefinition Amount(string key, int amount) =>
        new(ItemDatabase.Instance.GetItemDescriptor<SurvivalItemDescriptor>(key), amount);

    /// <summary>
    /// The blueprint holds a function, so each pack gets a body and a bag of its own. The body
    /// starts held and without gravity, which leaves it to the drop to let it fall. Half of its
    /// height of 0.5 gives the resting height of 0.25.
    /// </summary>
    private static Blueprint<PlayerDeathLoot> Backpack(string skin) => new(() =>
    {
        var backpack = new SceneObject(skin);
        backpack.Add(new RigidBody { IsKinematic = true, UseGravity = false });
        backpack.Add(new BoxCollider { Size = new Vector3(0.5f, 0.5f, 0.5f) });
        return backpack.Add(new PlayerDeathLoot { skinId = skin, _items = Bag(capacity: 20) });
    });
}
