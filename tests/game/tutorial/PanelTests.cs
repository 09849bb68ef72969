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

    /// <summary>
    /// A text told as done flashes and starts white; one told as not done only fades out and in, keeping its colour; a text
    /// told during another's animation cuts it short, so the earlier one never comes back.
    /// </summary>
    [Fact]
    public void A_steps_own_texts_flash_only_when_told_done_and_the_latest_wins()
    {
        _rig.Start();
        var tinted = new Color(1, 0.5f, 0, 1);
        _tasks.mainText.Color = tinted;
        _steps[0].Tell("a 0/3", true);
        Assert.True(_tasks.colorTween.IsPlaying);
        _rig.Test.Run(0.6f);
        Assert.Equal(("a 0/3", Color.White), (_tasks.mainText.Text, _tasks.mainText.Color));

        _tasks.mainText.Color = tinted;
        _steps[0].Tell("a 1/3", false);
        Assert.Equal((false, true), (_tasks.colorTween.IsPlaying, _tasks.hideTween.IsPlaying));
        _rig.Test.Run(0.3f);
        Assert.Equal(("a 1/3", tinted), (_tasks.mainText.Text, _tasks.mainText.Color));

        _steps[0].Tell("a 2/3", true);
        _rig.Test.Run(0.1f);
        _steps[0].Tell("a 3/3", false);
        _rig.Test.Run(1);
        Assert.Equal("a 3/3", _tasks.mainText.Text);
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
