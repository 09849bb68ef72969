/*
 * Turns a centre, size and transform into a world-space convex box; resizing marks the collider's
 * entry reshaped.
 */
namespace Talmora.Engine.Physics;

public sealed class BoxCollider : ConvexCollider
{
    /// <summary>Full edge lengths, before the transform's scale.</summary>
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>
    /// Half extents are passed: a Size of 2 at scale 3 gives 3.
    /// </summary>
    private protected override Convex Place() =>
        Convex.Box(Transform.TransformPoint(Center), Size * Transform.WorldScale / 2, Transform.Rotation);
}
