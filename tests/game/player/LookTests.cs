/*
 * Checks how look input turns a player's body, head and hands. The constructor builds the three as
 * nested objects under one root with the look component on it; a test then sets options, calls
 * Start to connect the fake input, and feeds motion through Swipe or by setting the input
 * directly. Results are read from the look's running angles and from the transforms. Other tests
 * cover aim assist, magnetism, looking at a point and swipe totals.
 */
using Korvane.Common.UI;
using Shooter;

namespace Talmora.Tests.Players;

public sealed class LookTests : IDisposable
{
    private const float Width = 1280;

    private readonly TestHost _test = TestItems.NewHost();
    private readonly FakeInput _input = new();
    private readonly Transform _body, _head, _hands;
    private readonly CharacterLook _look;

    public LookTests()
    {
        // Swipes are measured against the screen width, so the size is fixed to make pixels
        // convert to known degrees.
        Display.Current.Size = new Vector2(Width, 720);
        var root = new SceneObject("Player");
        _body = Child(root.Transform, "Body");
        _head = Child(_body, "Head");
        // The eye is 1.6 above the body's origin; the target heights below are reckoned from it.
        _head.LocalPosition = new Vector3(0, 1.6f, 0);
        _hands = Child(_head, "Hands");
        _look = root.Add(new CharacterLook { body = _body, head = _head, hands = _hands, _headVerticalOffsetDeg = 0 });
        Scene.Active.Add(root);
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Euler yaw wraps at a full turn while Angles.X keeps counting, so 370 degrees there is 10
    /// here.
    /// </summary>
    private float Yaw => _body.Rotation.EulerAngles.Y;

    [Fact]
    public void A_swipe_across_the_whole_screen_turns_the_body_370_degrees()
    {
        Start();
        Swipe(new Vector2(Width, 0), frames: 10);

        Assert.Equal(370, _look.Angles.X, 0.01f);
        Assert.Equal(10, Yaw, 0.1f);
        Near.Equal(_head.Rotation, _hands.Rotation);
    }

    [Theory]
    [InlineData(0.5f, false, 0.5f)]
    [InlineData(0.5f, true, 0.5f)]
    [InlineData(1f, true, 0.65f)]
    [InlineData(1f, false, 1f)]
    public void Aiming_sets_the_sensitivity_and_otherwise_holding_fire_slows_it(float aiming, bool firing, float share)
    {
        Start();
        _look.AimingSensitivityMultiplier = aiming;
        _input.IsFirePerformed = firing;

        Swipe(new Vector2(Width / 10, 0), frames: 1);

        // Holding fire cuts the share to 0.65 only when the aiming multiplier is 1. At 0.5 it
        // changes nothing, so the two reductions do not multiply.
        Assert.Equal(370 * share, _look.CurrentSensitivity.X, 0.01f);
        Assert.Equal(37 * share, _look.Angles.X, 0.01f);
    }

    [Theory]
    [InlineData(0.2f, 370)]
    [InlineData(0.55f, 485)]
    [InlineData(0.7f, 600)]
    [InlineData(3f, 600)]
    public void A_fast_swipe_turns_farther_when_the_sensitivity_adapts(float widthsPerSecond, float sensitivity)
    {
        Start();
        _look.UseAdaptiveSensitivity = true;

        // Turns a speed into the pixels covered in one frame. The sensitivity rises from 370 to a
        // cap of 600; at 0.55 widths per second it is halfway, (370 + 600) / 2 = 485.
        Swipe(new Vector2(widthsPerSecond * Width * TestHost.FrameTime, 0), frames: 1);

        Assert.Equal(sensitivity, _look.CurrentSensitivity.X, 0.5f);
        // Only the horizontal sensitivity adapts.
        Assert.Equal(370, _look.CurrentSensitivity.Y);
    }

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, -20)]
    public void Upward_pointer_motion_looks_up_only_with_the_vertical_axis_inverted(bool invertY, float pitch)
    {
        _look.invertY = invertY;
        Start();

        // At 370 degrees per screen width this distance is worth 20 degrees, spread over four
        // frames.
        Swipe(new Vector2(0, Width * 20 / 370), frames: 4);

        Assert.Equal(pitch, _look.Angles.Y, 0.01f);
        // A positive pitch means looking down, so the head's forward vector must then point below
        // the horizon.
        Assert.Equal(pitch > 0, _head.Forward.Y < 0);
    }

    [Fact]
    public void The_pitch_stays_within_its_limits_also_with_the_aim_assist_pulling()
    {
        // The target lies far below the eye, at a steeper angle than the limit of 30, so the
        // assist keeps pulling against the clamp.
        var target = _test.Spawn(new Dummy(), new Vector3(0, -9, 3));
        var assist = _head.SceneObject.Add(new AimAssistLock { _eye = _head, _coneDegrees = 180, _followDegreesPerSecond = 5000 });
        (_look.aimLock, _look.isAimAssistEnabled, _look.yClamp) = (assist, true, new Vector2(-30, 30));
        Start();

        // Asks for 370 degrees of pitch and must stop at 30.
        Swipe(new Vector2(0, Width), frames: 3);
        Assert.Equal(30, _look.Angles.Y, 0.01f);
        _test.Step(10);
        Assert.Equal(30, _look.Angles.Y, 0.01f);

        // Stops the assist from pulling, so the next frame shows the input alone.
        target.Alive = false;
        _input.Look = new Vector2(0, -Width * 5 / 370);
        _test.Step();
        // Five degrees back from 30 gives 25 at once. If the excess had been stored beyond the
        // limit, the view would still be stuck at 30.
        Assert.Equal(25, _look.Angles.Y, 0.01f);
    }

    [Fact]
    public void The_aim_assist_settles_on_a_living_target_near_the_middle_of_the_view()
    {
        _test.Spawn(new Dummy(), new Vector3(1, 0.3f, 10));
        var assist = _head.SceneObject.Add(new AimAssistLock { _eye = _head, _followDegreesPerSecond = 60 });
        _look.aimLock = assist;
        Start();
        _test.Step(30);
        // The assist is assigned but not switched on, so 30 frames near a target leave the yaw
        // alone.
        Assert.Equal(0, _look.Angles.X);

        _input.ToggleAimAssist(true);
        _test.Step(60);

        // The aim point is 1.3 above the target's origin of 0.3, which is level with the eye at
        // 1.6, so the height difference is 0.
        var toTarget = new Vector3(1, 1.3f + 0.3f - 1.6f, 10);
        Assert.True(Vector3.Angle(_hands.Forward, toTarget) < 0.5f, $"{_hands.Forward}");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    public void Magnetism_draws_the_aim_toward_a_target_only_while_the_player_moves(float move, float degrees)
    {
        // Places the aim point 5 degrees to the right at eye level. Half a second at 6 degrees per
        // second covers 3 of them, so the pull is measured before it arrives.
        _test.Spawn(new Dummy(), new Vector3(MathF.Tan(5 * MathF.PI / 180) * 10, 1.6f - 1.3f, 10));
        _look.magnetism = _head.SceneObject.Add(new AimAssistMagnetism { _eye = _head, _pullDegreesPerSecond = 6 });
        _look.isAimAssistEnabled = true;
        Start();

        _input.Move = new Vector2(move, 0);
        _test.Run(0.5f);

        Assert.Equal(degrees, _look.Angles.X, 0.1f);
        Assert.Equal(0, _look.Angles.Y, 0.1f);
    }

    [Fact]
    public void After_looking_at_a_point_the_view_stays_on_it()
    {
        Start();
        _look.LookAt(new Vector3(5, 6.6f, 5));
        // Extra frames without input show that the view does not drift back to its earlier angles.
        _test.Step(3);

        // The point minus the eye at (0, 1.6, 0) is (5, 5, 5): 45 degrees of yaw and a view
        // upward, which is a negative pitch.
        var toPoint = Vector3.Normalize(new Vector3(5, 5, 5));
        Assert.True(Vector3.Angle(_head.Forward, toPoint) < 0.5f, $"{_head.Forward}");
        Assert.Equal(45, Yaw, 0.1f);
        Assert.True(_look.Angles.Y < 0);
        Near.Equal(_head.Rotation, _hands.Rotation);
    }

    [Fact]
    public void The_aim_assist_switch_is_shown_at_the_start_and_followed_until_the_look_is_gone()
    {
        _look.isAimAssistEnabled = true;
        Start();
        Assert.True(_input.IsAimAssistShown);

        _input.ToggleAimAssist(false);
        Assert.False(_look.isAimAssistEnabled);
        _look.SceneObject.Destroy();
        // Once the destroyed look has been processed, a toggle must no longer reach it, and its
        // flag stays false.
        _test.Step();
        _input.ToggleAimAssist(true);
        Assert.False(_look.isAimAssistEnabled);
    }

    [Fact]
    public void With_free_hands_the_hands_lead_and_head_and_body_catch_up()
    {
        _look.isSync = false;
        // Moves the hands out from under the head and body, so that they can turn ahead of both.
        _hands.SetParent(_body.Parent, keepWorldPose: true);
        Start();

        // Solves look × 160 / PixelsPerInch × 370 × FrameTime = 40, so a single frame turns the
        // view 40 degrees. This mode scales by pixel density and frame time, not by screen width.
        _input.Look = new Vector2(40 / (370 * TestHost.FrameTime) * Display.Current.PixelsPerInch / 160, 0);
        _test.Step();
        _input.Look = Vector2.Zero;
        Assert.Equal(40, _look.Angles.X, 0.01f);
        var leadAtFirst = Vector3.Angle(_hands.Forward, _head.Forward);
        // The hands have to be ahead of the head by over a degree after that frame, or there would
        // be nothing to catch up.
        Assert.True(leadAtFirst > 1, $"{leadAtFirst}");

        _test.Run(3);
        Assert.Equal(40, _hands.Rotation.EulerAngles.Y, 0.5f);
        Assert.Equal(40, Yaw, 0.5f);
        Assert.True(Vector3.Angle(_hands.Forward, _head.Forward) < 0.5f);
    }

    [Fact]
    public void Syncing_to_the_body_lines_head_and_hands_up_and_keeps_the_angles()
    {
        Start();
        // Nine 37ths of the width times 370 is 90 degrees.
        Swipe(new Vector2(Width / 37 * 9, 0), frames: 1);
        // Twists the hands away from the body, so the sync has something to undo.
        _hands.LocalRotation = Quaternion.Euler(0, 30, 0);

        _look.SyncHeadAndHandsRotationToBody();

        Near.Equal(_body.Rotation, _hands.Rotation);
        Assert.Equal(90, _look.Angles.X, 0.1f);
        // One more frame shows that the sync left the stored angles alone: the body still faces
        // 90.
        _test.Step();
        Assert.Equal(90, Yaw, 0.1f);
    }

    [Fact]
    public void A_swipe_is_totalled_from_its_first_touch()
    {
        var pad = _test.Spawn(new Touchpad());
        _look._lookTouchpad = pad;
        Start();
        // No touch has begun on the pad, so this motion must not count towards a swipe.
        Swipe(new Vector2(100, 0), frames: 1);
        Assert.False(_look.IsSwiping);
        Assert.Equal(0, _look.CurrentSwipeTotalPixels);

        pad.OnPointerDown(new Talmora.Engine.UI.PointerEvent());
        Swipe(new Vector2(Width / 2, 0), frames: 4);

        Assert.True(_look.IsSwiping);
        Assert.Equal(Width / 2, _look.CurrentSwipeTotalPixels, 0.01f);
        Assert.Equal(0.5f, _look.CurrentSwipeTotalScreenPart, 0.001f);
        // Half the width is 640 pixels, and half of 370 degrees is 185; the earlier 100 pixels are
        // not included.
        Assert.Equal(185, _look.CurrentSwipeTotalRotation, 0.01f);
    }

    private static Transform Child(Transform parent, string name)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent, keepWorldPose: false);
        return child.Transform;
    }

    /// <summary>
    /// Connects the input and runs one frame. Tests that need options in force from the first frame
    /// set them before calling this.
    /// </summary>
    private void Start()
    {
        _look.Init(_input);
        _test.Step();
    }

    /// <summary>
    /// Spreads the motion evenly over the frames, then clears the input so that later steps do not
    /// keep turning the view.
    /// </summary>
    private void Swipe(Vector2 total, int frames)
    {
        _input.Look = total / frames;
        _test.Step(frames);
        _input.Look = Vector2.Zero;
    }

    /// <summary>
    /// A target whose Alive flag a test can clear to make the aim assist let go of it.
    /// </summary>
    private sealed class Dummy : Component, ITargetable
    {
        public bool Alive { get; set; } = true;
        public bool IsTargetable => Alive;
    }
}
