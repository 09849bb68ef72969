/*
 * Runs a tutorial step in two stages: the player walks within reach of a named object, then
 * collects the item. Listening for the collection starts in OnFirstFrame, so a pickup before
 * Execute already stores the flag and sets CanFinish. Execute finds the target, lights the
 * joystick and then lets detection light the interact button. Its handlers come off at the end of
 * the run, or in OnDestroyed if the step goes midway.
 */
using Korvane.Interactables.CollectableItems;
using Korvane.Interactables.Core;
using Talmora;

namespace Game.Scenario;

/// <summary>Leads the player to an item lying in the world and waits until it is picked up; picking it up earlier counts.</summary>
public sealed class ScenarioPickUp : BaseScenario
{
    /// <summary>How near, in metres, the player must come to the item's place.</summary>
    private const float ReachDistance = 1.5f;

    [Authored] internal Transform characterTransform = null!;
    [Authored] internal CharacterInteractions characterInteractions = null!;
    /// <summary>Over the movement joystick.</summary>
    [Authored] internal SceneObject? joystick;
    /// <summary>Over the interact button.</summary>
    [Authored] internal SceneObject? actionButton;
    [Authored] internal string objectName = "Item_bat_scenario";
    [Authored] internal string itemName = "homemade_bat";

    private string keySave = "";

    public override bool IsCompleted => ScenarioFlag.IsSet(keySave);

    public override IEnumerator Execute()
    {
        RaiseStartStep();
        // Cleared so that the check below sees only what this InitOutline call found.
        target = null;
        InitOutline(objectName);
        if (target is null)
        {
            Log.Error($"ScenarioPickUp error: {objectName} not found");
            yield break;
        }

        // Read once before waiting: the loop below measures to this place, not to the target,
        // which a pickup may take out of the world.
        var place = target.Transform.Position;
        Show(joystick, true);
        SetOutline(true);
        characterInteractions.OnDetectInteractable += OnDetect;
        characterInteractions.OnLostInteractable += OnLost;
        while (Vector3.Distance(characterTransform.Position, place) > ReachDistance)
            yield return null;

        Show(joystick, false);
        while (!CanFinish)
            yield return null;

        Show(actionButton, false);
        characterInteractions.ItemCollectedEvent -= OnCollected;
        characterInteractions.OnDetectInteractable -= OnDetect;
        characterInteractions.OnLostInteractable -= OnLost;
        RaiseFinishedStep();
    }

    protected override void OnFirstFrame()
    {
        // Built here rather than in a constructor because itemName is authored: "homemade_bat"
        // gives "scenario_homemade_bat_finished".
        keySave = $"scenario_{itemName}_finished";
        characterInteractions.ItemCollectedEvent += OnCollected;
    }

    protected override void OnDestroyed()
    {
        characterInteractions.ItemCollectedEvent -= OnCollected;
        characterInteractions.OnDetectInteractable -= OnDetect;
        characterInteractions.OnLostInteractable -= OnLost;
    }

    private void OnCollected(ICollectable collectable)
    {
        // Compares the item's key, while OnDetect compares the scene object's name, so the same
        // kind of item picked up elsewhere counts too.
        if (collectable.ItemDescriptor.Key != itemName)
            return;

        ScenarioFlag.Set(keySave);
        CanFinish = true;
    }

    private void OnDetect(IInteractable interactable)
    {
        if (interactable.Transform.Name == objectName)
            Show(actionButton, true);
    }

    private void OnLost(IInteractable interactable) => Show(actionButton, false);
}
