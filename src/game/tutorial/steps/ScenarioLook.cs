using Korvane.Common.UI;

namespace Game.Scenario;

/// <summary>Waits until the player has swiped the look pad both ways, on either axis, in one touch or several.</summary>
public sealed class ScenarioLook : BaseScenario
{
    public const string StartFunnelName = "step1_look_around";

    /// <summary>Screen pixels in one frame that a swipe must pass.</summary>
    private const float SwipeThreshold = 2;

    [Authored] internal Touchpad touchpad = null!;
    /// <summary>The finger that shows how to swipe.</summary>
    [Authored] internal SceneObject? finger;

    private bool isTouching;
    private bool isMovedDown;
    private bool isMovedUp;

    public override bool CanFinish => isMovedDown && isMovedUp;

    public override IEnumerator Execute()
    {
        RaiseStartStep();
        RaiseStartExecution(StartFunnelName);
        Show(finger, true);
        touchpad.OnDown += OnDown;
        touchpad.OnUp += OnUp;
        while (!CanFinish)
            yield return null;

        Show(finger, false);
        Unsubscribe();
        RaiseFinishedStep();
    }

    protected override void OnFrame()
    {
        if (isTouching)
            Detect(touchpad.Delta);
    }

    protected override void OnDestroyed() => Unsubscribe();

    /// <summary>One direction a frame, up first.</summary>
    private void Detect(Vector2 delta)
    {
        if (!isMovedUp && (delta.X > SwipeThreshold || delta.Y > SwipeThreshold))
            isMovedUp = true;
        else if (!isMovedDown && (delta.X < -SwipeThreshold || delta.Y < -SwipeThreshold))
            isMovedDown = true;
    }

    private void OnDown() => isTouching = true;

    private void OnUp() => isTouching = false;

    private void Unsubscribe()
    {
        touchpad.OnDown -= OnDown;
        touchpad.OnUp -= OnUp;
        isTouching = false;
    }
}
