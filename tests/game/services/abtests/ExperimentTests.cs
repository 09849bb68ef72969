/*
 * Checks how experiment groups are drawn, saved and overridden. The groups are used through static
 * members and kept as numbers in the preference store, so the tests follow a choice through a
 * relaunch, a reset and a click in the admin dropdown.
 */
using ABTest;
using Talmora.Content.Screens;
using Talmora.Engine.Storage;
using Talmora.Engine.UI;
using Talmora.Tests.Playing;

namespace Talmora.Tests.Experiments;

public sealed class ExperimentTests
{
    [Fact]
    public void A_group_is_drawn_once_until_it_is_reset()
    {
        using var game = Play.In(_ => { });
        List<HandgunGroup.GroupType> drawn = [];
        Assert.Equal(HandgunGroup.GroupType.HandgunGroup_A, HandgunGroup.GetCurrentGroup());

        HandgunGroup.Initialize(drawn.Add);
        game.Step().KillAndRelaunch();
        HandgunGroup.Initialize(drawn.Add);
        // Single fails if the second Initialize, after the relaunch, drew again. The saved number
        // must also be the drawn one.
        Assert.Equal((int)Assert.Single(drawn), PreferenceStore.Current.GetInt("HandgunGroup", -1));

        HandgunGroup.ResetGroup();
        HandgunGroup.Initialize(drawn.Add);
        Assert.Equal(2, drawn.Count);
    }

    [Fact]
    public void Every_group_can_be_drawn_but_the_first_advert_group()
    {
        using var host = new TestHost();

        // A hundred draws are reduced to their sorted distinct values, so order and repeats don't
        // matter; 0 must be missing for AdvGroup.
        Assert.Equal([1, 2], Enumerable.Range(0, 100).Select(_ => (int)AdvGroup.GetRandomGroup()).Distinct().Order());
        Assert.Equal([0, 1, 2], Enumerable.Range(0, 100).Select(_ => (int)BackpackGroup.GetRandomGroup()).Distinct().Order());
    }

    [Fact]
    public void The_admin_dropdown_shows_and_sets_the_group()
    {
        using var game = Play.In(
            scene => PropertyRows.LookGroup.Instantiate(scene.AddCanvas("Admin").AsColumn()),
            new PlaySettings { Profile = store => store.SetInt("LookBehaviourGroup", 2) });
        List<LookBehaviourGroup.GroupType> changes = [];
        LookBehaviourGroup.OnChangeGroup += changes.Add;
        Assert.Equal(("Look group", "Look_C"), (game.TextOf("Name"), game.Find("Dropdown").Require<Dropdown>().Caption.Text));

        game.Click("Dropdown").Click("Look_A");
        LookBehaviourGroup.Initialize();

        // Checked after Initialize, so the click and the initialisation together must raise
        // exactly one change.
        Assert.Equal([LookBehaviourGroup.GroupType.Look_A], changes);
        Assert.Equal(0, PreferenceStore.Current.GetInt("LookBehaviourGroup", -1));
    }
}
