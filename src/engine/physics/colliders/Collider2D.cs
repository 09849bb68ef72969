namespace Talmora.Engine.Physics;

/// <summary>A shape in the plane of x and y, whatever its z. It meets only its own kind and the queries of the plane.</summary>
public abstract class Collider2D : ConvexCollider
{
    private protected Collider2D()
    {
    }

    private protected Vector3 CenterInPlane => Transform.TransformPoint(Center) with { Z = 0 };
}
