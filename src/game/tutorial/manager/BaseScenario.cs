using Talmora.Engine.Rendering;

namespace Game.Scenario;

/// <summary>
/// One step of the tutorial: what it shows and reports, when it needs no run, and the routine that runs it. The manager
/// runs the routine once and deactivates the step's object after it, so what the step shows lives elsewhere.
/// </summary>
public abstract class BaseScenario : Component
{
    [Authored] internal ScenarioData scenarioData = new();

    private protected OutlineHighlight? outline;
    private protected SceneObject? target;
    private bool _isCompleted;

    /// <summary>A funnel point with a fixed name, at the start of some steps' runs.</summary>
    public event Action<string>? OnStartExecution;

    /// <summary>A task text that the step works out itself, and whether the task before it was done.</summary>
    public event Action<string, bool>? OnMessageChanged;

    /// <summary>The step's number + 1 and its name, when its run ends.</summary>
    public event Action<int, string>? OnFinishedStep;

    /// <summary>The step's number and its name, when its run starts.</summary>
    public event Action<int, string>? OnStartStep;

    /// <summary>An extra funnel point of the step's own.</summary>
    public event Action<int, string>? OnCustomStep;

    public ScenarioData ScenarioData => scenarioData;

    /// <summary>The run waits for this.</summary>
    public virtual bool CanFinish { get; set; }

    /// <summary>The step needs no run.</summary>
    public virtual bool IsCompleted { get => _isCompleted; set => _isCompleted = value; }

    public abstract IEnumerator Execute();

    /// <summary>Finds the step's target among the active objects; one without a highlight clears it.</summary>
    public void InitOutline(string? objectName)
    {
        if (string.IsNullOrEmpty(objectName))
            return;

        target = SceneDirector.Current.Find(objectName);
        if (target is not null)
            outline = target.GetInChildren<OutlineHighlight>(includeInactive: true);
    }

    private protected void SetOutline(bool isOn)
    {
        if (outline is { Exists: true })
            outline.Enabled = isOn;
    }

    private protected void RaiseStartStep() => OnStartStep?.Invoke(scenarioData.tutorialStep, scenarioData.tutorialDescription);

    private protected void RaiseFinishedStep() =>
        OnFinishedStep?.Invoke(scenarioData.tutorialStep + 1, scenarioData.tutorialDescription);

    private protected void RaiseStartExecution(string funnelName) => OnStartExecution?.Invoke(funnelName);

    private protected void RaiseMessageChanged(string text, bool isCompleted) => OnMessageChanged?.Invoke(text, isCompleted);

    private protected void RaiseCustomStep(int step, string description) => OnCustomStep?.Invoke(step, description);

    private protected static void Show(SceneObject? hint, bool isShown) => hint?.SetActive(isShown);
}
