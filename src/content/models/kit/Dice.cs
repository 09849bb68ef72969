namespace Talmora.Content;

/// <summary>
/// Chance for authoring: a seed gives the same rolls on every machine and launch, and play's random source is left alone.
/// </summary>
public sealed class Dice(int seed)
{
    private int _rolls;

    /// <summary>Between minus and plus the reach.</summary>
    public float Spread(float reach) => Noise.Hash(++_rolls, 1, seed) * reach;

    public float Range(float min, float max) => (min + max) / 2 + Spread((max - min) / 2);

    public bool Chance(float probability) => Range(0, 1) < probability;

    public Vector3 Offset(float reach) => new(Spread(reach), Spread(reach), Spread(reach));

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Math.Min((int)Range(0, choices.Count), choices.Count - 1)];

    /// <summary>The colour, lighter or darker by up to a share of itself.</summary>
    public Color Vary(Color color, float share = 0.1f) => color.Shaded(1 + Spread(share));
}
