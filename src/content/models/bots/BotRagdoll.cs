using Talmora.Engine.Physics;

namespace Talmora.Content.Models;

/// <summary>
/// A body and a shape for each part of a person, jointed at the person's joints. The bodies are kinematic, so they follow
/// the animation and their shapes take hits; at death they are set free and fall within the joints' limits.
/// </summary>
public static class BotRagdoll
{
    /// <summary>The parts, with their shapes in the bone's own space and their share of 75 kg.</summary>
    private static IEnumerable<Part> Parts()
    {
        yield return new(Bones.Hips, null, 12, Capsule((0, 0.04f, 0), 0.13f, 0.36f, Axis.X));
        yield return new(Bones.Chest, Bones.Hips, 20, Box((0, 0.23f, 0), (0.36f, 0.44f, 0.24f)))
        {
            Axis = Vector3.Up,
            Swing = 32,
            Twist = 28,
        };
        yield return new(Bones.Head, Bones.Chest, 5, Sphere((0, 0.11f, 0.01f), 0.11f)) { Axis = Vector3.Up, Swing = 42, Twist = 50 };
        foreach (var side in (BodySide[])[Bones.Left, Bones.Right])
        {
            // A limp arm stays below the shoulder: some 70° out to the side, 80° forward, 30° back and 30° across the chest.
            yield return new(side.UpperArm, Bones.Chest, 2.5f, Capsule((0, -0.14f, 0), 0.055f, 0.34f))
            {
                Cone = new Vector3(side.Sign * 0.3f, -0.85f, 0.4f),
                Swing = 58,
                Twist = 35,
            };
            // The cone lies about the elbow's forward bend, from straight to some 120°.
            yield return new(side.Forearm, side.UpperArm, 1.8f, Capsule((0, -0.12f, 0), 0.045f, 0.3f))
            {
                Cone = Quaternion.Euler(-62, 0, 0) * Vector3.Down,
                Swing = 60,
                Twist = 12,
            };
            yield return new(side.Thigh, Bones.Hips, 8, Capsule((0, -0.2f, 0), 0.075f, 0.48f))
            {
                Cone = Quaternion.Euler(-30, 0, 0) * Vector3.Down,
                Swing = 58,
                Twist = 20,
            };
            yield return new(side.Shin, side.Thigh, 4, Capsule((0, -0.19f, 0), 0.06f, 0.44f))
            {
                Cone = Quaternion.Euler(62, 0, 0) * Vector3.Down,
                Swing = 64,
                Twist = 8,
            };
        }
    }

    /// <summary>The hands and feet have shapes but no bodies: each moves with the bone above it.</summary>
    private static IEnumerable<(string Bone, Func<SceneObject, Collider> Shape)> Ends() =>
        new[] { Bones.Left, Bones.Right }.SelectMany(side => new (string, Func<SceneObject, Collider>)[]
        {
            (side.Hand, Sphere((0, -0.075f, 0), 0.05f)),
            (side.Foot, Box((0, -0.045f, 0.045f), (0.1f, 0.09f, 0.25f))),
        });

    /// <summary>Adds the bodies, shapes and joints under a person, kinematic and on the given layer.</summary>
    public static BotRagdollParts Add(SceneObject person, int layer)
    {
        Dictionary<string, RigidBody> bodies = [];
        List<Collider> colliders = [];
        List<BallJoint> joints = [];
        foreach (var part in Parts())
        {
            var bone = Bone(person, part.Bone);
            colliders.Add(part.Shape(Shapes(bone, layer)));
            var body = bodies[part.Bone] = bone.Add(new RigidBody { IsKinematic = true, Mass = part.Mass, Drag = 0.05f, AngularDrag = 0.6f });
            if (part.Parent is { } parent)
            {
                joints.Add(bone.Add(new BallJoint
                {
                    ConnectedBody = bodies[parent],
                    Axis = part.Axis,
                    ConeAxis = part.Cone,
                    SwingLimit = part.Swing,
                    TwistLimit = part.Twist,
                }));
            }
        }

        foreach (var (name, shape) in Ends())
            colliders.Add(shape(Shapes(Bone(person, name), layer)));
        return new BotRagdollParts([.. bodies.Values], colliders, joints);
    }

    /// <summary>Shapes sit on a child of the bone, so that a mesh and a shape never share an object.</summary>
    private static SceneObject Shapes(SceneObject bone, int layer)
    {
        var holder = bone.AddChild(bone.Name + " Shape");
        holder.Layer = layer;
        return holder;
    }

    private static SceneObject Bone(SceneObject person, string name) =>
        person.Transform.FindDescendant(name)?.SceneObject ?? throw new ArgumentException($"{person} has no {name}");

    private static Func<SceneObject, Collider> Capsule(Xyz centre, float radius, float height, Axis axis = Axis.Y) =>
        holder => holder.Add(new CapsuleCollider { Center = centre.Vector, Radius = radius, Height = height, Axis = axis });

    private static Func<SceneObject, Collider> Sphere(Xyz centre, float radius) =>
        holder => holder.Add(new SphereCollider { Center = centre.Vector, Radius = radius });

    private static Func<SceneObject, Collider> Box(Xyz centre, Xyz size) =>
        holder => holder.Add(new BoxCollider { Center = centre.Vector, Size = size.Vector });

    private sealed record Part(string Bone, string? Parent, float Mass, Func<SceneObject, Collider> Shape)
    {
        public Vector3 Axis { get; init; } = Vector3.Down;
        public Vector3? Cone { get; init; }
        public float Swing { get; init; } = 45;
        public float Twist { get; init; } = 20;
    }
}

/// <summary>What <see cref="BotRagdoll.Add"/> made: the bodies from the hips out, every shape, and the joints.</summary>
public sealed record BotRagdollParts(IReadOnlyList<RigidBody> Bodies, IReadOnlyList<Collider> Colliders, IReadOnlyList<BallJoint> Joints);
