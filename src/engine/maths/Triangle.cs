namespace Talmora.Engine;

/// <summary>Three corners; the front is the side that <see cref="Normal"/> points to.</summary>
public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Vector3 Normal => Vector3.Cross((B - A).Normalized, (C - A).Normalized).Normalized;

    public Triangle Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(A, matrix), Vector3.Transform(B, matrix), Vector3.Transform(C, matrix));
}
