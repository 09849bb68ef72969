/*
 * Checks world poses, scales and the Moved event in hierarchies that need neither a scene nor a
 * host. The tests share the setup of _parent, which stands at x = 10, is turned by 90 degrees and
 * doubles lengths. xUnit builds it anew for each test, so changes do not carry over.
 */
namespace Talmora.Tests.Engine;

public sealed class TransformTests
{
    private readonly Transform _parent = new SceneObject("parent").Transform;

    public TransformTests()
    {
        _parent.SetPose(new Vector3(10, 0, 0), Quaternion.Euler(0, 90, 0));
        _parent.LocalScale = new Vector3(2);
    }

    [Fact]
    public void World_values_follow_every_ancestor()
    {
        // The parent's scale and turn make one forward into (2, 0, 0) and one up into (0, 2, 0);
        // added to its position, they give (12, 2, 0).
        var leaf = _parent.SceneObject.AddChild("child", Vector3.Forward).AddChild("leaf", Vector3.Up).Transform;
        Near.Equal(new Vector3(12, 2, 0), leaf.Position);
        Near.Equal(Vector3.Right, leaf.Forward);

        _parent.LocalEuler = Vector3.Zero;

        Near.Equal(new Vector3(10, 2, 2), leaf.Position);
        Near.Equal(new Vector3(1, 2, 3), leaf.InverseTransformPoint(leaf.TransformPoint(new Vector3(1, 2, 3))));
        Assert.Equal(new Vector3(2), leaf.WorldScale);

        _parent.LocalScale = new Vector3(1, 3, 1);
        leaf.Parent!.LocalScale = new Vector3(0.5f);
        Assert.Equal(new Vector3(0.5f, 1.5f, 0.5f), leaf.WorldScale);

        // As the world pose is not kept, the leaf's own local scale of 1 is all that remains.
        leaf.SetParent(null, keepWorldPose: false);
        Assert.Equal(Vector3.One, leaf.WorldScale);
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_refuses_a_loop()
    {
        var child = new SceneObject("child").Transform;
        child.SetPose(new Vector3(1, 2, 3), Quaternion.Euler(10, 20, 30));

        // Under a parent that doubles lengths, a world scale of 1 requires the local scale to be
        // halved.
        child.SetParent(_parent);

        Near.Equal(new Vector3(1, 2, 3), child.Position);
        Near.Equal(Quaternion.Euler(10, 20, 30), child.Rotation);
        Near.Equal(Vector3.One, child.WorldScale);
        Assert.Throws<InvalidOperationException>(() => _parent.SetParent(child));
    }

    [Fact]
    public void Moved_is_raised_once_between_reads()
    {
        var child = _parent.SceneObject.AddChild("child").Transform;
        var moves = 0;
        child.Moved += () => moves++;

        for (var read = 0; read < 2; read++)
        {
            // A read lets the next move raise the event again. The second move after it is silent,
            // so four moves give two events.
            _ = child.Position;
            _parent.LocalPosition += Vector3.Up;
            _parent.LocalPosition += Vector3.Up;
        }

        Assert.Equal(2, moves);
    }

    [Fact]
    public void A_read_leaf_hears_every_move_above_it_however_its_branches_were_read_or_moved_to_another_parent()
    {
        var arm = _parent.SceneObject.AddChild("arm", Vector3.Forward).Transform;
        var gear = arm.SceneObject.AddChild("gear", Vector3.Up).Transform;
        var hand = arm.SceneObject.AddChild("hand", Vector3.Up).Transform;
        var finger = hand.SceneObject.AddChild("finger", Vector3.Up).Transform;
        var other = new SceneObject("other").Transform;
        var moves = 0;
        finger.Moved += () => moves++;
        (Action Change, Vector3 Finger, int Moves)[] steps =
        [
            (() => { }, new(12, 4, 0), 0),
            (() => _parent.LocalPosition += Vector3.Up, new(12, 5, 0), 1),
            (() => gear.LocalPosition += Vector3.Up, new(12, 5, 0), 1),
            (() => arm.LocalPosition += Vector3.Back, new(10, 5, 0), 2),
            (() => _ = gear.Position, new(10, 5, 0), 2),
            (() => _parent.LocalScale = Vector3.One, new(10, 3, 0), 3),
            (() => hand.SetParent(other), new(10, 3, 0), 4),
            (() => _parent.LocalPosition += Vector3.Up, new(10, 3, 0), 4),
            (() => other.LocalPosition += Vector3.Right, new(11, 3, 0), 5),
        ];

        // A row holds a change, where the finger should then be and the running total of events,
        // so the order of rows matters. Reading the position also readies the event for the next
        // row, which is why the first row changes nothing.
        foreach (var (change, at, heard) in steps)
        {
            change();
            Near.Equal(at, finger.Position);
            Assert.Equal(heard, moves);
        }
    }
}
