/*
 * Builds a jointed figure out of capsules and checks that it falls believably, repeatably and
 * without coming apart. Ragdoll assembles it from nested calls to Bone, with its bodies kinematic,
 * and Kill then releases them and applies a blast. Anything about the pose must be recorded or
 * changed between those two calls.
 */
using Talmora.Engine.Physics;

namespace Talmora.Tests.Physics;

public sealed class RagdollTests : Yard
{
    [Theory]
    [InlineData(0)]
    [InlineData(400)]
    [InlineData(1200)]
    public void A_ragdoll_falls_in_one_piece_within_its_limits_and_comes_to_rest(float blast)
    {
        var field = Ground((x, z) => 0.3f * MathF.Sin(x / 2) * MathF.Sin(z / 2)).Field;
        Block(new(0, 0, 4), new(20, 30, 0.2f));
        var bodies = Ragdoll();
        var joints = bodies[0].GetAllInChildren<BallJoint>().ConvertAll(joint => (Joint: joint, joint.Transform.LocalPosition));
        // Bends one joint while the bodies are still kinematic, so the fall starts from a pose
        // other than the one built.
        joints[^2].Joint.Transform.LocalEuler = new Vector3(-40, 0, 0);

        Kill(bodies, blast);
        Test.RunUntil(() => bodies.All(body => body.IsSleeping));

        foreach (var center in bodies.Select(body => body.CenterOfMass))
            Assert.InRange(center.Y - field.HeightAt(center.X + 30, center.Z + 30), 0, 0.7f);
        // The blast comes from Z = -1 and drives the figure towards the wall at 4, which no body
        // may pass.
        Assert.All(bodies, body => Assert.True(body.Position.Z < 4));
        foreach (var (joint, socket) in joints)
        {
            Near.Equal(socket, joint.Transform.LocalPosition, 0.02f);
            // The cone is fixed in the parent's space, so the bone's axis is turned by its local
            // rotation before the two are compared. The 6 degrees allow for some give in the
            // solver.
            var swing = Vector3.Angle(joint.ConeAxis ?? joint.Axis, joint.Transform.LocalRotation * joint.Axis);
            Assert.InRange(swing, 0, joint.SwingLimit + 6);
        }
    }

    [Fact]
    public void The_same_fall_ends_the_same_way_in_another_host()
    {
        var first = Fall();
        // The first host is shut down before the second exists. The positions are then compared
        // with no tolerance.
        Test.Dispose();
        using var again = new RagdollTests();

        Assert.Equal(first, again.Fall());
    }

    [Fact]
    public void A_limb_hangs_on_a_kinematic_body_and_drops_when_the_joint_goes()
    {
        var hook = Test.Spawn(new RigidBody { IsKinematic = true });
        var limb = Body(new SphereCollider { Radius = 0.1f }, Vector3.Down, new() { Drag = 3 });
        // The anchor is 1 above the limb's centre, which puts it at the hook's centre.
        var joint = limb.SceneObject.Add(new BallJoint { ConnectedBody = hook, Anchor = Vector3.Up });
        Test.Run(1);

        hook.MovePosition(new Vector3(0.5f, 0, 0));
        Test.Run(4);
        Near.Equal(new Vector3(0.5f, -1, 0), limb.Position, 0.1f);

        joint.DestroyComponent();
        Test.Run(1);
        Assert.True(limb.Position.Y < -2);
    }

    private static void Kill(List<RigidBody> bodies, float blast)
    {
        var mass = bodies.Sum(body => body.Mass);
        foreach (var body in bodies)
        {
            body.IsKinematic = false;
            // Sharing the impulse by mass gives light and heavy bones the same speed at equal
            // strength of blast. Releasing the body comes first, since a blast does not move a
            // kinematic one.
            body.AddExplosionForce(blast * body.Mass / mass, new Vector3(0.3f, 0, -1), 6, 1, ForceMode.Impulse);
        }
    }

    private static List<RigidBody> Ragdoll()
    {
        var root = new SceneObject("Bot");
        var hips = Bone(root, new(0, 1, 0), 0.15f, 0.14f, 12, 0);
        var chest = Bone(hips, new(0, 0.15f, 0), 0.35f, 0.15f, 18, 25);
        Bone(chest, new(0, 0.4f, 0), 0.22f, 0.1f, 5, 35);
        foreach (var side in new[] { -1, 1 })
        {
            // The inner call makes the upper bone and the outer one hangs the lower bone from its
            // end.
            Bone(Bone(chest, new(side * 0.24f, 0.32f, 0), -0.3f, 0.05f, 3, 85), new(0, -0.3f, 0), -0.35f, 0.04f, 2, 55, bend: -55);
            Bone(Bone(hips, new(side * 0.1f, -0.05f, 0), -0.45f, 0.075f, 8, 55), new(0, -0.45f, 0), -0.47f, 0.06f, 5, 50, bend: 50);
        }

        // The figure joins the scene complete. Callers rely on the hips coming first in the list.
        return Scene.Active.Add(root).GetAllInChildren<RigidBody>();
    }

    private static SceneObject Bone(
        SceneObject parent, Vector3 at, float length, float radius, float mass, float swing, float bend = 0)
    {
        // The sign of the length gives the direction: -0.45 makes a capsule 0.45 high, centred
        // 0.225 below its joint. A length of zero would leave no axis.
        var (bone, axis) = (parent.AddChild("Bone", at), Vector3.Up * MathF.Sign(length));
        bone.Add(new CapsuleCollider { Center = Vector3.Up * length / 2, Height = MathF.Abs(length), Radius = radius });
        bone.Add(new RigidBody { IsKinematic = true, Mass = mass });
        // Tilting the cone by its own limit makes a hinge-like joint: with a bend of -55 and a
        // limit of 55, the straight limb is at the cone's edge and can fold one way, up to 110
        // degrees.
        var coneAxis = Quaternion.Euler(bend, 0, 0) * axis;
        // The hips hang from a root without a body, so they get no joint.
        if (parent.Get<RigidBody>() is { } connected)
            bone.Add(new BallJoint { ConnectedBody = connected, Axis = axis, ConeAxis = coneAxis, SwingLimit = swing });
        return bone;
    }

    private List<Vector3> Fall()
    {
        Floor();
        var bodies = Ragdoll();
        Kill(bodies, 400);
        // Runs for a fixed time rather than until sleep, so both falls are compared at the same
        // moment.
        Test.Run(3);
        return [.. bodies.Select(body => body.Position)];
    }
}
