/*
 * Tests the bot figure as built: its hit shapes, ragdoll, animation and aiming. Spawn builds a
 * figure, puts it in the active scene and steps the host once; a test then sets animator
 * parameters, lets the host run and measures bones in world space or in the gun's own space. Aim
 * adds the aiming pass for those cases that need a target. The tolerances are the specification of
 * the pose, so a change to a model, clip or rig shows up here as a distance or angle out of range.
 */
using Talmora.Bots;
using Talmora.Content;
using Talmora.Content.Models;
using Talmora.Engine.Animation;
using Talmora.Engine.Physics;

namespace Talmora.Tests.Content;

public sealed class BotFigureTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no case shares a host with
    /// another.
    /// </summary>
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    public static TheoryData<string> Looks => [.. BotLook.All.Select(look => look.Name)];

    [Theory]
    [MemberData(nameof(Looks))]
    public void Each_point_that_sight_aims_at_lies_in_a_shape_of_its_own_part(string name)
    {
        var figure = Spawn(BotLook.All.Single(look => look.Name == name));
        var parts = figure.BodyParts;
        (Transform Point, string Bone)[] aims =
        [
            (parts.Head, Bones.Head), (parts.UpperChest, Bones.Chest), (parts.LowerChest, Bones.Chest),
            (parts.LeftLeg, Bones.Left.Shin), (parts.RightLeg, Bones.Right.Shin),
        ];

        foreach (var (point, bone) in aims)
        {
            // The shape hangs on a child of the bone, hence the look at the parent's name. Single
            // also fails when a bone has two shapes.
            var shape = Assert.Single(figure.Ragdoll.Colliders, collider => collider.Transform.Parent!.Name == bone);
            // The closest point of a shape to a point inside it is that point itself, so a
            // difference means that the aim point lies outside.
            Near.Equal(point.Position, shape.ClosestPoint(point.Position), 0.001f);
            Assert.Equal(Layers.Limbs, shape.SceneObject.Layer);
        }
    }

    [Fact]
    public void Shot_dead_the_body_falls_in_one_piece_and_comes_to_rest_on_the_ground()
    {
        // The slab is 1 thick and centred at -0.5, so its top is at height 0, from which the
        // resting heights below are measured.
        _host.Spawn(new BoxCollider { Size = new(40, 1, 40) }, new Vector3(0, -0.5f, 0));
        var figure = Spawn(BotLook.Guard);
        _host.Step(5);
        // Noted while the animation still holds the body together, to show afterwards whether a
        // joint was pulled apart.
        var sockets = figure.Ragdoll.Joints.Select(joint => (joint, joint.Transform.LocalPosition)).ToList();

        // The animator goes off first, so that it does not pose the bones that the bodies now have
        // to move. A body must also stop being kinematic before the push, as forces do not move a
        // kinematic one.
        figure.Animator.Enabled = false;
        foreach (var body in figure.Ragdoll.Bodies)
        {
            body.IsKinematic = false;
            body.AddForce(new Vector3(0, 0, -2), ForceMode.VelocityChange);
        }

        _host.RunUntil(() => figure.Ragdoll.Bodies.All(body => body.IsSleeping), limitSeconds: 15);

        Assert.All(figure.Ragdoll.Bodies, body => Assert.InRange(body.CenterOfMass.Y, 0.02f, 0.45f));
        foreach (var (joint, socket) in sockets)
        {
            Near.Equal(socket, joint.Transform.LocalPosition, 0.03f);
            // Swing is how far the joint's axis has tipped from the middle of its cone, or from
            // its own unrotated axis where no cone axis is set. The 8 degrees allow for some give
            // in the solver.
            var swing = Vector3.Angle(joint.ConeAxis ?? joint.Axis, joint.Transform.LocalRotation * joint.Axis);
            Assert.InRange(swing, 0, joint.SwingLimit + 8);
        }
    }

    [Fact]
    public void Alive_the_bodies_follow_the_animation_and_the_free_hand_keeps_hold_of_the_carried_rifle()
    {
        var figure = Spawn(BotLook.Guard);
        figure.Animator.SetBool("IsMoving", true);
        figure.Animator.SetFloat("Current Velocity Z", 1.4f);
        _host.Run(1.3f);

        var hand = figure.Root.Transform.FindDescendant(Bones.Left.Hand)!;
        // Measured with the rig on, then again with it off, when the hand goes where the clip
        // alone puts it. The rig must bring the hand at least 0.1 closer: if the clip leaves it
        // 0.25 away, held may be 0.15 at most.
        var held = Vector3.Distance(figure.Aim.Support!.Position, hand.Position);
        figure.Root.Get<IkRig>()!.Enabled = false;
        _host.Step();

        Assert.InRange(held, 0, Vector3.Distance(figure.Aim.Support.Position, hand.Position) - 0.1f);
        // Relies on the order of the ragdoll's bodies: the one at index 2 must be the head's.
        Near.Equal(figure.Root.Transform.FindDescendant(Bones.Head)!.Position, figure.Ragdoll.Bodies[2].Position, 0.001f);
    }

    [Theory]
    [InlineData(BotWeapon.Pistol, 1.5f, 0.3f, 4)]
    [InlineData(BotWeapon.Pistol, -3, 1.6f, 2)]
    [InlineData(BotWeapon.Rifle, 2, 1, 6)]
    public void The_aim_lays_the_gun_on_the_target_and_the_free_hand_goes_with_it(BotWeapon weapon, float x, float y, float z)
    {
        var figure = Spawn(BotLook.Gunman with { Weapon = weapon });
        // The parameters put the figure in its fully alert combat pose, and the run gives the pose
        // and the aiming time to settle before anything is measured.
        figure.Animator.SetLayerWeight(figure.Animator.LayerIndex("Combat"), 1);
        figure.Animator.SetFloat("Alert01", 1);
        var aim = figure.Aim;
        var target = _host.Spawn(new Blank(), new Vector3(x, y, z)).Transform;
        Aim(figure, target);
        _host.Run(1);

        var muzzle = figure.Muzzle;
        Assert.InRange(Vector3.Angle(figure.Weapon.Transform.Forward, target.Position - muzzle.Position), 0, 4);
        Near.Equal(aim.LeftHandIk!.Position, figure.Root.Transform.FindDescendant(Bones.Left.Hand)!.Position, 0.04f);
    }

    /// <summary>
    /// Ready, and aimed by the pass at marks ahead and off to either side, a rifleman has the sights at his eye and the
    /// barrel on the mark, his head upright and looking along them, the butt in against his right shoulder, the right
    /// elbow bent out to the side and the left hand under the fore-end, its elbow bent below.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0.8f, 7)]
    [InlineData(true, -2.5f, 6)]
    [InlineData(true, 2, 6)]
    public void A_rifleman_holds_the_sights_at_his_eye_and_the_barrel_on_his_mark(bool aimed, float x, float z)
    {
        var figure = Spawn(BotLook.Guard);
        figure.Animator.SetLayerWeight(figure.Animator.LayerIndex("Combat"), 1);
        figure.Animator.SetFloat("Alert01", 1);
        // Without a target no aiming pass is added, so the ready pose alone must point the barrel
        // straight ahead, at a mark 20 in front of the hands.
        var mark = aimed ? new Vector3(x, 1.1f, z) : figure.Aim.HandsOrigin.Position + new Vector3(0, 0, 20);
        if (aimed)
            Aim(figure, _host.Spawn(new Blank(), mark).Transform).SetLookAt(_host.Spawn(new Blank(), mark).Transform);
        _host.Run(1.2f);

        Transform Bone(string name) => figure.Root.Transform.FindDescendant(name)!;
        var gun = figure.Weapon.Transform;
        var sight = LongGunModels.RifleLook.Sight;
        var eye = gun.InverseTransformPoint(Bone(Bones.Head).TransformPoint(new Vector3(0.032f, 0.138f, 0.1f)));
        // Dropping Z ignores how far back along the gun the eye sits; only its distance from the
        // line of sight counts, at most 0.035.
        Assert.InRange(Vector3.Distance(eye with { Z = 0 }, new Vector3(0, sight, 0)), 0, 0.035f);
        Assert.InRange(Vector3.Angle(gun.Forward, mark - figure.Muzzle.Position), 0, 5);
        var head = Bone(Bones.Head);
        Assert.InRange(Vector3.Angle(head.Forward, gun.Forward), 0, 12);
        Assert.InRange(Vector3.Angle(head.Up, gun.Up), 0, 20);

        var (shoulder, elbow, wrist) = (Bone(Bones.Right.UpperArm).Position, Bone(Bones.Right.Forearm).Position, Bone(Bones.Right.Hand).Position);
        // The angle lies between the directions of upper arm and forearm, so 0 is a straight arm
        // and a larger value a sharper bend.
        Assert.InRange(Vector3.Angle(elbow - shoulder, wrist - elbow), 45, 95);
        var chest = Bone(Bones.Chest);
        var butt = gun.TransformPoint(new Vector3(0, 0.032f, -0.4f));
        Near.Equal(chest.InverseTransformPoint(figure.Aim.HandsOrigin.Position), chest.InverseTransformPoint(butt), 0.05f);
        Assert.InRange(Vector3.Distance(butt, shoulder), 0, 0.12f);
        // Measured along the gun's own axes, so that the limits hold whichever way the figure has
        // turned to its mark.
        Assert.InRange(Vector3.Dot(elbow - shoulder, gun.Right), 0.05f, 0.3f);

        var (leftShoulder, leftElbow, leftWrist) = (Bone(Bones.Left.UpperArm).Position, Bone(Bones.Left.Forearm).Position, Bone(Bones.Left.Hand).Position);
        Assert.InRange(Vector3.Angle(leftElbow - leftShoulder, leftWrist - leftElbow), 25, 80);
        Assert.InRange(Vector3.Dot(leftWrist - leftElbow, gun.Up), 0.04f, 0.25f);
        // In the gun's space, Z is the grip's place along the barrel and Y its height, which must
        // stay at least 0.04 below the sights.
        var left = gun.InverseTransformPoint(Bone(Bones.Left.Grip).Position);
        Assert.InRange(left.Z, 0.2f, 0.42f);
        Assert.InRange(left.Y, -0.1f, sight - 0.04f);
    }

    /// <summary>
    /// Returns the pass so that a caller can also give it something to look at, as the rifleman's
    /// test does.
    /// </summary>
    private static CharacterAimIKAnimation Aim(BotFigure figure, Transform target)
    {
        var aiming = figure.Root.Add(figure.Aim.Pass(figure.Animator));
        aiming.SetAiming(target);
        return aiming;
    }

    /// <summary>
    /// The step after adding the figure lets the scene update it once, so callers do not measure a
    /// figure that has never been updated.
    /// </summary>
    private BotFigure Spawn(BotLook look)
    {
        var figure = BotFigure.Build(look);
        Scene.Active.Add(figure.Root);
        _host.Step();
        return figure;
    }
}
