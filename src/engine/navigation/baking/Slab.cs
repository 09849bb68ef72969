namespace Talmora.Engine.Navigation;

/// <summary>A solid stretch of a column. <paramref name="Floor"/> is its highest face that is flat enough to stand on.</summary>
internal readonly record struct Slab(float Bottom, float Top, float Floor)
{
    public static Slab Empty => new(float.MaxValue, float.MinValue, float.MinValue);

    public bool IsEmpty => Bottom > Top;

    public Slab Including(Slab other) =>
        new(float.MinNative(Bottom, other.Bottom), float.MaxNative(Top, other.Top), float.MaxNative(Floor, other.Floor));
}
