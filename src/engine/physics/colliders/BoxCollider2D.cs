namespace Talmora.Engine.Physics;

public sealed class BoxCollider2D : Collider2D
{
    /// <summary>Full edge lengths, before the transform's scale.</summary>
    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    private protected override Convex Place()
    {
        // Deep enough that the shortest way out of it lies in the plane.
        var half = Size * Transform.WorldScale.XY / 2;
        return Convex.Box(CenterInPlane, half.WithZ(half.Length()), Quaternion.Euler(0, 0, Transform.Euler.Z));
    }
}
