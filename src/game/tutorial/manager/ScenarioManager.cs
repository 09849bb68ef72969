using Talmora;
using Talmora.GameFlow;
using Template.Tools;

namespace Game.Scenario;

/// <summary>
/// Runs the tutorial's steps one after another from the stored index, passing over those already done, and keeps the
/// player in the house from the tutorial's start until its end (the exit step lets him go earlier).
/// </summary>
public sealed class ScenarioManager : Component
{
    public const string HouseScene = "House", AbandonedScene = "Abandoned";

    /// <summary>Seconds given to the location to restore the scene's records, the stored index among them.</summary>
    private const float RestoreSeconds = 1.2f;

    /// <summary>In run order.</summary>
    [Authored] internal List<BaseScenario?> scenarios = [];
    [Authored] internal IntroController? introController;
    [Authored] internal CharacterInteractions characterInteractions = null!;
    /// <summary>Keeps the progress of the two tutorial scenes apart.</summary>
    [Authored] internal string savePrefix = "";

    private Routine? mainRoutine;
    private int currentScenarioIndex;
    private bool isIntroFinished;
    private BaseScenario? currentScenario;

    /// <summary>A step is about to run.</summary>
    public event Action<ScenarioData>? OnScenarioUpdated;

    /// <summary>The tutorial has started in this visit.</summary>
    public event Action? OnStarted;

    /// <summary>The last step is done.</summary>
    public event Action? OnFinished;

    /// <summary>Gives the new index.</summary>
    public event Action<int>? OnScenarioIndexChanged;

    /// <summary>A task text worked out by the running step, and whether the task before it was done.</summary>
    public event Action<string, bool>? OnTextChanged;

    public string SavePrefix => savePrefix;

    public int CurrentScenarioIndex => currentScenarioIndex;

    public bool AllScenariosFinished { get; set; }

    /// <summary>The step running now, or none.</summary>
    public BaseScenario? CurrentScenario => currentScenario;

    public IReadOnlyList<BaseScenario?> Scenarios => scenarios;

    public void SetCurrentScenarioIndex(int index) => currentScenarioIndex = index;

    public void SetIsScenarioFinished(bool isFinished) => AllScenariosFinished = isFinished;

    /// <summary>The live step at the index, if there is one.</summary>
    public bool TryGetScenario(int index, out BaseScenario? scenario)
    {
        scenario = index.IsInRange(0, scenarios.Count - 1) && scenarios[index] is { Exists: true } found ? found : null;
        return scenario is not null;
    }

    public IEnumerator StartScenario()
    {
        yield return Wait.Seconds(RestoreSeconds);
        if (AllScenariosFinished)
        {
            foreach (var scenario in scenarios)
                scenario?.SceneObject.SetActive(false);
            yield break;
        }

        if (introController is { IsFinished: false })
        {
            introController.OnIntroFinished += OnIntroFinished;
            while (!isIntroFinished)
                yield return null;
        }

        yield return Wait.EndOfFrame;
        OnStarted?.Invoke();
        characterInteractions.SetCanLeaveFromHouse(false);
        while (true)
        {
            if (currentScenarioIndex < 0)
                currentScenarioIndex = 0;
            if (!TryGetScenario(currentScenarioIndex, out currentScenario))
            {
                // A step that no longer exists is passed over, and an index past the end means that all is done.
                if (currentScenarioIndex < scenarios.Count)
                {
                    MoveNext();
                    continue;
                }

                Finish();
                yield break;
            }

            var scenario = currentScenario!;
            if (scenario.IsCompleted)
            {
                currentScenario = null;
                MoveNext();
                continue;
            }

            scenario.OnMessageChanged += ForwardText;
            OnScenarioUpdated?.Invoke(scenario.ScenarioData);
            yield return scenario.Execute();
            scenario.OnMessageChanged -= ForwardText;
            scenario.SceneObject.SetActive(false);
            currentScenario = null;
            MoveNext();
        }
    }

    protected override void OnEnabled()
    {
        if (Scene.Active.Name is HouseScene or AbandonedScene)
            this.RoutineStopAndReplace(ref mainRoutine, StartRoutine(StartScenario()));
    }

    protected override void OnDestroyed()
    {
        if (introController is not null)
            introController.OnIntroFinished -= OnIntroFinished;
    }

    private void Finish()
    {
        characterInteractions.SetCanLeaveFromHouse(true);
        AllScenariosFinished = true;
        OnFinished?.Invoke();
    }

    private void MoveNext()
    {
        currentScenarioIndex++;
        OnScenarioIndexChanged?.Invoke(currentScenarioIndex);
    }

    private void OnIntroFinished() => isIntroFinished = true;

    private void ForwardText(string text, bool isCompleted) => OnTextChanged?.Invoke(text, isCompleted);
}
