/*
 * Checks the pose an Animator writes to its bones, from single clips through blends and layers to
 * root motion. Each test spawns a Puppet with a graph, advances the host and then reads the
 * transforms, since a change of graph or parameter shows only after a step. The expected values
 * build on the puppet's rest pose, with the head at (0, 1, 0) and the hand at (0, 0, 0.8).
 */
using Talmora.Engine.Animation;

namespace Talmora.Tests.Animation;

public sealed class AnimatorPoseTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_clip_passes_through_its_keys_from_the_rest_pose_and_holds_the_last()
    {
        // Poses are offsets from rest: the head rises from 1 to 2, and a yaw of 90 swings the hand
        // to (0.8, 0, 0). The puppet has no Tail, so a bone that is not found must do no harm.
        var raised = Pose.Rest.Shift("Head", y: 1).Turn("Arm", yaw: 90).Scale("Hand", 2).Turn("Tail", 5);
        // Between the equal keys at 0.25 and 0.5 the pose must hold still, which is read at 0.4. A
        // second shift of the head replaces the first, so the last key puts it at 1 + 3 = 4, not
        // 5.
        var clip = ClipBuilder.Once(1).Key(0, Pose.Rest).Key(0.25f, raised).Key(0.5f, raised).Key(1, raised.Shift("Head", y: 3));
        var puppet = Puppet.Spawn(_host, AnimationGraph.Of(clip.Build()));

        _host.Run(0.4f);
        Near.Equal(new Vector3(0, 2, 0), puppet["Head"].Position);
        Near.Equal(new Vector3(0.8f, 0, 0), puppet["Hand"].Position);
        Near.Equal(new Vector3(2), puppet["Hand"].LocalScale);

        _host.Run(2);
        Near.Equal(new Vector3(0, 4, 0), puppet["Head"].Position);

        // The new clip says nothing of the arm, which must return to rest and not keep the old
        // clip's turn.
        puppet.Animator.Graph = AnimationGraph.Of(Puppet.HeadAt(1));
        _host.Step();
        Near.Equal(new Vector3(1, 1, 0), puppet["Head"].Position);
        Near.Equal(Quaternion.Identity, puppet["Arm"].Rotation);
    }

    [Fact]
    public void Bones_beneath_another_animator_are_left_to_it()
    {
        var puppet = Puppet.Spawn(_host, AnimationGraph.Of(AnimationClip.Still(Pose.Rest.Turn("Arm", 10).Turn("Hand", 10))));
        // The arm carries the second animator but is itself still posed by the outer one. Only
        // what lies below it changes hands.
        puppet["Arm"].SceneObject.Add(new Animator());

        _host.Step();

        Near.Equal(Quaternion.Euler(10, 0, 0), puppet["Arm"].LocalRotation);
        Near.Equal(Quaternion.Identity, puppet["Hand"].LocalRotation);
    }

    [Fact]
    public void A_looping_spin_turns_evenly_across_its_seam()
    {
        var spin = ClipBuilder.Loop(1).Keys(8, phase => Pose.Rest.Turn("Head", yaw: 360 * phase));
        var puppet = Puppet.Spawn(_host, AnimationGraph.Of(spin.Build()));

        for (var frame = 1; frame < 130; frame++)
        {
            _host.Step();
            // A step is a sixtieth of a second, so a turn in one second makes 6 degrees a frame.
            // The 129 frames cross the seam at 60 and 120.
            Near.Equal(Quaternion.Euler(0, 6 * frame, 0), puppet["Head"].Rotation, degrees: 1);
        }
    }

    [Theory]
    [InlineData("line", -5, 0, 0)]
    [InlineData("line", 2, 0, 15)]
    [InlineData("line", 9, 0, 20)]
    [InlineData("plane", 0, 1, 20)]
    [InlineData("plane", 0.5f, 0, 5)]
    [InlineData("plane", 4, 4, 15)]
    [InlineData("choice", 4, 0, 10)]
    public void Blends_weigh_their_clips_by_parameters(string kind, float x, float y, float expected)
    {
        var (a, b, c) = (Puppet.HeadAt(0), Puppet.HeadAt(10), Puppet.HeadAt(20));
        // The line's points are listed out of order yet weigh by value: 2 lies midway between 1
        // and 3, giving 15, and beyond the ends the end clip holds. On the plane (4, 4) comes back
        // to the middle of the edge between b and c, also 15. The choice wraps, so 4 among three
        // clips takes the second.
        Motion motion = kind switch
        {
            "line" => new LineBlend("X", (3, c), (0, a), (1, b)),
            "plane" => new PlaneBlend("X", "Y", (0, 0, a), (1, 0, b), (0, 1, c)),
            _ => new ClipChoice("X", a, b, c),
        };
        var puppet = Puppet.Spawn(_host, new AnimationGraph(
            [GraphParameter.Float("X", x), GraphParameter.Float("Y", y)], new GraphLayer("Base", new GraphState("Mix", motion))));

        _host.Step();

        Assert.Equal(expected, puppet["Head"].Position.X, 0.001f);
    }

    [Fact]
    public void Layers_override_within_their_mask_add_on_top_and_drive_parameters()
    {
        static GraphState Holding(Pose pose) => new("Hold", AnimationClip.Still(pose));
        // At half weight Combat brings the arm from 20 to 40 and Grip to 0.5. Its head turn is
        // masked out, so the head has 10 from Base plus 5 from Impact. The topmost state has no
        // motion and must leave the pose beneath as it is.
        var puppet = Puppet.Spawn(_host, new AnimationGraph(
            [GraphParameter.Float("Grip")],
            new GraphLayer("Base", Holding(Pose.Rest.Turn("Arm", yaw: 20).Turn("Head", yaw: 10))),
            new GraphLayer("Combat", Holding(Pose.Rest.Turn("Arm", yaw: 60).Turn("Head", yaw: 90).Drive("Grip", 1))) { Mask = ["Arm"] },
            new GraphLayer("Impact", Holding(Pose.Rest.Turn("Head", yaw: 5))) { IsAdditive = true },
            new GraphLayer("Empty", new GraphState("None", null))));

        puppet.Animator.SetLayerWeight(puppet.Animator.LayerIndex("Combat"), 0.5f);
        _host.Step();

        Near.Equal(Quaternion.Euler(0, 40, 0), puppet["Arm"].Rotation);
        Near.Equal(Quaternion.Euler(0, 15, 0), puppet["Head"].Rotation);
        Assert.Equal(0.5f, puppet.Animator.GetFloat("Grip"));
        Assert.Equal(-1, puppet.Animator.LayerIndex("Patrol"));
    }

    [Fact]
    public void Root_motion_moves_the_object_unless_a_receiver_takes_it()
    {
        // 0.8 in a loop of 0.4 seconds makes 2 a second, and the object's facing turns that from
        // forward to right.
        var puppet = Puppet.Spawn(_host, AnimationGraph.Of(ClipBuilder.Loop(0.4f).Travels(Vector3.Forward * 0.8f).Build()));
        puppet.Animator.AppliesRootMotion = true;
        puppet.Transform.Forward = Vector3.Right;

        _host.Run(1);
        // From here on the object stays at 2, and the 1 travelled in the next half second goes to
        // the receiver instead.
        var receiver = puppet.SceneObject.Add(new Odometer());
        _host.Run(0.5f);

        Near.Equal(new Vector3(2, 0, 0), puppet.Transform.Position);
        Near.Equal(new Vector3(1, 0, 0), receiver.Total);
        Near.Equal(new Vector3(2, 0, 0), puppet.Animator.Velocity);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Only_an_unscaled_animator_plays_while_time_stands_still(bool unscaled, float expected)
    {
        var clip = ClipBuilder.Once(0.5f).Key(0, Pose.Rest).Key(0.5f, Pose.Rest.Shift("Head", 1)).Build();
        var puppet = Puppet.Spawn(_host, AnimationGraph.Of(clip));
        puppet.Animator.UsesUnscaledTime = unscaled;
        GameTime.Scale = 0;

        _host.Run(1);

        Assert.Equal(expected, puppet["Head"].Position.X);
    }

    private sealed class Odometer : Component, IRootMotionReceiver
    {
        public Vector3 Total { get; private set; }

        public void OnRootMotion() => Total += Require<Animator>().DeltaPosition;
    }
}
