/*
 * Drives the building upgrade dialog over a spawned storage building, from the texts it shows to
 * the answer it gives. The constructor spawns the storage and adds the dialog to a canvas; a test
 * then sets a level, calls Open with a bag of items, and reads the dialog's fields or presses its
 * button. Where an answer is checked, the test starts waiting through Await before the press or
 * the hiding, lets the host run, and reads the result. The helpers share the rig, storage and
 * dialog, which xUnit builds anew for each test case, so levels and running upgrades do not carry
 * over.
 */
using Talmora.Buildings;
using Talmora.Content.Screens;
using Talmora.Engine.Localisation;
using Talmora.Tests.Buildings;
using Talmora.UI;
using Talmora.UI.Buildings;
using Template.Tools;
using static Korvane.Common.UI.UIButton;
using static Talmora.Tests.Support.TestItems;
using static Talmora.Tests.UI.Buildings.DialogAnswers;
using static Talmora.UI.Buildings.UIBuildingUpgrade;

namespace Talmora.Tests.UI.Buildings;

public sealed class BuildingUpgradeDialogTests : IDisposable
{
    private readonly BuildingRig _rig = new();
    private readonly StorageBuilding _storage;
    private readonly UIBuildingUpgrade _dialog;

    public BuildingUpgradeDialogTests()
    {
        _storage = _rig.SpawnStorage();
        _dialog = Scene.Active.AddCanvas("Screen").AddBuildingUpgrade();
        _rig.Test.Step();
    }

    public void Dispose() => _rig.Dispose();

    private TestHost Host => _rig.Test;

    /// <summary>
    /// Gives the dialog its building and the player's bag before switching it on, then runs two
    /// steps, so callers can read texts and button looks straight after it returns.
    /// </summary>
    private void Open(IUpgradableBuilding building, string bag)
    {
        _dialog.Set(building, Bag(bag));
        _dialog.SceneObject.SetActive(true);
        Host.Step(2);
    }

    /// <summary>
    /// Loads the level through the building's own JSON state instead of playing upgrades, so
    /// reaching level 3 takes no items and no upgrade time.
    /// </summary>
    private void SetLevel(StorageBuilding storage, int level) => storage.FromJson(new JSONObject { { UpgradableBuildingBase<StorageBuildingDescriptor, StorageBuildingLevelDescriptor>.LevelKey, level } });

    /// <summary>
    /// Level 1 asks for 2 stone and level 2 for 5 wood, and the price reads owned/needed: "stone 1"
    /// gives "stone 1/2" and a gray button. At level 3 the price is still written as "wood 9/5",
    /// yet the button is gray although 9 covers 5, because there is no further level.
    /// </summary>
    [Theory]
    [InlineData(1, "stone 2", "Storage Upgrade, 1 lvl", "2 lvl", ButtonStyle.Green, "stone 2/2")]
    [InlineData(1, "stone 1", "Storage Upgrade, 1 lvl", "2 lvl", ButtonStyle.Gray, "stone 1/2")]
    [InlineData(2, "wood 9", "Storage Upgrade, 2 lvl", "3 lvl", ButtonStyle.Green, "wood 9/5")]
    [InlineData(3, "wood 9", "Storage Upgrade, 3 lvl", "Max lvl", ButtonStyle.Gray, "wood 9/5")]
    public void The_header_price_and_button_follow_the_level_and_what_the_player_owns(
        int level, string bag, string header, string target, ButtonStyle style, string price)
    {
        SetLevel(_storage, level);

        Open(_storage, bag);

        Assert.Equal((header, target), (_dialog._headerText.Text, _dialog._headerTargetLevelText.Text));
        Assert.Equal((style, "Upgrade"), (StyleOf(_dialog._upgradeButton), _dialog._upgradeButton.GetText()));
        // One item is needed at these levels, so the first of the four cells is filled and the
        // other three must hold no requirement, which Cell writes as "-".
        Assert.Equal([price, "-", "-", "-"], _dialog._requirements.Select(Cell));
        Assert.Equal(("Upgrading Time:", "5 sec"), (_dialog._upgradeLabelText.Text, _dialog._upgradeTimeText.Text));
        Assert.Equal(_storage.Description, _dialog._headerDescriptionText.Text);
    }

    /// <summary>
    /// An admin press gets past a shortage (1 stone of 2 still answers Upgrade) but not past the
    /// highest level. While an upgrade runs, the press means cancel and the empty bag does not
    /// matter. A null answer goes with a bubble text and the other way round.
    /// </summary>
    [Theory]
    [InlineData(1, "stone 2", false, false, InteractionChoice.Upgrade, false, null)]
    [InlineData(1, "stone 1", false, false, null, false, "Not enough resources")]
    [InlineData(1, "stone 1", false, true, InteractionChoice.Upgrade, true, null)]
    [InlineData(3, "wood 9", false, true, null, false, "Maximum level reached!")]
    [InlineData(1, "", true, false, InteractionChoice.CancelUpgrade, false, null)]
    [InlineData(1, "", true, true, InteractionChoice.CancelUpgrade, true, null)]
    public void A_press_answers_or_says_in_a_bubble_why_not(
        int level, string bag, bool upgrading, bool admin, InteractionChoice? answer, bool answerAdmin, string? bubble)
    {
        SetLevel(_storage, level);
        if (upgrading)
            _storage.StartUpgrading();
        Open(_storage, bag);
        // The wait has to be running before the press, since the press is what completes it.
        var wait = Await(Host, _dialog);

        _dialog.OnButtonPressed(admin);
        Host.Step(2);

        // A refused press must leave the wait unfinished, so the dialog stays open to a later
        // answer; the result is read only when one is expected.
        Assert.Equal(answer is not null, wait.IsFinished);
        if (answer is { } choice)
            Assert.Equal(new UserInput(choice, answerAdmin), wait.Result);
        Assert.Equal(bubble is not null, _dialog._uiBubble.SceneObject.IsActiveSelf);
        if (bubble is not null)
            Assert.Equal(bubble, _dialog._uiBubble._text.Text);
    }

    /// <summary>
    /// A press is made only in the cases with a bubble. The first and third cases check texts
    /// alone, so their bag of wood has no bearing on the outcome, though level 1 asks for stone.
    /// </summary>
    [Theory]
    [InlineData(1, false, "wood 9", "2 ур.", "Улучшить", null)]
    [InlineData(1, false, "", "2 ур.", "Улучшить", "Недостаточно ресурсов")]
    [InlineData(1, true, "wood 9", "2 ур.", "Отмена", null)]
    [InlineData(3, false, "wood 9", "Макс. ур.", "Улучшить", "Достигнут наивысший уровень!")]
    public void In_russian_the_header_the_button_the_time_caption_and_the_bubbles_read_in_russian(
        int level, bool upgrading, string bag, string target, string button, string? bubble)
    {
        SetLevel(_storage, level);
        if (upgrading)
            _storage.StartUpgrading();
        // The language is static state that outlives this test. The finally block puts English
        // back even when an assertion fails, because other tests compare English texts.
        Texts.Language = "ru";
        try
        {
            Open(_storage, bag);
            if (bubble is not null)
                _dialog.OnButtonPressed(admin: false);
            Host.Step(2);

            Assert.Equal(($"{_storage.Name}: улучшение, {level} ур.", target),
                (_dialog._headerText.Text, _dialog._headerTargetLevelText.Text));
            Assert.Equal((button, "Время улучшения:"), (_dialog._upgradeButton.GetText(), _dialog._upgradeLabelText.Text));
            if (bubble is not null)
                Assert.Equal(bubble, _dialog._uiBubble._text.Text);
        }
        finally
        {
            Texts.Language = "en";
        }
    }

    [Fact]
    public void A_running_upgrade_shows_cancel_and_its_time_left_each_second_then_each_frame_and_the_new_level_at_its_end()
    {
        // Index 0 holds the time for leaving level 1. It is raised to 25 seconds before the dialog
        // opens and the upgrade starts, which gives the countdown enough figures to check.
        _rig.Descriptor._levelDescriptors[0]._upgradeTimeSec = 25;
        Open(_storage, "stone 2");
        // The upgrade starts while the dialog is already open, so the orange Cancel button shows
        // that the dialog follows the building without being set again.
        _storage.StartUpgrading();
        Host.Step();

        Assert.Equal((ButtonStyle.Orange, "Cancel"), (StyleOf(_dialog._upgradeButton), _dialog._upgradeButton.GetText()));
        var shown = new List<string>();
        while (_storage.IsUpgrading)
        {
            Host.Step();
            shown.Add(_dialog._upgradeTimeText.Text);
        }

        // Many frames show the same second, and Distinct folds them into one. What is left must be
        // the 26 figures from 25 down to 0 in that order, with no second skipped.
        Assert.Equal(Enumerable.Range(0, 26).Reverse().Select(left => $"{left} sec"), shown.Distinct());

        Assert.Equal(("Storage Upgrade, 2 lvl", "3 lvl"), (_dialog._headerText.Text, _dialog._headerTargetLevelText.Text));
        // The button is gray again because the bag was filled with stone, while the step from
        // level 2 asks for 5 wood.
        Assert.Equal((ButtonStyle.Gray, "Upgrade"), (StyleOf(_dialog._upgradeButton), _dialog._upgradeButton.GetText()));
    }

    [Fact]
    public void Closing_forgets_the_building_and_a_second_opening_follows_only_the_new_one()
    {
        var other = _rig.SpawnStorage();
        Open(_storage, "stone 2");
        var first = Await(Host, _dialog);

        // Hiding counts as an answer too: the pending wait ends with Close. The second of running
        // time lets the dialog finish going away before its state is checked.
        _dialog.Hide();
        Host.Run(1);
        Assert.Equal(new UserInput(InteractionChoice.Close, false), first.Result);
        Assert.False(_dialog.SceneObject.IsActiveSelf);
        Assert.Null(_dialog.Building);

        SetLevel(other, 2);
        Open(other, "wood 9");
        // Starts an upgrade on the building shown earlier. Had the dialog kept following it, the
        // button would turn to an orange Cancel; green shows that it follows the level 2 building,
        // whose 5 wood the bag covers.
        _storage.StartUpgrading();
        Host.Step(2);

        Assert.Equal(("Storage Upgrade, 2 lvl", ButtonStyle.Green), (_dialog._headerText.Text, StyleOf(_dialog._upgradeButton)));
        var second = Await(Host, _dialog);
        _dialog.OnButtonPressed(admin: false);
        Host.Step(2);
        Assert.Equal(new UserInput(InteractionChoice.Upgrade, false), second.Result);
    }

    /// <summary>
    /// Joins the item key to the amount text without its markup, giving for example "stone 1/2".
    /// </summary>
    private static string Cell(UIItemRequirement cell) =>
        cell.ItemRequirement is { } needed ? $"{needed.ItemKey} {StripTags(cell._amount.Text)}" : "-";

    /// <summary>
    /// Drops everything from a "&lt;" to the next "&gt;", so "&lt;b&gt;1&lt;/b&gt;/2" becomes "1/2"
    /// and the comparison does not depend on how the figure is coloured.
    /// </summary>
    private static string StripTags(string text) => System.Text.RegularExpressions.Regex.Replace(text, "<[^>]*>", "");
}
