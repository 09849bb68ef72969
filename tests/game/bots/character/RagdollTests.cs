/*
 * Checks the two components that tie an animated skeleton to a second one: a rig that copies poses
 * in a set direction, and a ragdoll that follows the animation until physics takes over. Bones are
 * blank objects spawned at a height, so which bone moved can be read from its Y. Settings go in at
 * spawn, and the host must step before their effect shows.
 */
using Talmora.Bots;
using Talmora.Engine.Physics;

namespace Talmora.Tests.Bots;

public sealed class RagdollTests : IDisposable
{
    private readonly TestHost _test = new();

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(CharacterVirtualRig.SyncMode.FromAnimatedBonesToVirtualBones, 1f, 1f)]
    [InlineData(CharacterVirtualRig.SyncMode.FromVirtualBonesToAnimatedBones, 2f, 2f)]
    public void The_rig_copies_poses_the_way_it_is_set_and_skips_a_pair_with_a_bone_missing(
        CharacterVirtualRig.SyncMode mode, float animatedAt, float virtualAt)
    {
        var (animated, twin) = (Bone(1), Bone(2));
        // The second pair has no virtual bone; it must be passed over without spoiling the copy of
        // the first. The source bone keeps its height, 1 or 2, and the other one takes it on.
        _test.Spawn(new CharacterVirtualRig { _constraints = [new(twin, animated), new(null, animated)], SyncDirection = mode });

        _test.Step();

        Assert.Equal((animatedAt, virtualAt), (animated.Position.Y, twin.Position.Y));
    }

    [Fact]
    public void Springs_hold_the_bodies_to_the_animation_until_the_ragdoll_relaxes()
    {
        var animated = Bone(1);
        var body = Bone(1).SceneObject.Add(new SphereCollider { Radius = 0.1f }).SceneObject.Add(new RigidBody { Mass = 5 });
        var ragdoll = _test.Spawn(new CharacterAnimatedRagdoll
        {
            _ragdollHierarchyHips = body.Transform,
            _constraints = [new(animated, body.Transform, body)],
        });
        var (switched, relaxed) = (0, 0);
        ragdoll._onRagdollEvent.AddListener(() => switched++);
        ragdoll._onRelaxedEvent.AddListener(() => relaxed++);
        Assert.True(body.IsKinematic);

        ragdoll.SetPhysics(true);
        // The second call changes nothing and must not raise the event again; the same goes for
        // IsRelaxed below, hence the counts of (1, 1).
        ragdoll.SetPhysics(true);
        // The target moves 0.3 m away, more than the 0.25 m allowed below, so a body that the
        // springs do not pull would fail.
        animated.Position += Vector3.Right * 0.3f;
        _test.Run(1);
        Assert.False(body.IsKinematic);
        Near.Equal(animated.Position, body.Position, 0.25f);

        ragdoll.IsRelaxed = true;
        ragdoll.IsRelaxed = true;
        _test.Run(0.5f);

        // There is no floor, so once the springs let go the body falls from about 1 m to below
        // zero.
        Assert.True(body.Position.Y < 0, $"{body.Position}");
        Assert.Equal((1, 1), (switched, relaxed));
    }

    [Fact]
    public void While_animated_the_ragdoll_bones_follow_the_animated_ones()
    {
        var (animated, twin) = (Bone(1), Bone(2));
        // The twin starts 1 m above its animated bone and the pair has no rigid body, so it can
        // only arrive by having the pose copied.
        _test.Spawn(new CharacterAnimatedRagdoll { _ragdollHierarchyHips = twin, _constraints = [new(animated, twin)] });
        animated.Rotation = Quaternion.Euler(0, 40, 0);

        _test.Run(0.1f);

        Near.Equal(animated.Position, twin.Position);
        Near.Equal(animated.Rotation, twin.Rotation);
    }

    private Transform Bone(float height) => _test.Spawn(new Blank(), at: new Vector3(0, height, 0)).Transform;
}
