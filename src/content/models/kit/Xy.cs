namespace Talmora.Content;

/// <summary>A point or size in a plane that may be written as a tuple, <c>(2, 0.5f)</c>, or given as a vector.</summary>
public readonly record struct Xy(Vector2 Vector)
{
    public static implicit operator Xy((float X, float Y) tuple) => new(new Vector2(tuple.X, tuple.Y));

    public static implicit operator Xy(Vector2 vector) => new(vector);

    public static implicit operator Vector2(Xy xy) => xy.Vector;

    public void Deconstruct(out float x, out float y) => (x, y) = (Vector.X, Vector.Y);
}
