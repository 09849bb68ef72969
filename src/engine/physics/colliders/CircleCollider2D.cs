namespace Talmora.Engine.Physics;

public sealed class CircleCollider2D : Collider2D
{
    /// <summary>Before the transform's scale, of which the larger axis counts.</summary>
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex Place() =>
        Convex.Sphere(CenterInPlane, Radius * Vector3.Abs(Transform.WorldScale with { Z = 0 }).Greatest);
}
