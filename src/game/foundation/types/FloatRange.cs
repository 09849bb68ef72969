namespace Template.Tools;

public readonly struct FloatRange(float min, float max)
{
    public float Min => min;
    public float Max => max;

    /// <summary>A fresh draw between the ends, both included.</summary>
    public float Random => GameRandom.Range(min, max);
}
