namespace Talmora.Engine.Physics;

public sealed class SphereCollider : ConvexCollider
{
    /// <summary>Before the transform's scale, of which the largest axis counts.</summary>
    public float Radius { get; set; } = 0.5f;

    private protected override Convex Place()
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        return Convex.Sphere(Transform.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
