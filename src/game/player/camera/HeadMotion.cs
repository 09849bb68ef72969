/*
 * Adds the change from one of two bobs to the target each frame: the idle one at a steady rate of
 * 1, or the walking one at the real speed. The bob not in use keeps its phase and goes on from
 * there later.
 */
namespace Shooter;

/// <summary>Bobs the head while breathing or walking, and tells of every footfall.</summary>
public sealed class HeadMotion : Component
{
    private const float LeastSpeed = 0.1f;

    [Authored] internal Transform target = null!;
    [Authored] internal HeadBob idleBob = new() { _stepLength = 2 }, walkBob = new();
    /// <summary>Metres on each local axis.</summary>
    [Authored] internal Vector3 _idleRange = new(0, 0.004f, 0), _walkRange = new(0.02f, 0.03f, 0.005f);

    private Action? onStep;
    private CharacterMovement? movement;

    public void Init(CharacterMovement characterMovement, Action? stepCallback) => (movement, onStep) = (characterMovement, stepCallback);

    protected override void OnFirstFrame()
    {
        idleBob.SetUp();
        walkBob.SetUp();
    }

    protected override void OnFrame()
    {
        if (movement is null)
            return;

        var speed = movement.Speed;
        target.LocalPosition += speed < LeastSpeed
            ? idleBob.Update(1, _idleRange, GameTime.Delta)
            : walkBob.Update(speed, _walkRange, GameTime.Delta);
        // HasCompletedStep keeps its value until the next walking update, so without the speed
        // test a player who stopped on a footfall would report it again every frame.
        if (speed >= LeastSpeed && walkBob.HasCompletedStep)
            onStep?.Invoke();
    }
}
