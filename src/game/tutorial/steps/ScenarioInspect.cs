/*
 * Tracks one container, recognised by the text key of its name, in two stages. Discovering it
 * stores the step and is followed from the first frame; closing a container screen afterwards ends
 * the run and is followed only while Execute runs. Between them, the handlers move the highlight
 * from the interact button to take-all and then to close. The flag checkInspectObject links the
 * stages, since the screen's close event does not say which container it showed.
 */
using Korvane.Interactables.Core;
using Korvane.Interactables.ItemContainers;
using Talmora;
using Talmora.UI;

namespace Game.Scenario;

/// <summary>
/// Leads the player to a container, through its screen (take all, close), and is done when the screen closes after
/// that container was opened; opening it earlier counts.
/// </summary>
public sealed class ScenarioInspect : BaseScenario
{
    public const string FlagPrefix = "scenario_inspect_finished_";

    [Authored] internal CharacterInteractions characterInteractions = null!;
    /// <summary>Over the interact button.</summary>
    [Authored] internal SceneObject? actionButton;
    [Authored] internal UIContainerInteraction uiContainerInteraction = null!;
    [Authored] internal SceneObject? takeAllButton;
    [Authored] internal SceneObject? closeButton;
    /// <summary>The text key of the container's name.</summary>
    [Authored] internal string inspectName = "marauder";
    /// <summary>The object whose outline is lit during the run.</summary>
    [Authored] internal string selectedObjectName = "";
    [Authored] internal ScenarioMarker? selectedMarker;

    private string keySave = "";
    /// <summary>
    /// Set once the named container has been discovered and not reset, so a discovery before the
    /// run still lets a later close end it.
    /// </summary>
    private bool checkInspectObject;

    public override bool IsCompleted => ScenarioFlag.IsSet(keySave);

    public override IEnumerator Execute()
    {
        RaiseStartStep();
        InitOutline(selectedObjectName);
        SetOutline(true);
        selectedMarker?.Show();
        characterInteractions.OnDetectInteractable += OnDetect;
        characterInteractions.OnLostInteractable += OnLost;
        uiContainerInteraction.OnOpen += OnScreenOpen;
        uiContainerInteraction.OnClose += OnScreenClose;
        // Pressing take-all and moving an item share one handler, so moving a single item is
        // enough to point the player to the close button.
        uiContainerInteraction.OnTakeAllPressedEvent += OnItemsTaken;
        uiContainerInteraction.OnMoveItem += OnItemsTaken;
        while (!CanFinish)
            yield return null;

        // The button highlights of the screen are already off here, because OnScreenClose hides
        // them before it sets CanFinish.
        selectedMarker?.Hide();
        Unsubscribe();
        RaiseFinishedStep();
    }

    protected override void OnFirstFrame()
    {
        // The key must be built before IsCompleted is read, as that looks it up. With the default
        // name it is "scenario_inspect_finished_marauder", so steps for differently named
        // containers are stored apart.
        keySave = FlagPrefix + inspectName;
        if (!IsCompleted)
            characterInteractions.ItemContainerDiscoveredEvent += OnDiscovered;
    }

    protected override void OnDestroyed()
    {
        characterInteractions.ItemContainerDiscoveredEvent -= OnDiscovered;
        Unsubscribe();
    }

    private bool IsNamed(IInteractable interactable) => interactable.Info.LocalizationKey == inspectName;

    private void OnDiscovered(ItemContainer container)
    {
        if (!IsNamed(container))
            return;

        checkInspectObject = true;
        Show(actionButton, false);
        // One discovery is enough. The step is stored now, at opening, so it stays done even if
        // the run is cut short before the screen closes.
        characterInteractions.ItemContainerDiscoveredEvent -= OnDiscovered;
        ScenarioFlag.Set(keySave);
    }

    private void OnDetect(IInteractable interactable)
    {
        if (IsNamed(interactable))
            Show(actionButton, true);
    }

    private void OnLost(IInteractable interactable) => Show(actionButton, false);

    private void OnScreenOpen()
    {
        Show(takeAllButton, true);
        SetOutline(false);
    }

    private void OnScreenClose()
    {
        Show(takeAllButton, false);
        Show(closeButton, false);
        // Closing another container's screen before the named one was discovered only clears the
        // highlights, and the run goes on waiting.
        if (checkInspectObject)
            CanFinish = true;
    }

    private void OnItemsTaken()
    {
        Show(takeAllButton, false);
        Show(closeButton, true);
    }

    /// <summary>
    /// Covers the handlers of the run alone; the discovery handler has its own life and is removed
    /// in OnDiscovered or OnDestroyed.
    /// </summary>
    private void Unsubscribe()
    {
        characterInteractions.OnDetectInteractable -= OnDetect;
        characterInteractions.OnLostInteractable -= OnLost;
        uiContainerInteraction.OnOpen -= OnScreenOpen;
        uiContainerInteraction.OnClose -= OnScreenClose;
        uiContainerInteraction.OnTakeAllPressedEvent -= OnItemsTaken;
        uiContainerInteraction.OnMoveItem -= OnItemsTaken;
    }
}
