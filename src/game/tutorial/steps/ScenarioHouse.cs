using Talmora;
using Talmora.Engine.Rendering;
using Talmora.Interactables;

namespace Game.Scenario;

/// <summary>
/// Leads the player through the outer and the inner door to a point inside the house. Opening the inner door stores the
/// step, even before its turn; reaching the point ends the run.
/// </summary>
public sealed class ScenarioHouse : BaseScenario
{
    public const string FlagKey = "scenario_house_finished";
    public const string OuterDoorName = "Door_Main_Outer", InnerDoorName = "Door_Main_Inner";

    /// <summary>How near, in metres, the player must come to the point.</summary>
    private const float ReachDistance = 1;

    [Authored] internal CharacterInteractions characterInteractions = null!;
    [Authored] internal Transform characterTransform = null!;
    [Authored] internal SceneObject positionInHouse = null!;

    private OutlineHighlight? outerDoorOutline;

    public override bool IsCompleted => ScenarioFlag.IsSet(FlagKey);

    public override IEnumerator Execute()
    {
        RaiseStartStep();
        var (outer, inner) = (SceneDirector.Current.Find(OuterDoorName), SceneDirector.Current.Find(InnerDoorName));
        if (outer is null || inner is null)
        {
            Log.Error("ScenarioHouse error: door not found");
            yield break;
        }

        outerDoorOutline = outer.GetInChildren<OutlineHighlight>(includeInactive: true);
        var innerDoorOutline = inner.GetInChildren<OutlineHighlight>(includeInactive: true);
        SetOn(outerDoorOutline, true);
        SetOn(innerDoorOutline, true);
        while (Vector3.Distance(characterTransform.Position, positionInHouse.Transform.Position) > ReachDistance)
            yield return null;

        SetOn(outerDoorOutline, false);
        SetOn(innerDoorOutline, false);
        RaiseFinishedStep();
    }

    protected override void OnFirstFrame() => characterInteractions.DoorInteractionEvent += OnDoorTouched;

    protected override void OnDestroyed() => characterInteractions.DoorInteractionEvent -= OnDoorTouched;

    private static void SetOn(OutlineHighlight? highlight, bool isOn)
    {
        if (highlight is { Exists: true })
            highlight.Enabled = isOn;
    }

    /// <summary>Only a touch that opened the door counts: closing it, or a locked door shaking, does not.</summary>
    private void OnDoorTouched(Door door)
    {
        if (door.State != Door.DoorState.Opening)
            return;

        if (door.Name == OuterDoorName)
            SetOn(outerDoorOutline, false);
        else if (door.Name == InnerDoorName)
            ScenarioFlag.Set(FlagKey);
    }
}
