/*
 * Plays the handgun experiment in a whole game, with a player that carries ABTestHandgun. The
 * group is random, so the tests do not expect a particular one; they check that its effects agree
 * with it and that it lasts. One test relaunches the game to see that the draw, the report and the
 * gift happen once. The other holds the draw back behind an unfinished intro and then ends the
 * intro.
 */
using System.Reflection;
using ABTest;
using Talmora.Content.Services;
using Talmora.Engine.Storage;
using Talmora.GameFlow;
using Talmora.Items;
using Talmora.Offline;
using Talmora.Tests.Playing;
using static Talmora.Tests.Players.HandsTests;

namespace Talmora.Tests.Players;

public sealed class HandgunExperimentTests
{
    private static readonly PlaySettings Draws = new() { DrawsHandgunGroup = true };

    [Fact]
    public void The_group_is_drawn_and_reported_once_per_installation()
    {
        // Captured by the scene callback and set there, so it refers to the hand of the player
        // built last.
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
        }, Draws);
        game.Step();
        var group = HandgunGroup.GetCurrentGroup();
        // Holds for either outcome: group B must have the pistol in hand and any other group must
        // not.
        Assert.Equal(group == HandgunGroup.GroupType.HandgunGroup_B, hand.EquippedItem is RangedWeaponItem);

        // The error is expected in this set-up and is declared before the relaunch.
        game.ExpectError("NetSystem has not been initialized").Relaunch().Step();

        // The hand is empty after the relaunch even for group B, as the pistol is handed out only
        // with the first draw.
        Assert.True(hand.IsEmpty);
        Assert.Equal(group, HandgunGroup.GetCurrentGroup());
        // The journal covers both launches, so a single entry shows that the second did not report
        // again.
        Assert.Equal([group.ToString()], game.Services.Journal.Read(OfflineAnalytics.JournalName)
            .Where(entry => entry.Action == "event").Select(entry => entry.Data!["name"]!.ToString()));
    }

    [Fact]
    public void Where_the_intro_is_still_to_come_the_group_waits_for_its_end()
    {
        var intro = new IntroController();
        using var game = Play.In(scene => PlayerRig.Into(scene, parts: player => player.Root.Add(new ABTestHandgun
        {
            _character = player.Character,
            handgunDescriptor = Descriptor<RangedWeaponItemDescriptor>("pistol"),
            introController = intro,
        })), Draws);
        game.Step(3);
        // Read now and asserted later, because ending the intro creates the key.
        var waited = PreferenceStore.Current.HasKey(HandgunGroup.HANDGUN_GROUP_KEY);

        // The flag is set before the event is raised. An event can be raised only from inside its
        // class, so the test fetches the private delegate field of the same name and invokes it.
        // With no subscriber the delegate is null, nothing runs, and the last assertion fails.
        intro.SetIsFinished(true);
        ((Action?)typeof(IntroController).GetField(nameof(IntroController.OnIntroFinished), BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(intro))?.Invoke();
        game.ExpectError("NetSystem has not been initialized");

        Assert.False(waited);
        Assert.True(PreferenceStore.Current.HasKey(HandgunGroup.HANDGUN_GROUP_KEY));
    }
}
