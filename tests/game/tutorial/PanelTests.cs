using Game.Scenario;
using QelTools;
using Talmora.Content.Screens;
using Talmora.Engine.UI;

namespace Talmora.Tests.Tutorial;

public sealed class PanelTests : IDisposable
{
    private readonly TutorialRig _rig = new();
    private readonly TestScenario[] _steps;
    private readonly UiScenario _tasks;
    private readonly UiScenarioDescription _radio;

    public PanelTests()
    {
        _steps = [_rig.Step(new TestScenario("a")), _rig.Step(new TestScenario("b"))];
        _steps[0].scenarioData.descriptionKey = "radio a";
        _steps[1].scenarioData.descriptionKey = "radio b";
        var manager = _rig.Run(_steps);
        var canvas = Scene.Active.AddCanvas("Hud");
        var panel = canvas.AddRect("Task panel").SceneObject;
        _tasks = panel.Add(new UiScenario
        {
            scenarioManager = manager,
            background = Piece(panel, "Background"),
            mainText = Piece(panel, "Text").Add(new Label()),
            taskText = Piece(panel, "Caption"),
            pointObject = Piece(panel, "Bullet"),
            showTween = Tween(panel),
            hideTween = Tween(panel),
            colorTween = Tween(panel),
            hideAllTween = Tween(panel),
        });
        var radio = canvas.AddRect("Radio panel").SceneObject;
        _radio = radio.Add(new UiScenarioDescription
        {
            scenarioManager = manager,
            background = Piece(radio, "Background"),
            mainText = Piece(radio, "Text").Add(new Label()),
            radioImage = Piece(radio, "Radio"),
            showTween = Tween(radio),
            hideTween = Tween(radio),
        });
    }

    public void Dispose() => _rig.Dispose();

    private static SceneObject Piece(SceneObject panel, string name) => panel.RectTransform.AddRect(name).SceneObject;

    private static QelTweener Tween(SceneObject panel) => panel.Add(new QelTweener { PlayOnEnable = false, Duration = 0.25f });

    [Fact]
    public void The_first_task_shows_at_once_and_every_later_one_after_a_flash_and_a_fade()
    {
        Assert.False(_tasks.background.IsActiveSelf);
        _rig.Start();
        Assert.True(_tasks.background.IsActiveSelf);
        Assert.Equal(("a", false), (_tasks.mainText.Text, _tasks.colorTween.IsPlaying));

        _steps[0].CanFinish = true;
        _rig.Test.Step(2);
        Assert.Equal(("a", true), (_tasks.mainText.Text, _tasks.colorTween.IsPlaying));
        _rig.Test.Run(0.6f);
        Assert.Equal("b", _tasks.mainText.Text);

        _steps[1].CanFinish = true;
        _rig.Test.Run(0.6f);
        Assert.False(_tasks.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void The_radio_plays_the_descriptions_in_turn_once_the_tutorial_has_started()
    {
        Assert.False(_radio.background.IsActiveSelf);
        _rig.Start();
        _steps[0].CanFinish = true;
        _rig.Test.Step(2);
        Assert.False(_radio.background.IsActiveSelf);

        _rig.Test.Run(1);
        Assert.Equal(("radio a", true), (_radio.mainText.Text, _radio.background.IsActiveSelf));
        _rig.Test.Run(6);
        Assert.Equal("radio b", _radio.mainText.Text);
    }
}
