namespace Talmora.Engine;

/// <summary>The numbers between two ends. Written as a pair, or as one number for both.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) ends) => new(ends.Min, ends.Max);

    public float At(float share) => float.Lerp(Min, Max, share);

    /// <summary>One of them, at random.</summary>
    public float Pick() => GameRandom.Range(Min, Max);
}
