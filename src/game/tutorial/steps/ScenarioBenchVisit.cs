namespace Game.Scenario;

/// <summary>
/// Leads the player to one bench and through its dialog. Opening the right bench stores the step, even before its turn;
/// the run ends when that dialog closes.
/// </summary>
public abstract class ScenarioBenchVisit : BaseScenario
{
    [Authored] internal string findObjectName = "";
    [Authored] internal string workbanchKey = "";
    [Authored] internal ScenarioMarker? scenarioMarker;
    [Authored] internal SceneObject? closeButtonSelection;
    [Authored] internal string keySave = "";

    private bool isNecessaryWorkbanch;

    public override bool IsCompleted => ScenarioFlag.IsSet(keySave);

    public override IEnumerator Execute()
    {
        RaiseStartStep();
        InitOutline(findObjectName);
        SetOutline(true);
        scenarioMarker?.Show();
        while (!CanFinish)
            yield return null;

        SetOutline(false);
        scenarioMarker?.Hide();
        RaiseFinishedStep();
    }

    /// <summary>Follows the dialog's opening, or stops.</summary>
    private protected abstract void FollowOpening(bool isFollowed);

    /// <summary>Follows the dialog's closing, or stops.</summary>
    private protected abstract void FollowClosing(bool isFollowed);

    /// <summary>What the step shows in the right bench's dialog.</summary>
    private protected abstract void OnNecessaryDialogOpened();

    private protected virtual void OnNecessaryDialogClosed() { }

    protected override void OnFirstFrame()
    {
        if (!IsCompleted)
            FollowOpening(true);
    }

    protected override void OnDestroyed()
    {
        FollowOpening(false);
        FollowClosing(false);
    }

    private protected void OnDialogOpen(string buildingKey)
    {
        isNecessaryWorkbanch = buildingKey == workbanchKey;
        if (!isNecessaryWorkbanch)
            return;

        OnNecessaryDialogOpened();
        FollowClosing(true);
        ScenarioFlag.Set(keySave);
        FollowOpening(false);
        SetOutline(false);
    }

    private protected void OnDialogClose()
    {
        FollowClosing(false);
        CanFinish = true;
        Show(closeButtonSelection, false);
        OnNecessaryDialogClosed();
    }
}
