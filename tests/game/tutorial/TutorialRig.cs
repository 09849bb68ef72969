using Game.Scenario;
using Talmora.Tests.Players;

namespace Talmora.Tests.Tutorial;

/// <summary>The player in a scene of the given name, with a scenario manager over the steps it is given.</summary>
public sealed class TutorialRig : IDisposable
{
    public TutorialRig(string sceneName = ScenarioManager.HouseScene)
    {
        Test.Host.Scenes.Open(new Scene(sceneName));
        Player = new PlayerRig(Test).Init();
        Player.Interactions.Init();
    }

    public TestHost Test { get; } = TestItems.NewHost();
    public PlayerRig Player { get; }
    public CharacterInteractions Interactions => Player.Interactions;
    public ScenarioManager? Manager { get; private set; }
    public ScenarioManagerSaveable? Saveable { get; private set; }

    /// <summary>What the manager and its steps told, in order.</summary>
    public List<string> Told { get; } = [];

    /// <summary>A step on an object of its own, active.</summary>
    public T Step<T>(T step, string name = "Step") where T : BaseScenario
    {
        var sceneObject = new SceneObject(name);
        sceneObject.Add(step);
        Scene.Active.Add(sceneObject);
        step.OnStartStep += (number, description) => Told.Add($"start {number} {description}");
        step.OnFinishedStep += (number, description) => Told.Add($"finish {number} {description}");
        return step;
    }

    /// <summary>Starts the manager over the steps, with a stored record applied as the location would.</summary>
    public ScenarioManager Run(IEnumerable<BaseScenario?> steps, ScenarioManagerSaveData? stored = null)
    {
        var sceneObject = new SceneObject("Scenario manager");
        sceneObject.SetActive(false);
        Manager = sceneObject.Add(new ScenarioManager { scenarios = [.. steps], characterInteractions = Interactions, savePrefix = "house" });
        Saveable = sceneObject.Add(new ScenarioManagerSaveable { scenarioManager = Manager });
        Manager.OnStarted += () => Told.Add($"started, may leave: {Interactions.CanLeaveFromHouse}");
        Manager.OnFinished += () => Told.Add($"finished, may leave: {Interactions.CanLeaveFromHouse}");
        Manager.OnScenarioIndexChanged += index => Told.Add($"index {index}");
        Manager.OnScenarioUpdated += data => Told.Add($"updated {data.localizationKey}");
        Saveable.ChangedEvent += _ => Told.Add("saved");
        Scene.Active.Add(sceneObject);
        sceneObject.SetActive(true);
        if (stored is not null)
            Saveable.ApplySaveData(stored);
        return Manager;
    }

    /// <summary>Past the manager's wait for the scene's records and its frame after it.</summary>
    public void Start() => Test.Run(1.3f);

    public void Dispose() => Test.Dispose();
}

/// <summary>A step that runs until it is told it may finish.</summary>
public sealed class TestScenario : BaseScenario
{
    public TestScenario(string key = "", bool isCompleted = false)
    {
        scenarioData = new ScenarioData { localizationKey = key, tutorialStep = 10, tutorialDescription = key };
        IsCompleted = isCompleted;
    }

    public bool IsRunning { get; private set; }

    /// <summary>A task text of the step's own, as the shooting step counts its kills.</summary>
    public void Tell(string text, bool isCompleted) => RaiseMessageChanged(text, isCompleted);

    public override IEnumerator Execute()
    {
        IsRunning = true;
        RaiseStartStep();
        while (!CanFinish)
            yield return null;
        RaiseFinishedStep();
        IsRunning = false;
    }
}
