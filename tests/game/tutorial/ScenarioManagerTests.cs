/*
 * Runs a scenario manager over small scripted steps and compares the log of what it told, kept in
 * TutorialRig.Told, with the expected order. A test first passes its steps through _rig.Step,
 * which also subscribes the log to them, then hands them to _rig.Run with an optional stored
 * record, and lets _rig.Start carry time past the manager's initial wait. A started step goes on
 * until the test sets CanFinish and steps the host. The last test checks the saved record alone,
 * without a manager.
 */
using Game.Scenario;
using Talmora.GameFlow;
using Template.Tools;

namespace Talmora.Tests.Tutorial;

public sealed class ScenarioManagerTests : IDisposable
{
    private readonly TutorialRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Steps_run_in_order_and_those_already_done_are_passed_over()
    {
        TestScenario[] steps = [_rig.Step(new TestScenario("a")), _rig.Step(new TestScenario("b", isCompleted: true)), _rig.Step(new TestScenario("c"))];
        _rig.Run(steps);
        _rig.Start();
        Assert.True(steps[0].IsRunning);
        Assert.False(_rig.Interactions.CanLeaveFromHouse);

        // Execute looks at CanFinish once a frame, so the flag has no effect until the host is
        // stepped.
        steps[0].CanFinish = true;
        _rig.Test.Step(2);
        Assert.True(steps[2].IsRunning);
        steps[2].CanFinish = true;
        _rig.Test.Step(2);

        // Step b is passed over by raising the index from 1 to 2, with a save but no update, start
        // or finish of its own. The index reaches 3, the length of the list, before the finish is
        // told, and by then leaving is allowed again.
        Assert.Equal(
            [
                "started, may leave: True", "updated a", "start 10 a", "finish 11 a", "index 1", "saved", "index 2", "saved",
                "updated c", "start 10 c", "finish 11 c", "index 3", "saved", "finished, may leave: True", "saved",
            ],
            _rig.Told);
        // The steps that ran have their objects switched off, while b, which was passed over,
        // keeps its object active.
        Assert.Equal([false, true, false], steps.Select(step => step.SceneObject.IsActiveSelf));
        Assert.True(_rig.Manager!.AllScenariosFinished);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_step_done_marks_the_tutorial_finished_in_the_progress_the_location_handed_over(bool handedOver)
    {
        var step = _rig.Step(new TestScenario("a"));
        var manager = _rig.Run([step]);
        var progress = _rig.Test.Spawn(new PlayerProgress());
        var reporter = _rig.Test.Spawn(new PlayerProgressReporter_TutorialFinish { _scenarioManager = manager });
        // Without the hand-over the reporter does not know this progress, which must then stay
        // unfinished although the last step is done.
        if (handedOver)
            reporter.Set(progress);
        _rig.Start();
        Assert.False(progress.IsTutorialFinished);

        step.CanFinish = true;
        _rig.Test.Step(2);

        Assert.Equal(handedOver, progress.IsTutorialFinished);
    }

    [Fact]
    public void A_relaunch_resumes_at_the_stored_step()
    {
        TestScenario[] steps = [_rig.Step(new TestScenario("a")), _rig.Step(new TestScenario("b"))];
        _rig.Run(steps, new ScenarioManagerSaveData("scenarioManager_house", 1, false));
        _rig.Start();

        Assert.False(steps[0].IsRunning);
        Assert.True(steps[1].IsRunning);
        // Resuming at the stored index is not a change of index, so neither an index nor a save is
        // told.
        Assert.Equal(["started, may leave: True", "updated b", "start 10 b"], _rig.Told);
    }

    [Fact]
    public void A_finished_tutorial_only_puts_its_steps_away()
    {
        TestScenario[] steps = [_rig.Step(new TestScenario("a")), _rig.Step(new TestScenario("b"))];
        // The finished flag outweighs the index, since 0 alone would start step a.
        _rig.Run(steps, new ScenarioManagerSaveData("scenarioManager_house", 0, true));
        _rig.Start();

        Assert.Empty(_rig.Told);
        Assert.All(steps, step => Assert.False(step.SceneObject.IsActiveSelf));
        Assert.True(_rig.Interactions.CanLeaveFromHouse);
    }

    /// <summary>A stored index past the list, or a step that has gone, would otherwise keep the player at home for good.</summary>
    [Theory]
    [InlineData(2, "started, may leave: True|finished, may leave: True|saved")]
    [InlineData(7, "started, may leave: True|finished, may leave: True|saved")]
    [InlineData(1, "started, may leave: True|index 2|saved|finished, may leave: True|saved")]
    public void The_tutorial_finishes_past_the_end_and_passes_over_a_lost_step(int storedIndex, string told)
    {
        var first = _rig.Step(new TestScenario("a"));
        var lost = _rig.Step(new TestScenario("b"));
        // The frame after Destroy ensures that the manager is handed a step already gone. Index 1
        // points at it and moves on to 2, while 2 and 7 finish with no index told.
        lost.SceneObject.Destroy();
        _rig.Test.Step();
        _rig.Run([first, lost], new ScenarioManagerSaveData("scenarioManager_house", storedIndex, false));
        _rig.Start();

        Assert.Equal(told.Split('|'), _rig.Told);
        Assert.True(_rig.Interactions.CanLeaveFromHouse);
        Assert.True(_rig.Manager!.AllScenariosFinished);
    }

    [Fact]
    public void The_record_keeps_the_index_and_the_finish_and_reads_missing_fields_as_a_fresh_start()
    {
        var written = new ScenarioManagerSaveData("scenarioManager_house", 4, true).ToJson();
        Assert.Equal("scenarioManager", written.GetString("type"));

        var read = new ScenarioManagerSaveData();
        read.FromJson(written);
        Assert.Equal(("scenarioManager_house", 4, true), (read.Key, read.ScenarioIndex, read.AllScenariosFinished));

        var fresh = new ScenarioManagerSaveData();
        fresh.FromJson(new JSONObject { { "key", "scenarioManager_house" } });
        Assert.Equal((0, false), (fresh.ScenarioIndex, fresh.AllScenariosFinished));
    }
}
