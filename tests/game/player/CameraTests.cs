/*
 * Tests what moves the player's camera and hands: lens changes, aiming, camera tilt and breathing,
 * head bob and hand sway. Motion components are attached to the rig by the test that needs them
 * and act on _target, an empty object under the head, so its local position and rotation show
 * their effect alone. Each test sets look or move input, lets simulated time pass and compares the
 * pose with a tolerance.
 */
using Shooter;

namespace Talmora.Tests.Players;

public sealed class CameraTests : IDisposable
{
    private readonly PlayerRig _player = new PlayerRig().Init();
    private readonly Transform _target;
    private TestView? _view;

    public CameraTests()
    {
        var target = new SceneObject("Camera target");
        // The target takes over the head's pose, so rest reads as a zero position and no rotation.
        target.Transform.SetParent(_player.Head, keepWorldPose: false);
        _target = target.Transform;
    }

    public void Dispose() => _player.Dispose();

    private TestHost Test => _player.Test;

    [Fact]
    public void A_reversed_change_of_lens_goes_on_from_where_it_was_and_takes_only_the_time_it_ran()
    {
        var handler = _player.Root.Get<CharacterCameraHandler>()!;
        Assert.Equal(60, handler.DefaultFOV);

        handler.ChangeFOV(60, 40, 1);
        // Stops the change about halfway, at 50 after roughly half of its one second.
        Test.RunUntil(() => _player.Camera.FieldOfView <= 50);
        Assert.Equal(50, _player.Camera.FieldOfView, 0.5f);

        handler.ChangeFOV(40, 60, 1);
        Assert.Equal(50, _player.Camera.FieldOfView, 0.5f);
        Test.Run(0.45f);
        // The way back lasts only as long as the way out, about 0.5 s: after 0.45 s it is still
        // under 60, after 0.55 s it has arrived. A full second would fail the last check.
        Assert.True(_player.Camera.FieldOfView < 60);
        Test.Run(0.1f);
        Assert.Equal(60, _player.Camera.FieldOfView);

        handler.ChangeFOV(60, 40, 1);
        Test.Step(3);
        // Resetting must also cancel the running change, or the lens would go on narrowing during
        // the next three steps.
        handler.SetFOVToDefault();
        Test.Step(3);
        Assert.Equal(60, _player.Camera.FieldOfView);
    }

    /// <summary>
    /// The two states act on different things: StartAiming moves the lens to 40 and leaves the
    /// speed at 1, Aiming halves the speed and leaves the lens at 60.
    /// </summary>
    [Theory]
    [InlineData(AimingState.StartAiming, 40, 1)]
    [InlineData(AimingState.Aiming, 60, 0.5f)]
    public void Raising_a_sight_narrows_the_lens_and_holding_it_slows_the_walk(AimingState state, float fov, float speedShare)
    {
        var data = new AimingData { duration = 0.2f, movementSpeedMultiplier = 0.5f, targetFOV = 40 };
        Raise(state, data);
        // Longer than the aiming duration of 0.2 s, so the lens has settled.
        Test.Run(0.5f);

        Assert.Equal(fov, _player.Camera.FieldOfView, 0.01f);
        Assert.Equal(speedShare, _player.Movement.AimingSpeedMultiplier);

        Raise(AimingState.StopAiming, data);
        Test.Run(0.5f);
        Assert.Equal(60, _player.Camera.FieldOfView, 0.01f);
        Assert.Equal(1, _player.Movement.AimingSpeedMultiplier);
    }

    [Fact]
    public void Standing_still_the_camera_returns_to_rest_while_breathing_goes_on()
    {
        // Tilt and breathing are off, so nothing but the return to rest acts on the displaced
        // target.
        var motion = _player.Root.Add(new CameraMotion { target = _target, useTilt = false, useBreathing = false, breathingAmplitude = 2, breathingFrequency = 3 });
        motion.Init(_player.Input, _player.Movement);
        Test.Step();
        _target.LocalPosition = new Vector3(0.1f, 0.2f, 0);
        _target.LocalRotation = Quaternion.Euler(10, 0, 0);
        Test.Run(3);
        Near.Equal(Vector3.Zero, _target.LocalPosition, 0.005f);
        Near.Equal(Quaternion.Identity, _target.LocalRotation, 0.5f);

        motion.useBreathing = true;
        List<float> heights = [];
        for (var frame = 0; frame < 120; frame++)
        {
            Test.Step();
            heights.Add(_target.LocalPosition.Y);
        }

        // Breathing must carry the head both above and below rest, by more than 0.005 but less
        // than 0.15.
        Assert.True(heights.Max() > 0.005f && heights.Min() < -0.005f, $"{heights.Min()} .. {heights.Max()}");
        Assert.True(heights.Max() < 0.15f && heights.Min() > -0.15f, $"{heights.Min()} .. {heights.Max()}");
    }

    [Fact]
    public void Looking_aside_rolls_the_camera_which_holds_a_while_and_then_levels()
    {
        var target = _target;
        var motion = _player.Root.Add(new CameraMotion { target = target, useHeadBob = false, useBreathing = false });
        motion.Init(_player.Input, _player.Movement);
        (_player.Input.Look, _player.Input.HasLookInput) = (new Vector2(5, 0), true);
        Test.Run(1);
        // Looking right by 5 gives a roll of -5. After the look ends it is still there at 0.8 s
        // and gone 2 s later.
        Assert.Equal(-5, Roll(target), 0.1f);

        _player.Input.Look = Vector2.Zero;
        Test.Run(0.8f);
        Assert.Equal(-5, Roll(target), 0.1f);
        Test.Run(2);
        Assert.Equal(0, Roll(target), 0.1f);
    }

    [Fact]
    public void Walking_bobs_the_head_and_tells_of_the_steps()
    {
        var steps = 0;
        var motion = _player.Root.Add(new HeadMotion { target = _target });
        motion.Init(_player.Movement, () => steps++);
        _player.Input.Move = new Vector2(0, 1);
        Test.Run(0.5f);
        // Steps taken while the player gathers speed are left out of the count.
        var stepsAtSpeed = steps;

        Test.Run(1.4f);
        // 4 m/s over 1.4 s is 5.6 m, eight steps of 0.7 m.
        Assert.InRange(steps - stepsAtSpeed, 7, 9);
        Assert.True(_target.LocalPosition.Length() is > 0 and < 0.1f, $"{_target.LocalPosition}");

        _player.Input.Move = Vector2.Zero;
        Test.Run(0.5f);
        // Read after half a second of slowing down, so the last steps of the walk are not mistaken
        // for steps at rest.
        var resting = steps;
        Test.Run(2);
        Assert.Equal(resting, steps);
    }

    [Fact]
    public void The_hands_lag_against_the_look_within_their_limits_and_come_back()
    {
        var pivot = _target;
        var sway = _player.Root.Add(new HandSway { pivot = pivot });
        sway.Init(_player.Input);
        Test.Step();

        _player.Input.Look = new Vector2(30, 0);
        Test.Run(1);
        Assert.Equal(-0.1f, pivot.LocalPosition.X, 0.01f);
        Assert.Equal(-4, Roll(pivot), 0.1f);
        // A larger moveAmount pushes the hands further against the same look, yet they settle at
        // -0.2.
        sway.moveAmount = 1;
        Test.Run(1);
        Assert.Equal(-0.2f, pivot.LocalPosition.X, 0.01f);

        _player.Input.Look = Vector2.Zero;
        Test.Run(2);
        Assert.Equal(0, pivot.LocalPosition.X, 0.01f);
        Assert.Equal(0, Roll(pivot), 0.1f);
    }

    /// <summary>
    /// Turns the angle into a signed one: a roll read as 355 degrees comes out as -5.
    /// </summary>
    private static float Roll(Transform transform) => Maths.DeltaAngle(0, transform.LocalRotation.EulerAngles.Z);

    private void Raise(AimingState state, AimingData data)
    {
        // The view is made once and given 0.2 s to come up. Later calls reuse it, so StopAiming
        // reaches the same view that began aiming.
        if (_view is null)
        {
            _view = _player.Hold();
            Test.Run(0.2f);
        }

        _view.Aim(state, data);
    }
}
