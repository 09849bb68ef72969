namespace Template.Tools;

/// <summary>Draws in which an element's chance is its weight over the total. They fail when no weight is positive.</summary>
public static class RandomWeightedExtensions
{
    /// <summary>Asks for each weight once. No element may be absent or stand in the sequence twice.</summary>
    public static T RandomWeighted<T>(this IEnumerable<T> coll, Func<T, float> getWeight) where T : notnull
    {
        OrderedDictionary<T, float> weights = [];
        foreach (var element in coll)
            weights.Add(element, getWeight(element));
        return RandomWeightedImpl(weights, static entry => entry.Value).Key;
    }

    public static T RandomWeighted<T>(this IEnumerable<T> coll) where T : IWeighted =>
        RandomWeightedImpl(coll, static element => element.Weight);

    /// <summary>Draws without putting back, and stops when nothing is left.</summary>
    public static List<T> RandomWeighted<T>(this IEnumerable<T> coll, int count) where T : IWeighted
    {
        List<T> left = [.. coll], drawn = [];
        while (drawn.Count < count && left.Count > 0)
        {
            drawn.Add(left.RandomWeighted());
            left.Remove(drawn[^1]);
        }

        return drawn;
    }

    private static T RandomWeightedImpl<T>(IEnumerable<T> coll, Func<T, float> getWeight)
    {
        var candidates = coll.Where(element => getWeight(element) > 0).ToList();
        if (candidates.Count == 0)
            throw new InvalidOperationException("Sequence contains no elements");
        return Pick(candidates, getWeight, GameRandom.Range(0, candidates.Sum(getWeight)));
    }

    /// <summary>The element in whose stretch of the total the draw lies; the earlier one on a boundary.</summary>
    internal static T Pick<T>(List<T> candidates, Func<T, float> getWeight, float draw)
    {
        foreach (var candidate in candidates)
        {
            draw -= getWeight(candidate);
            if (draw <= 0)
                return candidate;
        }

        // Rounding can carry a draw of the whole total past the end.
        return candidates[^1];
    }
}
