using ABTest;
using Talmora.Content.Services;
using Talmora.Items;
using Talmora.Offline;
using Talmora.Tests.Playing;
using static Talmora.Tests.Players.HandsTests;

namespace Talmora.Tests.Players;

public sealed class HandgunExperimentTests
{
    [Fact]
    public void The_group_is_drawn_and_reported_once_per_installation()
    {
        EquipmentSlot hand = null!;
        using var game = Play.In(scene =>
        {
            scene.Add(AdvertServices.Analytics.BuildObject());
            var player = PlayerRig.Into(scene, parts: player => player.Root.Add(new ABTestHandgun
            {
                _character = player.Character,
                handgunDescriptor = Descriptor<RangedWeaponItemDescriptor>("pistol"),
            }));
            hand = player.Character.Equipment.HandHeldSlots[0];
        });
        game.Step();
        var group = HandgunGroup.GetCurrentGroup();
        Assert.Equal(group == HandgunGroup.GroupType.HandgunGroup_B, hand.EquippedItem is RangedWeaponItem);

        game.ExpectError("NetSystem has not been initialized").Relaunch().Step();

        Assert.True(hand.IsEmpty);
        Assert.Equal(group, HandgunGroup.GetCurrentGroup());
        Assert.Equal([group.ToString()], game.Services.Journal.Read(OfflineAnalytics.JournalName)
            .Where(entry => entry.Action == "event").Select(entry => entry.Data!["name"]!.ToString()));
    }
}
