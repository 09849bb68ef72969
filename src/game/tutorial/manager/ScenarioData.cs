namespace Game.Scenario;

/// <summary>What one tutorial step shows and reports.</summary>
public sealed class ScenarioData
{
    /// <summary>Text key of the task in the task panel.</summary>
    public string localizationKey = "";

    /// <summary>Text key of the longer description on the radio.</summary>
    public string descriptionKey = "";

    /// <summary>The funnel's number for the step's start; its end reports the next number.</summary>
    public int tutorialStep;

    /// <summary>The funnel's name for the step.</summary>
    public string tutorialDescription = "";
}
