using Talmora.Content.Screens;
using Talmora.Engine.Input;
using Talmora.Engine.Physics;
using Talmora.Engine.Rendering;
using Template.CameraRaycast;
using Template.CharacterMovementImpl;
using Template.Tools;

namespace Talmora.Tests.Bots.Movement;

public sealed class InputReaderTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Digit 3 chooses a step of 0.3 and held shift halves it, which gives 0.3 * 0.5 = 0.15 for
    /// both. In the last row digit 0 follows digit 3 and brings back the full length, so the later
    /// digit wins.
    /// </summary>
    [Theory]
    [InlineData(new Key[0], 1)]
    [InlineData(new[] { Key.LeftShift }, 0.5f)]
    [InlineData(new[] { Key.Digit3 }, 0.3f)]
    [InlineData(new[] { Key.Digit3, Key.LeftShift }, 0.15f)]
    [InlineData(new[] { Key.Digit3, Key.Digit0 }, 1)]
    public void The_keys_steer_a_direction_propulsion_relative_to_the_camera_at_the_chosen_step(Key[] keys, float length)
    {
        var (character, view) = DirectionReader();
        // The speed keys go in before W, so the step is already chosen when movement starts. Shift
        // alone is held, since it acts while down, whereas a digit's choice outlasts its tap.
        foreach (var key in keys)
            Press(key, hold: key == Key.LeftShift);

        Press(Key.W, hold: true);

        // The view is yawed by 90 degrees, so its forward is the world's +x and W has to give a
        // vector to the right.
        Near.Equal(Vector3.Right * length, character.InputMove01!.Value);
        Assert.Equal(view.Forward, character.InputFaceDirection);
    }

    [Fact]
    public void Left_alt_switches_the_direction_readers_facing_off_and_back_on()
    {
        var (character, view) = DirectionReader();
        Press(Key.W, hold: true);

        // Alt is tapped, not held: one tap turns the facing off and the next turns it on, while W
        // stays down throughout.
        Press(Key.LeftAlt);
        Assert.Null(character.InputFaceDirection);
        Press(Key.LeftAlt);
        Assert.Equal(view.Forward, character.InputFaceDirection);

        _test.Host.Input.ReportKey(Key.W, false);
        _test.Step();
        // Letting go of the keys gives a zero move rather than null, and the facing is withdrawn
        // although alt last switched it on.
        Assert.Equal(Vector3.Zero, character.InputMove01);
        Assert.Null(character.InputFaceDirection);
    }

    [Fact]
    public void The_velocity_reader_scales_the_world_axes_by_their_top_speeds_and_alt_keeps_the_facing()
    {
        var view = _test.Spawn(new Blank()).Transform;
        // The pitch of 30 degrees shows that looking down does not shorten the move: the expected
        // velocity keeps its full size on the level axes.
        view.Euler = new(30, 90, 0);
        var character = _test.Spawn(new Driven());
        _test.Spawn(new InputReaderVelocity
        {
            _characterMovement = character,
            _inputMoveRelativeTo = view,
            _inputFaceDirection = view,
            MaxSpeedX = 4,
            MaxSpeedZ = 2,
        });

        Press(Key.W, hold: true);
        Press(Key.A, hold: true);
        // Seen from a view turned to +x, W points along +x and A along +z. Each world axis is
        // scaled by its own top speed, so both keys together give (4, 0, 2), and the diagonal is
        // not shortened.
        Near.Equal(new(4, 0, 2), character.TargetVelocity!.Value);

        _test.Host.Input.ReportKey(Key.W, false);
        _test.Host.Input.ReportKey(Key.A, false);
        _test.Step();
        Assert.Equal(Vector3.Zero, character.TargetVelocity);
        Assert.Null(character.InputFaceDirection);
        // Here alt is held with no movement key down, and the facing appears all the same. It is
        // the view's full forward, pitch included.
        Press(Key.LeftAlt, hold: true);
        Assert.Equal(view.Forward, character.InputFaceDirection);
    }

    [Fact]
    public void A_click_during_a_walk_ends_it_and_starts_one_to_the_new_point()
    {
        _test.Spawn(new Camera { FieldOfView = 50 });
        var surface = Scene.Active.AddCanvas("Screen").Surface(null).SceneObject;
        var clicks = surface.Add(new CameraRaycastController());
        // The box is 1 m thick and centred 5 m ahead, so its near face is at z = 4.5, where the
        // click straight ahead must land.
        _test.Spawn(new BoxCollider { Size = new Vector3(50, 50, 1) }, Vector3.Forward * 5);
        var walker = _test.Spawn(new Walker());
        _test.Spawn(new InputReaderPathfinding { _cameraRaycast = clicks, _pathfinding = walker });

        Click(640);
        _test.Step(10);
        Click(800);
        _test.Step(3);

        Assert.Equal(2, walker.Walks.Count);
        Near.Equal(new(0, 0, 4.5f), walker.Walks[0].Target);
        // Walker sets this flag only after the stop condition it was given has held. Abandoning
        // the first routine without raising its condition would leave the flag false.
        Assert.True(walker.Walks[0].Ended);
        Assert.True(walker.Walks[1].Target.X > 0.5f);
        Assert.False(walker.Walks[1].Ended);

        void Click(float x)
        {
            // Down and up are reported in separate frames, so the controller sees a whole click
            // spread over two steps.
            foreach (var action in new[] { PointerAction.Down, PointerAction.Up })
            {
                _test.Host.Input.ReportTouch(0, action, new Vector2(x, 360));
                _test.Step();
            }
        }
    }

    private (Steered, Transform) DirectionReader()
    {
        var view = _test.Spawn(new Blank()).Transform;
        view.Euler = new(0, 90, 0);
        var character = _test.Spawn(new Steered());
        _test.Spawn(new InputReaderDirection { _characterMovement = character, _inputMoveRelativeTo = view, _inputFaceDirection = view });
        return (character, view);
    }

    private void Press(Key key, bool hold = false)
    {
        _test.Host.Input.ReportKey(key, true);
        // A tap goes down and up before the frame runs, so the reader has to notice a press even
        // though the key is no longer down when it looks.
        if (!hold)
            _test.Host.Input.ReportKey(key, false);
        _test.Step();
    }

    private sealed class Steered : CharacterPropulsion_DirectionInput
    {
        public override Vector3? InputMove01 { get; set; }
        public override Vector3? InputFaceDirection { get; set; }
    }

    private sealed class Driven : CharacterPropulsionVelocityInput
    {
        public override Vector3? TargetVelocity { get; set; }
        public override Vector3? InputFaceDirection { get; set; }
        public override Vector3 CurrentVelocity => Vector3.Zero;
    }

    /// <summary>Notes each walk it is asked for; a walk lasts until its stop condition holds.</summary>
    private sealed class Walker : CharacterPathfindingBase
    {
        public List<(Vector3 Target, bool Ended)> Walks { get; } = [];

        public override IEnumerator MoveToPosition(Vector3 target, float? minDistance = null, Func<bool>? stopCondition = null)
        {
            // The index is taken before the walk is added because another walk may join the list
            // while this one waits. The list holds value tuples, so ending a walk means replacing
            // its entry.
            var walk = Walks.Count;
            Walks.Add((target, false));
            while (!stopCondition.Happened())
                yield return null;
            Walks[walk] = (target, true);
        }

        /// <summary>
        /// The chasing methods throw as soon as they are called, so a reader that used one of them
        /// for a click would fail the test.
        /// </summary>
        public override IEnumerator ChaseUntilCondition(Transform target, Func<bool>? stopCondition, float? minDistance = null, bool rotateTowardsTarget = false, float updatePeriodSec = 0.1f) => throw new NotSupportedException();

        public override IEnumerator ChaseUntilTargetReached(Transform target, float? minDistance = null, float updatePeriodSec = 0.1f, bool rotateTowardsTarget = false, Func<bool>? stopCondition = null) => throw new NotSupportedException();

        public override IEnumerator ChaseUntilTargetReached(Func<Vector3> getTargetPosition, float? minDistance = null, float updatePeriodSec = 0.1f, bool rotateTowardsTarget = false, Func<bool>? stopCondition = null) => throw new NotSupportedException();

        public override IEnumerator MoveToTarget(Transform target, Func<bool>? stopCondition, float? minDistance = null, bool rotateTowardsTarget = false) => throw new NotSupportedException();
    }
}
