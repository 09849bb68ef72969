namespace Talmora.Content;

/// <summary>A position or size that may be written as a tuple, <c>(12, 0, -4)</c>, or given as a vector.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((float X, float Y, float Z) tuple) => new(new Vector3(tuple.X, tuple.Y, tuple.Z));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz xyz) => xyz.Vector;

    public void Deconstruct(out float x, out float y, out float z) => (x, y, z) = (Vector.X, Vector.Y, Vector.Z);
}
