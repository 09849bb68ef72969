using Game.Scenario;
using Korvane.Common.UI;
using Talmora.Content.Screens;
using Talmora.Engine.Storage;
using Talmora.Engine.UI;
using Template.HealthImpl;

namespace Talmora.Tests.Tutorial;

public sealed class FightStepTests : IDisposable
{
    private readonly TestHost _test = TestItems.NewHost();
    private readonly Touchpad _firePad;

    public FightStepTests() => _firePad = Scene.Active.AddCanvas("Controls").AddRect("Fire pad").SceneObject.Add(new Touchpad());

    public void Dispose() => _test.Dispose();

    private Health Bot(string name)
    {
        var bot = new SceneObject(name);
        var health = bot.Add(new Health());
        Scene.Active.Add(bot);
        return health;
    }

    /// <summary>A bot shot before the step, or one that a relaunch left switched off for being dead, is not waited for.</summary>
    [Fact]
    public void The_shooting_step_counts_bots_dead_or_gone_before_it_and_each_kill_after()
    {
        Health[] bots = [Bot("Bot 1"), Bot("Bot 2"), Bot("Bot 3")];
        var highlight = new SceneObject("Fire highlight");
        Scene.Active.Add(highlight);
        var step = _test.Spawn(new ScenarioAction
        {
            actionTouchpad = _firePad,
            actionButtonSelection = highlight,
            botHealths = [.. bots],
            scenarioData = new ScenarioData { localizationKey = "shoot_them" },
        });
        List<string> told = [];
        step.OnMessageChanged += (text, isCompleted) => told.Add($"{text} {isCompleted}");
        step.OnCustomStep += (number, name) => told.Add($"custom {number} {name}");
        step.OnStartExecution += name => told.Add(name);
        _test.Step();
        bots[0].Kill();
        bots[1].SceneObject.SetActive(false);
        _firePad.OnPointerDown(new PointerEvent());
        _firePad.OnPointerUp(new PointerEvent());

        var run = _test.Start(step.Execute());
        _test.Step();
        Assert.True(run.IsRunning);
        Assert.True(highlight.IsActiveSelf);
        _firePad.OnPointerDown(new PointerEvent());
        Assert.False(highlight.IsActiveSelf);
        bots[2].Kill();
        _test.Step(2);

        Assert.False(run.IsRunning);
        Assert.Equal(["custom 40 shoot", "shoot_them 2/3 True", "step3_shot_button", "shoot_them 3/3 False"], told);
        Assert.Equal(3, ScenarioAction.KillCount);
    }

    /// <summary>A bot counted as gone at the start that comes back and is shot is not counted a second time.</summary>
    [Fact]
    public void The_shooting_step_counts_a_bot_gone_before_it_only_once()
    {
        Health[] bots = [Bot("Bot 1"), Bot("Bot 2")];
        var step = _test.Spawn(new ScenarioAction
        {
            actionTouchpad = _firePad,
            botHealths = [.. bots],
            scenarioData = new ScenarioData { localizationKey = "shoot_them" },
        });
        List<string> told = [];
        step.OnMessageChanged += (text, isCompleted) => told.Add(text);
        _test.Step();
        bots[0].SceneObject.SetActive(false);

        var run = _test.Start(step.Execute());
        _test.Step();
        bots[0].SceneObject.SetActive(true);
        bots[0].Kill();
        _test.Step(2);
        Assert.True(run.IsRunning);

        bots[1].Kill();
        _test.Step(2);
        Assert.False(run.IsRunning);
        Assert.Equal(["shoot_them 1/2", "shoot_them 2/2"], told);
        Assert.Equal(2, ScenarioAction.KillCount);
    }

    [Fact]
    public void The_attack_step_is_stored_done_by_the_death_of_any_named_bot_that_is_there()
    {
        var second = Bot("Bot_scenario_2");
        var step = _test.Spawn(new ScenarioAttack());
        _test.Step();
        Assert.False(step.IsCompleted);

        second.Kill();

        Assert.True(step.IsCompleted);
        Assert.Equal(1, PreferenceStore.Current.GetInt(ScenarioAttack.FlagKey));
        Assert.Same(second.SceneObject, step.Bot);
    }
}
