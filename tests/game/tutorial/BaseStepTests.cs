/*
 * Plays the tutorial steps for the stove, the workbench and the recycler on a base built by
 * BaseRig. A step is spawned and given a frame; some tests then run it through Execute, while
 * others use the building before the step's turn. A step used early must be stored as completed
 * without lighting anything, and a step that runs must light its highlights and end when the
 * dialog closes. After each close the host takes two steps before the outcome is checked.
 */
using Game.Scenario;
using Talmora.Engine.Storage;
using Talmora.Engine.UI;
using Talmora.Tests.Players;
using Talmora.UI;

namespace Talmora.Tests.Tutorial;

public sealed class BaseStepTests : IDisposable
{
    private readonly BaseRig _base = new();

    public void Dispose() => _base.Dispose();

    private UICraftingBuildingInteraction_Queue Stove => _base.Interactions._uiCraftingBuildingInteractionQueue;

    /// <summary>
    /// Spawned inactive, so a highlight found active later must have been lit by the step under
    /// test.
    /// </summary>
    private static SceneObject Highlight(string name)
    {
        var highlight = SceneObject.Spawn(name);
        highlight.SetActive(false);
        return highlight;
    }

    /// <summary>
    /// The frame after spawning comes before any use of the stove, because the step has to notice
    /// even a use that happens before its run. Execute is left to the caller.
    /// </summary>
    private ScenarioCook Cook()
    {
        var step = _base.Host.Spawn(new ScenarioCook
        {
            uiCraftingBuilding = Stove,
            characterInteractions = _base.Interactions,
            createButtonSelection = Highlight("Create highlight"),
            closeButtonSelection = Highlight("Close highlight"),
        });
        _base.Host.Step();
        return step;
    }

    /// <summary>Shown before the step's run, the highlight had nobody to hide it again.</summary>
    [Fact]
    public void Using_the_stove_early_stores_the_cooking_step_and_lights_nothing()
    {
        var step = Cook();
        // Execute has not been called, so the step is not running: opening the stove may not light
        // the highlight, though the use still counts once the dialog is closed.
        _base.Use(_base.Queue);
        Assert.False(step.createButtonSelection!.IsActiveSelf);

        Stove.OnClosePressed();
        _base.Host.Step(2);

        Assert.True(step.IsCompleted);
        Assert.False(step.createButtonSelection.IsActiveSelf);
    }

    [Fact]
    public void The_cooking_step_lights_the_stove_free_of_charge_while_it_runs()
    {
        var step = Cook();
        var run = _base.Host.Start(step.Execute());
        // Both flags have to be set as soon as the run starts, before the stove is opened, and
        // both have to be cleared when it ends.
        Assert.True(_base.Interactions.IsTutorial && Stove.isTutorial);
        _base.Use(_base.Queue);
        Assert.True(step.createButtonSelection!.IsActiveSelf);

        Stove.OnClosePressed();
        _base.Host.Step(2);

        Assert.False(run.IsRunning);
        Assert.False(step.createButtonSelection.IsActiveSelf);
        Assert.False(_base.Interactions.IsTutorial || Stove.isTutorial);
    }

    [Fact]
    public void Opening_the_right_bench_stores_the_workbench_step_and_closing_it_ends_the_run()
    {
        var craft = Highlight("Craft highlight");
        var step = _base.Host.Spawn(new ScenarioWorkbanch
        {
            uiCraftingBuilding = _base.Interactions._uiCraftingBuildingInteraction,
            workbanchKey = "workbench",
            craftButtonSelection = craft,
            craftButton = SceneObject.Spawn("Craft").Add(new Button()),
        });
        _base.Host.Step();
        var run = _base.Host.Start(step.Execute());
        // A different bench comes first: it is not the one named by workbanchKey and must not
        // complete the step. Its dialog is closed again before the right bench is used.
        _base.Use(_base.Queue);
        Assert.False(step.IsCompleted);

        _base.Interactions._uiCraftingBuildingInteractionQueue.OnClosePressed();
        _base.Host.Step(2);
        _base.Use(_base.Bench);
        // The step is stored as completed on opening already, while the run itself goes on until
        // the dialog is closed.
        Assert.True(step.IsCompleted);
        Assert.True(craft.IsActiveSelf);

        _base.Interactions._uiCraftingBuildingInteraction.OnClosePressed();
        _base.Host.Step(2);
        Assert.False(run.IsRunning);
        Assert.False(craft.IsActiveSelf);
    }

    [Fact]
    public void Closing_the_recycler_before_its_turn_stores_the_recycling_step()
    {
        var step = _base.Host.Spawn(new ScenarioRecycler
        {
            uiRecycler = _base.Interactions._uiRecyclerBuildingInteraction,
            characterInteractions = _base.Interactions,
            character = _base.Character,
            takeButton = SceneObject.Spawn("Take").Add(new Button()),
            findObjectName = "Recycler place",
        });
        _base.Host.Step();
        // As with the stove, the step was never executed. Opening and closing the dialog is enough
        // to store it.
        _base.Use(_base.Recycler);
        _base.Interactions._uiRecyclerBuildingInteraction.OnClosePressed();
        _base.Host.Step(2);

        Assert.True(step.IsCompleted);
        // The key is built from findObjectName, here "Recycler place", so renaming that object in
        // a step would lose the progress stored under the old name.
        Assert.Equal(1, PreferenceStore.Current.GetInt("scenario_find_Recycler place_finished"));
    }

    /// <summary>
    /// The step looks for the item named "can". A backpack that holds one begins at the use button,
    /// whereas one with only wood has nothing to recycle and goes straight to the close button.
    /// </summary>
    [Theory]
    [InlineData("can 1", "use")]
    [InlineData("wood 1", "close")]
    public void The_recycling_step_moves_its_highlight_through_the_dialog_free_of_charge(string backpack, string firstLit)
    {
        // The backpack is filled before the dialog opens, since the first highlight depends on
        // what it holds.
        _base.Carry(backpack);
        var dialog = _base.Interactions._uiRecyclerBuildingInteraction;
        var take = SceneObject.Spawn("Take").Add(new Button());
        var lit = new Dictionary<string, SceneObject>
        {
            ["use"] = Highlight("Use highlight"),
            ["speed up"] = Highlight("Speed-up highlight"),
            ["take"] = Highlight("Take highlight"),
            ["close"] = Highlight("Close highlight"),
        };
        var step = _base.Host.Spawn(new ScenarioRecycler
        {
            uiRecycler = dialog,
            characterInteractions = _base.Interactions,
            character = _base.Character,
            takeButton = take,
            itemName = "can",
            useButtonSelection = lit["use"],
            speedUpSelection = lit["speed up"],
            takeButtonSelection = lit["take"],
            closeButtonSelection = lit["close"],
        });
        _base.Host.Step();
        var run = _base.Host.Start(step.Execute());
        Assert.True(_base.Interactions.IsTutorial);

        // Lists every highlight that is active, so a match with one name also proves that the
        // other three are dark, and an empty text that all are.
        string Lit() => string.Join(", ", lit.Where(pair => pair.Value.IsActiveSelf).Select(pair => pair.Key));
        _base.Use(_base.Recycler);
        Assert.Equal(firstLit, Lit());
        if (firstLit == "use")
        {
            // Raises the dialog's callbacks directly instead of pressing its buttons. Only the
            // state after both speed-up calls is checked: by then the highlight must rest on the
            // take button.
            dialog.OnUseClick?.Invoke();
            dialog.OnSpeedUpClick?.Invoke();
            dialog.OnSpeedUpClick?.Invoke();
            Assert.Equal("take", Lit());
            take.Click();
            Assert.Equal("close", Lit());
        }

        // Both rows end here: closing the dialog finishes the run, puts out the last highlight and
        // lifts the tutorial mode.
        dialog.OnClosePressed();
        _base.Host.Step(2);
        Assert.False(run.IsRunning);
        Assert.Equal("", Lit());
        Assert.False(_base.Interactions.IsTutorial);
    }
}
