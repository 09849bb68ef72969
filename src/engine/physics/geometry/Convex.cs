using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Talmora.Engine.Physics;

internal enum ConvexKind : byte
{
    /// <summary>All that lies within a radius of a segment. A sphere is one whose segment has no length.</summary>
    Capsule,
    Box,
    Triangle,
}

/// <summary>A convex shape placed in the world. Every collider is made of one or many, and every test is between two.</summary>
internal readonly struct Convex : ISupportMappable
{
    private readonly Vector3 _a;
    private readonly Vector3 _b;
    private readonly Vector3 _c;

    private Convex(ConvexKind kind, Vector3 a, Vector3 b, Vector3 c = default, Quaternion rotation = default, float radius = 0) =>
        (Kind, _a, _b, _c, Rotation, Radius) = (kind, a, b, c, rotation, radius);

    public ConvexKind Kind { get; }

    /// <summary>A capsule's; 0 for the others.</summary>
    public float Radius { get; }

    /// <summary>A box's.</summary>
    public Quaternion Rotation { get; }

    /// <summary>A box's.</summary>
    public Vector3 HalfSize => _b;

    /// <summary>A capsule's.</summary>
    public Segment Core => new(_a, _b);

    public Triangle Corners => new(_a, _b, _c);

    public Vector3 Center => Kind switch
    {
        ConvexKind.Capsule => (_a + _b) / 2,
        ConvexKind.Box => _a,
        _ => (_a + _b + _c) / 3,
    };

    public Bounds Bounds => Kind switch
    {
        ConvexKind.Capsule => new Bounds(Vector3.Min(_a, _b), Vector3.Max(_a, _b)).Grown(Radius),
        ConvexKind.Box => new Bounds(-_b, _b).Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = _a }),
        _ => new Bounds(_a, _a).Including(_b).Including(_c),
    };

    /// <summary>The radius of the largest sphere that fits inside.</summary>
    public float InnerRadius => Kind == ConvexKind.Box ? _b.Least : Radius;

    public static Convex Point(Vector3 point) => Sphere(point, 0);

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static Convex Capsule(Vector3 start, Vector3 end, float radius) => new(ConvexKind.Capsule, start, end, radius: radius);

    public static Convex Box(Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        new(ConvexKind.Box, center, Vector3.Abs(halfSize), rotation: rotation);

    public static Convex Of(in Triangle triangle) => new(ConvexKind.Triangle, triangle.A, triangle.B, triangle.C);

    public Convex Moved(Vector3 offset) =>
        new(Kind, _a + offset, Kind == ConvexKind.Box ? _b : _b + offset, _c + offset, Rotation, Radius);

    /// <summary>A box or capsule with a layer peeled off.</summary>
    public Convex Shrunk(float depth) =>
        Kind == ConvexKind.Box ? Box(_a, _b - new Vector3(depth), Rotation) : Capsule(_a, _b, Radius - depth);

    /// <summary>The point that lies furthest in a direction.</summary>
    public Vector3 Furthest(Vector3 direction) => Kind switch
    {
        ConvexKind.Capsule => Further(_a, _b, direction) + direction.Normalized * Radius,
        ConvexKind.Box => _a + Rotation * Vector3.CopySign(_b, Rotation.Inverted * direction),
        _ => Further(Further(_a, _b, direction), _c, direction),
    };

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = Center;

    private static Vector3 Further(Vector3 a, Vector3 b, Vector3 direction) => Vector3.Dot(a - b, direction) >= 0 ? a : b;
}
