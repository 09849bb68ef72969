using System.Runtime.CompilerServices;

namespace Talmora.Engine.Physics;

/// <summary>The ground. The field's origin lies at the object's position. A character found beneath it is put back on top.</summary>
public sealed class HeightFieldCollider : SurfaceCollider
{
    private static readonly ConditionalWeakTable<HeightField, TriangleTree> Trees = [];

    [Authored] public HeightField Field { get; init; } = null!;

    private protected override Bounds LocalBounds => Field.Bounds;

    /// <summary>How far a point lies beneath the ground; 0 when it is above or beside it.</summary>
    internal float DepthOf(Vector3 point)
    {
        var local = Transform.InverseTransformPoint(point);
        var depth = Field.Covers(local.X, local.Z) ? Field.HeightAt(local.X, local.Z) - local.Y : 0;
        return MathF.Max(depth, 0) * Transform.WorldScale.Y;
    }

    private protected override TriangleTree FindTree() =>
        Trees.GetValue(Field, static field => new TriangleTree(field.Triangulate()));
}
