namespace Talmora.Engine.Physics;

public sealed class SphereCollider : ConvexCollider
{
    /// <summary>Before the transform's scale, of which the largest axis counts.</summary>
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex Place() =>
        Convex.Sphere(Transform.TransformPoint(Center), Radius * Vector3.Abs(Transform.WorldScale).Greatest);
}
