using Talmora.Engine.Physics;

namespace Game.Scenario;

/// <summary>Waits until the player walks into a trigger volume; walking in before the step runs does not count.</summary>
public sealed class ScenarioMoveTo : BaseScenario
{
    public const string StartFunnelName = "step2_come_up";

    [Authored] internal SceneObject? joystickSelection;
    [Authored] internal ScenarioMoveCollider moveCollider = null!;
    /// <summary>The funnel point at the run's start; a later walk of the same tutorial leaves it out, or it would count twice.</summary>
    [Authored] internal string? startFunnelName = StartFunnelName;

    public override IEnumerator Execute()
    {
        RaiseStartStep();
        if (startFunnelName is not null)
            RaiseStartExecution(startFunnelName);
        moveCollider.OnCollision += OnCollision;
        Show(joystickSelection, true);
        while (!CanFinish)
            yield return null;

        moveCollider.OnCollision -= OnCollision;
        Show(joystickSelection, false);
        RaiseFinishedStep();
    }

    protected override void OnDestroyed() => moveCollider.OnCollision -= OnCollision;

    private void OnCollision(Collider collider) => CanFinish = true;
}
