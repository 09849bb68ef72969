/*
 * Checks how CharacterAimIKAnimation sets the goals and weights of BodyIk for the head and both
 * hands. The constructor builds a small figure out of bare transforms, with a still pose so that
 * the animation itself moves nothing. Each test sets a look or aim target, runs some frames and
 * reads what the latest pass left in BodyIk. Weights of the hands change over time, so a test has
 * to run long enough before it compares them.
 */
using Talmora.Bots;
using Talmora.Engine.Animation;

namespace Talmora.Tests.Bots;

public sealed class AimIkTests : IDisposable
{
    private readonly TestHost _test = new();
    private readonly BodyIk _ik;
    private readonly CharacterAimIKAnimation _aim;
    private readonly Transform _target;

    public AimIkTests()
    {
        var animator = _test.Spawn(new Animator { Graph = AnimationGraph.Of(AnimationClip.Still(Pose.Rest)) });
        var body = animator.SceneObject;
        Transform Part(string name, Vector3 at) => body.AddChild(name, at).Transform;
        // Each arm hangs straight down from a shoulder at 1.4, which puts the hand 0.6 below it.
        Transform Arm(float side) => body.AddChild("Shoulder", new Vector3(side * 0.2f, 1.4f, 0))
            .AddChild("Elbow", new Vector3(0, -0.3f, 0)).AddChild("Hand", new Vector3(0, -0.3f, 0)).Transform;
        _ik = body.Add(new BodyIk { Head = Part("Head", new Vector3(0, 1.7f, 0)), LeftHandBone = Arm(-1), RightHandBone = Arm(1) });
        // Both grips are children of this root, so placing and turning the root moves the hands'
        // goals with it.
        var root = Part("Aim root", Vector3.Zero);
        _aim = body.Add(new CharacterAimIKAnimation
        {
            _animator = animator,
            _handsOrigin = Part("Shoulders", new Vector3(0, 1.4f, 0)),
            _aimingIkRoot = root,
            _leftHandIk = root.SceneObject.AddChild("Left grip", new Vector3(-0.1f, 0, 0.2f)).Transform,
            _leftHint = Part("Left elbow", new Vector3(-0.4f, 1.2f, 0)),
            _rightHandIk = root.SceneObject.AddChild("Right grip", new Vector3(0.1f, 0, 0)).Transform,
            _rightHint = Part("Right elbow", new Vector3(0.4f, 1.2f, 0)),
            _maxIkWeight = 0.6f,
        });
        _target = _test.Spawn(new Blank(), at: new Vector3(0, 1.4f, 5)).Transform;
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_hands_fade_onto_the_aim_line_and_off_it_while_the_head_turns_at_once()
    {
        _aim.SetLookAt(_target);
        _aim.SetAiming(_target);
        _test.Run(0.15f);
        // The hand's weight grows by 2 a second: 0.15 s gives 0.3, and the limit of 0.6 is reached
        // after 0.3 s.
        Assert.Equal((1, 0.3f), Pass(), Close);
        _test.Run(0.3f);
        Assert.Equal((1, 0.6f), Pass(), Close);

        _aim.SetLookAt(null);
        _aim.SetAiming(null);
        _test.Run(0.1f);
        // It fades at the same rate, from 0.6 to 0.4 in 0.1 s, while the head's weight drops to 0
        // without a fade.
        Assert.Equal((0, 0.4f), Pass(), Close);
        _test.Run(0.3f);

        Assert.Equal((0, 0), Pass(), Close);
    }

    [Fact]
    public void The_aim_root_stands_on_the_line_towards_the_target_and_faces_it()
    {
        _target.Position = new Vector3(5, 1.4f, 0);
        _aim.SetAiming(_target);
        _test.Run(1);

        // The root stands 0.5 from the shoulders, which are at (0, 1.4, 0), in the direction of
        // the target.
        Near.Equal(new Vector3(0.5f, 1.4f, 0), _aim._aimingIkRoot.Position);
        Near.Equal(Vector3.Right, _aim._aimingIkRoot.Forward);
        Near.Equal(_aim._leftHandIk!.Position, _ik.LeftHand.Position);
        Near.Equal(_aim._rightHint!.Position, _ik.RightHand.Hint);
    }

    [Fact]
    public void A_switched_off_goal_lets_its_hand_go_but_the_right_hand_s_place_still_pulls()
    {
        _aim.SetLookAt(_target);
        _aim.SetAiming(_target);
        _test.Run(1);
        // The right elbow's hint is the one goal left on, so that its weight can be told apart
        // from the others.
        foreach (var goal in new[] { _aim._leftHandIk!, _aim._rightHandIk!, _aim._leftHint!, _target })
            goal.SceneObject.SetActive(false);
        // One frame is enough, as a goal that is switched off loses its weight without a fade.
        _test.Step();

        Assert.Equal((0, 0, 0), (_ik.LeftHand.PositionWeight, _ik.LeftHand.RotationWeight, _ik.LeftHand.HintWeight));
        // The right hand loses only its rotation. Its position keeps the full weight although the
        // grip is off.
        Assert.Equal((0.6f, 0, 0.6f), (_ik.RightHand.PositionWeight, _ik.RightHand.RotationWeight, _ik.RightHand.HintWeight));
        Assert.Equal(0, _ik.LookAtWeight);
    }

    /// <summary>
    /// Serves as the comparer for the pairs of weights, which depend on the exact number of frames
    /// run.
    /// </summary>
    private static bool Close((float, float) a, (float, float) b) =>
        MathF.Abs(a.Item1 - b.Item1) < 0.02f && MathF.Abs(a.Item2 - b.Item2) < 0.02f;

    /// <summary>The head's weight and the left hand's, in the latest pass.</summary>
    private (float Look, float Hand) Pass() => (_ik.LookAtWeight, _ik.LeftHand.PositionWeight);
}
