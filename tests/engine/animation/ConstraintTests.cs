/*
 * Checks what adjusts bones after animation: the weighted arm rig, the body pass with its
 * receivers, and constraints that follow a bone. Each test sets goals or sources, steps the host
 * and reads the result in world space. The arm starts at the origin with two parts of length 0.5,
 * so its reach is 1 and the resting hand is at (0, 0, 0.8).
 */
using Talmora.Engine.Animation;

namespace Talmora.Tests.Animation;

public sealed class ConstraintTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 0.6f, 0.6f, 0)]
    [InlineData(1, 5, 1, 0)]
    [InlineData(0.5f, 0.6f, 0.3f, 0.4f)]
    public void A_rig_brings_the_hand_as_far_as_weight_and_reach_allow_and_lets_go(float weight, float targetX, float x, float z)
    {
        var puppet = Puppet.Spawn(_host, null);
        var (target, hint) = (Marker(new(targetX, 0, 0)), Marker(new(0, 1, 0)));
        // A target at 5 is out of reach and leaves the hand at 1. Half weight puts it midway
        // between (0, 0, 0.8) and (0.6, 0, 0), at (0.3, 0, 0.4).
        var rig = puppet.SceneObject.Add(new IkRig { Arms = [new TwoBoneArm(puppet["Hand"], target, hint)], Weight = weight });

        _host.Step(10);
        Near.Equal(new Vector3(x, 0, z), puppet["Hand"].Position);

        rig.Weight = 0;
        _host.Step();
        Near.Equal(new Vector3(0, 0, 0.8f), puppet["Hand"].Position);
    }

    [Fact]
    public void A_rig_told_to_takes_its_weight_from_what_the_clip_drives()
    {
        var hold = AnimationClip.Still(Pose.Rest.Drive("Grip", 0.5f));
        // The clip drives Grip to 0.5, so the rig must read the parameter after the animator has
        // written it in order to reach halfway.
        var puppet = Puppet.Spawn(_host, new([GraphParameter.Float("Grip")], new GraphLayer("Base", new GraphState("Hold", hold))));
        var (target, hint) = (Marker(new(0.6f, 0, 0)), Marker(new(0, 1, 0)));
        puppet.SceneObject.Add(new IkRig { Arms = [new TwoBoneArm(puppet["Hand"], target, hint)], WeightParameter = "Grip" });

        _host.Step(10);

        Near.Equal(new Vector3(0.3f, 0, 0.4f), puppet["Hand"].Position);
    }

    [Fact]
    public void The_pass_bends_the_elbow_to_its_hint_limits_the_look_and_forgets_its_goals()
    {
        var puppet = Puppet.Spawn(_host, AnimationGraph.Of(Puppet.HeadAt(0)));
        puppet.SceneObject.Add(new BodyIk { Head = puppet["Head"], LeftHandBone = puppet["Hand"], RightHandBone = puppet["Hand"] });
        var aimer = puppet.SceneObject.Add(new Aimer());

        _host.Step(3);
        // With the hand at 0.6 the elbow is 0.3 along and, by 0.5² - 0.3² = 0.4², stands out 0.4
        // towards the hint.
        Near.Equal(new Vector3(0.4f, 0, 0.3f), puppet["Forearm"].Position);
        Near.Equal(Quaternion.Euler(0, 0, 45), puppet["Hand"].Rotation);
        // The look goal is about 101 degrees to the side of the head, which stops at 70.
        Near.Equal(Quaternion.Euler(0, 70, 0), puppet["Head"].Rotation);

        // Goals last for one pass only, so without a receiver to set them again the arm and head
        // go back to the clip's pose.
        aimer.Enabled = false;
        _host.Step();
        Near.Equal(new Vector3(0, -0.3f, 0.4f), puppet["Forearm"].Position);
        Near.Equal(Quaternion.Identity, puppet["Head"].Rotation);

        // One that comes later takes part as well.
        puppet.SceneObject.Add(new Aimer());
        _host.Step(3);
        Near.Equal(Quaternion.Euler(0, 70, 0), puppet["Head"].Rotation);
    }

    [Fact]
    public void Constraints_follow_an_animated_source_in_the_same_frame()
    {
        // The constraints are spawned before the puppet, so they must run after its animator
        // whatever the spawn order, or they would lag a frame.
        var (placed, turned) = (_host.Spawn(new PositionConstraint { Offset = Vector3.Up }), _host.Spawn(new RotationConstraint()));
        var puppet = Puppet.Spawn(_host, AnimationGraph.Of(AnimationClip.Still(Pose.Rest.Shift("Head", 2).Turn("Head", 30))));
        placed.Source = turned.Source = puppet["Head"];

        _host.Step();

        Near.Equal(new Vector3(2, 2, 0), placed.Transform.Position);
        Near.Equal(Quaternion.Euler(30, 0, 0), turned.Transform.Rotation);
    }

    private Transform Marker(Vector3 at) => _host.Spawn(new Blank(), at).Transform;

    private sealed class Aimer : Component, IIkPassReceiver
    {
        public void OnIkPass(BodyIk ik)
        {
            (ik.LookAtPosition, ik.LookAtWeight) = (new Vector3(5, 1, -1), 1);
            (ik.RightHand.Position, ik.RightHand.PositionWeight) = (new Vector3(0, 0, 0.6f), 1);
            (ik.RightHand.Rotation, ik.RightHand.RotationWeight) = (Quaternion.Euler(0, 0, 45), 1);
            (ik.RightHand.Hint, ik.RightHand.HintWeight) = (Vector3.Right, 1);
        }
    }
}
